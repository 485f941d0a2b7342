namespace AethraClash.Game;

/// <summary>The saved star track of one campaign map.</summary>
public sealed class RewardStarData : IStoredRecord
{
    public int IdMap { get; set; }

    /// <summary>The premium row is open.</summary>
    public bool isUnlockTavish { get; set; }
    public List<RewardStarNote> lstCell { get; set; } = [];

    public bool IsSound() => lstCell.All(cell => cell is not null);
}

/// <summary>One cell of a star track.</summary>
public sealed class RewardStarNote(int noteId, int IdMap)
{
    public int noteId { get; set; } = noteId;
    public int IdMap { get; set; } = IdMap;

    /// <summary>The map has enough stars.</summary>
    public bool isUnlock { get; set; }

    /// <summary>The free reward was taken.</summary>
    public bool isclaim { get; set; }

    /// <summary>The premium reward was taken.</summary>
    public bool isCollect { get; set; }
    public bool isLastTrans { get; set; }
}
