using SkiaSharp;

namespace AethraClash.Game;

/// <summary>A fighter's head or bust, painted in one piece.</summary>
sealed class Portrait(Rig rig, Skin skin, bool bust) : Picture
{
    const float BustSpan = 250;

    // Crests and horns are cropped to this, or the face under them would be too small to know.
    static readonly Rect WidestHead = new(new(-72, -132), new(92, 32));
    static readonly int HeadSlot = FighterSlots.IndexOf(BodyPart.Head);
    static readonly int HairSlot = FighterSlots.IndexOf(BodyPart.Hair);

    public override Rect Bounds => Rect.Around(Vector2.Zero, new(bust ? 256 : 128));

    public override string Fingerprint =>
        $"{Frame(Layers())} {string.Concat(Layers().Select(layer => layer.Transform + layer.Picture.Fingerprint))}";

    public override void Paint(SKCanvas canvas)
    {
        var layers = Layers();
        var frame = Frame(layers);
        var area = new SKRect(Bounds.Min.X, Bounds.Min.Y, Bounds.Max.X, Bounds.Max.Y);
        var fit =
            Matrix3x2.CreateTranslation(-frame.Center)
            * Matrix3x2.CreateScale(Bounds.Width / Math.Max(frame.Width, frame.Height));
        canvas.SaveLayer(area, null);
        foreach (var (picture, transform) in layers)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            var m = transform * fit;
            canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            picture.Paint(canvas);
        }
        SoftenEdges(canvas, area, new(area.Left, 0), new(area.Right, 0));
        SoftenEdges(canvas, area, new(0, area.Top), new(0, area.Bottom));
        canvas.Restore();
    }

    Rect Frame(List<(Picture Picture, Matrix3x2 Transform)> layers) =>
        bust ? Rect.Around(new(4, -26), new(BustSpan)) : layers[^1].Picture.Bounds.Inflated(6).Intersect(WidestHead);

    // Wings, hair and shoulders run out of the frame, and would end in a hard cut.
    static void SoftenEdges(SKCanvas canvas, SKRect area, SKPoint from, SKPoint to)
    {
        const float Edge = 0.05f;
        using var shader = SKShader.CreateLinearGradient(
            from,
            to,
            [SKColors.Transparent, SKColors.White, SKColors.White, SKColors.Transparent],
            [0, Edge, 1 - Edge, 1],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.DstIn };
        canvas.DrawRect(area, paint);
    }

    // Back to front, in the parts' own units with the neck at the origin.
    List<(Picture Picture, Matrix3x2 Transform)> Layers()
    {
        float[] pose = FighterAnimations.Pose("portrait");
        var bones = new Bone[rig.BoneCount];
        rig.Place(new(pose, pose, pose, 0), bones);
        Matrix3x2.Invert(bones[(int)Joint.Head].Transform, out var toHead);
        List<(Picture, Matrix3x2)> layers = [];
        for (int slot = 0; slot < rig.Slots.Length; slot++)
        {
            var bone = bones[rig.Slots[slot].Bone];
            bool framed = bust || slot == HeadSlot || slot == HairSlot;
            if (framed && bone.Opacity > 0 && skin.In(slot, bone.Variant) is { } picture)
                layers.Add((picture, bone.Transform * toHead));
        }
        return layers;
    }
}
