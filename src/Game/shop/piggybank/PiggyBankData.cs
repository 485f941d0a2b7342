namespace AethraClash.Game;

/// <summary>The saved piggy bank.</summary>
public sealed class PiggyBankData : IStoredRecord
{
    public bool isLevelUnlock { get; set; }
    public bool isOnBuy { get; set; }

    /// <summary>The tier, 0 to 2.</summary>
    public int iRank { get; set; }

    /// <summary>The score that the tier starts with.</summary>
    public int isCurrenScore { get; set; }

    /// <summary>The tier's capacity, and the gems that a smash pays.</summary>
    public int isScoreFull { get; set; }
    public int Xvalue { get; set; }
    public int isScore { get; set; }

    public bool IsFull() => isScore >= isScoreFull;

    /// <summary>How far it has come from its starting score to its capacity, from 0 to 1.</summary>
    public float Share() =>
        isScoreFull == isCurrenScore
            ? 0
            : Math.Clamp((float)(isScore - isCurrenScore) / (isScoreFull - isCurrenScore), 0, 1);

    public bool IsSound() => iRank >= 0 && isScoreFull > 0;
}
