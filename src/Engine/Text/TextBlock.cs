using System.Runtime.InteropServices;

namespace AethraClash.Engine;

/// <summary>A text broken into lines and scaled to fit a box.</summary>
internal sealed class TextBlock
{
    const float ShrinkStep = 0.96f;
    const float Centred = 0.5f;
    const float Slack = 0.01f;
    const float SmallestScale = 0.1f;

    readonly List<Letter> letters = [];
    TextStyle style = null!;
    (Vector2 Box, bool Wrap, float Align)? fitted;

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>The size that the text takes when nothing limits it.</summary>
    public Vector2 NaturalSize { get; private set; }

    /// <summary>The size after the last <see cref="Fit"/>, with <see cref="Scale"/> applied.</summary>
    public Vector2 Size { get; private set; }

    public float Scale { get; private set; } = 1;
    public int LineCount { get; private set; }

    /// <summary>Rises with every change of text or style.</summary>
    public int Revision { get; private set; }

    public void Set(ReadOnlySpan<char> text, TextStyle style, bool tags)
    {
        this.style = style;
        new Markup(style).Read(text, tags, letters);
        NaturalSize = Flow(float.PositiveInfinity, 0);
        fitted = null;
        Revision++;
    }

    public void Fit(Vector2 box, bool wrap, float align)
    {
        if (fitted == (box, wrap, align))
            return;

        fitted = (box, wrap, align);
        // The air above the first line and below the last may stick out of a tight box.
        var air = (style.LineHeight - 1) * style.Size;
        Scale = 1;
        while (true)
        {
            var size = Flow(wrap ? box.X / Scale : float.PositiveInfinity, align);
            var room = Math.Min((box.X + Slack) / size.X, (box.Y + Slack) / (size.Y - air));
            if (!wrap)
                Scale = Math.Clamp(room, SmallestScale, 1);
            Size = size * Scale;
            if (!wrap || room >= Scale || Scale <= SmallestScale)
                break;
            Scale *= ShrinkStep;
        }
        if (wrap && LineCount > 1 && align == Centred)
            Size = Balance(Size.X / Scale) * Scale;
    }

    /// <summary>Narrows the lines as far as their number allows, so that no word is left alone on the last.</summary>
    Vector2 Balance(float width)
    {
        var (lines, tooNarrow) = (LineCount, width / 2);
        while (width - tooNarrow > 1)
        {
            var middle = (width + tooNarrow) / 2;
            Flow(middle, Centred);
            (width, tooNarrow) = LineCount > lines ? (width, middle) : (middle, tooNarrow);
        }
        return Flow(width, Centred);
    }

    Vector2 Flow(float width, float align)
    {
        var rest = Letters;
        var size = Vector2.Zero;
        var rim = 2 * style.Outline;
        LineCount = 0;
        do
        {
            var length = LineLength(rest, width - rim + Slack);
            var line = Place(rest[..length], size.Y, align);
            size = new(Math.Max(size.X, line.X + rim), size.Y + line.Y);
            rest = rest[length..];
            LineCount++;
        } while (!rest.IsEmpty);
        return size;
    }

    /// <summary>How many letters go on the next line. A word is never split: the text shrinks instead.</summary>
    static int LineLength(ReadOnlySpan<Letter> rest, float width)
    {
        var (x, lastBreak) = (0f, 0);
        for (var i = 0; i < rest.Length; i++)
        {
            if (rest[i].Code == '\n')
                return i + 1;
            if (i > 0 && LineBreaks.Allowed(rest[i - 1].Code, rest[i].Code))
                lastBreak = i;
            x += rest[i].Advance;
            if (x > width && rest[i].Code != ' ' && lastBreak > 0)
                return lastBreak;
        }
        return rest.Length;
    }

    Vector2 Place(Span<Letter> line, float top, float align)
    {
        var (x, width, size) = (0f, 0f, line.IsEmpty ? style.Size : 0);
        foreach (ref var letter in line)
        {
            letter.Pen = new(x, 0);
            x += letter.Advance;
            size = Math.Max(size, letter.Size);
            if (letter.Code is not (' ' or '\n'))
                width = x;
        }

        var height = size * style.LineHeight;
        var start = new Vector2(
            style.Outline - (width + 2 * style.Outline) * align,
            -top - (height + size * Font.CapHeight) / 2
        );
        foreach (ref var letter in line)
            letter.Pen += start;
        return new(width, height);
    }
}
