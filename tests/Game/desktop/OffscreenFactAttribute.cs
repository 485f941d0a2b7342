namespace AethraClash.Game.Tests;

/// <summary>A test that draws with the real renderer, which needs no display only on Linux.</summary>
public sealed class OffscreenFactAttribute : FactAttribute
{
    public OffscreenFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Drawing off-screen needs Linux.";
}
