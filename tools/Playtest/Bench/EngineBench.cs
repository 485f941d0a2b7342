/*
 * Measures the engine's showcase through Player.Bare, with no input posted.
 */
namespace AethraClash.Playtest;

sealed class EngineBench() : BenchScene(limit: 1.25)
{
    public override Player Start(Setup setup) => Player.Bare(setup, EngineShowcase.Build);
}
