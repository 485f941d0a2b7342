/*
 * Runs fights and menus with the RealAds setup and checks what is left after Back closes a
 * PromoCard or a video. Each test drives its own game through chained calls, and the waits between
 * them let frames pass before the asserts read view, clock and input. What matters is that the
 * closing key is spent on the card and does not reach the fight, pause or dialog beneath.
 */
namespace AethraClash.Game.Tests;

/// <summary>The ads as a player gets them, over the running game.</summary>
public sealed class PromoCardTests
{
    static readonly Setup RealAds = new() { RealAds = true };

    [Fact]
    public void A_fight_stands_still_and_deaf_under_a_card_and_no_control_sticks()
    {
        using var game = Player.InFight(new() { IsEnemyPassive = true }, Veteran, RealAds).UntilBothIdle();
        // Key and pointer both go down before the card and come up under it, so a control that
        // missed its release would still read as held at the end.
        game.KeyDown(Key.A).Wait(0.2);
        game.Post(InputEvent.PointerDown(Vector2.Transform(game.Find(BattleControls.Block).Position, Screen.ToPixels)))
            .Step();
        Assert.True(Input.Held(BattleControls.Block));

        game.Minimise(1).Until(nameof(PromoCard));
        // Position and clock are taken together, so two seconds of waiting with key presses must
        // change neither.
        var before = (game.Hero.Node.Position, Time.Now);
        game.Wait(1).KeyUp(Key.A).Post(InputEvent.PointerUp(Vector2.Zero)).Key(Key.L).Key(Key.K).Wait(1);
        Assert.Equal(before, (game.Hero.Node.Position, Time.Now));

        game.Back().UntilBothIdle();
        Assert.False(game.Sees(nameof(PromoCard)) || Input.Held(BattleControls.Block));
        Assert.Equal((ViewIndex.EmptyView, 0), (game.View, Input.Axis(BattleControls.Horizontal)));
    }

    [Fact]
    public void The_key_that_closes_the_pauses_card_does_not_resume_the_fight()
    {
        using var game = Player.InFight(new() { IsEnemyPassive = true }, Veteran, RealAds);

        // The first Back pauses and brings the card, the second closes the card, and the extra
        // second would reveal a late resume.
        game.Back().Until(nameof(PromoCard)).Back().UntilSettled().Wait(1);
        Assert.Equal((ViewIndex.PauseView, 0, false), (game.View, Time.Scale, game.Sees(nameof(PromoCard))));
        // The ladder asks this to tell whether it is online.
        Assert.True(AdsManager.Instance.HasInter);

        game.Back().UntilSettled();
        Assert.Equal((ViewIndex.EmptyView, 1), (game.View, Time.Scale));
    }

    [Fact]
    public void The_key_that_closes_a_video_leaves_its_dialog_open_to_pay()
    {
        using var game = Player.AtMainMenu(save => save.Lives(10), RealAds).Show(DialogIndex.PopupLife);

        game.Tap("PopupLife/Free").Wait(1).Back().Wait(2);
        Assert.Equal((DialogIndex.PopupLife, 10), (game.Dialog, game.Lives));

        // Closed after 1 second the video paid nothing; after 3.1 seconds the lives go from 10 to
        // 40.
        game.Tap("PopupLife/Free").Wait(3.1).Back().Wait(2);
        Assert.Equal(40, game.Lives);
    }

    static void Veteran(SaveBuilder save) => DataManager.I.LevelCurrent = 12;
}
