/*
 * Numbers the scenes from 0 upwards as compile-time constants, each value distinct.
 */
namespace AethraClash.Game;

/// <summary>The numbers of the scenes.</summary>
public static class SceneIndex
{
    public const int BootScene = 0;
    public const int EmptyScene = 1;
    public const int MainScene = 2;
    public const int Battle = 3;
    public const int Tutorial = 4;
}
