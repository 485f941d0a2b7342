namespace AethraClash.Game;

/// <summary>The round that the player fights next, or how the tournament ended.</summary>
public enum ETounamentRound
{
    Round_1_16 = 0,
    Round_1_8 = 1,
    Round_1_4 = 2,
    Round_Final = 3,
    Completed = 4,
    Lose = 5,
}
