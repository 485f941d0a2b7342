/*
 * Tours the views and dialogs, looking at each stop for faulty text and an empty picture. The
 * second test makes sure that the text check itself can find the faults it is there for.
 */
namespace AethraClash.Game.Tests;

public sealed class EveryScreenTests
{
    [OffscreenFact]
    public void Every_screen_and_dialog_opens_draws_and_closes()
    {
        using var game = EveryScreen.Start(new() { Size = new(320, 180) });
        // A new view fails here until the tour includes it, as None is the one value allowed to be
        // missing. A new dialog has to be toured or listed as having no template.
        Assert.Equal([ViewIndex.None], Enum.GetValues<ViewIndex>().Except(EveryScreen.Views));
        Assert.Empty(Enum.GetValues<DialogIndex>().Except(EveryScreen.Dialogs).Except(EveryScreen.WithoutTemplate));

        foreach (var stop in EveryScreen.Tour(game))
        {
            Assert.Empty(game.TextFaults().Select(fault => $"{stop}: {fault}"));
            // Needs at least two different pixel values; a picture in a single colour counts as
            // blank.
            Assert.True(game.Capture().Pixels.ToArray().Distinct().Skip(1).Any(), $"{stop} is blank.");
        }
    }

    [Fact]
    public void Every_kind_of_faulty_text_is_reported()
    {
        using var game = Player.Bare();
        Canvas
            .Create("Faults", 0)
            .Root.With(
                Kit.Number("Fine"),
                Kit.Number("Far too long for its box").Wide(40),
                Kit.Number("\U000FFFF0"),
                Kit.Number("Menu.Shop"),
                Kit.Caption("Menu.Nothing")
            );

        // Expects exactly four faults in the order of the labels, so "Fine" must bring none.
        Assert.Collection(
            game.Step().TextFaults(),
            fault => Assert.Contains("does not fit", fault),
            fault => Assert.Contains("no font has", fault),
            fault => Assert.Contains("is a key", fault),
            fault => Assert.Contains("no text for", fault)
        );
    }
}
