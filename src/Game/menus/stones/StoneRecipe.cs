using static AethraClash.Game.ConfigDailyMissionRecord;

namespace AethraClash.Game;

/// <summary>Merging or splitting: so many stones of a level and some gems become so many of the level next to it.</summary>
/// <param name="Step">From the level taken to the level given.</param>
/// <param name="LimitKey">Why the level at the end of the scale is refused.</param>
public sealed record StoneRecipe(string Name, int Takes, int Gives, int Step, TypeMission Task, string LimitKey)
{
    const int baseGem = 30;
    const int GemsPerLevel = 10;

    public static readonly StoneRecipe Merge = new(
        "Merge",
        Takes: 2,
        Gives: 1,
        Step: 1,
        TypeMission.MERGE,
        "Other.WarningSoulMaximum"
    );
    public static readonly StoneRecipe Split = new(
        "Split",
        Takes: 1,
        Gives: 2,
        Step: -1,
        TypeMission.SPLIT,
        "Other.WarningSoulMinimum"
    );

    public static int Price(int level) => baseGem + GemsPerLevel * level;

    public bool Accepts(int level) => level + Step is >= 0 and < GameConfig.STONE_KINDS;

    public bool HasStones(int level) => DataManager.I.GetStone(level) >= Takes;

    /// <summary>The key of the reason why it cannot be made now, if there is one.</summary>
    public string? Refusal(int level) =>
        level < 0 ? "Other.ChooseSoul"
        : !HasStones(level) ? "Other.NotEnoughSoul"
        : DataManager.I.diamond < Price(level) ? "Other.NotEnoughGem"
        : null;

    /// <summary>Takes the stones and the gems, and opens the claim dialog with what they have become.</summary>
    public BaseDialog? Make(int level)
    {
        DataManager.I.SpendDiamond(Price(level), Location(level));
        DataManager.I.SpendStone(level, Takes, Location(level));
        DataManager.I.UpdateDailyMission(Task, 1);
        return Reward.Stones(level + Step, Gives).Claim(Location(level + Step));
    }

    string Location(int level) => $"{Name}_Stone_{level}";
}
