/*
 * Tests the Player driver itself on a small screen with two offers, whose taps are recorded in a
 * shared list. It covers finding and refusing buttons, turning logged errors into failures,
 * restarting, and playing a script.
 */
namespace AethraClash.Game.Tests;

public sealed class PlayerTests
{
    readonly List<string> clicks = [];

    [Theory]
    [InlineData("Left/Buy", "Left")]
    [InlineData("Screen/Right/Buy", "Right")]
    [InlineData("right 3/5", "Right")]
    public void A_tap_finds_its_button_by_path_or_caption(string path, string clicked)
    {
        using var game = Player.Bare(new() { Size = new(1024, 768) }, Build);

        game.Tap(path);

        Assert.Equal([clicked], clicks);
    }

    [Fact]
    public void A_covered_or_hidden_button_cannot_be_tapped()
    {
        using var game = Player.Bare(build: Build);
        game.Find("Left").Active = false;
        // Added after the row, so it lies on top and blocks the right button, while the left one
        // is merely inactive. The two refusals therefore carry different messages.
        game.Find("Screen").With(new Widget().Named("Cover").Stretch().Blocking());

        Assert.Contains("not on screen", Assert.Throws<PlayException>(() => game.Tap("Left/Buy")).Message);
        Assert.Contains("Screen/Cover", Assert.Throws<PlayException>(() => game.Tap("Right/Buy")).Message);
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_logged_error_fails_the_step_that_caused_it()
    {
        using var game = Player.Bare(build: Build);
        // The exception is thrown inside the click handler, yet it has to surface from Tap as a
        // PlayException that carries its text.
        game.Find<Button>("Left/Buy").OnClick = () => throw new InvalidOperationException("Sold out");

        Assert.Contains("Sold out", Assert.Throws<PlayException>(() => game.Tap("Left/Buy")).Message);
    }

    [Fact]
    public void A_restart_keeps_the_store_and_a_kill_only_what_was_flushed()
    {
        using var game = Player.Bare();
        var before = Time.WallClock;

        Preferences.Current.SetInt("wins", 1);
        game.Restart(hours: 5);
        // This value is written but not flushed before the kill, so the 1 saved by the ordinary
        // restart must come back. The clock must keep the five hours through both restarts.
        Preferences.Current.SetInt("wins", 2);
        game.KillAndRestart();

        Assert.Equal(1, Preferences.Current.GetInt("wins"));
        Assert.Equal(5, (Time.WallClock - before).TotalHours, precision: 3);
    }

    [Fact]
    public void A_script_plays_until_a_line_that_it_cannot()
    {
        using var game = Player.Bare(build: Build);
        var output = new StringWriter();
        string[] lines =
        [
            "# Shopping",
            "until Left",
            "tap Left 3/5",
            "",
            "hold j 0.5",
            "skip 2",
            "tree",
            "wait soon",
            "tap Right/Buy",
        ];

        var failure = Assert.Throws<PlayException>(() => Script.Play(game, lines, output));

        // Comments and blank lines count, which makes "wait soon" the eighth line. The tap after
        // it must not run, so the click list holds Left alone.
        Assert.StartsWith("Line 8", failure.Message);
        Assert.Equal(["Left"], clicks);
        Assert.Contains("\"Right 3/5\"", output.ToString());
    }

    void Build() => Canvas.Create("Screen", 0).Root.With(new Row(20, Offer("Left"), Offer("Right")));

    /// <summary>
    /// Both buttons are named Buy, so a path needs the offer's name to tell them apart. The caption
    /// contains a slash, which also tests that it is not taken for a path.
    /// </summary>
    Widget Offer(string name) =>
        new Widget(
            new Button(() => clicks.Add(name), new Label(new(Font.Body, 20), $"{name} 3/5")).Named("Buy").Sized(200, 60)
        ).Named(name);
}
