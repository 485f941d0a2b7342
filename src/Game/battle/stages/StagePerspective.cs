namespace AethraClash.Game;

/// <summary>
/// Where scenery appears for one view. The camera is flat, so depth is worked out here as if it drew back to widen its
/// view: the farther a layer, the less it slides, sinks and shrinks.
/// </summary>
public readonly struct StagePerspective(Rect view)
{
    /// <summary>The ratio of the layer that stands on the floor's far edge.</summary>
    public const float EdgeRatio = 0.2f;

    /// <summary>World units to each unit of art: at the reference size, art is shown in canvas units.</summary>
    public const float ArtUnit = ReferenceSize / 360;

    const float ReferenceSize = 64;
    const float ClosestSize = 50;
    const float EdgeHeight = 12;
    const float LowestView = -20;

    /// <summary>The height in the world at which the floor ends and the scenery begins.</summary>
    public float Edge => Baseline(EdgeRatio);

    // A close-up magnifies all depths alike, or it would look under the far layers' lower edges.
    float Distance => Math.Max(view.Height / 2, ClosestSize);

    float Lift => Math.Max(0, view.Min.Y - LowestView);

    /// <summary>Canvas units to each unit of a layer's art, at a camera size.</summary>
    public static float Magnification(float ratio, float size) =>
        ReferenceSize / float.Lerp(size, ReferenceSize, ratio);

    /// <summary>From a layer's art to the world.</summary>
    /// <param name="x">Where its <see cref="FollowCamera"/> has carried it.</param>
    public Matrix3x2 Layer(float ratio, float x) =>
        Matrix3x2.CreateScale(Zoom(ratio) * ArtUnit)
        * Matrix3x2.CreateTranslation(float.Lerp(view.Center.X, x, Zoom(ratio)), Baseline(ratio));

    /// <summary>From the floor's art to the world.</summary>
    public Vector2 OnFloor(Vector2 art)
    {
        var flat = art * ArtUnit;
        float recession = FloorRecession(art.Y);
        return new(float.Lerp(flat.X, view.Center.X, recession), flat.Y + Lift * recession);
    }

    /// <summary>What the view shows of one row of the floor's art.</summary>
    public (float Left, float Right) FloorSpan(float artY)
    {
        float half = view.Width / 2 / (1 - FloorRecession(artY));
        return ((view.Center.X - half) / ArtUnit, (view.Center.X + half) / ArtUnit);
    }

    float Zoom(float ratio) => Magnification(ratio, Distance) * Distance / ReferenceSize;

    /// <summary>How far things are drawn towards the vanishing point: 0 among the fighters, negative in front.</summary>
    float Recession(float ratio) => 1 - (1 - ratio) * Zoom(ratio);

    float FloorRecession(float artY) => Recession(EdgeRatio) * artY * ArtUnit / EdgeHeight;

    float Baseline(float ratio) =>
        EdgeHeight * Math.Min(1, Recession(ratio) / Recession(EdgeRatio)) + Lift * Recession(ratio);
}
