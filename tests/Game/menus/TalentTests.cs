/*
 * Tests the talent ring: what a spin costs, what it raises, how it survives an interruption and
 * what its texts say. Most tests start from AtRing, which grants one talent directly so that the
 * guide stays away; counts therefore begin at 1, and one of the slots is already used. The guided
 * upgrade has its own test with no talent learnt. Restarts before the final checks make them read
 * saved data.
 */
namespace AethraClash.Game.Tests;

public sealed class TalentTests
{
    /// <summary>The price of the second upgrade.</summary>
    const int Price = 1500;

    /// <summary>
    /// A talent not yet learnt has level -1, so adding 1 makes it count as 0 and a first level as
    /// 1.
    /// </summary>
    static int LevelsLearnt => DataManager.I.talentData.talents.Sum(node => node.level + 1);

    [Fact]
    public void A_spin_costs_its_price_once_and_raises_the_talent_on_which_the_light_stops()
    {
        using var game = AtRing(coins: 2 * Price + 500, slots: 3);
        // A copy, so that Except can later pick out the one talent that the spin changed.
        var before = DataManager.I.talentData.talents.ToArray();

        // The second tap and the tap on Back fall within the spin and must do nothing: the dialog
        // stays open and no level is added yet.
        game.Tap("PopupTalent/Upgrade").Wait(1).Tap("PopupTalent/Upgrade").Tap("PopupTalent/Back");
        Assert.Equal((DialogIndex.popupTalent, 1), (game.Dialog, LevelsLearnt));
        game.Until("Result/New");

        var raised = Assert.Single(DataManager.I.talentData.talents.Except(before));
        // The node under the light is drawn larger than the rest, so its scale tells where the
        // light stopped.
        var lit = game.Find<Widget>("Ring").Children.OfType<TalentNode>().Where(node => node.LocalScale.X > 1.1f);
        Assert.Equal(raised.talent, Assert.Single(lit).talent);
        Assert.Equal(TalentInfo.Of(raised.talent).Figure(raised.level), game.Text("Result/New"));

        game.Wait(1.1).Tap("Result/Continue");
        // After two upgrades the price is 1,000 plus twice 500.
        Assert.Equal(("2,000", "Upgraded 2 times"), (game.Text("PopupTalent/Price"), game.Text("PopupTalent/Count")));
        game.Tap("PopupTalent/Back").Restart().UntilMainScene();
        // Of 3,500 coins one spin took 1,500. A second payment would have left 500.
        Assert.Equal((Price + 500, 2), (game.Coins, LevelsLearnt));
    }

    [Theory]
    [InlineData("back")]
    [InlineData("close")]
    [InlineData("kill")]
    public void A_spin_that_is_cut_short_still_grants_its_talent_once(string wayOut)
    {
        // The coins pay for one spin and one slot is left, so a spin granted twice or not at all
        // shows in the counts.
        using var game = AtRing(coins: Price, slots: 2);

        game.Tap("PopupTalent/Upgrade").Wait(2);
        // Leaving by the back key keeps the game running. The notice dot must be off at once, and
        // the ring must work again once the spin has had time to end.
        if (wayOut == "back")
        {
            Assert.False(game.Back().Find<Widget>("Talents").Children.OfType<NoticeDot>().Single().Active);
            game.Tap("Talents").Wait(9).Tap("Ring/Power/Explain").Until("ToolTip");
        }
        _ = wayOut == "kill" ? game.KillAndRestart() : game.Restart();
        // The second restart shows that a talent granted after the interruption is not granted
        // again at the next start.
        game.UntilMainScene().Restart().UntilMainScene();

        Assert.Equal((0, 2, 2), (game.Coins, LevelsLearnt, DataManager.I.GetTalentUpgradeCount()));
    }

    /// <summary>
    /// The first row is one coin short with a slot free. The second has the coins, but AtRing has
    /// used its only slot.
    /// </summary>
    [Theory]
    [InlineData(Price - 1, 2, "Shop")]
    [InlineData(Price, 1, "Completed level 6 Chapter 1")]
    public void Without_coins_or_a_slot_nothing_is_taken(int coins, int slots, string answer)
    {
        using var game = AtRing(coins, slots);
        // Any small dialog will do for the shop.
        UITemplates.Dialog<PopupLife>(DialogIndex.PopupIAP);

        game.Tap("PopupTalent/Upgrade").Wait(0.5);

        Assert.True(answer == "Shop" ? game.Dialog == DialogIndex.PopupIAP : game.Sees(answer));
        // The tuple is evaluated from left to right, so the levels are also read after the
        // restart.
        Assert.Equal((coins, 1), (game.Restart().UntilMainScene().Coins, LevelsLearnt));
    }

    [Fact]
    public void The_guided_first_upgrade_is_free_and_the_price_shows_once_the_guide_is_over()
    {
        // One slot and no talent learnt are what bring up the guide.
        using var game = Player.AtMainMenu(save =>
            save.Coins(1000).Cleared(5).With(DataManager.I.AddSlotTalentUpgrade)
        );

        Assert.Equal("Free", game.Tap("Talents").Text("PopupTalent/Price"));
        Assert.Equal("1,000", game.EndGuides().Text("PopupTalent/Price"));

        // Ending the guide without an upgrade does not use it up, so it is back after the restart
        // and the upgrade is still free.
        game.Restart().UntilMainScene().Tap("Talents").Tap("Guide/Upgrade").Until("Result/Continue");
        Assert.Equal((1000, 1, false), (game.Coins, LevelsLearnt, DataManager.I.CanUpgradeTalent));
    }

    [Theory]
    // The result counts the cool-downs from 5 and 10 s, the tooltip from 10 and 5 s.
    [InlineData(ETalent.SKILL_SPECIAL, "5s", "4.75s", "THE SPECIAL RECHARGES IN 9.75 SECONDS")]
    [InlineData(ETalent.SKILL_ULTIMATE, "10s", "9.75s", "THE ULTIMATE RECHARGES IN 4.75 SECONDS")]
    [InlineData(ETalent.DMG_BOOSTER, "20%", "23%", "THE BOOSTER ADDS 23% MAX DAMAGE")]
    [InlineData(ETalent.STRENGTH, "0", "100", "MAX HP OF EVERY HERO +100")]
    public void The_tooltip_and_the_result_show_a_talent_s_figures(
        ETalent talent,
        string before,
        string after,
        string tooltip
    )
    {
        using var game = AtRing(coins: 0, slots: 1, learnt: talent);
        var info = TalentInfo.Of(talent);

        game.Tap($"Ring/{info.Stem}/Explain");

        // Level -1 gives the figure before the talent is learnt and level 0 the one after its
        // first upgrade.
        Assert.Equal((before, after, tooltip), (info.Figure(-1), info.Figure(0), game.Text("ToolTip/Info")));
    }

    [Fact]
    public void A_mastered_ring_says_so_and_every_talent_has_its_texts()
    {
        using var game = AtRing(coins: 0, slots: 1);
        // Raises the talents directly, without spins or coins, until none has room left.
        while (!DataManager.I.IsMaxUpgradeTalent)
            DataManager.I.UpgradeTalent((ETalent)GameManager.I.RandomTalentID());

        Assert.Equal("Mastered", game.Tap("PopupTalent/Upgrade").Text("ToolTip/Title"));
        // A brace left in a text would be a placeholder that was not filled in.
        foreach (var info in Enum.GetValues<ETalent>().Select(TalentInfo.Of))
            Assert.DoesNotContain("{", info.Tooltip(0) + Localization.Get(info.DescriptionKey));

        // Comes last, because the lookups above are what would report a missing key.
        Assert.Empty(Localization.MissingKeys);
    }

    /// <summary>At the ring, with one upgrade made so that no guide runs.</summary>
    static Player AtRing(int coins, int slots, ETalent learnt = ETalent.POWER) =>
        Player
            .AtMainMenu(save =>
            {
                // The balance stays as given, since the talent below is raised directly and not
                // bought.
                save.Coins(coins).Cleared(5);
                DataManager.I.talentData.upgradeSlot = slots;
                DataManager.I.UpgradeTalent(learnt);
            })
            .Tap("Talents");
}
