namespace AethraClash.Game;

public static partial class Kit
{
    public static Image Icon(Picture? picture, float size = 48) => new Image(picture).Sized(size);

    /// <summary>A burst of sparkles that shows nothing until it is played.</summary>
    public static Effect Burst() => new Effect("ui/sparkle-burst").Finish();

    public static ProgressBar Bar(Tone tone = Tone.Blue, float height = 34) =>
        new ProgressBar { Tone = tone }.Tall(height);

    /// <summary>An item or a reward on a bright card, with its amount along the foot.</summary>
    public static ItemCard Card(Picture? icon = null, string amount = "", Tone tone = Tone.Blue, float width = 140) =>
        new ItemCard(width).Show(icon, amount, tone);

    /// <summary>A portrait that fills a bright rounded frame.</summary>
    public static CardFrame Framed(Widget content, Tone tone = Tone.Indigo) => new(content.Stretch()) { Tone = tone };

    public static RankBadge Rank(ERank rank = ERank.D, float size = 64) => new(size) { Rank = rank };

    public static StarRow Stars(int lit, int total = 3, float size = 32) => new(total, size) { Lit = lit };

    /// <summary>A red mark that pins itself to the top right corner of the widget it is put in.</summary>
    public static NoticeDot Dot() => new();

    /// <summary>Slowly turning rays, to go behind a prize. Like the other lights they take no room.</summary>
    public static Image Rays(float size, Color? tint = null) =>
        Tinted(UiArt.Rays, tint ?? Theme.Gold.WithAlpha(0.6f)).Sized(size).Floating().Turning();

    public static Image Glow(float size, Color tint) => Tinted(UiArt.Glow, tint).Sized(size).Floating();

    public static Image Sparkle(float size = 28) =>
        Icon(UiArt.Sparkle, size).Floating().Pulsing(amount: 0.35f, seconds: 1.1f + size / 50);

    /// <summary>A floating platform whose top face is at the widget's centre: put a figure's feet there.</summary>
    public static Widget Pedestal(float width = 272)
    {
        var scale = width / UiArt.Pedestal.Size.X;
        return new Widget(
            new Image(UiArt.LightShaft).Sized(260 * scale, 210 * scale).Shifted(0, 105 * scale).Floating().Faded(0.7f),
            new Image(UiArt.Pedestal).Sized(width, 214 * scale).Shifted(0, -71 * scale).Floating()
        ).Sized(width, 60 * scale);
    }

    /// <summary>A tapping hand whose fingertip is at the widget's centre.</summary>
    public static Widget PointingHand() =>
        new Widget(Icon(Icons.Hand, 96).Shifted(22, -44).Floating().Bobbing(height: 8, seconds: 0.7f))
            .Sized(0)
            .Floating();

    /// <summary>A white ornament in a colour, stretched to whatever size it is given.</summary>
    public static Image Tinted(Picture picture, Color tint) => new(picture) { Tint = tint, Fit = ImageFit.Stretch };
}
