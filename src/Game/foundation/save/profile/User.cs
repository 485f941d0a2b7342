namespace AethraClash.Game;

/// <summary>Who a player is, as the ladder sees it.</summary>
public abstract class User
{
    public string name { get; set; } = "Player";

    /// <summary>The country code; "un" while unknown.</summary>
    public string cc { get; set; } = "un";

    /// <summary>The most rank-ups that any hero has taken.</summary>
    public int currentMaxRank { get; set; } = 1;
}
