namespace AethraClash.Game;

/// <summary>The screen shown while no menu is wanted.</summary>
public sealed class EmptyView : View
{
    protected override Widget Build() => new();
}
