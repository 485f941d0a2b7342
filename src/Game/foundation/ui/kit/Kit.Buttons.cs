namespace AethraClash.Game;

// Each button takes the name by which tests and scripts find it. Sounds are left to its handler.
public static partial class Kit
{
    /// <summary>Longer than the gap between the taps of a player who taps on through a reveal.</summary>
    const float PayingWariness = 0.5f;

    /// <summary>
    /// Marks a button that spends a video, gems, coins, tickets or keys: one that comes where the player was tapping
    /// takes none of those taps, which were aimed at what stood there before.
    /// </summary>
    public static T Paying<T>(this T button)
        where T : Button
    {
        button.WarySeconds = PayingWariness;
        return button;
    }

    public static PlateButton Button(string name, string? key, Tone tone, Action? onClick, Picture? icon = null) =>
        new PlateButton(tone, key, icon, onClick).Named(name);

    public static PlateButton PrimaryButton(string name, string? key, Action? onClick, Picture? icon = null) =>
        Button(name, key, Tone.Gold, onClick, icon);

    public static PlateButton SecondaryButton(string name, string? key, Action? onClick, Picture? icon = null) =>
        Button(name, key, Tone.Blue, onClick, icon);

    /// <summary>Offers something for watching a video.</summary>
    public static PlateButton VideoButton(string name, Action? onClick, string? key = "Dialog.Free") =>
        Button(name, key, Tone.Violet, onClick, Icons.Video).Paying();

    /// <summary>Turns an offer down, more quietly than the button that takes it.</summary>
    public static PlateButton DeclineButton(Action? onClick) =>
        Button("NoThanks", "Dialog.NoThanks", Tone.Indigo, onClick).Sized(240, 54);

    public static PlateButton PriceButton(string name, Picture currency, long price, Action? onClick)
    {
        var button = Button(name, null, Tone.Green, onClick, currency).Paying();
        button.ShowPrice(currency, price);
        return button;
    }

    public static Button IconButton(
        string name,
        Picture icon,
        Action? onClick,
        Tone tone = Tone.Indigo,
        float size = 60
    ) =>
        new Button(onClick, Face(UiArt.Tile(tone)), Icon(icon, size * 0.6f).Shifted(0, size * 0.07f))
            .Named(name)
            .Sized(size * 1.06f, size);

    public static Button RoundButton(
        string name,
        Picture icon,
        Action? onClick,
        Tone tone = Tone.Indigo,
        float size = 76
    ) => new Button(onClick, Face(UiArt.Disc(tone)), Icon(icon, size * 0.72f)).Named(name).Sized(size);

    public static Button CloseButton(Action? onClick) => IconButton("Close", Icons.Close, onClick, Tone.Red, 62);

    public static Button BackButton(Action? onClick) => IconButton("Back", Icons.Back, onClick, Tone.Blue, 60);

    /// <summary>A feature of the main menu: a large icon on a tile, with its name across the foot.</summary>
    public static Button FeatureButton(string name, string key, Picture icon, Action? onClick) =>
        new Button(
            onClick,
            Face(UiArt.Tile(Tone.Indigo)),
            Icon(icon, 74).Shifted(0, 10),
            Caption(key).Wide(124).At(Anchor.Bottom, -3, -8).Floating()
        )
            .Named(name)
            .Sized(92, 86);

    /// <summary>Makes any widgets pressable, such as a card or a list row.</summary>
    public static Button Pressable(string name, Action? onClick, params ReadOnlySpan<Widget?> children) =>
        new Button(onClick, children) { HoverScale = 1.02f, PressScale = 0.97f }.Named(name);

    /// <summary>An unseen button over the whole of its parent.</summary>
    public static Button TapArea(string name, Action? onClick) =>
        new Button(onClick) { HoverScale = 1, PressScale = 1 }
            .Named(name)
            .Stretch()
            .Floating();

    /// <summary>An on/off switch. A press flips <see cref="Toggle.IsOn"/>, then calls <paramref name="onClick"/>.</summary>
    public static Toggle Switch(string name, Action? onClick)
    {
        Image on = Face(UiArt.SwitchOn);
        Image off = Face(UiArt.SwitchOff);
        return new Toggle(null, on, off)
        {
            WhenOn = on,
            WhenOff = off,
            OnClick = onClick,
        }
            .Named(name)
            .Sized(111, 50);
    }

    public static TabStrip Tabs(Action<int>? onSelect, params ReadOnlySpan<Tab> tabs) =>
        new(Axis.Horizontal, onSelect, tabs);

    public static TabStrip SideTabs(Action<int>? onSelect, params ReadOnlySpan<Tab> tabs) =>
        new(Axis.Vertical, onSelect, tabs);

    static Image Face(Picture picture) =>
        new Image(picture) { Fit = ImageFit.Stretch }
            .Stretch()
            .Floating();
}
