/*
 * Tests the machine that merges and splits stones, from loading it to the balances left behind.
 * Loaded credits the stones and gems, opens the right tab and picks the stone, so a test only has
 * to press Start. A Wallet read beforehand is then compared with the rewards gained or lost.
 */
using static AethraClash.Game.ConfigDailyMissionRecord;

namespace AethraClash.Game.Tests;

public sealed class StoneTests
{
    /// <summary>
    /// The first row loads 4 stones of level 0 and 60 gems. Two merges take 2 stones and 30 gems
    /// each and leave 2 stones of level 1; a third start finds nothing to use.
    /// </summary>
    [Theory]
    [InlineData("Merge", 0, 30, 2, 1, 1, TypeMission.MERGE)]
    [InlineData("Merge", 5, 80, 2, 6, 1, TypeMission.MERGE)]
    [InlineData("Split", 6, 90, 1, 5, 2, TypeMission.SPLIT)]
    public void The_machine_stays_loaded_while_stones_last(
        string tab,
        int level,
        int price,
        int takes,
        int made,
        int gives,
        TypeMission task
    )
    {
        using var game = Loaded(tab, level, stones: 2 * takes, gems: 2 * price);
        var before = Wallet.Read();

        game.Tap($"{tab}Machine/Start").Until("BuyAurelDialog").Back();
        // No stone is picked again between the two starts, which is what shows that the machine
        // stayed loaded.
        game.Tap($"{tab}Machine/Start").Until("BuyAurelDialog").Back();
        Assert.True(game.Sees($"Stone{level}/x0") && game.Sees($"Stone{made}/x{2 * gives}"));
        Assert.True(game.Tap($"{tab}Machine/Start").Sees(Localization.Get("Other.ChooseSoul")));
        game.Restart().UntilMainScene();

        before.AssertGained(Reward.Gems(-2 * price), Reward.Stones(level, -2 * takes), Reward.Stones(made, 2 * gives));
        Assert.Equal(2, DataManager.I.GetDailyMission(task).number);
    }

    /// <summary>
    /// The first three rows are one stone or one gem short. The last two can pay, but level 6
    /// cannot be merged further nor level 0 split.
    /// </summary>
    [Theory]
    [InlineData("Merge", 2, 1, 50, null, "Other.NotEnoughSoul")]
    [InlineData("Merge", 2, 2, 49, null, "Other.NotEnoughGem")]
    [InlineData("Split", 1, 0, 40, null, "Other.NotEnoughSoul")]
    [InlineData("Merge", 6, 2, 90, "Other.WarningSoulMaximum", "Other.ChooseSoul")]
    [InlineData("Split", 0, 1, 30, "Other.WarningSoulMinimum", "Other.ChooseSoul")]
    public void A_refusal_says_why_and_takes_nothing(
        string tab,
        int level,
        int stones,
        int gems,
        string? warning,
        string reason
    )
    {
        using var game = Loaded(tab, level, stones, gems);
        var before = Wallet.Read();
        // The warning comes up as soon as the stone is picked and has to be closed before Start
        // can be tapped.
        if (warning is not null)
            game.Until(Localization.Get(warning)).Back();

        game.Tap($"{tab}Machine/Start");

        Assert.True(game.Sees(Localization.Get(reason)));
        // With no rewards listed, the balances must be just what they were.
        before.AssertGained();
    }

    static Player Loaded(string tab, int level, int stones, int gems) =>
        Player
            .AtMainMenu(save =>
            {
                save.Gems(gems).Preference("PopupConvert", 2);
                Reward.Stones(level, stones).Credit(DataManager.CheatLocation);
            })
            .Tap("Convert")
            .Tap($"Tabs/{tab}")
            .Tap($"Stock/Stone{level}");
}
