namespace AethraClash.Game;

/// <summary>A campaign win, stored until it is settled so that closing the game cannot lose it.</summary>
public sealed record WinCache : IStoredRecord
{
    public int level { get; init; }
    public int map { get; init; }
    public int dif { get; init; }
    public bool isWin { get; init; }
    public bool[] isStars { get; init; } = new bool[GameConfig.STARS_PER_LEVEL];

    public bool IsSound() =>
        level is >= 0 and < GameConfig.LEVELS_PER_MAP
        && map is >= 0 and < GameConfig.MAP_COUNT
        && isStars.Length == GameConfig.STARS_PER_LEVEL;
}
