/*
 * Builds all lesson pages at once, laid over each other, with a row of marks between the Previous
 * and Next buttons. ShowPage later picks one page and lights its mark by the same index, so both
 * arrays must stay equally long.
 */
namespace AethraClash.Game;

public sealed partial class TutorialView
{
    /// <summary>
    /// Empty until Build has run; Turn takes a remainder by its length and would throw before that.
    /// </summary>
    Widget[] tutorialStep = [];
    Image[] pageMarks = [];

    protected override Widget Build()
    {
        tutorialStep = [.. HowToTopic.All.Select(Page)];
        pageMarks = [.. tutorialStep.Select(_ => Kit.Icon(UiArt.Circle, 16))];
        return Kit.Page(
            "HowTo.Title",
            OnBack,
            Kit.Column(
                new Widget(tutorialStep),
                Kit.Row(
                    Kit.IconButton("Previous", Icons.Previous, OnPre, Tone.Gold, 70),
                    Kit.Pill(pageMarks),
                    Kit.IconButton("Next", Icons.Next, OnNext, Tone.Gold, 70)
                )
            )
        );
    }

    /// <summary>
    /// Pages start hidden and leave it to ShowPage to activate one. A topic without controls gets
    /// no box, which also keeps an empty array away from Controls.
    /// </summary>
    static Widget Page(HowToTopic topic) =>
        Kit.Row(
                Kit.Surface(UiArt.Panel),
                Kit.Framed(topic.Show, Tone.Blue).Sized(740, 480),
                Kit.Column(
                        Kit.Text(topic.TitleKey, Theme.Golden(46) with { Uppercase = true }).Named("Topic").StretchX(),
                        Kit.Rule(),
                        Kit.Text(topic.TextKey, new(Font.Body, 26)).Wrapped().StretchX().Grow(),
                        topic.Controls.Length == 0 ? null : Kit.Well(Controls(topic.Controls)).Pad(12).StretchX()
                    )
                    .Sized(430, 480)
                    .FadingIn()
            )
            .Pad(20)
            .Hidden();

    /// <summary>
    /// Exactly two controls are joined by a plus, the held one first; any other number shows only
    /// the first.
    /// </summary>
    static Widget Controls(ControlHelp[] controls) =>
        controls is [var held, var pressed]
            ? Kit.Row(Stacked(held), Kit.Icon(Icons.Plus, 40), Stacked(pressed))
            : new Row(Theme.LargeGap, controls[0].Disc(), controls[0].Bindings());

    static Column Stacked(ControlHelp control) => new(4, control.Disc(), control.Bindings());
}
