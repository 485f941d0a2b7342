namespace AethraClash.Game;

/// <summary>The tab on which the battle hub opens.</summary>
public sealed class ArenaParams(int state) : ViewParams
{
    public int state { get; set; } = state;
}
