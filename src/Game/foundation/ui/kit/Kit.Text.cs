namespace AethraClash.Game;

/// <summary>The pieces from which every screen is put together; docs/kit.md is their catalogue.</summary>
public static partial class Kit
{
    public static Label Text(string? key, TextStyle style) =>
        key is null ? new(style) : new Label(style).Localized(key);

    public static Label Banner(string? key = null) => Text(key, Theme.Banner);

    public static Label Title(string? key = null) => Text(key, Theme.Title);

    public static Label Heading(string? key = null) => Text(key, Theme.Heading);

    public static Label Caption(string? key = null) => Text(key, Theme.Caption);

    public static Label Body(string? key = null) => Text(key, Theme.Body).Wrapped();

    public static Label Note(string? key = null) => Text(key, Theme.Note).Wrapped();

    /// <summary>A figure or a name: its text is shown as given, not looked up.</summary>
    public static Label Number(string text = "") => new(Theme.Number, text);

    /// <summary>A cyan heading over a rule, as wide as its parent.</summary>
    public static Column Section(string key) =>
        new Column(4, Text(key, Theme.Section), Rule()) { Align = Alignment.Start }.StretchX();

    /// <summary>A clock with the time left, which it asks for every frame.</summary>
    public static Countdown Countdown(Func<TimeSpan> remaining, float size = 22) => new(remaining, size);

    public static Amount Amount(Picture icon, long value = 0, float size = 26) => new(icon, size) { Value = value };

    /// <summary>A key of the keyboard with its legend.</summary>
    public static Image Keycap(string legend, float height = 30) =>
        new Image(UiArt.Keycap) { Slice = 12, SliceScale = height / 40 }
            .Tall(height)
            .AtLeast(height, 0)
            .Pad((height * 0.25f, 0, height * 0.3f, height * 0.12f))
            .With(new Label(new(Font.Display, height * 0.56f) { Color = Theme.Ink }, legend));

    /// <summary>A button of the gamepad with its legend.</summary>
    public static Image PadButton(string legend)
    {
        var tone = legend switch
        {
            "A" => Tone.Green,
            "B" => Tone.Red,
            "X" => Tone.Blue,
            "Y" => Tone.Gold,
            _ => Tone.Grey,
        };
        return new Image(UiArt.Disc(tone)) { Slice = (59, 0) }
            .Tall(36)
            .AtLeast(36, 0)
            .Pad((legend.Length > 1 ? 11 : 0, 0))
            .With(new Label(Theme.Inked(18), legend));
    }

    /// <summary>The game's name on one line.</summary>
    public static Row Wordmark(float size) =>
        new(size * 0.16f, new Label(Theme.Icy(size), "AETHRA"), new Label(Theme.Golden(size), "CLASH"));

    /// <summary>The emblem over the game's name, whose type size is given.</summary>
    public static Column Logo(float size) =>
        new(-size * 0.42f, new Image(UiArt.LogoMark).Sized(size * 3.1f, size * 2), Wordmark(size));
}
