/*
 * Tests single widgets from Kit on a bare canvas, without the menu or its dialogs. Showing builds
 * the widget and advances one step; each test then finds it, acts on it or lets time pass, and
 * checks its state, text, position or memory use.
 */
namespace AethraClash.Game.Tests;

public sealed class KitTests
{
    /// <summary>
    /// Takes a delegate so that the widget is built inside Bare's own build callback, not before
    /// the game exists.
    /// </summary>
    static Player Showing(Func<Widget> build) =>
        Player.Bare(build: () => Canvas.Create("Kit", 0).Root.With(build())).Step();

    [Fact]
    public void Only_a_press_on_a_tab_calls_its_handler()
    {
        List<int> chosen = [];
        using var game = Showing(() =>
            Kit.Tabs(chosen.Add, new("Sound", "Setting.Sound"), new("Music", "Setting.Music"))
        );
        var tabs = game.Find<TabStrip>("Tabs");

        game.Tap("Tabs/Music");
        Assert.Equal([Tone.Indigo, Tone.Blue], tabs.Buttons.Select(button => button.Tone));

        // Selecting from code must stay silent: the list still holds just the index 1 from the
        // tap.
        tabs.Selected = 0;
        Assert.Equal([1], chosen);
    }

    /// <summary>
    /// 59.2 rounds up to 60 seconds and so reads 01:00. Hours appear from 3600 on and do not turn
    /// into days: 259,199 = 71 x 3600 + 59 x 60 + 59.
    /// </summary>
    [Theory]
    [InlineData(-5, "00:00")]
    [InlineData(59.2, "01:00")]
    [InlineData(3600, "01:00:00")]
    [InlineData(259_199, "71:59:59")]
    public void A_countdown_rounds_up_and_stops_at_zero(double seconds, string text)
    {
        using var game = Showing(() => Kit.Countdown(() => TimeSpan.FromSeconds(seconds)).Named("Timer"));

        Assert.Equal(text, game.Text("Timer"));
    }

    [Fact]
    public void An_entrance_cut_short_still_ends_in_its_place_even_in_a_pause()
    {
        using var game = Showing(() => Kit.Icon(Icons.Coin).Named("Coin").SlidingIn(300, 0).Shifted(40, 20));
        var coin = game.Step(4).Find("Coin");
        // With scaled time stopped and the slide interrupted after a few steps, the coin can reach
        // its place only if that does not depend on the scale.
        Time.Scale = 0;

        coin.Active = false;
        coin.Active = true;
        game.Wait(1);

        Assert.InRange(Vector2.Distance(new(40, 20), coin.Center), 0, 0.01f);
        Assert.Equal(1, coin.Opacity);
    }

    [Fact]
    public void Idle_ornaments_allocate_nothing()
    {
        using var game = Showing(() =>
            Kit.Dialog(
                "Dialog.Notice",
                null,
                Kit.Rays(200),
                Kit.Bar().Show(1, 2),
                Kit.PointingHand(),
                Kit.VideoButton("Free", null).With(Kit.Dot())
            )
        );
        // Lets first-time allocations happen before the baseline is taken.
        game.Wait(1);

        // The counter covers the current thread alone, and a single allocation in the 60 steps
        // fails the test.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var step = 0; step < 60; step++)
            game.Runtime.Step();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
