namespace AethraClash.Game;

/// <summary>The hero to rank up.</summary>
public sealed class PopupRankupParams : DialogParams
{
    public int idHero { get; set; }
}
