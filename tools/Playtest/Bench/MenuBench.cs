namespace AethraClash.Playtest;

sealed class MenuBench() : BenchScene(limit: 1)
{
    public override Player Start(Setup setup) => Player.AtMainMenu(setup: setup);
}
