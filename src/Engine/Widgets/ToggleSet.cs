namespace AethraClash.Engine;

/// <summary>Toggles of which at most one is on, such as tabs.</summary>
public sealed class ToggleSet
{
    Toggle? chosen;

    internal void Choose(Toggle toggle)
    {
        (var previous, chosen) = (chosen, toggle);
        if (previous != toggle)
            previous?.IsOn = false;
    }
}
