/*
 * Turns names into SVG pictures by their path under art/ui. Plain ornaments have a fixed path,
 * while the families that come in tones look theirs up in arrays filled once, when the class is
 * initialised. Those arrays follow the order of Tone, so a tone's number is its index.
 */
namespace AethraClash.Game;

/// <summary>The plates and ornaments that the kit is drawn with. The white ones are meant to be tinted.</summary>
public static class UiArt
{
    /// <summary>
    /// With Gold as 0 and Grey as 6, the first entry is "art/ui/button-gold" and the last
    /// "art/ui/button-grey".
    /// </summary>
    static readonly string[] Buttons = InEveryTone("button");
    static readonly string[] Tiles = InEveryTone("tile");
    static readonly string[] Discs = InEveryTone("disc");
    static readonly string[] Bars = InEveryTone("bar");
    static readonly string[] Cards = InEveryTone("card");
    static readonly string[] Ribbons = InEveryTone("ribbon");

    /// <summary>
    /// The path is passed to Picture.Svg at every read; nothing is kept here.
    /// </summary>
    public static Picture Band => Picture.Svg("art/ui/band");
    public static Picture BarTrack => Picture.Svg("art/ui/bar-track");
    public static Picture Circle => Picture.Svg("art/ui/circle");
    public static Picture Dialog => Picture.Svg("art/ui/dialog");
    public static Picture Dot => Picture.Svg("art/ui/dot");
    public static Picture Frame => Picture.Svg("art/ui/frame");
    public static Picture Glow => Picture.Svg("art/ui/glow");
    public static Picture Hexagon => Picture.Svg("art/ui/hexagon");
    public static Picture Keycap => Picture.Svg("art/ui/keycap");
    public static Picture LightShaft => Picture.Svg("art/ui/light-shaft");
    public static Picture LogoMark => Picture.Svg("art/ui/logo-mark");
    public static Picture Panel => Picture.Svg("art/ui/panel");
    public static Picture Pedestal => Picture.Svg("art/ui/pedestal");
    public static Picture Pill => Picture.Svg("art/ui/pill");
    public static Picture Plate => Picture.Svg("art/ui/plate");
    public static Picture Pointer => Picture.Svg("art/ui/pointer");
    public static Picture Rays => Picture.Svg("art/ui/rays");
    public static Picture Ring => Picture.Svg("art/ui/ring");
    public static Picture Rounded => Picture.Svg("art/ui/rounded");
    public static Picture Row => Picture.Svg("art/ui/row");
    public static Picture RowDim => Picture.Svg("art/ui/row-dim");
    public static Picture RowGold => Picture.Svg("art/ui/row-gold");
    public static Picture RowSelected => Picture.Svg("art/ui/row-selected");
    public static Picture Shine => Picture.Svg("art/ui/shine");
    public static Picture Slant => Picture.Svg("art/ui/slant");
    public static Picture Sparkle => Picture.Svg("art/ui/sparkle");
    public static Picture StickBase => Picture.Svg("art/ui/stick-base");
    public static Picture StickKnob => Picture.Svg("art/ui/stick-knob");
    public static Picture SwitchOff => Picture.Svg("art/ui/switch-off");
    public static Picture SwitchOn => Picture.Svg("art/ui/switch-on");
    public static Picture Toast => Picture.Svg("art/ui/toast");
    public static Picture Tooltip => Picture.Svg("art/ui/tooltip");
    public static Picture TopBar => Picture.Svg("art/ui/top-bar");
    public static Picture Well => Picture.Svg("art/ui/well");

    /// <summary>
    /// The cast relies on the arrays holding one entry per tone; a number outside the enum throws
    /// IndexOutOfRangeException.
    /// </summary>
    public static Picture Button(Tone tone) => Picture.Svg(Buttons[(int)tone]);

    public static Picture Tile(Tone tone) => Picture.Svg(Tiles[(int)tone]);

    public static Picture Disc(Tone tone) => Picture.Svg(Discs[(int)tone]);

    public static Picture Bar(Tone tone) => Picture.Svg(Bars[(int)tone]);

    public static Picture Card(Tone tone) => Picture.Svg(Cards[(int)tone]);

    public static Picture Ribbon(Tone tone) => Picture.Svg(Ribbons[(int)tone]);

    /// <summary>
    /// The path comes from the member's name, so renaming a rank also changes the picture it asks
    /// for.
    /// </summary>
    public static Picture Rank(ERank rank) => Picture.Svg($"art/ui/rank-{rank.ToString().ToLowerInvariant()}");

    /// <summary>
    /// GetNames sorts by value, and Tone counts up from 0 without gaps, which makes position and
    /// number agree. Explicit values with gaps would break the lookups, and a new tone adds a path
    /// to all six families. The invariant lower case matters: under Turkish rules "Indigo" would
    /// begin with a dotless i and miss its path.
    /// </summary>
    static string[] InEveryTone(string family) =>
        [.. Enum.GetNames<Tone>().Select(tone => $"art/ui/{family}-{tone.ToLowerInvariant()}")];
}
