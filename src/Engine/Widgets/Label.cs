using System.Globalization;
using System.Runtime.CompilerServices;

namespace AethraClash.Engine;

/// <summary>Shows a text, wrapping and shrinking it so that it never leaves its box.</summary>
public sealed partial class Label : Widget
{
    readonly TextBlock block = new();
    char[] characters = new char[16];
    int length;
    string? text;
    bool stale = true;
    Color? color;
    Anchor? align;

    public Label(TextStyle style, string text = "")
    {
        Style = style;
        Text = text;
    }

    public string Text
    {
        get => text ??= new(characters, 0, length);
        set
        {
            Set(value.AsSpan());
            text = value;
        }
    }

    public TextStyle Style
    {
        get;
        set => (stale, field) = (stale || !ReferenceEquals(field, value), value);
    }

    /// <summary>Whether color, size and b tags are obeyed rather than shown.</summary>
    public bool ReadsTags
    {
        get;
        set => (stale, field) = (true, value);
    } = true;

    /// <summary>The style's colour, until it is set; a colour set here also replaces the style's gradient.</summary>
    public Color Color
    {
        get => color ?? Style.Color;
        set => color = value;
    }

    public Anchor Align
    {
        get => align ?? Style.Align;
        set => align = value;
    }

    public bool Wraps { get; set; }

    /// <summary>How far the text may shrink and still count as fitting.</summary>
    public float MinScale { get; set; } = 0.55f;

    /// <summary>Whether the text had to shrink further than <see cref="MinScale"/>.</summary>
    public bool Overflows => length > 0 && Fitted(Area.Size).Scale < MinScale;

    public int LineCount => Fitted(Area.Size).LineCount;

    /// <summary>Whether the text holds a character that no font has.</summary>
    public bool MissesGlyphs
    {
        get
        {
            foreach (var letter in Block.Letters)
            {
                if (letter.Glyph.IsMissing && letter.Code != '\n')
                    return true;
            }
            return false;
        }
    }

    Rect Area => Padding.Shrink(Bounds);

    TextBlock Block
    {
        get
        {
            if (stale)
                block.Set(characters.AsSpan(0, length), Style, ReadsTags);
            stale = false;
            return block;
        }
    }

    public Label Wrapped()
    {
        Wraps = true;
        return this;
    }

    public Label Plain()
    {
        ReadsTags = false;
        return this;
    }

    public Label Aligned(Anchor anchor)
    {
        Align = anchor;
        return this;
    }

    public Label Colored(Color tint)
    {
        Color = tint;
        return this;
    }

    /// <summary>Sets the text without making a string of it.</summary>
    public void Set(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(characters.AsSpan(0, length)))
            return;

        if (value.Length > characters.Length)
            characters = new char[value.Length * 2];
        value.CopyTo(characters);
        (length, text, stale) = (value.Length, null, true);
    }

    public void Set(ref DefaultInterpolatedStringHandler value)
    {
        Set(value.Text);
        value.Clear();
    }

    public void Set(long number, string? format = null)
    {
        Span<char> digits = stackalloc char[64];
        number.TryFormat(digits, out var written, format, CultureInfo.InvariantCulture);
        Set(digits[..written]);
    }
}
