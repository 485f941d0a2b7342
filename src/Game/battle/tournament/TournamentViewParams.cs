namespace AethraClash.Game;

/// <summary>How the round that led back to the bracket ended.</summary>
public sealed class TournamentViewParams : ViewParams
{
    public bool isWin { get; set; }
}
