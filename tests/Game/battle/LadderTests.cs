/*
 * Plays the ladder through its screens and checks who fights, what is paid and what is left
 * behind. Nearly all tests start in AtLadder, which prepares a save, sets the tickets and opens
 * the ladder; the coin test starts inside a fight instead. A test then taps its way on and
 * compares the screen with the state held by GameManager, DataManager and the ladder manager. A
 * fight borrows GameManager.I.player for the chosen hero, so several tests check that the earlier
 * value returns.
 */
namespace AethraClash.Game.Tests;

public sealed class LadderTests
{
    public enum Ending
    {
        Won,
        Lost,
        Abandoned,
    }

    /// <summary>
    /// Read anew on each use, so a test that restarts the game sees the manager of that moment.
    /// </summary>
    static FLeaderBoardManager Ladder => FLeaderBoardManager.I;

    /// <summary>
    /// Each ending runs with a ticket and without one. With 0 tickets the button carries the video
    /// mark and a rewarded video pays for the fight; with 1 neither happens.
    /// </summary>
    [Theory]
    [InlineData(Ending.Won, 1, 0)]
    [InlineData(Ending.Won, 0, -1)]
    [InlineData(Ending.Lost, 1, -1)]
    [InlineData(Ending.Lost, 0, 0)]
    [InlineData(Ending.Abandoned, 1, 0)]
    [InlineData(Ending.Abandoned, 0, -1)]
    public void Every_way_out_of_a_fight_gives_the_first_slot_back(Ending ending, int tickets, int firstSlot)
    {
        using var game = AtLadder(tickets, save => save.With(() => GameManager.I.player = firstSlot));
        var lives = game.Lives;
        Assert.Equal(tickets == 0, game.Sees("VideoMark"));

        // The save adds heroes 3 and 7 but not 5, and the tap on Hero5 must leave hero 3 chosen.
        game.Tap("Fight").Until("Hero3").Tap("Hero3").Tap("Hero5").UntilFighting();
        Assert.Equal([3], game.Hero.baseCharInfos.Select(hero => hero.charId));
        Assert.Equal([Ladder.pvpNPCInfo.heroId], game.Enemy.baseCharInfos.Select(rival => rival.charId));
        Assert.Equal(tickets == 0, game.Ads.Shown.Contains((AdFormat.Rewarded, "PvP_Play")));

        if (ending == Ending.Won)
            game.Fell(game.Enemy).Until("PopupWinPVP").Tap("NoThanks").Tap("Home");
        else if (ending == Ending.Lost)
            game.Fell(game.Hero);
        else
            game.Back().Tap("Yes");
        // A win is left through its popup and a retreat through a confirmation, while a loss comes
        // back without a tap.
        game.UntilAt(ViewIndex.PvpView).Wait(2);

        Assert.Equal((firstSlot, -1), (GameManager.I.player, GameManager.I.playerCache));
        // Tickets end at 0 either way: the one held was spent, or there was none. A ladder fight
        // costs no life.
        Assert.Equal((0, lives, true), (DataManager.I.PvPTicket, game.Lives, game.Sees("VideoMark")));
        // Declining the video after a win still gives 50 points and 20 gems, but no coins.
        Assert.Equal(
            ending == Ending.Won ? ("50", 20, 0) : ("0", 0, 0),
            (game.Text("PlayerCard/Points"), game.Gems, game.Coins)
        );
    }

    [Fact]
    public void A_fight_cut_short_by_a_crash_gives_the_first_slot_back_at_the_next_start()
    {
        // Slot 7 differs from the hero tapped below, so a slot that was not given back would show
        // as 3.
        using var game = AtLadder(more: save => save.With(() => GameManager.I.player = 7));
        game.Tap("Fight").Until("Hero3").Tap("Hero3").UntilFighting();
        Assert.Equal(3, GameManager.I.player);

        game.KillAndRestart().UntilMainScene();

        Assert.Equal((7, -1), (GameManager.I.player, GameManager.I.playerCache));
    }

    [Fact]
    public void A_ticket_spent_before_a_crash_still_pays_for_the_fight_until_it_starts()
    {
        using var game = AtLadder(tickets: 1);
        // The ticket is taken on this tap, and the game is killed before a hero is chosen.
        game.Tap("Fight").Wait(2);

        game.KillAndRestart().UntilMainScene().OpenLadder();
        // No ticket is left, yet the video mark is missing because the match already counts as
        // paid.
        Assert.Equal((0, false), (DataManager.I.PvPTicket, game.Sees("VideoMark")));
        game.Tap("Fight").Until("Hero3").Tap("Hero3").UntilFighting();

        Assert.False(DataManager.I.isPvpMatchPaid);
        Assert.DoesNotContain((AdFormat.Rewarded, "PvP_Play"), game.Ads.Shown);
    }

    [Fact]
    public void The_coins_of_a_win_take_a_finished_video()
    {
        using var game = Player.InFight(new() { Mode = GameMode.PVP, Map = 1 }, save => save.Coins(0).Gems(0));
        game.Fell(game.Enemy).Until("PopupWinPVP");

        // A video closed early adds no coins and leaves the button in place for the second try.
        game.Ads.Outcome = AdOutcome.CloseEarly;
        game.Tap("Video").Wait(2);
        Assert.Equal((40, 0), (game.Gems, game.Coins));

        game.Ads.Outcome = AdOutcome.Pay;
        // The restart proves that the 2000 coins were stored, not just shown.
        game.Tap("Video").Until("Home").Restart();
        Assert.Equal((40, 2000), (game.Gems, game.Coins));
    }

    /// <summary>
    /// Offline, a held ticket does not help: a message opens and all 5 remain. Online without
    /// tickets, a video closed early ends the attempt with no dialog.
    /// </summary>
    [Theory]
    [InlineData(5, false, DialogIndex.MessageWithOptionDialog)]
    [InlineData(0, true, DialogIndex.None)]
    public void No_fight_starts_offline_or_for_an_unfinished_video(int tickets, bool isOnline, DialogIndex shown)
    {
        using var game = AtLadder(tickets);
        (game.Ads.Available, game.Ads.Outcome) = (isOnline, AdOutcome.CloseEarly);

        game.Tap("Fight").Wait(1);

        Assert.Equal((tickets, shown, false), (DataManager.I.PvPTicket, game.Dialog, game.Sees("PopupPvpFind")));
    }

    [Fact]
    public void The_search_and_the_count_down_run_their_course_whatever_the_back_key_says()
    {
        using var game = AtLadder(more: save => save.Preference(AdsManager.RemoveAdsKey, 1));

        game.Tap("Fight").Until("Locking for .").Back().Until("Locking for ...");
        // Back must not stop the count. It shows 9 after 2.5 seconds and, 7 seconds later, 2. The
        // rival's health is still blank at the first reading and filled in by the second.
        game.Until("PopupPvpChoseHero", seconds: 8.5).Back().Wait(2.5);
        Assert.Equal(("9", "HP:"), (game.Text("CountDown"), game.Text("Opponent/HP")));

        game.Wait(7);
        var health = CharacterInfo.OfComputer(Ladder.pvpNPCInfo.heroId).getMaxHP_NPC();
        Assert.Equal(("2", $"HP: {health}"), (game.Text("CountDown"), game.Text("Opponent/HP")));
        game.Until("PrepareFightView", seconds: 1);
    }

    [Fact]
    public void The_table_runs_from_first_to_fiftieth()
    {
        using var game = AtLadder();
        var players = Ladder.flbTable.playerInfos;
        Assert.True(game.Sees("Table/1") && game.Sees($"Table/{players[0].name}"));

        // A turn this large runs to the end of the list, where row 50 must be the last.
        game.Wheel("Table", -100).Wait(1);

        Assert.True(game.Sees("Table/50") && game.Sees($"Table/{players[^1].name}"));
        Assert.False(game.Sees("Table/51"));
    }

    /// <summary>
    /// Blank input falls back to "Player", and tags and braces stay as typed. The limit counts
    /// visible characters, not chars: in the last row e with its two marks is one and 𠮷 is one, so
    /// the sixteenth is Ñ.
    /// </summary>
    [Theory]
    [InlineData("", "Player")]
    [InlineData("  ", "Player")]
    [InlineData("<b>{0}</b>{", "<b>{0}</b>{")]
    [InlineData("Nguye\u0302\u0303n 𠮷田 João Ñu 123", "Nguye\u0302\u0303n 𠮷田 João Ñ")]
    public void The_profile_keeps_an_avatar_and_sixteen_characters_as_typed(string typed, string name)
    {
        using var game = AtLadder();

        game.Tap("Edit").Tap("NameField").Type(typed).Tap("Avatar38").Back().Step(2);
        Assert.Equal(name, game.Text("PlayerCard/Name"));
        // Name and avatar must come back from the save, not from the open screen.
        game.Restart().UntilMainScene().OpenLadder();
        Assert.Equal((name, 38), (Ladder.pvpPlayerInfo.name, Ladder.pvpPlayerInfo.iconId));

        AssertShownPlain(game, name);
        AssertShownPlain(game.Tap("Edit").Step(2), name + "...");
        AssertShownPlain(game.Back().Tap("Fight").Until("PopupPvpFind"), name);
        AssertShownPlain(game.Until("PopupPvpChoseHero"), name);
    }

    static void AssertShownPlain(Player game, string text)
    {
        var labels = ViewManager
            .I.Node.Descendants()
            .OfType<Label>()
            .Where(label => label.IsLive && label.Text == text)
            .ToList();
        // Assert.All passes on an empty list, so a name that is not shown at all has to fail here.
        Assert.NotEmpty(labels);
        Assert.All(labels, label => Assert.False(label.ReadsTags));
        Assert.Empty(game.TextFaults());
    }

    /// <summary>
    /// The caller's edits run after the defaults and can override them. Tickets are set once the
    /// main menu is up, but before the ladder opens.
    /// </summary>
    static Player AtLadder(int tickets = 5, Action<SaveBuilder>? more = null)
    {
        var game = Player.AtMainMenu(save =>
        {
            save.Cleared(12).Coins(0).Gems(0).Hero(3).Hero(7);
            more?.Invoke(save);
        });
        DataManager.I.PvPTicket = tickets;
        return game.OpenLadder();
    }
}
