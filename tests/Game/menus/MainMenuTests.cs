/*
 * Tests the main menu as the hub of the game: where its buttons lead, when features unlock, and
 * which badges, offers, guides and greetings appear. Saves are prepared to sit on either side of a
 * threshold, and the menu is judged by what it shows. AtMainMenu starts with the greetings out of
 * the way, while tests about arrival use UntilArrived to meet them. Some tests write preferences
 * or manager fields directly, then notify the menu or step the game so that it catches up.
 */
namespace AethraClash.Game.Tests;

public sealed class MainMenuTests
{
    [Theory]
    [InlineData("Talents", 5, "Talents")]
    [InlineData("Tournament", 10, "Tournament")]
    [InlineData("Pvp", 10, "PVP")]
    public void A_feature_is_grey_and_explains_itself_until_its_level(string button, int level, string name)
    {
        // One level short of the requirement, the last state in which the button must be grey.
        using var game = Player.AtMainMenu(save => save.Cleared(level - 1));
        Assert.True(game.Find<Button>($"MenuView/{button}").Grey);

        game.Tap($"MenuView/{button}").Wait(0.5);

        Assert.True(game.Sees($"Clear level {level} of chapter 1 to unlock {name}."));
        // The option in the refusal takes the player to the map, where the missing level can be
        // played.
        game.Tap("MessageWithOptionDialog/Option").Until(() => game.View == ViewIndex.SelectMapView);
    }

    [Theory]
    [InlineData("Battle", 0, ViewIndex.ArenaView)]
    [InlineData("Heroes", 0, ViewIndex.ShopView)]
    [InlineData("Slot3/Pick", 0, ViewIndex.ShopView)]
    [InlineData("Spin", 0, ViewIndex.CasinoView)]
    [InlineData("Tournament", 10, ViewIndex.TournamentView)]
    [InlineData("Pvp", 10, ViewIndex.PvpView)]
    public void A_button_leads_to_its_screen(string button, int levels, ViewIndex screen)
    {
        using var game = Player.AtMainMenu(save => save.Cleared(levels));

        // Waits for any change of screen and compares afterwards, so a wrong destination is
        // reported by name.
        game.Tap($"MenuView/{button}").Until(() => game.View != ViewIndex.MenuView);

        Assert.Equal(screen, game.View);
    }

    [Fact]
    public void A_button_opens_its_dialog_and_the_back_key_returns_to_the_menu()
    {
        // Five cleared levels open Talents. The value 2 marks the converter's guide as run;
        // otherwise the back key would step through the guide instead of closing the popup.
        using var game = Player.AtMainMenu(save => save.Cleared(5).Preference(nameof(PopupConvert), 2));
        (string, DialogIndex)[] buttons =
        [
            ("Shop", DialogIndex.PopupIAP),
            ("Fragments", DialogIndex.PopupIAP),
            ("Gifts", DialogIndex.OnlineAndFreeDialog),
            ("Daily", DialogIndex.OnlineAndFreeDialog),
            ("Free", DialogIndex.AchievementDialog),
            ("Convert", DialogIndex.PopupConvert),
            ("Talents", DialogIndex.popupTalent),
            ("PiggyBank", DialogIndex.DialogBigBank),
            ("HeroPack", DialogIndex.PackCombo),
            ("StarterPack", DialogIndex.PackCombo),
            ("Sale", DialogIndex.PackCombo),
            ("NoAds", DialogIndex.PopupRemoveAds),
            ("Settings", DialogIndex.SettingView),
            ("Coins", DialogIndex.PopupIAP),
            ("Lives", DialogIndex.PopupLife),
        ];

        foreach (var (button, dialog) in buttons)
        {
            // The button's name is part of both sides, so a failure tells which one went wrong.
            Assert.Equal((button, dialog), (button, game.Tap($"MenuView/{button}").Wait(1).Dialog));
            Assert.Equal((button, DialogIndex.None), (button, game.Back().Wait(0.5).Dialog));
        }
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void One_sale_is_offered_in_a_run_once_two_levels_are_won(int levels, bool isOffered)
    {
        // The restart matters because the offer is made on arrival, before the greetings are
        // dismissed.
        using var game = Player.AtMainMenu(save => save.Cleared(levels)).Restart().UntilArrived();

        Assert.Equal(isOffered, game.Dialog is DialogIndex.PackCombo or DialogIndex.PopupRemoveAds);
        // Leaving the menu and coming back within the same run must not bring up a second offer.
        game.DismissGreetings().Tap("HowToPlay").Until("Topic").UntilSettled().Back().Until("MenuView").UntilSettled();
        Assert.Equal(DialogIndex.None, game.Dialog);
    }

    [Fact]
    public void A_badge_goes_when_its_feature_has_been_used()
    {
        using var game = Player.AtMainMenu();
        bool[] Badges() => [game.Sees("MenuView/Shop/Dot"), game.Sees("MenuView/Spin/Dot")];
        Assert.Equal([true, true], Badges());

        // Opening the free common chest uses up the shop's badge; the one for the spin must be
        // left alone.
        game.Tap("MenuView/Shop").Tap("TabChestCommon/Free").Until("PopupShowReward").Wait(1).CloseDialogs();
        Assert.Equal([false, true], Badges());

        game.Tap("MenuView/Spin").Until("CasinoView").Tap("Spins/Video").Until(() => game.Dialog != DialogIndex.None);
        game.CloseDialogs().Wait(1).Tap("CasinoView/Back").Until("MenuView").UntilSettled();
        Assert.False(Badges()[1]);
    }

    [Fact]
    public void The_new_hero_sticker_goes_once_each_of_them_has_been_looked_at()
    {
        using var game = Player.AtMainMenu();
        Assert.True(game.Sees("MenuView/Heroes/New"));

        // Opening the roster at hero 11 counts as looking at him, so three more remain.
        game.ShowRoster(11);
        // Waiting for the sticker first proves that looking at one hero does not clear the next.
        foreach (var hero in (int[])[12, 13, 14])
            game.Until($"Hero{hero}/New").Tap($"Carousel/Hero{hero}").Wait(0.5);

        Assert.False(game.Back().Until("MenuView").Sees("MenuView/Heroes/New"));
    }

    // Free gifts are within their videos when Selvane's key gift has had at most two; the online gifts are five.
    [Theory]
    [InlineData(false, false, 3, 0, -1, false)]
    [InlineData(true, false, 3, 0, -1, true)]
    [InlineData(true, true, 3, 0, -1, false)]
    [InlineData(true, true, 2, 0, -1, true)]
    [InlineData(true, true, 3, 300, -1, true)]
    [InlineData(true, true, 3, 300, 4, false)]
    public void The_gift_badge_follows_its_rule_but_never_points_at_nothing(
        bool today,
        bool tomorrow,
        int keyGiftVideos,
        int secondsOnline,
        int onlineCollected,
        bool badge
    )
    {
        using var game = Player.AtMainMenu();

        // The values are written directly to where the rule reads them. Three key gift videos are
        // past the allowed two, so that gift stops counting.
        Preferences.Current.SetInt("daily_freegift_1", keyGiftVideos);
        (DataManager.I.isCollectDailyGift, DataManager.I.isCollectNextDailyGiftByAds) = (today, tomorrow);
        (TrueTime.main.time_get_online_reward, DataManager.I.saveData.get_online_reward_counter) = (
            secondsOnline,
            onlineCollected
        );
        // Raised once all values are in place, so the menu judges the complete state and not a
        // half-written one.
        DataManager.I.RaiseItemChange();

        // With both daily gifts collected and three videos used, 300 seconds online lights the
        // badge. A counter of 4 puts it out again: counted from 0, that is the last of five online
        // gifts, and -1 means none taken.
        Assert.Equal(badge, game.Sees("MenuView/Gifts/Dot"));
    }

    /// <summary>
    /// 1500 coins is the price of hero 0's first upgrade and 10 fragments that of its rank-up; the
    /// other rows are one short of either. Gems are 0 in all rows, so the gem part of a rank-up is
    /// not weighed.
    /// </summary>
    [Theory]
    [InlineData(1500, 10, true)]
    [InlineData(1499, 10, false)]
    [InlineData(1500, 9, false)]
    public void The_heroes_badge_needs_both_coins_and_fragments(int coins, int fragments, bool badge)
    {
        // Thorvik is free to claim, so he alone would light the badge.
        using var game = Player.AtMainMenu(save => save.Coins(coins).Gems(0).Fragments(0, fragments).Hero(7));

        Assert.Equal(badge, game.Sees("MenuView/Heroes/Dot"));
    }

    // Brontal's own way in is his fragments, but the gem button takes 50 gems for him too.
    [Theory]
    [InlineData(49, false)]
    [InlineData(50, true)]
    public void A_locked_hero_lights_the_badge_and_the_guide_once_the_gems_reach_his_price(int gems, bool isPointed)
    {
        using var game = Player
            .Returning(save =>
            {
                // Every hero but number 2 is owned, so no other locked hero can light the badge.
                foreach (var hero in Enumerable.Range(0, GameConfig.MAX_HEROES).Where(hero => hero != 2))
                    save.Hero(hero);
                // No coins means no upgrade to point at. The value 1 leaves the menu's guide
                // pending.
                save.Coins(0).Gems(gems).Preference("MenuView", 1);
            })
            .UntilArrived()
            .Wait(1);

        Assert.Equal(isPointed, game.Sees("MenuView/Heroes/Dot"));
        // The guide takes the place of the daily gift.
        Assert.Equal((isPointed, isPointed), (game.Sees("Guide.MenuHeroes"), game.Dialog == DialogIndex.None));
    }

    [Fact]
    public void A_hero_stands_in_one_slot_only_even_when_won_over_the_menu()
    {
        // Puts the lead, hero 0, into the second slot as well; the menu must show him in the first
        // and leave the second empty.
        using var game = Player.AtMainMenu(save => save.With(() => GameManager.I.player2 = 0));
        Assert.True(game.Sees("Slot1/Kivano") && game.Sees("Slot2/Empty") && game.Sees("Slot3/Empty"));

        // Lumara is placed in the third slot before she is won. Winning her makes her the lead, so
        // she has to leave that slot.
        GameManager.I.player3 = 4;
        game.Show(DialogIndex.PopupUnlock, new PopupUnlockParams { ID = 4 });

        Assert.True(game.Sees("Slot1/Lumara") && game.Sees("Slot3/Empty"));
    }

    [Fact]
    public void The_guide_takes_the_place_of_the_daily_gift_and_the_back_key_passes_it()
    {
        using var game = Player.Returning(save => save.Coins(5000).Preference("MenuView", 1)).UntilArrived();
        game.Until("Guide.MenuHeroes");
        Assert.Equal(DialogIndex.None, game.Dialog);

        // The first press ends the guide and must not reach the menu, the second asks about
        // quitting and the third closes that question.
        game.Back().Wait(0.3);
        Assert.Equal((false, DialogIndex.None), (game.Sees("Guide"), game.Dialog));
        Assert.Equal(DialogIndex.ExitGameDialog, game.Back().Wait(0.3).Dialog);
        Assert.Equal(DialogIndex.None, game.Back().Wait(0.3).Dialog);
    }

    [Fact]
    public void An_offer_goes_once_it_is_bought()
    {
        using var game = Player.AtMainMenu();
        string[] Offers() =>
            [.. ((string[])["StarterPack", "HeroPack", "Sale"]).Where(name => game.Sees($"MenuView/{name}"))];

        // Packs 0 to 9 cover the starter and hero offers, leaving the sale, which goes with pack
        // 10.
        for (var pack = 0; pack < 10; pack++)
            Preferences.Current.SetInt($"combo.pack{pack}", 1);
        ViewManager.RefreshView();
        game.Step(1);
        Assert.Equal(["Sale"], Offers());

        Preferences.Current.SetInt("combo.pack10", 1);
        // No refresh this time: one step must be enough for the menu to notice the purchase.
        game.Step(1);
        Assert.Empty(Offers());
    }

    [Fact]
    public void How_to_play_wraps_round_and_reopens_where_it_was_left()
    {
        using var game = Player.AtMainMenu();

        // Going back from the first topic lands on the last, "Three stars". Two steps forward then
        // pass the first and stop at the second, "Combo", where the screen must reopen.
        game.Tap("HowToPlay").Tap("TutorialView/Previous");
        Assert.Equal("Three stars", game.Text("Topic"));
        game.Tap("TutorialView/Next").Tap("TutorialView/Next").Back().Until("MenuView").UntilMainScene();

        Assert.Equal("Combo", game.Tap("HowToPlay").Until("Topic").Text("Topic"));
    }
}
