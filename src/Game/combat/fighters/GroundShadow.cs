/*
 * Draws a picture at ground level below the figure, with one factor, worked out from the fighter's
 * height on each draw, for both scale and opacity.
 */
namespace AethraClash.Game;

/// <summary>A fighter's shadow on the ground, smaller and fainter the higher the fighter flies.</summary>
public sealed class GroundShadow : Renderer
{
    const float FadeHeight = 140;
    const float LeastSize = 0.35f;

    readonly Picture picture = Picture.Svg("art/battle/shadow");
    MapInfo map = null!;
    FighterFigure figure = null!;

    public override void Draw(DrawList list)
    {
        // Node.Position is the body's centre, so half the body height, 16, comes off to measure
        // from the feet.
        float height = Node.Position.Y - FighterTemplates.BodySize.Y / 2 - map.ground;
        // At height 70, half of FadeHeight, the factor is 0.675.
        float size = float.Lerp(1, LeastSize, Maths.InverseLerp(0, FadeHeight, height));
        var placement = Maths.Placement(new(figure.Centre.X, map.ground), 0, new(size));
        list.Draw(picture, placement, Color.White.Faded(size));
    }

    protected override void OnCreate() => (map, figure) = (InGameManager.I.currentMap, Node.Find<FighterFigure>()!);
}
