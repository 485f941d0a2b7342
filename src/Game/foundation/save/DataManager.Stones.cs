/*
 * Keeps the seven stone counts, which are separate fields of the save record, and lets callers
 * address them by a kind from 0 to 6. EarnStone and SpendStone hand ChangeStones to the shared
 * Earn and Spend, which report, save and announce the change.
 */
namespace AethraClash.Game;

public sealed partial class DataManager
{
    public int stone_0 => saveData.stone_0;
    public int stone_1 => saveData.stone_1;
    public int stone_2 => saveData.stone_2;
    public int stone_3 => saveData.stone_3;
    public int stone_4 => saveData.stone_4;
    public int stone_5 => saveData.stone_5;
    public int stone_6 => saveData.stone_6;

    /// <summary>An unknown kind reads as kind 0.</summary>
    public int GetStone(int kind) =>
        kind switch
        {
            1 => stone_1,
            2 => stone_2,
            3 => stone_3,
            4 => stone_4,
            5 => stone_5,
            6 => stone_6,
            _ => stone_0,
        };

    public void EarnStone(int kind, int amount, string location) =>
        Earn($"stone_{kind}", amount, location, by => ChangeStones(kind, by));

    /// <summary>
    /// Spend negates the amount: spending 3 of kind 2 calls ChangeStones(2, -3), and analytics
    /// hears of 3 "stone_2".
    /// </summary>
    public void SpendStone(int kind, int amount, string location) =>
        Spend($"stone_{kind}", amount, location, by => ChangeStones(kind, by));

    /// <summary>
    /// The discard lets a switch expression serve as a statement. An unknown kind leaves the counts
    /// untouched.
    /// </summary>
    void ChangeStones(int kind, int by) =>
        _ = kind switch
        {
            0 => saveData.stone_0 += by,
            1 => saveData.stone_1 += by,
            2 => saveData.stone_2 += by,
            3 => saveData.stone_3 += by,
            4 => saveData.stone_4 += by,
            5 => saveData.stone_5 += by,
            6 => saveData.stone_6 += by,
            _ => 0,
        };
}
