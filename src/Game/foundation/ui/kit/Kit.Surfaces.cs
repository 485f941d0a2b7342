namespace AethraClash.Game;

public static partial class Kit
{
    public static Row Row(params ReadOnlySpan<Widget?> children) => new(Theme.Gap, children);

    public static Column Column(params ReadOnlySpan<Widget?> children) => new(Theme.Gap, children);

    /// <summary>Takes the spare length of a row or column.</summary>
    public static Widget Spacer() => new Widget().Grow();

    public static Image Rule() => new Image(Theme.Edge.WithAlpha(0.4f)).Tall(2).StretchX();

    /// <summary>A raised box with a bright edge; its children form a column.</summary>
    public static Column Panel(params ReadOnlySpan<Widget?> children) =>
        Column([Surface(UiArt.Panel), .. children]).Pad(20);

    /// <summary>A sunken dark box; its children form a column.</summary>
    public static Column Well(params ReadOnlySpan<Widget?> children) =>
        Column([Surface(UiArt.Well), .. children]).Pad(20);

    /// <summary>One line of a list, as wide as its parent; its children form a row.</summary>
    public static ListRow ListRow(params ReadOnlySpan<Widget?> children) => new(children);

    /// <summary>A slanted name plate; its children form a row.</summary>
    public static Row Plate(params ReadOnlySpan<Widget?> children) => SlantedRow(UiArt.Plate, children);

    /// <summary>A dark slanted slot for a figure; its children form a row.</summary>
    public static Row Pill(params ReadOnlySpan<Widget?> children) => SlantedRow(UiArt.Pill, children);

    /// <summary>A small coloured sticker around a label, such as "NEW" or "x2".</summary>
    public static Widget Tag(Label label, Tone tone = Tone.Red) =>
        new Widget(Slanted(UiArt.Tile(tone), 28, 28), label).Tall(36).AtLeast(44, 0).Pad((14, 0, 14, 6));

    public static Ribbon Ribbon(string? titleKey, Tone tone = Tone.Red) => new(Title(titleKey)) { Tone = tone };

    /// <summary>A dark strip that fades out at both ends, to carry text over a picture.</summary>
    public static Row Band(params ReadOnlySpan<Widget?> children) =>
        Row([Tinted(UiArt.Band, Theme.Ink.WithAlpha(0.7f)).Stretch().Floating(), .. children]).Pad((90, 10));

    /// <summary>The rounded background of a box: one of the panel, well and row pictures.</summary>
    public static Image Surface(Picture picture) =>
        new Image(picture) { Slice = 22 }
            .Stretch()
            .Floating();

    /// <summary>A background that stretches only between its two ends, whose widths are in the picture's units.</summary>
    public static Image Slanted(Picture picture, float left, float right) =>
        new Image(picture) { Slice = (left, 0, right, 0) }
            .Stretch()
            .Floating();

    /// <summary>Darkens and shields all that is behind.</summary>
    public static Image Scrim() => new Image(Theme.Scrim).Named("Scrim").Stretch().Floating().Blocking();

    /// <summary>A scroll area with a position mark. Give it a length, or let it grow.</summary>
    public static ScrollView Scroll(Axis axis, Widget content)
    {
        var view = new ScrollView(axis, content);
        return view.With(new ScrollMark(view));
    }

    /// <summary>A dialog: scrim, frame, ribbon title and, given <paramref name="onClose"/>, the button "Close".</summary>
    public static DialogFrame Dialog(string? titleKey, Action? onClose, params ReadOnlySpan<Widget?> content) =>
        Dialog(titleKey, onClose, Theme.DialogWidth, content);

    public static DialogFrame Dialog(
        string? titleKey,
        Action? onClose,
        float width,
        params ReadOnlySpan<Widget?> content
    ) => new(titleKey, onClose, width, content);

    /// <summary>A whole screen: a header with the button "Back" and a title, and the content stacked below it.</summary>
    public static PageFrame Page(string? titleKey, Action? onBack, params ReadOnlySpan<Widget?> content) =>
        new(titleKey, onBack, content);

    static Row SlantedRow(Picture picture, ReadOnlySpan<Widget?> children) =>
        new Row(Theme.SmallGap, [Slanted(picture, 24, 24), .. children]).AtLeast(0, 46).Pad((22, 5));
}
