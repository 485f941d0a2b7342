/*
 * Plays the guided opening as a player would and checks that the guides come in order, can be
 * skipped and do not return. The first two tests share AfterFirstBattle, which boots, follows the
 * lessons, wins and declines the offer on the result screen; the third starts from a save with
 * four levels cleared. Each chained call acts on the same running game, so the order of calls is
 * the order of screens.
 */
namespace AethraClash.Game.Tests;

/// <summary>The guides of the first levels, as they hand the player on from one screen to the next.</summary>
public sealed class NewcomerTests
{
    [Fact]
    public void The_hands_lead_from_the_first_battle_through_an_upgrade_into_the_first_level()
    {
        using var game = AfterFirstBattle();

        game.Until("Result.GuideHome").Tap("Guide/Home").Until("Guide.MenuHeroes").Tap("Guide/Heroes");
        game.Until("Guide.RosterUpgrade").Tap("Guide/Upgrade").Until("Guide.RosterBack").Tap("Guide/Back");
        game.Until("Campaign.GuideLevel").Tap("Guide/Level1").Until("Prefight.Guide").Tap("Guide/Start");
        game.Until("PrepareFightView").UntilFighting();

        Assert.Equal((0, 1), (GameManager.I.player, game.Hero.Level));
    }

    [Fact]
    public void A_player_who_skips_every_guide_gets_there_too_and_meets_none_again()
    {
        using var game = AfterFirstBattle();

        Skip(game, "Result.GuideHome").Tap("PopupWin/Home");
        Skip(game, "Guide.MenuHeroes").Tap("MenuView/Heroes");
        Skip(game, "Guide.RosterUpgrade").Back();
        // The argument is evaluated first, so the dialog is closed before Skip starts to wait for
        // the gift guide.
        Skip(game.Until("BuyAurelDialog").Wait(1).Back(), "Guide.DailyGift").OpenMap();
        Skip(game, "Campaign.GuideLevel").Tap("Level1");
        Skip(game, "Prefight.Guide").Restart().UntilMainScene();

        Assert.False(game.Wait(1).Sees("Guide") || game.OpenMap().Tap("Level1").Wait(1).Sees("Guide"));
    }

    [Fact]
    public void The_fifth_win_leads_to_a_free_talent_and_another_guide_waits_its_turn()
    {
        using var game = Player.AtMainMenu(save => save.Cleared(4).Coins(5000)).OpenMap().Wait(1).WaveAside();
        // Puts a second guide in the queue. It must stay hidden while the talent guide is up and
        // appear at the very end.
        TutorialView1.MarkPending("MenuView");

        game.Tap("Level5").Tap("BoosterDialog/Start").Until("PrepareFightView").UntilFighting();
        game.Fell(game.Enemy).UntilResult().Tap("PopupWin/NoThanks").Until("Result.GuideTalents").CloseDialogs();
        game.Tap("Guide/Home").UntilMainScene().Until("Guide.MenuTalents");
        Assert.False(game.Sees("Guide.MenuHeroes"));

        // Read after the win has paid out, so an equal balance later shows that the upgrade cost
        // nothing.
        var coins = game.Coins;
        game.Tap("Guide/Talents")
            .Until("Guide.Talent")
            .Tap("Guide/Upgrade")
            .Until("PopupTalent/Result")
            .Wait(1.5)
            .Back();
        Assert.Equal((1, coins), (DataManager.I.GetTalentUpgradeCount(), game.Coins));
        Assert.False(game.Wait(1).Sees("MenuView/Talents/Dot"));

        game.Tap("MenuView/Battle").Until("StoryPanel").UntilSettled().Back().Until("Guide.MenuHeroes");
    }

    static Player AfterFirstBattle()
    {
        var game = Player.Boot().FollowLessons();
        return game.Fell(game.Enemy).UntilResult().Tap("PopupWin/NoThanks");
    }

    /// <summary>
    /// Waits for the guide before ending it, since ending guides too early would leave this one to
    /// appear later.
    /// </summary>
    static Player Skip(Player game, string message) => game.Until(message).EndGuides().UntilGone(message);
}
