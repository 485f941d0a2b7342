/*
 * Records a widget's drawing once and replays it from a floating widget in the same parent. Leave
 * builds the image, which paints the whole branch into its own draw list, then puts it at the
 * widget's sibling index and fades it until it is destroyed.
 */
namespace AethraClash.Engine;

/// <summary>A still picture of a widget that fades away in its place, so that the widget itself can go at once.</summary>
public sealed class Afterimage : Widget
{
    static readonly Rect Everywhere = Rect.Around(Vector2.Zero, new(20_000));

    readonly DrawList picture = new() { Projection = Matrix3x2.CreateTranslation(-Everywhere.Min) };

    Afterimage(Widget widget)
    {
        picture.Reset(Everywhere.Size);
        widget.PaintBranch(new(picture, Matrix3x2.Identity, 1, Grey: false));
    }

    public static void Leave(Widget widget, float seconds)
    {
        if (widget.Parent is not { } parent)
            return;

        var image = parent.Add(new Afterimage(widget).Floating());
        image.SiblingIndex = widget.SiblingIndex;
        image.FadeTo(0, seconds).Unscaled().OnComplete(image.Destroy);
    }

    protected internal override void Paint(in Painter painter)
    {
        // Undoes the shift of the recording projection and the image's own position, as the quads
        // were recorded in the parent's space: a corner at (50, 20) was stored as (10050, 10020).
        var transform = Matrix3x2.CreateTranslation(Everywhere.Min - LocalPosition) * painter.Transform;
        foreach (var (source, a, b, c, d, scale, style, clip) in picture.Quads)
        {
            painter.List.PushClip(clip, transform);
            painter.List.Draw(
                source,
                Fade(a, painter),
                Fade(b, painter),
                Fade(c, painter),
                Fade(d, painter),
                transform,
                scale,
                style
            );
            painter.List.PopClip();
        }
    }

    static Vertex Fade(Vertex vertex, in Painter painter) => vertex with { Color = painter.Tint(vertex.Color) };
}
