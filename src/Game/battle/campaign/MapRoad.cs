namespace AethraClash.Game;

/// <summary>The road that winds through a map's levels, lit as far as the player has come.</summary>
sealed class MapRoad : Widget
{
    const int PointsPerLeg = 10;

    readonly Vector2[] stops;
    readonly Polyline edge = new() { Thickness = 22, Color = Theme.Ink };
    readonly Polyline ahead = new() { Thickness = 13, Color = Color.Hex(0x5A5692) };
    readonly Polyline travelled = new() { Thickness = 13 };
    (Vector2 Size, int Reached) traced;

    public MapRoad(Chapter chapter)
    {
        stops = chapter.Path;
        travelled.Color = chapter.RoadColor;
        // Its curve and its width reach past the stops at the map's edges, into the margin that the scenery fills.
        this.Stretch().With(edge.Overlapping(), ahead.Overlapping(), travelled.Overlapping());
    }

    /// <summary>The level up to which it is lit.</summary>
    public int Reached { get; set; }

    protected override void ArrangeContent(Rect area)
    {
        base.ArrangeContent(area);
        if (traced != (area.Size, Reached))
            Trace(area.Size);
    }

    void Trace(Vector2 size)
    {
        traced = (size, Reached);
        var points = new Vector2[(stops.Length - 1) * PointsPerLeg + 1];
        for (var i = 0; i < points.Length; i++)
            points[i] =
                (Along(i / PointsPerLeg, i % PointsPerLeg / (float)PointsPerLeg) / 100 - new Vector2(0.5f)) * size;

        var split = Reached * PointsPerLeg;
        (edge.Points, travelled.Points, ahead.Points) = (points, points[..(split + 1)], points[split..]);
    }

    /// <summary>A point of the smooth curve between a stop and the next.</summary>
    Vector2 Along(int leg, float t)
    {
        Vector2 Stop(int offset) => stops[Math.Clamp(leg + offset, 0, stops.Length - 1)];

        var (from, to) = (Stop(0), Stop(1));
        var (leaving, arriving) = ((to - Stop(-1)) * 0.6f, (Stop(2) - from) * 0.6f);
        return Vector2.Lerp(from, to, t * t * (3 - 2 * t)) + t * (1 - t) * (leaving * (1 - t) - arriving * t);
    }
}
