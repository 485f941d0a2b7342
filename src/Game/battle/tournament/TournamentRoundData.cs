namespace AethraClash.Game;

/// <summary>One round of the bracket. Nodes 0 and 1 meet, then 2 and 3, and so on.</summary>
public sealed class TournamentRoundData
{
    /// <summary>The round has been reached, so its entrants are known.</summary>
    public bool unlock { get; set; }
    public TournamentNodeData[] nodes { get; set; } = [];
}

/// <summary>One place in a round: a team of three computer fighters, or -1 while it is empty.</summary>
public sealed class TournamentNodeData
{
    public int CharId { get; set; } = -1;
    public int CharId2 { get; set; } = -1;
    public int CharId3 { get; set; } = -1;
    public bool isWin { get; set; }

    /// <summary>The player stands here, whatever team the ids name.</summary>
    public bool isUser { get; set; }
}
