namespace AethraClash.Game;

/// <summary>The shop's two chests.</summary>
public enum ChestKind
{
    Common,
    Epic,
}
