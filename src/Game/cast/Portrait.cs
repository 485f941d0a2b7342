/*
 * Paints a fighter's portrait from the same rig and skin parts that make up the full figure.
 * Layers poses the rig and collects the visible parts relative to the head, Frame chooses the area
 * to show, and Paint scales that area into Bounds and fades its borders. Fingerprint is built from
 * the same frame and layers, so it changes when the pose or parts do.
 */
using SkiaSharp;

namespace AethraClash.Game;

/// <summary>A fighter's head or bust, painted in one piece.</summary>
sealed class Portrait(Rig rig, Skin skin, bool bust) : Picture
{
    const float SoftEdge = 0.05f;

    static readonly Rect PlainBust = Rect.Around(new(4, -26), new(250));
    static readonly int HeadSlot = FighterSlots.IndexOf(BodyPart.Head);
    static readonly int HairSlot = FighterSlots.IndexOf(BodyPart.Hair);

    public override Rect Bounds => Rect.Around(Vector2.Zero, new(bust ? 256 : 128));

    public override string Fingerprint =>
        $"{Frame()} {string.Concat(Layers().Select(layer => layer.Transform + layer.Picture.Fingerprint))}";

    public override void Paint(SKCanvas canvas)
    {
        var frame = Frame();
        var area = new SKRect(Bounds.Min.X, Bounds.Min.Y, Bounds.Max.X, Bounds.Max.Y);
        // The frame's centre moves to the origin before scaling. Dividing by the longer side keeps
        // the proportions and fits everything in: a frame of 200 by 320 is scaled by its 320.
        var fit =
            Matrix3x2.CreateTranslation(-frame.Center)
            * Matrix3x2.CreateScale(Bounds.Width / Math.Max(frame.Width, frame.Height));
        // The portrait gets its own layer because the fading multiplies what is already drawn, and
        // would otherwise eat into the canvas beneath.
        canvas.SaveLayer(area, null);
        foreach (var (picture, transform) in Layers())
        {
            // Undoes the part's transform after each turn, so that the next one does not build on
            // it.
            using var restore = new SKAutoCanvasRestore(canvas);
            var m = transform * fit;
            // Matrix3x2 works with row vectors and SKMatrix with columns, so M21 and M12 change
            // places.
            canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            picture.Paint(canvas);
        }
        SoftenEdges(canvas, area, new(area.Left, 0), new(area.Right, 0));
        SoftenEdges(canvas, area, new(0, area.Top), new(0, area.Bottom));
        canvas.Restore();
    }

    // The whole head, to the tips of its crest and horns, stays clear of the soft edge.
    Rect Frame()
    {
        var head = skin.In(HeadSlot, 0)?.Bounds ?? PlainBust;
        // The margin is 5 percent of the longer side, so a head of 100 by 80 gains 5 units.
        head = head.Inflated(Math.Max(head.Width, head.Height) * SoftEdge);
        // Y grows downwards, so the smaller value is the higher edge. A tall crest raises the
        // bust's top, and a low one leaves it unchanged.
        float top = Math.Min(head.Min.Y, PlainBust.Min.Y);
        return bust ? new(PlainBust.Min with { Y = top }, PlainBust.Max) : head;
    }

    // Wings, hair and shoulders run out of the frame, and would end in a hard cut.
    static void SoftenEdges(SKCanvas canvas, SKRect area, SKPoint from, SKPoint to)
    {
        using var shader = SKShader.CreateLinearGradient(
            from,
            to,
            [SKColors.Transparent, SKColors.White, SKColors.White, SKColors.Transparent],
            [0, SoftEdge, 1 - SoftEdge, 1],
            SKShaderTileMode.Clamp
        );
        // DstIn keeps the drawn colours and multiplies them by the gradient's alpha, which is full
        // between 5 and 95 percent and falls to nothing at both ends.
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.DstIn };
        canvas.DrawRect(area, paint);
    }

    // Back to front, in the parts' own units with the neck at the origin.
    List<(Picture Picture, Matrix3x2 Transform)> Layers()
    {
        float[] pose = FighterAnimations.Pose("portrait");
        var bones = new Bone[rig.BoneCount];
        rig.Place(new(pose, pose, pose, 0), bones);
        // Undoing the head's own transform keeps it in the same place and upright for every build
        // and pose.
        Matrix3x2.Invert(bones[(int)Joint.Head].Transform, out var toHead);
        List<(Picture, Matrix3x2)> layers = [];
        for (int slot = 0; slot < rig.Slots.Length; slot++)
        {
            var bone = bones[rig.Slots[slot].Bone];
            // A head picture takes just the head and hair slots, while a bust takes every slot and
            // lets the frame cut it.
            bool framed = bust || slot == HeadSlot || slot == HairSlot;
            if (framed && bone.Opacity > 0 && skin.In(slot, bone.Variant) is { } picture)
                layers.Add((picture, bone.Transform * toHead));
        }
        return layers;
    }
}
