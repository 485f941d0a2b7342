using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace AethraClash.Engine;

/// <summary>One of the game's type faces; what it lacks is borrowed from the system's fonts.</summary>
public sealed class Font
{
    /// <summary>The height of a capital letter, as a share of the type size.</summary>
    internal const float CapHeight = 0.714f;

    /// <summary>The size at which outlines are taken from the font files.</summary>
    internal const float DesignSize = 100;

    const float ItalicSkew = -0.2f;

    readonly ConcurrentDictionary<Rune, Glyph> glyphs = new();
    readonly Lazy<SKTypeface> typeface;

    Font(string file, Font? bold = null)
    {
        typeface = new(() => Load(Path.Combine(AppContext.BaseDirectory, "fonts", file)));
        Bold = bold ?? this;
    }

    /// <summary>Heavy and slanted, for titles, buttons and numbers.</summary>
    public static Font Display { get; } = new("display.ttf");

    /// <summary>Upright, for sentences.</summary>
    public static Font Body { get; } = new("body.ttf", bold: new("body-bold.ttf"));

    public Font Bold { get; }

    /// <summary>Whether this face or one of the system's can draw the character.</summary>
    public bool CanShow(char character) => !GlyphOf(new Rune(character)).IsMissing;

    internal Glyph GlyphOf(Rune character) => glyphs.GetOrAdd(character, static (c, font) => font.Trace(c), this);

    static SKTypeface Load(string path) =>
        SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"The font {path} cannot be read.", path);

    Glyph Trace(Rune character)
    {
        using var timing = WorkClock.Time(Work.Shaping);
        var own = typeface.Value;
        using var font = new SKFont(own, DesignSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        if (
            !font.ContainsGlyph(character.Value)
            && SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["ja"], character.Value) is { } borrowed
        )
        {
            font.Typeface = borrowed;
            font.SkewX = own.IsItalic ? ItalicSkew : 0;
        }

        var id = font.GetGlyph(character.Value);
        var advance = font.GetGlyphWidths([id])[0] / DesignSize;
        return new Glyph(character, font.GetGlyphPath(id) ?? new SKPath(), advance, isMissing: id == 0);
    }
}
