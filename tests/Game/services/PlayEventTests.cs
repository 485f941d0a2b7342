/*
 * Plays from the first boot through the tutorial battle and the first level, then compares the
 * recorded analytics events with an exact, ordered list.
 */
namespace AethraClash.Game.Tests;

/// <summary>What analytics hears of a game that is really played.</summary>
public sealed class PlayEventTests
{
    [Fact]
    public void The_first_battle_and_the_first_level_report_each_event_once()
    {
        var heard = new HeardEvents();
        // Installed during preparation, because the login is reported while the game boots.
        using var game = Player.Boot(prepare: _ => OutsideServices.Current.Analytics = heard);

        game.PlayFirstBattle().UntilResult().Tap("PopupWin/Multiply").Until("Result.GuideHome").Tap("PopupWin/Home");
        game.UntilMainScene().OpenMap().Until("Campaign.GuideLevel").Tap("Level1").Until("Prefight.Guide");
        game.Tap("BoosterDialog/Start").Until("PrepareFightView").UntilFighting().Fell(game.Enemy).UntilResult();
        game.Tap("PopupWin/Multiply").Wait(1);

        // Order and number both count here. The Multiply tap after the tutorial battle adds no
        // video event; the one after the level does. Currency events are filtered out, so changed
        // rewards do not break the list.
        Assert.Equal(
            [
                "login",
                // No level has been chosen yet: map and level both read -1.
                "Play_Level_-16",
                "tutorial_begin",
                "tutorial_complete",
                "Play_Level_0",
                "hero_profile 0 0 0",
                "winrate 0 win easy",
                "videoAds X2_Win 1",
                "show_video",
                "ad_impression Playtest Scripted unit Rewarded 0.01 USD",
            ],
            heard.Events.Where(line => !line.Contains("virtual_currency"))
        );
    }
}
