/*
 * Checks the ways to obtain a locked hero from the roster: gems, fragments, tickets, a free claim,
 * one video or several counted ones. A save with just the price, or slightly less, is opened at
 * the hero, the button is pressed, and wallet and ownership are compared before and after.
 * Accepted unlocks are read after a restart, so they must have been saved. The last test pins how
 * a level requirement is written.
 */
using static AethraClash.Game.ConfigDailyMissionRecord;

namespace AethraClash.Game.Tests;

public sealed class HeroUnlockTests
{
    static bool IsOwned(int hero) => ConfigDataManager.configHeroData.records[hero].getUnlocked();

    /// <summary>
    /// Each row holds exactly its price, so the purse ends at zero. A hero got by one video counts
    /// for the daily mission but not for the achievement, hence the last 0.
    /// </summary>
    [Theory]
    [InlineData(4, "ByGems", 1000, 0, 0, 1)]
    [InlineData(2, "ByGems", 50, 0, 0, 1)]
    [InlineData(2, "ByFragments", 0, 10, 0, 1)]
    [InlineData(8, "ByTickets", 0, 0, 10, 1)]
    [InlineData(7, "Claim", 0, 0, 0, 1)]
    [InlineData(1, "ByVideo", 0, 0, 0, 0)]
    public void An_unlock_takes_its_price_and_lasts(int hero, string way, int gems, int shards, int tickets, int feats)
    {
        using var game = Player.AtRoster(
            hero,
            save => save.Cleared(3).Gems(gems).Fragments(hero, shards).SpinTickets(tickets)
        );
        var before = Wallet.Read();

        game.Tap(way).Tap("ShopView/Select").KillAndRestart().UntilMainScene();

        // Unused currencies go in as a change of 0, so a price taken from the wrong one shows up
        // too.
        before.AssertGained(Reward.Gems(-gems), Reward.Fragments(hero, -shards), Reward.Tickets(-tickets));
        Assert.Equal((true, hero), (IsOwned(hero), GameManager.I.player));
        Assert.Equal(1, DataManager.I.GetDailyMission(TypeMission.UNLOCK_HERO).number);
        Assert.Equal(feats, DataManager.I.GetAchievement(TypeMission.UNLOCK_HERO)!.number);
    }

    /// <summary>
    /// Gems, fragments and tickets are one short in their rows. Hero 4 is refused even with ten
    /// fragments, enough for hero 2, and by a different dialog from the one for missing fragments.
    /// </summary>
    [Theory]
    [InlineData(4, "ByGems", 9, DialogIndex.MessageWithOptionDialog)]
    [InlineData(2, "ByFragments", 9, DialogIndex.MessageShopViewDialog)]
    [InlineData(4, "ByFragments", 10, DialogIndex.MessageWithOptionDialog)]
    [InlineData(8, "ByTickets", 9, DialogIndex.MessageWithOptionDialog)]
    [InlineData(1, "ByVideo", 9, DialogIndex.None)]
    public void A_refused_unlock_takes_nothing(int hero, string way, int fragments, DialogIndex answer)
    {
        using var game = Player.AtRoster(
            hero,
            save => save.Cleared(9).Gems(999).Fragments(hero, fragments).SpinTickets(9)
        );
        var before = Wallet.Read();
        // Matters to the video row alone: the advertisement is closed early, so no hero is given
        // and no dialog opens.
        game.Ads.Outcome = AdOutcome.CloseEarly;

        game.Tap(way).Wait(0.5);

        before.AssertGained();
        Assert.Equal((false, answer), (IsOwned(hero), game.Dialog));
    }

    [Fact]
    public void Counted_videos_add_up_over_a_restart_and_the_fifth_unlocks()
    {
        using var game = Player.AtRoster(3);
        // No outcome is set, so the videos pay by default. Four are watched before the kill and
        // must still be counted after it.
        for (var watched = 0; watched < 4; watched++)
            game.Tap("ByVideos").Wait(1);

        game.KillAndRestart().UntilMainScene().ShowRoster(3);
        Assert.Equal((false, "4/5"), (IsOwned(3), game.Find<ProgressBar>("Watched").Caption.Text));

        game.Tap("ByVideos").Wait(1);
        Assert.Equal((true, "Unlock_Hero_3"), (IsOwned(3), game.Ads.Shown[^1].Placement));
    }

    [Fact]
    public void Missing_tickets_lead_to_the_lucky_spin_with_that_hero()
    {
        using var game = Player.AtRoster(8);

        // The player has no tickets, so the refusal's option leads on to the spin, and the hero's
        // number must travel with it.
        game.Tap("ByTickets").Tap("Option").Wait(1).UntilSettled();

        Assert.Equal((ViewIndex.CasinoView, 8), (game.View, CasinoView.IdFromShop));
    }

    /// <summary>
    /// Chapter is level / 14 + 1 and step is level % 14 + 1, both in whole numbers. Level 20 gives
    /// 1 + 1 and 6 + 1, so 2.7.
    /// </summary>
    [Theory]
    [InlineData(0, "1.1")]
    [InlineData(13, "1.14")]
    [InlineData(14, "2.1")]
    [InlineData(15, "2.2")]
    [InlineData(20, "2.7")]
    public void A_gate_names_its_level_in_steps_of_fourteen(int level, string text) =>
        Assert.Equal(text, new Cost { LevelRequire = level, currencyType = CurrencyType.FRAGMENT }.ChapterText());
}
