/*
 * Plays the tournament from its bracket screen: entry by ticket or video, the fights, the prizes
 * and the champion's reward. AtBracket opens the screen with no gems and the rules already seen,
 * and WinEveryRound completes a bracket through the data alone where the fights do not matter.
 * Tests compare the screen with DataManager's bracket, and restart or kill the game to find out
 * what was stored and when.
 */
using static AethraClash.Game.ConfigDailyMissionRecord;

namespace AethraClash.Game.Tests;

public sealed class TournamentTests
{
    static TournamentData Bracket => DataManager.I.tournamentData;

    [Fact]
    public void Four_won_rounds_pay_their_gems_and_the_champion_is_paid_once()
    {
        using var game = AtBracket();

        foreach (
            var (title, prize) in new[]
            {
                ("Round of 16", 20),
                ("Quarter-final", 40),
                ("Semi-final", 60),
                ("Final", 80),
            }
        )
        {
            // Gems and rival are read before the match, because the win changes both the balance
            // and the current round. The player holds node 0, so the rival is node 1.
            var (gems, rival) = (game.Gems, Bracket.rounds[Bracket.roundCurrent].nodes[1]);
            Assert.Equal(title, game.Text("TournamentView/Round"));
            game.StartTournamentMatch();
            Assert.Equal(
                [rival.CharId, rival.CharId2, rival.CharId3],
                game.Enemy.baseCharInfos.Select(npc => npc.charId)
            );

            game.Fell(game.Enemy).Until("PopupWinTournament");
            // The way to decline the video is not there yet when the popup opens; the tap below
            // has to wait for it.
            Assert.False(game.Sees("NoThanks"));
            // Only the quarter-final takes the video, so it pays 80 while the other rounds pay
            // their plain prize.
            var isDoubled = prize == 40;
            (isDoubled ? game.Tap("Video").Tap("Next") : game.Tap("NoThanks"))
                .UntilAt(ViewIndex.TournamentView)
                .Wait(2);
            Assert.Equal(isDoubled ? 2 * prize : prize, game.Gems - gems);
        }

        var before = game.Gems;
        // The restart shows that a reward once taken is not offered again: the balance has grown
        // by 200 and the winner's card stands in place of the panel.
        game.Tap("ChampionPanel/NoThanks").Wait(2).Restart().UntilMainScene().OpenTournament().Wait(3);
        Assert.Equal((200, 1), (game.Gems - before, DataManager.I.TournamentTicket));
        Assert.Equal((false, false, true), (game.Sees("ChampionPanel"), game.Sees("Play"), game.Sees("Winner")));

        game.Tap("Restart");
        Assert.Equal(("Round of 16", true, false), (game.Text("Round"), game.Sees("Play"), game.Sees("Winner")));
        WinEveryRound();
        // The rounds won through the data pay no gems. Coming back to the view offers the second
        // champion's reward, and Back takes its plain 200, which makes 400 with the first.
        game.Show(ViewIndex.ArenaView).Show(ViewIndex.TournamentView).Back().Wait(2);
        Assert.Equal(400, game.Gems - before);
    }

    [Fact]
    public void The_champions_reward_waits_until_it_is_taken_and_only_a_finished_video_doubles_it()
    {
        // The bracket is complete before the restart, so the reward still waiting must come from
        // the save.
        using var game = AtBracket(save => save.With(WinEveryRound));
        game.Restart().UntilMainScene().OpenTournament();

        game.Ads.Outcome = AdOutcome.CloseEarly;
        // Nothing is paid for a video closed early, and the panel stays open for another try.
        game.Tap("ChampionPanel/Video").Wait(2);
        Assert.Equal(0, game.Gems);

        game.Ads.Outcome = AdOutcome.Pay;
        // The finished video doubles 200 to 400, and Back then closes the panel without paying
        // again.
        game.Tap("ChampionPanel/Video").Until("x400").Back().Wait(3);
        Assert.Equal((400, false), (game.Gems, game.Sees("ChampionPanel")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_match_lost_or_left_ends_the_bracket(bool isLeft)
    {
        var heard = new HeardEvents();
        // The listener goes in while the save is prepared, so it is in place before the match
        // starts.
        using var game = AtBracket(_ => OutsideServices.Current.Analytics = heard).StartTournamentMatch();

        if (isLeft)
            game.Back().Tap("Exit");
        else
            game.Fell(game.Hero).Until("NoThanks").Tap("NoThanks");
        game.UntilAt(ViewIndex.TournamentView);

        // Only a fight that is fought to its end counts and is reported.
        var fought = isLeft ? 0 : 1;
        Assert.Equal(
            (fought, fought),
            (
                DataManager.I.GetDailyMission(TypeMission.TOURNAMENT).number,
                DataManager.I.GetAchievement(TypeMission.TOURNAMENT)!.number
            )
        );
        Assert.Equal(
            isLeft ? [] : ["winrate_tournament Round_1_16 lose"],
            heard.Events.Where(line => line.StartsWith("winrate_tournament"))
        );

        Assert.Equal(("YOU LOSE", false), (game.Text("TournamentView/Round"), game.Sees("Play")));
        // The player stays marked in the first round only, since a beaten or departed player does
        // not move up.
        Assert.Equal((true, false), (game.Sees("Node0-0/You"), game.Sees("Node1-0/You")));
        // The bracket is played out without the player, and the winner's card shows node 1 of the
        // final.
        Assert.Equal(
            GameManager.I.spriteChars[Bracket.rounds[3].nodes[1].CharId],
            game.Find<CardFrame>("Winner").Inside.Children.OfType<Image>().Single().Picture
        );

        // The second restart is of the game itself, to check that the new bracket was stored.
        game.Tap("Restart").Restart().UntilMainScene();
        Assert.Equal(ETounamentRound.Round_1_16, Bracket.ERoundCurrent);
    }

    [Fact]
    public void A_bracket_is_resumed_after_a_restart()
    {
        using var game = AtBracket().StartTournamentMatch();
        // The popup is still open when the game restarts, so round and prize must have been stored
        // before it is answered.
        game.Fell(game.Enemy).Until("PopupWinTournament").Step(2);
        // Noted before the restart, to show below that the next rival is not drawn again.
        var rival = Bracket.rounds[1].nodes[1].CharId;

        game.Restart().UntilMainScene().OpenTournament();

        Assert.Equal(("Quarter-final", 20), (game.Text("TournamentView/Round"), game.Gems));
        Assert.Equal((false, true), (game.Sees("Node0-0/You"), game.Sees("Node1-0/You")));
        game.Tap("TournamentView/Heroes").UntilAt(ViewIndex.ShopView).Back().UntilAt(ViewIndex.TournamentView);
        game.Tap("Play");
        Assert.Equal(rival, GameManager.I.npc);
    }

    /// <summary>
    /// A held ticket goes first: 5 become 4 and no video runs. Without one, a finished video pays
    /// once for both presses, while a video closed early pays nothing and is asked for at each
    /// press, which makes two.
    /// </summary>
    [Theory]
    [InlineData(5, AdOutcome.CloseEarly, 4, DialogIndex.BoosterDialog, 0)]
    [InlineData(0, AdOutcome.Pay, 0, DialogIndex.BoosterDialog, 1)]
    [InlineData(0, AdOutcome.CloseEarly, 0, DialogIndex.None, 2)]
    public void A_match_takes_a_ticket_or_else_a_finished_video_once(
        int held,
        AdOutcome ad,
        int left,
        DialogIndex opened,
        int videos
    )
    {
        using var game = AtBracket(save => save.Preference("quillan.tournament.ticket", held));
        game.Ads.Outcome = ad;

        game.Tap("Play").Wait(1);
        Assert.Equal((left, opened), (DataManager.I.TournamentTicket, game.Dialog));

        // Turning back at the pre-fight dialog keeps what was paid: only the match that is fought uses it up.
        if (opened != DialogIndex.None)
            game.Back().Wait(1);
        // Nor does the button ask for a video for a match that is already paid for.
        Assert.Equal(opened == DialogIndex.None && held == 0, game.Sees("Play/VideoMark"));
        game.Tap("Play").Wait(1);
        Assert.Equal((left, opened), (DataManager.I.TournamentTicket, game.Dialog));
        Assert.Equal(videos, game.Ads.Shown.Count(ad => ad.Placement == "TournamentView_Play"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_paid_match_outlasts_a_restart_and_is_used_up_as_its_fight_starts(bool isKilled)
    {
        using var game = AtBracket(save => save.Preference("quillan.tournament.ticket", 1));

        // Turning back at the dialog leaves a match that is paid for but not fought, with no
        // ticket left.
        game.Tap("Play").Wait(1).Back().Wait(1);
        (isKilled ? game.KillAndRestart() : game.Restart()).UntilMainScene().OpenTournament();
        Assert.False(game.Sees("Play/VideoMark"));
        game.StartTournamentMatch();
        // The payment is used up when the fight starts, not when it ends.
        Assert.False(DataManager.I.tournamentData.isMatchPaid);

        // A kill during the fight does not bring the payment back, so the next match needs a
        // video.
        game.KillAndRestart().UntilMainScene().OpenTournament();
        Assert.Equal((0, true), (DataManager.I.TournamentTicket, game.Sees("Play/VideoMark")));
        Assert.DoesNotContain(game.Ads.Shown, ad => ad.Placement == "TournamentView_Play");
    }

    [Fact]
    public void The_rules_open_by_themselves_once_and_back_closes_them_before_it_leaves()
    {
        // AtBracket is not used here, because the preference it sets would keep the rules from
        // opening.
        using var game = Player.AtMainMenu(save => save.Cleared(12)).OpenTournament();
        Assert.True(game.Sees("RulesPanel"));

        // The first Back closes the rules and stays on the view; only the second leaves it.
        game.Back().Wait(1);
        Assert.Equal((false, ViewIndex.TournamentView), (game.Sees("RulesPanel"), game.View));
        game.Back().UntilAt(ViewIndex.ArenaView);
        Assert.Equal(GameMode.VERSUS, GameManager.I.gameMode);

        game.Tap("Tabs/Tournament").Tap("TournamentPanel/Start").UntilAt(ViewIndex.TournamentView);
        Assert.False(game.Sees("RulesPanel"));
        Assert.True(game.Tap("TournamentView/Help").Sees("RulesPanel"));
    }

    /// <summary>
    /// The preference marks the rules as seen, so their panel does not cover the bracket. The
    /// caller's edits run last and can override these values.
    /// </summary>
    static Player AtBracket(Action<SaveBuilder>? more = null) =>
        Player
            .AtMainMenu(save =>
            {
                save.Cleared(12).Gems(0).Preference("firt.tournament", 1);
                more?.Invoke(save);
            })
            .OpenTournament();

    /// <summary>
    /// Each call moves the player one round up, so a fresh bracket takes four. No fight or win
    /// popup is involved.
    /// </summary>
    static void WinEveryRound()
    {
        while (Bracket.ERoundCurrent != ETounamentRound.Completed)
            DataManager.I.OnWinTournament();
    }
}
