/*
 * Keys by which AudioManager finds the track to play.
 */
namespace AethraClash.Game;

/// <summary>The pieces of music.</summary>
public enum MusicIndex
{
    None = -1,
    MENU = 0,
    WORLDMAP = 1,
    PREPARE = 2,
    BATTLE = 3,
    TOURNAMENT = 4,
    GAME_2 = 5,
    GAME_3 = 6,
}
