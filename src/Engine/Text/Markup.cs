/*
 * Read walks the text from the front, taking off one accepted tag or one character each turn.
 * Apply changes the color, size and weight given to the letters after a tag; these stay in the
 * struct when Read ends, so a fresh text needs a fresh instance. Tags do not nest: a closing tag
 * goes back to the style's own look, not to that of a tag around it.
 */
using System.Text;

namespace AethraClash.Engine;

/// <summary>Turns a text with color, size and b tags into letters. Anything else in angle brackets is text.</summary>
internal ref struct Markup(TextStyle style)
{
    const float LargestSize = 400;

    Color? color;
    float size = style.Size;
    bool bold;

    public void Read(ReadOnlySpan<char> text, bool tags, List<Letter> letters)
    {
        letters.Clear();
        while (!text.IsEmpty)
        {
            // When Apply refuses a tag, only its "<" is taken as a letter this turn, and the rest
            // follows one by one.
            if (tags && text[0] == '<' && text.IndexOf('>') is > 0 and var end && Apply(text[1..end]))
            {
                text = text[(end + 1)..];
                continue;
            }

            // A broken surrogate decodes to the replacement character and still has a length, so
            // the loop moves on.
            Rune.DecodeFromUtf16(text, out var character, out var length);
            text = text[length..];
            if (Rune.IsControl(character) && character.Value != '\n')
                continue;

            var font = bold ? style.Font.Bold : style.Font;
            var glyph = font.GlyphOf(style.Uppercase ? Rune.ToUpperInvariant(character) : character);
            letters.Add(new(glyph, size, color, (glyph.Advance + style.Tracking) * size));
        }
    }

    bool Apply(ReadOnlySpan<char> tag)
    {
        switch (tag)
        {
            case "b" or "/b":
                bold = tag is "b";
                return true;
            case "/color":
                color = null;
                return true;
            case "/size":
                size = style.Size;
                return true;
        }

        if (tag.StartsWith("color=") && ReadColor(tag["color=".Length..]) is { } chosen)
        {
            color = chosen;
            return true;
        }

        if (tag.StartsWith("size=") && int.TryParse(tag["size=".Length..], out var units))
        {
            // 900 becomes 400, and 0 becomes 1.
            size = Math.Clamp(units, 1f, LargestSize);
            return true;
        }

        return false;
    }

    static Color? ReadColor(ReadOnlySpan<char> value) =>
        value switch
        {
            "white" => Color.White,
            "red" => Color.Hex(0xF5485A),
            "green" => Color.Hex(0x54D34A),
            "yellow" => Color.Hex(0xFFC21F),
            _ => Color.TryParse(value, out var parsed) ? parsed : null,
        };
}
