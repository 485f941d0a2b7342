/*
 * Plays the daily gifts and their dialogs over simulated days, checking what is paid, what is
 * offered and which daily limits return. The long test keeps one cycle per day: verify yesterday's
 * used limits are back, use them up again, restart an hour later to prove nothing repeats, then
 * move on to the next day. The shorter tests cover interrupted gifts, owned heroes, sales, the
 * guide and the older login dialog. Expected gifts come from the game's own table through GiftOf.
 */
using static AethraClash.Game.ConfigDailyMissionRecord;

namespace AethraClash.Game.Tests;

public sealed class CalendarTests
{
    static int HeroesOwned => ConfigDataManager.configHeroData.records.Count(hero => hero.getUnlocked());

    [Fact]
    public void Thirty_days_pay_each_gift_once_and_bring_every_limit_back()
    {
        // These days' gifts are taken the day before by video, so on the day itself no dialog may
        // open and nothing is due.
        int[] takenEarly = [4, 13, 23];
        const int AfterADayAway = 9;
        using var game = Player.Returning();
        for (var day = 0; day < 30; day++)
        {
            // Read before the day's gift arrives, so the comparison further down covers the whole
            // day, including a gift taken early.
            var (wallet, heroes) = (Wallet.Read(), HeroesOwned);
            List<PopupDailyGift.DailyItem> due = [];
            game.UntilArrived();
            Assert.Equal(day, DataManager.I.saveData.playedDay);
            Assert.Equal(takenEarly.Contains(day), game.Dialog == DialogIndex.None);
            if (!takenEarly.Contains(day))
                due.Add(GiftOf(day));
            game.Wait(1.3).CloseDialogs();
            if (takenEarly.Contains(day + 1))
            {
                // The buttons count from 1 within a week, so tomorrow's is day % 7 + 2: on day 3
                // that is Day5, on day 12 it is Day7.
                game.Tap("MenuView/Daily").Tap($"PopupDailyGift/Day{day % 7 + 2}").Wait(0.2).CloseDialogs();
                due.Add(GiftOf(day + 1));
            }

            // The order matters: the check needs the limits spent in the previous round, and
            // spending them now prepares the next round.
            AssertLimitsAreBack(game);
            UseUpLimits();

            // Later the same day nothing is given again.
            game.Restart(hours: 1).UntilArrived().Show(DialogIndex.OnlineAndFreeDialog, new OnlineParams()).Wait(0.7);
            Assert.Equal(DialogIndex.OnlineAndFreeDialog, game.Dialog);
            Assert.False(AchievementDialog.IsGiftWaiting);
            // A gift that unlocks a hero has no Reward and is dropped by OfType; the next assert
            // counts it through the number of owned heroes instead.
            wallet.AssertGained(due.Select(gift => gift.ToReward()).OfType<Reward>());
            Assert.Equal(heroes + due.Count(gift => gift.ToReward() is null), HeroesOwned);

            // With the hour already passed this makes 24 hours, or 48 after day 8. The next round
            // still expects day 9, so a missed day delays the gifts and skips none.
            game.Restart(hours: day + 1 == AfterADayAway ? 47 : 23);
        }
    }

    [Fact]
    public void A_gift_is_kept_when_the_dialog_is_closed_early_or_the_video_is_cut_short()
    {
        using var game = Player.Returning().UntilArrived();
        var wallet = Wallet.Read();

        // Back closes the dialog before the gift is paid. Three seconds later nothing has come,
        // and opening the gifts again is what pays it.
        game.Back().Wait(3);
        wallet.AssertGained();
        game.Tap("MenuView/Gifts").Until("BuyAurelDialog").Back().Wait(0.3);
        // The cut video must leave Day2 unpaid and still on offer, so the first day's gift is the
        // whole gain.
        game.Ads.Outcome = AdOutcome.CloseEarly;
        game.Tap("PopupDailyGift/Day2").Wait(2);

        wallet.AssertGained(GiftOf(0).ToReward()!);
        Assert.True(game.Sees("Day1/Done") && game.Sees("Day2/Video") && game.Sees("Tabs/Daily/Dot"));
    }

    [Fact]
    public void On_the_seventh_day_an_owned_hero_comes_as_fragments_and_nothing_is_offered_early()
    {
        // Days count from 0, so a playedDay of 6 puts the seventh gift next; as hero 3 is already
        // owned, it turns into ten fragments.
        using var game = Player.Returning(save => save.Hero(3).With(() => DataManager.I.saveData.playedDay = 6));
        var wallet = Wallet.Read();

        game.Until("PopupShowCardHero").Wait(4).Back().Wait(0.3);

        wallet.AssertGained(Reward.Fragments(3, 10));
        Assert.False(game.Sees("PopupDailyGift/Video") || game.Sees("Tabs/Daily/Dot"));
    }

    [Fact]
    public void The_gift_waits_for_the_sale_above_it_and_leaving_its_tab_offers_one_more()
    {
        // The test accepts any of the three, so it does not depend on which sale the game picks.
        DialogIndex[] sales = [DialogIndex.PopupRemoveAds, DialogIndex.PopupPackMoney, DialogIndex.PackCombo];
        using var game = Player.Returning(save => save.Cleared(2)).UntilArrived().Wait(3);
        Assert.Contains(game.Dialog, sales);

        // The first Back removes the sale and uncovers the gift; leaving the gift's tab then
        // brings the second sale. Repeating the same change of tab below must bring no third.
        game.Back().Until("BuyAurelDialog", seconds: 2).Back().Tap("Tabs/Free").Wait(0.5);

        Assert.Contains(game.Dialog, sales);
        Assert.Equal(DialogIndex.OnlineAndFreeDialog, game.Back().Tap("Tabs/Daily").Tap("Tabs/Free").Dialog);
    }

    [Fact]
    public void The_guide_follows_the_first_gift_and_any_tap_ends_it()
    {
        // The stored 1 is the state in which the guide still has to appear; ending it by a tap
        // moves the value to 2.
        using var game = Player.Returning(save => save.Preference("DailyGift", 1));

        game.Until("BuyAurelDialog").Back().Until("Guide.DailyGift").Tap(Vector2.Zero).UntilGone("Guide", seconds: 1);

        Assert.Equal((DialogIndex.OnlineAndFreeDialog, 2), (game.Dialog, Preferences.Current.GetInt("DailyGift")));
    }

    [Fact]
    public void The_older_login_dialog_pays_once_more_for_one_video()
    {
        using var game = Player.AtMainMenu(save => save.Coins(0));
        var dialog = new DailyLoginDialog();
        game.ShowPanel(dialog);
        dialog.Setup(null);

        game.Tap("DailyLoginDialog/Video").Wait(0.2);

        Assert.Equal((400, "x400"), (game.Coins, game.Text("DailyLoginDialog/Reward")));
        Assert.False(
            game.Sees("DailyLoginDialog/Video") || game.Tap("DailyLoginDialog/Close").Sees("DailyLoginDialog")
        );
    }

    /// <summary>
    /// The first 28 days read the table directly and later ones repeat its last week: day 28 gives
    /// 21 + 0 = 21, day 29 gives 22.
    /// </summary>
    static PopupDailyGift.DailyItem GiftOf(int day) => GiftTable.Current.dailyItems[day < 28 ? day : 21 + day % 7];

    static void AssertLimitsAreBack(Player game)
    {
        // The dialog has to be open on the online tab, because the item states are read from the
        // controls on screen.
        game.Show(DialogIndex.OnlineAndFreeDialog, new OnlineParams { tab = OnlineTab.ONLINE });
        Assert.Equal(ItemOnlineReward.ItemState.TIMER_COUNTDOWN, game.Find<ItemOnlineReward>("Gift0").itemState);
        Assert.Equal(ItemOnlineReward.ItemState.TIMER_COUNTDOWN, game.Find<ItemOnlineReward>("Twin0").itemState);
        Assert.All(GiftTable.Current.freeGifts, gift => Assert.Equal(0, Stored(gift.key) + Stored(gift.keyDaily)));
        Assert.False(DataManager.I.GetDailyMission(TypeMission.LOGIN).isClaimed);
        Assert.Equal((0, 0, 0), (Stored("mission.all"), Stored("mission.complete.id4"), Stored("remaining.x2")));
        Assert.Equal((5, 5), (DataManager.I.TournamentTicket, DataManager.I.PvPTicket));
    }

    /// <summary>
    /// Spends what AssertLimitsAreBack checks, so that its zeros and full tickets on the next day
    /// prove a reset and not an untouched save.
    /// </summary>
    static void UseUpLimits()
    {
        var (data, store) = (DataManager.I, Preferences.Current);
        foreach (var gift in GiftTable.Current.freeGifts)
        {
            for (var video = 0; video < gift.max_value_daily; video++)
                gift.CountVideo();
        }

        foreach (
            var key in (string[])["mission.all", "mission.complete.id4", "remaining.x2", "onlinereward.itemonline0"]
        )
            store.SetInt(key, 1);
        (data.saveData.get_online_reward_counter, data.TournamentTicket, data.PvPTicket) = (4, 0, 0);
        data.ClaimedDailyMission(TypeMission.LOGIN);
    }

    static int Stored(string key) => Preferences.Current.GetInt(key);
}
