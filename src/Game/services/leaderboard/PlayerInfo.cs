namespace AethraClash.Game;

/// <summary>One player of the ladder: an invented one, or the real one.</summary>
public sealed class PlayerInfo() : IStoredRecord
{
    public PlayerInfo(PlayerData row)
        : this(row.name, row.code.ToLowerInvariant(), 0) { }

    public PlayerInfo(string name, int score)
        : this() => (this.name, this.score) = (name, score);

    public PlayerInfo(string name, string code, int score)
        : this() => (this.name, this.code, this.score) = (name, code, score);

    public string name { get; set; } = "";
    public string code { get; set; } = "un";

    /// <summary>The computer fighter whose portrait is the avatar.</summary>
    public int iconId { get; set; }
    public int heroId { get; set; }
    public int heroRank { get; set; }
    public int score { get; set; }

    /// <summary>The position on the ladder; lower is better.</summary>
    public int pvpTop { get; set; }
    public bool isPlayer { get; set; }

    public bool IsSound() => IsFighter(iconId) && IsFighter(heroId) && Enum.IsDefined((ERank)heroRank);

    static bool IsFighter(int id) => id >= 0 && id < ConfigDataManager.configFighterNPC.records.Count;
}

/// <summary>A row of the list of invented players.</summary>
public sealed record PlayerData(string name, string code);
