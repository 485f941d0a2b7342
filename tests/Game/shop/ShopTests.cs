/*
 * Checks the shop dialog tab by tab: videos for coins and gems, gem packs, chests, chapter packs
 * and fragment offers, along with the guide and the badges. Limits that depend on time are tested
 * by restarting the game with the clock moved on, which also proves that they are saved. Wallet
 * snapshots taken before a purchase show exactly what it paid. The hours of successive restarts
 * add up, so the order of steps within a test matters.
 */
using static AethraClash.Game.ConfigDailyMissionRecord;
using static AethraClash.Game.PopupIapParams;

namespace AethraClash.Game.Tests;

public sealed class ShopTests
{
    [Fact]
    public void The_top_bar_opens_the_shop_at_its_tab_and_inside_it_only_turns_the_tab()
    {
        using var game = Player.AtMainMenu();

        game.Tap("TopBar/Coins").Wait(0.5);
        Assert.Equal(("Coins", true), (game.Text("PopupIAP/Title"), game.Sees("TabCoins")));
        game.Tap("PopupIAP/TopBar/Gems").Wait(0.5);
        Assert.Equal(("Gems", false), (game.Text("PopupIAP/Title"), game.Sees("TabCoins")));

        Assert.Equal(DialogIndex.None, game.Tap("PopupIAP/Back").Dialog);
        // Asked for without parameters, the shop has no tab to open at and stays closed.
        Assert.Equal(DialogIndex.None, game.Show(DialogIndex.PopupIAP).Dialog);
    }

    [Fact]
    public void From_a_result_the_way_to_more_tickets_leaves_the_battle_for_the_wheel()
    {
        using var game = Player.InFight(save: save => save.SpinTickets(0));
        game.Fell(game.Hero).UntilResult().WaveAside();

        game.Tap("PopupLose/TopBar/Coins").Tap("TabCoins/Ticket").Tap("MessageWithOptionDialog/Go").UntilMainScene();

        Assert.Equal((ViewIndex.CasinoView, DialogIndex.None), (game.View, game.Dialog));
    }

    [Theory]
    [InlineData(TypePopup.COINS, "TabCoins/Video", RewardKind.Coins, 5000)]
    [InlineData(TypePopup.GEMS, "TabGems/Video", RewardKind.Gems, 50)]
    public void Five_videos_a_day_pay_two_minutes_apart(TypePopup tab, string button, RewardKind kind, int amount)
    {
        using var game = Player.AtMainMenu();
        // Presses the video button once and requires exactly this gain, where 0 means that nothing
        // may change. Closing the dialogs lets the next call start from the menu.
        void Watch(int pays)
        {
            var before = Wallet.Read();
            game.ShowShop(tab).Tap(button).Wait(2).CloseDialogs();
            before.AssertGained(new Reward(kind, pays));
        }

        // A video closed early neither pays nor uses up the turn, as the next one pays straight
        // away.
        game.Ads.Outcome = AdOutcome.CloseEarly;
        Watch(pays: 0);
        game.Ads.Outcome = AdOutcome.Pay;
        Watch(amount);
        // The pause between two videos must outlast a restart.
        game.Restart().UntilMainScene();
        Watch(pays: 0);
        // 0.04 hours are 144 seconds, just past the two minutes. The first video was paid above,
        // so numbers 2 to 5 pay and number 6 meets the daily limit.
        for (var video = 2; video <= 6; video++)
        {
            game.Restart(hours: 0.04).UntilMainScene();
            Watch(video <= 5 ? amount : 0);
        }

        game.Restart(hours: 24).UntilMainScene();
        Watch(amount);
    }

    [Fact]
    public void A_doubled_gem_pack_pays_double_once()
    {
        using var game = Player.AtMainMenu(save => save.Gems(0).Preference("packgemx22", 1));

        // The pack gives 1200 gems: the first purchase pays 2 × 1200 = 2400, the second only 1200
        // more, which makes 3600.
        Assert.Equal(2400, game.ShowShop(TypePopup.GEMS).Tap("TabGems/Pack2").Wait(2).Back().Gems);
        Assert.Equal(3600, game.Tap("TabGems/Pack2").Wait(2).Gems);
    }

    [Fact]
    public void Free_chests_come_after_one_day_and_three_and_the_badge_tells()
    {
        // The key matters for the badge, which stays lit after the free chest is taken as long as
        // a key is left to use.
        using var game = Player.AtMainMenu(save => save.Keys(common: 1));
        (bool Common, bool Epic, bool Badge) Free() =>
            (game.Sees("TabChestCommon/Free"), game.Sees("TabChestEpic/Free"), game.Sees("Tabs/Chests/Dot"));
        // Moves the clock on from the last visit and opens the chest tab again.
        void ComeBack(double hours) => game.Restart(hours).UntilMainScene().ShowShop(TypePopup.CHEST);

        game.ShowShop(TypePopup.CHEST).Ads.Outcome = AdOutcome.CloseEarly;
        game.Tap("TabChestCommon/Free").Wait(0.5).Ads.Outcome = AdOutcome.Pay;
        // The video was closed early, so the common chest is still on offer.
        Assert.Equal((true, false, true), Free());
        game.Tap("TabChestCommon/Free").Until("PopupShowReward").Back();
        Assert.Equal((false, false, true), Free());
        game.Tap("TabChestCommon/Key").Back();
        Assert.Equal((false, false, false), Free());
        // The free chest and the one opened with the key count; the abandoned video does not.
        Assert.Equal(2, DataManager.I.GetDailyMission(TypeMission.CHEST_COMMON).number);

        // 23 hours are too few for the common chest, and 23 + 2 = 25 are enough. Another 48 make
        // 73, past the three days of the epic chest.
        ComeBack(hours: 23);
        Assert.Equal((false, false, false), Free());
        ComeBack(hours: 2);
        Assert.Equal((true, false, true), Free());
        ComeBack(hours: 48);
        game.Tap("TabChestEpic/Free").Until("PopupShowReward");
        // Restarting without moving the clock shows that the epic chest stays taken. The common
        // one has not been touched since it came back, so the badge remains.
        ComeBack(hours: 0);
        Assert.Equal((true, false, true), Free());
    }

    [Fact]
    public void Ten_epic_chests_count_once_for_the_daily_task_and_ten_times_for_the_achievement()
    {
        using var game = Player.AtMainMenu(save => save.Gems(9000));

        game.ShowShop(TypePopup.CHEST).Tap("Gem10");

        Assert.Equal(1, DataManager.I.GetDailyMission(TypeMission.CHEST_EPIC).number);
        Assert.Equal(10, DataManager.I.GetAchievement(TypeMission.USING_EPIC_CHEST)!.number);
    }

    /// <summary>
    /// Whether the player uses the key or just backs out, the guide is over and must not return.
    /// Backing out leaves the key unspent.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_guide_leads_from_the_menu_to_the_epic_key_once(bool opensChest)
    {
        using var game = Player.AtMainMenu(save =>
            save.Keys(epic: 1).Preference("epic_key_tutorial", 1).Preference("Epickey", 1)
        );

        game.Tap("Guide/Shop").Until("PopupIAP/Guide/Key");
        if (opensChest)
            game.Tap("Guide/Key").Until("PopupShowReward");
        game.Back().Wait(0.5);

        Assert.Equal((DialogIndex.PopupIAP, opensChest ? 0 : 1), (game.Dialog, DataManager.I.epickey));
        Assert.False(game.Back().ShowShop(TypePopup.CHEST).Wait(1).Sees("PopupIAP/Guide"));
    }

    [Fact]
    public void Chapter_packs_page_on_as_they_are_taken_and_packs_stay_taken()
    {
        using var game = Player.AtMainMenu(save => save.Cleared(30), new() { Remote = new() { ["test_iap"] = "0" } });
        var before = Wallet.Read();
        // Takes the pack on show and returns the chapter the tab has moved on to.
        int Take()
        {
            game.Tap("ChapterPack").Tap("Collect");
            return game.Find<Widget>("TabPacks").Get<TabPacks>()!.chapter_current;
        }

        game.ShowShop(TypePopup.PACKS).Tap("TabPacks/Right");
        // The tuple is evaluated from left to right, so this line itself takes three packs. The
        // tab goes on to chapter 2, wraps round to 0, and gives -1 when none is left.
        Assert.Equal((2, 0, -1), (Take(), Take(), Take()));
        // The gem pack is pressed again a day later. The totals below include it once, so a second
        // payment would fail them.
        game.Tap("GemPack")
            .Tap("Collect")
            .Restart(hours: 24)
            .UntilMainScene()
            .ShowShop(TypePopup.PACKS)
            .Tap("GemPack")
            .Wait(2);

        Assert.Equal((false, true), (game.Sees("ChapterPack"), game.Sees("TabPacks/SoldOut")));
        before.AssertGained(Reward.EpicKeys(12), Reward.Coins(110_000), Reward.Gems(4000), Reward.Revivals(25));
    }

    [Fact]
    public void A_fragment_offer_stays_taken_until_the_next_day()
    {
        using var game = Player.AtMainMenu();
        // The hero is noted before the purchase, as the offers may be different ones after the day
        // changes.
        var (before, hero) = (Wallet.Read(), DataManager.I.fragmentData.listFragment[0].heroId);

        game.Tap("MenuView/Fragments").Tap("Offer0/Buy").Until("BuyAurelDialog").Back();
        // Taking the offer puts the badge out at once, and it lights again only with the next
        // day's offers.
        Assert.False(game.Sees("Tabs/Fragments/Dot"));
        Assert.True(game.Restart().UntilMainScene().ShowShop(TypePopup.FRAGMENT).Sees("Offer0/SoldOut"));
        before.AssertGained(Reward.Fragments(hero, 2));

        game.Restart(hours: 24).UntilMainScene().ShowShop(TypePopup.FRAGMENT);
        Assert.Equal((false, true), (game.Sees("Offer0/SoldOut"), game.Sees("Tabs/Fragments/Dot")));
    }
}
