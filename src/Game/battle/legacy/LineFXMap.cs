namespace AethraClash.Game;

/// <summary>Straight lines from level to level of a map, lit through those won on easy. It is the map's sibling.</summary>
public sealed class LineFXMap : Widget
{
    const float ShowDelay = 0.05f;

    // The lines' width reaches past the levels at the map's edges.
    public LineFXMap() => this.Sized(0).Floating().With(baseLine.Overlapping(), highlightLine.Overlapping());

    public Polyline baseLine { get; } = new() { Thickness = 14, Color = Theme.Ink };
    public Polyline highlightLine { get; } = new() { Thickness = 8, Color = Theme.Gold };

    public void OnShow(SelectLevelGroup group)
    {
        group.LayOutNow();
        var places = group.levelNodes.Select(node => node.Center).ToArray();
        var won = group.levelNodes.Count(node =>
            DataManager.I.GetCompletedLevel(node.levelId, Campaign.Easy, group.mapId)
        );
        Vector2[] points = [.. places.Select(place => (place - places[0]) / group.LocalScale)];

        (Offset, LocalScale) = (Offset + places[0] - Center, group.LocalScale);
        (baseLine.Points, highlightLine.Points) = (points, won > 1 ? points[..won] : []);
        baseLine.Active = highlightLine.Active = false;
        Routine.Start(this, ActiveLine());
    }

    IEnumerable<Wait> ActiveLine()
    {
        yield return Wait.Seconds(ShowDelay);
        baseLine.Active = highlightLine.Active = true;
    }
}
