/*
 * Draws one depth of a stage: pieces that are a picture, an effect or both, posed by the layer's
 * own clock. Update moves that clock and the effects on. Draw clips to what may show, carries that
 * rectangle back into art space and has DrawPiece draw just the repeats within reach of it. Both
 * arrays run parallel to layer.Pieces, with null where a piece lacks that part.
 */
namespace AethraClash.Game;

/// <summary>Draws the upright pictures and effects at one depth of a stage.</summary>
sealed class SceneryLayer(StageData.Layer layer) : Scenery
{
    /// <summary>How far from its origin an effect may draw.</summary>
    const float EffectReach = 700;

    /// <summary>Snow must already be falling when the stage is first seen.</summary>
    const float EffectHeadStart = 40;

    readonly Picture?[] pictures = [.. layer.Pieces.Select(piece => piece.LoadPicture())];
    readonly Effect?[] effects = [.. layer.Pieces.Select(piece => piece.Effect is { } name ? new Effect(name) : null)];
    float time;

    protected override void OnCreate()
    {
        for (int i = 0; i < pictures.Length; i++)
        {
            // The index sets equal effects out of step: the first piece starts 40 seconds in, the
            // second 41.
            effects[i]?.Advance(EffectHeadStart + i);
            if (pictures[i] is { } picture)
                Preload(picture, layer.Ratio, layer.Pieces[i].Scale);
        }
    }

    protected override void Update()
    {
        time += Time.Delta;
        foreach (var effect in effects)
            effect?.Advance(Time.Delta);
    }

    protected override void Draw(DrawList list, Rect view, StagePerspective perspective)
    {
        // The margin is for a shaking camera's tilt.
        var shown = view.Inflated(view.Height * 0.03f);
        // A layer at the floor's far edge or beyond is cut off one unit below that edge, so it
        // overlaps the floor's end without running down over it.
        if (layer.Ratio >= StagePerspective.EdgeRatio)
            shown = shown with { Min = shown.Min with { Y = Math.Max(shown.Min.Y, perspective.Edge - 1) } };

        var toWorld = perspective.Layer(layer.Ratio, Node.Position.X);
        Matrix3x2.Invert(toWorld, out var toArt);
        list.PushClip(shown, Matrix3x2.Identity);
        for (int i = 0; i < pictures.Length; i++)
            DrawPiece(list, i, shown.Transformed(toArt), toWorld);
        list.PopClip();
    }

    void DrawPiece(DrawList list, int index, Rect shown, in Matrix3x2 toWorld)
    {
        var (piece, picture) = (layer.Pieces[index], pictures[index]);
        var (pose, tint) = (piece.PoseAt(time), piece.TintAt(time));
        // The diagonal covers a picture at any angle: 300 by 400 at scale 2 reaches 1000.
        float reach = piece.Scale * (picture?.Size.Length() ?? EffectReach);
        var (first, last) = piece.RepeatsBetween(shown.Min.X - reach, shown.Max.X + reach, pose.Translation.X);
        for (int copy = first; copy <= last; copy++)
        {
            // The copy's shift follows the pose, so neither scale nor spin alters the spacing.
            var transform = pose * Matrix3x2.CreateTranslation(copy * piece.Repeat, 0) * toWorld;
            if (picture != null)
                list.Draw(picture, transform, tint);
            effects[index]?.Draw(list, transform, tint);
        }
    }
}
