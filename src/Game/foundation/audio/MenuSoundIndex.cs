/*
 * Keys that AudioManager.PlaySound compares with the soundIndex of its menu records; the values
 * are written out, so reordering the lines changes no number.
 */
namespace AethraClash.Game;

/// <summary>The sounds of the menus and the announcer.</summary>
public enum MenuSoundIndex
{
    None = -1,
    BACK = 0,
    FIGHT = 1,
    READY = 2,
    KO = 3,
    CLICK = 4,
    CHOOSE = 5,
    SPIN = 6,
    UPGRADE = 7,
    UNLOCK = 8,
    OPEN_CHEST = 9,
    YOU_WIN = 10,
    YOU_LOSE = 11,
    STAR_0 = 12,
    STAR_1 = 13,
    STAR_2 = 14,
    POPUP_WIN = 15,
    POPUP_LOSE = 16,
    OPEN_CARD = 17,
    COIN = 18,
    OPEN_CARD_FREE = 19,
    HIT_FINAL = 20,
    CHAR_SELECTED = 21,
}
