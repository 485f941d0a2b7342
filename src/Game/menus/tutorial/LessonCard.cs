/*
 * Draws the card for the current lesson. Show builds the whole content anew from the lesson, puts
 * it in place of the last one and makes the card visible; hiding it is left to the caller.
 */
namespace AethraClash.Game;

/// <summary>Says what to do next in the first battle, and with which key or gamepad button.</summary>
public sealed class LessonCard : Widget
{
    public LessonCard() => this.Named("Lesson").Wide(860).PoppingIn();

    public void Show(Lesson lesson)
    {
        // Counts the lessons before this one: for the second of nine, one is passed, so the label
        // reads 2/9.
        int number = Lesson.All.TakeWhile(earlier => earlier != lesson).Count() + 1;
        var title = new Row(
            Theme.SmallGap,
            Kit.Heading(lesson.TitleKey).Colored(Theme.Gold),
            new Label(Theme.Note, $"{number}/{Lesson.All.Count}")
        );
        var text = Kit.Body().Localized(lesson.TextKey, null, $"<color=#FFD23E><b>{lesson.KeyLegend}</b></color>");
        // A legend may name several keys, parted by spaces: "W A S D" gives four keycaps.
        var keys = new Row(2).Named("Keys").With(lesson.KeyLegend.Split(' ').Select(legend => Kit.Keycap(legend, 42)));

        // The card has one child at most; before the first lesson there is none to destroy.
        Children.FirstOrDefault()?.Destroy();
        Add(
            Kit.Row(
                    Kit.Surface(UiArt.Panel),
                    Kit.Icon(UiArt.Disc(lesson.Tone), 84).With(Kit.Icon(lesson.Icon, 58)),
                    new Column(0, title, text.Aligned(Anchor.Left)) { Align = Alignment.Start }.Grow(),
                    new Column(
                        4,
                        keys,
                        new Row(4, Kit.Icon(Icons.Gamepad, 28).Faded(0.75f), Kit.PadButton(lesson.PadLegend))
                    )
                )
                .StretchX()
                .Pad((18, 12, 24, 14))
        );
        Active = true;
    }
}
