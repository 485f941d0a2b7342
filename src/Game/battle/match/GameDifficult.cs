namespace AethraClash.Game;

/// <summary>Difficulty of a row of the game-mode table.</summary>
public enum GameDifficult
{
    EASY = 0,
    MEDIUM = 1,
    HARD = 2,
    HELL = 3,
}
