/*
 * Checks the gifts earned by watching videos and by time online, and which tab the menu's gift
 * button opens first. The tests set the stored time, counters and ad outcome directly, then tap
 * through the dialogs and compare wallet, item states and badges.
 */
using static AethraClash.Game.ItemOnlineReward.ItemState;

namespace AethraClash.Game.Tests;

public sealed class GiftTests
{
    /// <summary>
    /// The arrays hold total payments after each tap, not the payment of that tap. For gift 1, the
    /// values 0, 0, 1, 1 mean that the third video pays and the fourth finds it spent.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1, 2, 3, 4, 5, 5 })]
    [InlineData(1, new[] { 0, 0, 1, 1 })]
    [InlineData(2, new[] { 0, 1, 2, 3, 4, 4 })]
    public void A_free_gift_pays_from_its_cost_on_until_it_is_spent(int id, int[] paymentsAfterEachTap)
    {
        using var game = Player.AtMainMenu();
        var (gift, wallet) = (GiftTable.Current.freeGifts[id], Wallet.Read());
        // One video is cut short first; it must not count towards the cost, or the payments below
        // would come a tap early.
        game.Ads.Outcome = AdOutcome.CloseEarly;
        game.Tap("MenuView/Free").Tap($"Gift{id}/Video").Wait(0.2);
        game.Ads.Outcome = AdOutcome.Pay;

        foreach (var payments in paymentsAfterEachTap)
        {
            game.Tap(game.Find($"Gift{id}/Video").Center).Wait(2);
            wallet.AssertGained(Reward.Of(gift.currencyItem, gift.Value * payments));
            if (game.Dialog == DialogIndex.BuyAurelDialog)
                game.Back().Wait(0.3);
        }

        Assert.False(game.Back().Tap("MenuView/Daily").Sees("Tabs/Free/Dot"));
    }

    [Fact]
    public void Online_gifts_come_one_after_another_and_grow_with_the_campaign()
    {
        using var game = Player.AtMainMenu(save => save.Cleared(45).Coins(0));
        ItemOnlineReward.ItemState StateOf(string gift) => game.Find<ItemOnlineReward>(gift).itemState;
        // Gifts take 240 seconds, the 04:00 shown on the next timer, so 235 leaves about five to
        // wait.
        TrueTime.main.time_get_online_reward = 235;

        // Tapping both cards before time must pay nothing.
        game.Tap("MenuView/Daily").Tap("Tabs/Online").Tap("Gift0/Card").Tap("Twin0/Card");
        Assert.Equal((TIMER_COUNTDOWN, "04:00", 0), (StateOf("Twin0"), game.Text("Gift1/Timer"), game.Coins));

        // The gift shows that it is ready; the tab's badge waits for the next change of tab.
        game.Until(() => StateOf("Gift0") == WAIT_COLLECT, seconds: 5);
        Assert.False(game.Sees("Tabs/Online/Dot"));
        game.Tap("Gift0/Collect").Wait(2);
        Assert.True(game.Sees("BuyAurelDialog/Video"));
        game.Back().Tap("Twin0/Collect").Wait(2).Back().Tap("Gift0/Card").Tap("Twin0/Card").Wait(2);

        // Four payments, one for each gift and its twin plus what their dialogs add, while the
        // last taps on the collected cards bring nothing.
        Assert.Equal(1000 + 3000 + 2000 + 3000, game.Coins);
        Assert.Equal(2, DataManager.I.GetDailyMission(ConfigDailyMissionRecord.TypeMission.ONLINE_GIFT).number);
        Assert.Equal(
            [COLLECTED, COLLECTED, TIMER_COUNTDOWN, TIMER_COUNTDOWN, WAIT_COUNTDOWN],
            ((string[])["Gift0", "Twin0", "Gift1", "Twin1", "Twin2"]).Select(StateOf)
        );
        Assert.StartsWith("03:5", game.Text("Gift1/Timer"));
    }

    /// <summary>
    /// The daily gift comes first; once taken early, the online gift follows, and with a counter of
    /// 4 no online gift is left, so the third tab opens.
    /// </summary>
    [Theory]
    [InlineData(false, 3, "PopupDailyGift")]
    [InlineData(true, 3, "NoelGiftDialog")]
    [InlineData(true, 4, "AchievementDialog")]
    public void The_gift_button_opens_the_first_tab_with_something_to_collect(bool early, int lastOnline, string panel)
    {
        using var game = Player.AtMainMenu();
        (DataManager.I.isCollectNextDailyGiftByAds, DataManager.I.saveData.get_online_reward_counter) = (
            early,
            lastOnline
        );
        TrueTime.main.time_get_online_reward = 240;

        Assert.True(game.Tap("MenuView/Gifts").Sees($"OnlineAndFreeDialog/{panel}"));
    }
}
