namespace AethraClash.Game;

/// <summary>The kind of fight.</summary>
public enum GameMode
{
    ARCADE = 0,

    /// <summary>Campaign fights and the first battle.</summary>
    VERSUS = 1,
    SURVIVAL = 2,

    /// <summary>The hero trial.</summary>
    TRANING = 3,
    TOURNAMENT = 4,
    PVP = 5,
}
