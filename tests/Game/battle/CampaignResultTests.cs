/*
 * Checks what follows a campaign fight: rewards, progress, offers, and the ways on from PopupWin
 * and PopupLose. Fighting sets up the level; Won and Lost end it without a fight, by marking the
 * battle as ended and showing the result. Tests that depend on the steps between battle and result
 * fell the enemy instead. Levels are numbered through the whole campaign from zero, 15 to a map,
 * and restarts show what was really saved.
 */
namespace AethraClash.Game.Tests;

public sealed class CampaignResultTests
{
    static DataManager Data => DataManager.I;
    static (int Map, int Level) Selection => (SelectMapView.MapSelected, SelectMapView.LevelSelected);

    /// <summary>A fight on a level, counted through the whole campaign, by a player who has been asked for a rating.</summary>
    static Player Fighting(int level, int cleared, int dif = Campaign.Easy) =>
        Player.InFight(
            new()
            {
                Map = level / 15,
                Level = level % 15,
                Enemies = [1, 2, 3],
                IsEnemyPassive = true,
            },
            save =>
                save.Cleared(cleared)
                    .Coins(0)
                    .Gems(0)
                    .With(() => (GameManager.I.dif, Data.saveData.ratingCounter) = (dif, 1))
        );

    /// <summary>
    /// The level lost is the one under way, as just the levels before it are cleared. The extra
    /// changes are made on the running game, before the result is shown, because the result reads
    /// them when it opens.
    /// </summary>
    static Player Lost(int level, Func<SaveBuilder, SaveBuilder>? more = null)
    {
        var game = Fighting(level, cleared: level);
        more?.Invoke(new());
        game.Battle.isEndBattle = true;
        ViewManager.I.ShowLose();
        return game;
    }

    /// <summary>
    /// With cleared equal to level this is a first win, with a larger number a repeated one. It
    /// returns only when the coin choice is on screen, so what comes before it is already over.
    /// </summary>
    static Player Won(int level, int cleared, int dif = Campaign.Easy, Func<SaveBuilder, SaveBuilder>? more = null)
    {
        var game = Fighting(level, cleared, dif);
        more?.Invoke(new());
        game.Battle.isEndBattle = true;
        ViewManager.I.ShowWin();
        return game.Until("PopupWin/Multiply");
    }

    /// <summary>
    /// Multiply doubles the 2000 of the first level. From the second level on NoThanks may bring a
    /// video too: watched to the end it doubles 3100 to 6200, closed early it leaves 3100. A
    /// repeated win pays far less, and the tenth level adds 50 gems.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "NoThanks", AdOutcome.Pay, 2000, 0)]
    [InlineData(0, 0, "Multiply", AdOutcome.Pay, 4000, 0)]
    [InlineData(1, 5, "Multiply", AdOutcome.Pay, 1550, 0)]
    [InlineData(1, 1, "NoThanks", AdOutcome.Pay, 6200, 0)]
    [InlineData(1, 1, "NoThanks", AdOutcome.CloseEarly, 3100, 0)]
    [InlineData(9, 9, "NoThanks", AdOutcome.Pay, 11900, 50)]
    public void A_win_pays_once(int level, int cleared, string choice, AdOutcome video, int coins, int gems)
    {
        using var game = Won(level, cleared);
        game.Ads.Outcome = video;

        // The coins are counted after a restart, so a reward that was not saved, or was paid again
        // on loading, would show.
        game.Tap($"PopupWin/{choice}").Until("PopupWin/Home").Restart().UntilMainScene();

        Assert.Equal((coins, gems), (game.Coins, game.Gems));
    }

    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(false, true, 0)]
    [InlineData(true, true, 2000)]
    public void Coins_are_paid_from_the_choice_on_and_not_before(bool hasChosen, bool isKilled, int coins)
    {
        using var game = Won(level: 0, cleared: 0);
        game.Ads.Outcome = AdOutcome.CloseEarly;

        // The video is closed early, so this tap is no choice yet and must pay nothing, however
        // the game then ends.
        game.Tap("PopupWin/Multiply").Wait(3);
        if (hasChosen)
            game.Tap("PopupWin/NoThanks");
        (isKilled ? game.KillAndRestart() : game.Restart()).UntilMainScene();

        // The level itself counts in all three cases, even where no coins were paid.
        Assert.Equal((coins, 1), (game.Coins, GameManager.I.GetTotalLevel()));
    }

    [Theory]
    [InlineData("Battle.YouWin", 0)]
    [InlineData("PopupLuckyCard", 0)]
    [InlineData("PopupWin", 50)]
    public void A_first_win_closed_before_the_coin_choice_keeps_its_level_and_the_gems_shown(string closedAt, int gems)
    {
        using var game = Fighting(level: 9, cleared: 9);

        // The enemy is really felled here, since Won would skip the moments at which this test
        // closes the game.
        game.Fell(game.Enemy);
        (closedAt == "PopupWin" ? game.UntilResult() : game.Until(closedAt)).Restart().UntilMainScene();

        // The gems count only once PopupWin has shown them, but the level is kept from the end of
        // the battle on.
        Assert.Equal((0, gems, 10), (game.Coins, game.Gems, GameManager.I.GetTotalLevel()));
    }

    [Fact]
    public void The_hero_who_won_the_fight_celebrates_it_and_not_one_unlocked_after_it()
    {
        using var game = Player.InFight(new() { Level = 0, Heroes = [0] }, save => save.Cleared(0));

        game.Fell(game.Enemy).Until("Card0/Free").Tap("Card0/Free").Until("PopupShowCardHero").Wait(1);
        game.Tap("PopupShowCardHero/Close").Tap("PopupLuckyCard/Close").Until("PopupUnlockByAds/Unlock").Wait(1);
        // Unlocking the hero changes who leads, which is what could put the wrong figure into the
        // result.
        game.Tap("PopupUnlockByAds/Unlock").Until("PopupUnlock/Continue").Tap("PopupUnlock/Continue").Until("PopupWin");

        var victor = game.Find("PopupWin")
            .Descendants()
            .OfType<VisualWidget>()
            .Select(widget => widget.Visual)
            .OfType<Skeleton>()
            .Single(figure => figure.Current == "Victory");
        // Without a new leader the check after it would prove nothing.
        Assert.NotEqual(0, GameManager.I.LeadHero);
        Assert.Same(FighterSkeletons.Hero(0), victor.Data);
    }

    [Fact]
    public void The_first_level_offers_a_hero_for_a_video_before_its_result()
    {
        using var game = Fighting(level: 0, cleared: 0);
        var hero = ConfigDataManager.configHeroData.records[10];
        game.Fell(game.Enemy).Until("PopupLuckyCard").Tap("PopupLuckyCard/Card0").Wait(3).CloseDialogs();
        game.Tap("PopupLuckyCard/Close").Until("PopupUnlockByAds");

        game.Ads.Outcome = AdOutcome.CloseEarly;
        game.Tap("PopupUnlockByAds/Unlock").Wait(3);
        // An unfinished video neither unlocks the hero nor moves on to the result, so the offer
        // can be taken again.
        Assert.False(hero.getUnlocked() || game.Sees("PopupWin"));
        game.Ads.Outcome = AdOutcome.Pay;
        game.Tap("PopupUnlockByAds/Unlock").Tap("PopupUnlock/Continue").Until("PopupWin");

        Assert.True(hero.getUnlocked());
    }

    [Theory]
    [InlineData(true, "PopupWin/RemoveAds", DialogIndex.PopupRemoveAds)]
    [InlineData(true, "PopupWin/PiggyBank", DialogIndex.DialogBigBank)]
    [InlineData(true, "PopupWin/Gems", DialogIndex.PopupIAP)]
    [InlineData(false, "PopupLose/Convert", DialogIndex.PopupConvert)]
    [InlineData(false, "PopupLose/Offer", DialogIndex.PackCombo)]
    [InlineData(false, "PopupLose/Talents", DialogIndex.popupTalent)]
    public void A_dialog_opens_over_the_result_and_back_closes_only_that(bool isWin, string button, DialogIndex dialog)
    {
        using var game = isWin
            ? Won(level: 6, cleared: 6)
            : Lost(level: 6, save => save.Preference(AdsManager.RemoveAdsKey, 1).Preference(nameof(PopupConvert), 2));

        game.Tap(button).Wait(1);
        Assert.Equal(dialog, game.Dialog);
        game.Back().Wait(1);

        // Seeing the button again shows that the result is still open under the dialog just
        // closed.
        Assert.Equal((DialogIndex.None, true), (game.Dialog, game.Sees(button)));
    }

    [Theory]
    [InlineData("Upgrade", ViewIndex.ShopView)]
    [InlineData("Spin", ViewIndex.CasinoView)]
    public void A_loss_leads_to_the_screens_that_make_stronger(string button, ViewIndex view)
    {
        using var game = Lost(level: 6);

        game.Tap($"PopupLose/{button}").Until(() => game.View == view).Wait(1);

        // The result must be gone, or it would lie over the screen it led to.
        Assert.False(game.Sees("PopupLose"));
    }

    // Unlike the menu's mark, which comes as soon as the price is held. Thorvik is free to claim, so he alone would mark it.
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(0, 1, false)]
    [InlineData(1, 0, false)]
    public void A_loss_marks_the_upgrade_only_with_more_than_its_price(int coinsOver, int fragmentsOver, bool isMarked)
    {
        // Called from within the lambda, which Lost runs when the game is up and the prices are
        // loaded.
        static ConfigUpgradeHeroRecord Prices() => ConfigDataManager.HeroPrices;
        using var game = Lost(
            level: 6,
            save =>
                save.Coins(Prices().GetCostUpgrade(0).GetCoin().value + coinsOver)
                    .Fragments(0, Prices().GetFragmentUpgrade(0) + fragmentsOver)
                    .Hero(7)
        );

        // Holding exactly the price, be it in coins or fragments, gives no mark; at least one more
        // of both is needed.
        Assert.Equal(isMarked, game.Until("PopupLose").Wait(1).Sees("PopupLose/Upgrade/Dot"));
    }

    /// <summary>
    /// The counter is raised by each result. A win that finds 3 and a loss that finds 2 bring a
    /// sale and set it back to 0; below that it just goes up by one.
    /// </summary>
    [Theory]
    [InlineData("popupwin.counter", 2, false)]
    [InlineData("popupwin.counter", 3, true)]
    [InlineData("popuplose.counter", 0, false)]
    [InlineData("popuplose.counter", 2, true)]
    public void Every_few_results_bring_a_sale(string counter, int before, bool isOffered)
    {
        SaveBuilder Counted(SaveBuilder save) => save.Preference(counter, before);
        using var game =
            counter == "popupwin.counter" ? Won(level: 6, cleared: 6, more: Counted) : Lost(level: 6, Counted);

        game.Wait(3);

        // Which of the sales appears is left open, so each of the three counts.
        Assert.Equal(
            isOffered,
            game.Dialog is DialogIndex.PopupRemoveAds or DialogIndex.PopupPackMoney or DialogIndex.PackCombo
        );
        Assert.Equal(isOffered ? 0 : before + 1, Preferences.Current.GetInt(counter));
    }

    [Fact]
    public void The_no_ads_offer_cannot_be_taken_twice_from_one_result()
    {
        using var game = Lost(level: 6);

        game.Tap("PopupLose/RemoveAds").Tap("PopupRemoveAds/Pack2").Wait(2).CloseDialogs();

        // The talents button is still there, so the offer has gone from an open result and not
        // along with it.
        Assert.Equal((false, true), (game.Sees("PopupLose/RemoveAds"), game.Sees("PopupLose/Talents")));
    }

    [Fact]
    public void The_rating_prompt_goes_before_a_sale_that_is_due()
    {
        using var game = Won(
            level: 2,
            cleared: 2,
            more: save => save.Preference("popupwin.counter", 3).With(() => Data.saveData.ratingCounter = 0)
        );

        game.Wait(3);

        // A sale would have set the counter back to 0. It goes from 3 to 4 instead, so the sale is
        // not taken as shown.
        Assert.Equal((DialogIndex.RatingDialog, 4), (game.Dialog, Preferences.Current.GetInt("popupwin.counter")));
    }

    /// <summary>
    /// Level 59 ends chapter 4, so Next selects the first level of chapter 5 and opens the map.
    /// Level 149 is the last, and both the selection and the frontier stay on it. After level 14 on
    /// hard the selection stays too, because 20 wins do not finish chapter 2 and hard is still
    /// closed there.
    /// </summary>
    [Theory]
    [InlineData(59, 59, Campaign.Easy, 4, 0, 60, true)]
    [InlineData(149, 149, Campaign.Easy, 9, 14, 149, true)]
    [InlineData(14, 20, Campaign.Hard, 0, 14, 20, true)]
    [InlineData(149, 150, Campaign.Hard, 9, 14, 149, false)]
    [InlineData(3, 20, Campaign.Hard, 0, 4, 20, false)]
    public void Next_leads_to_the_following_level_or_for_free_to_the_map(
        int level,
        int cleared,
        int dif,
        int nextMap,
        int nextLevel,
        int frontier,
        bool toMap
    )
    {
        using var game = Won(level, cleared, dif);
        var lives = game.Lives;

        game.Tap("PopupWin/NoThanks").Tap("PopupWin/Next").Tap("BoosterDialog/Start");

        Assert.Equal(((nextMap, nextLevel), frontier), (Selection, GameManager.I.GetTotalLevel()));
        Assert.True(Campaign.IsOpen(nextLevel, dif, nextMap) && Data.GetCompletedLevel(level % 15, dif, level / 15));
        // The map costs nothing. A fight takes 5 lives, the easy price, even though the rows that
        // lead to one were won on hard.
        Assert.Equal(
            toMap ? (ViewIndex.SelectMapView, lives) : (ViewIndex.PrepareFightView, lives - 5),
            (GameManager.I.defaultViewIndex, game.Lives)
        );
    }

    [Fact]
    public void Replay_shows_the_level_just_won_and_offers_it_on_hard()
    {
        using var game = Won(level: 0, cleared: 0);

        game.Tap("PopupWin/NoThanks").Tap("PopupWin/Replay").Tap("BoosterDialog/Hard");
        // The win has moved the frontier to the second level, but the replay must offer the first.
        Assert.True(game.Sees("BoosterDialog/Level 1-1"));
        game.Tap("BoosterDialog/Start");

        // Hard costs 7 lives, which leaves 143 of 150.
        Assert.Equal(((0, 0), Campaign.Hard, 143), (Selection, GameManager.I.dif, game.Lives));
    }

    [Fact]
    public void The_first_boss_sends_the_player_home_to_the_talents()
    {
        using var game = Won(level: 4, cleared: 4);

        game.Tap("PopupWin/NoThanks").Until("Result.GuideTalents");

        // The guide is noted as shown when it appears, not when the player follows it.
        Assert.Equal(1, Preferences.Current.GetInt("TutorialTalents"));
        // The amount put into the piggy bank varies, so only its range is checked.
        Assert.InRange(Data.piggyBankData.isScore, 900, 1099);
        game.Tap("PopupWin/Home").UntilMainScene();
    }

    [Fact]
    public void A_win_is_settled_after_the_game_was_killed_before_its_claim()
    {
        using var game = Player.AtMainMenu(save => save.Cleared(14));
        // Stores the win as it stands before the player claims it. Level 14 is the last of the
        // first chapter, and two of its three stars were earned.
        Data.CacheLevelWin(
            new()
            {
                level = 14,
                isWin = true,
                isStars = [true, false, true],
            }
        );

        // The first start settles the stored win. The second shows that the result was saved and
        // that the win is not settled again.
        game.KillAndRestart().UntilMainScene().Restart().UntilMainScene();

        // The 14 levels cleared before have 3 stars each, 42 in all, and this win adds 2.
        Assert.Equal((15, 44, 2), (GameManager.I.GetTotalLevel(), Campaign.StarsOf(0), Data.StarReward));
        Assert.True(Campaign.IsOpen(0, Campaign.Easy, 1) && Data.GetCompletedLevel(14, Campaign.Easy, 0));
    }

    [Fact]
    public void A_loss_changes_no_progress_and_replays_the_same_enemies()
    {
        using var game = Lost(level: 3);

        // Going back and tapping Replay again must neither change the enemies nor take lives
        // twice.
        game.Tap("PopupLose/Replay").Back().Tap("PopupLose/Replay").Tap("BoosterDialog/Start");

        var match = GameManager.I;
        // The order of the three may differ, so they are sorted before the comparison.
        Assert.Equal([1, 2, 3], new[] { match.npc, match.npc2, match.npc3 }.Order());
        // One easy fight was paid for, so 5 of the 150 lives are gone.
        Assert.Equal(((0, 3), 3, 145), (Selection, match.GetTotalLevel(), game.Lives));
        Assert.InRange(Data.piggyBankData.isScore, 700, 799);
    }

    [Fact]
    public void A_loss_guides_a_player_who_can_upgrade_and_the_back_key_leads_home()
    {
        // A million coins and ten fragments are enough for an upgrade, which is what the guide
        // needs. A counter of 5 would also make a sale due, as 2 is enough after a loss.
        using var game = Lost(
            level: 0,
            save => save.Coins(1_000_000).Fragments(hero: 0, 10).Preference("popuplose.counter", 5)
        );

        game.Until("Result.GuideUpgrade");
        // The sale must give way, or it would cover the guide.
        Assert.Equal(DialogIndex.None, game.Dialog);
        // The back key is pressed twice with a pause between, once while the guide is shown and
        // once more to leave.
        game.Back().Wait(1).Back().UntilMainScene();

        Assert.Equal(ViewIndex.MenuView, game.View);
    }
}
