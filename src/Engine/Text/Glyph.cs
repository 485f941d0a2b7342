using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace AethraClash.Engine;

/// <summary>The shape of one character in one face, and its pictures in the looks that have been asked for.</summary>
internal sealed class Glyph(Rune character, SKPath shape, float advance, bool isMissing)
{
    readonly ConcurrentDictionary<GlyphLook, Picture> pictures = new();
    readonly SKRect extent = shape.Bounds;

    public Rune Character => character;

    /// <summary>How far it moves the pen, as a share of the type size.</summary>
    public float Advance => advance;
    public bool IsMissing => isMissing;

    public void Paint(in Painter painter, Vector2 pen, GlyphLook look, Color tint)
    {
        if (extent.IsEmpty || character.Value == '\n')
            return;

        var picture = pictures.GetOrAdd(look, static (look, shape) => new GlyphPicture(shape, look), shape);
        var (min, max) = picture.Bounds;
        var area = new Rect(pen + new Vector2(min.X, -max.Y), pen + new Vector2(max.X, -min.Y));
        painter.Draw(picture, area, Rect.Unit, tint, scale: 1);
    }
}
