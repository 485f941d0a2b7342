/*
 * Sizes and paints the label's text through one shared text block. Measuring asks for the natural
 * size, or a remembered wrapped size. Painting refits the block to the padded box, then lays down
 * shadow, outline and letters in that order.
 */
namespace AethraClash.Engine;

public sealed partial class Label
{
    /// <summary>Measuring fits the text to the room and drawing to the box; this keeps the two from taking turns.</summary>
    (int Revision, Vector2 Room, Vector2 Size) wrapped;

    protected override Vector2 MeasureContent(Vector2 room)
    {
        base.MeasureContent(room);
        var natural = Block.NaturalSize;
        if (natural.X <= room.X || !Wraps)
            return Vector2.Min(natural, room);

        // Reading Block above has already set any stale text, so the revision compared here is
        // current.
        if (wrapped.Revision != block.Revision || wrapped.Room != room)
            wrapped = (block.Revision, room, Vector2.Min(Fitted(room).Size, room));
        return wrapped.Size;
    }

    protected internal override void Paint(in Painter painter)
    {
        var area = Area;
        var text = Fitted(area.Size);
        // This is the text's top edge, with y pointing up: in a box 100 high, text 40 high at
        // Align.Y 0.5 starts at 50 + 20 = 70 and ends at 30.
        var origin = area.Min + Align.Of(area.Size) + new Vector2(0, text.Size.Y * (1 - Align.Y));
        var pen = painter.Within(Matrix3x2.CreateScale(text.Scale) * Matrix3x2.CreateTranslation(origin));
        var rim = Style.OutlineColor.Faded(Color.A);

        // Each layer is drawn for the whole text before the next, so that no outline covers a neighbouring letter.
        if (Style.Shadow > 0)
            PaintSilhouettes(pen.Within(Matrix3x2.CreateTranslation(0, -Style.Shadow)), rim);
        if (Style.Outline > 0)
            PaintSilhouettes(pen, rim);
        foreach (ref var letter in text.Letters)
        {
            // A tag's colour beats the gradient, which is tinted white to keep its own colours.
            if (letter.Color is { } tagged)
                letter.Glyph.Paint(pen, letter.Pen, new(letter.Size), tagged.Faded(Color.A));
            else if (color is null && Style.GradientTo is { } foot)
                letter.Glyph.Paint(pen, letter.Pen, new(letter.Size, Gradient: (Style.Color, foot)), Color.White);
            else
                letter.Glyph.Paint(pen, letter.Pen, new(letter.Size), Color);
        }
    }

    void PaintSilhouettes(in Painter pen, Color tint)
    {
        foreach (ref var letter in block.Letters)
            letter.Glyph.Paint(pen, letter.Pen, new(letter.Size, Style.Outline), tint);
    }

    TextBlock Fitted(Vector2 box)
    {
        Block.Fit(box, Wraps, Align.X);
        return block;
    }
}
