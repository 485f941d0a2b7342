/*
 * Lays a wrapped label over the sticker picture, tilted and pulsing, with every measure taken from
 * one size. Saying fills the label from a text key; Double writes a fixed "x2" in type twice as
 * large.
 */
namespace AethraClash.Game;

/// <summary>A starburst with a word or two on it, stuck askew on an offer.</summary>
public sealed class Sticker : Widget
{
    public Sticker(float size)
    {
        // At a size of 120 the type is 24 high, in a box of 84 by 72.
        Label = new Label(Theme.Inked(MathF.Round(size * 0.2f)) with { Uppercase = true, LineHeight = 1 }).Wrapped();
        this.Sized(size)
            .Rotated(10)
            .Floating()
            .Pulsing(0.04f, 1.4f)
            .With(Kit.Icon(Picture.Svg("art/shop/sticker"), size), Label.Sized(size * 0.7f, size * 0.6f));
    }

    public Label Label { get; }

    public static Sticker Saying(string key, float size = 120)
    {
        var sticker = new Sticker(size);
        sticker.Label.Localized(key);
        return sticker;
    }

    public static Sticker Double(float size)
    {
        var sticker = new Sticker(size);
        (sticker.Label.Style, sticker.Label.Text) = (Theme.Inked(MathF.Round(size * 0.4f)), "x2");
        return sticker;
    }
}
