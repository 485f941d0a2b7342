/*
 * Lays a stage's flat pictures in perspective. Each Draw fills the ground colour up to the floor's
 * far edge, then finds for each piece the repeats that the view can show. Lay cuts each of these
 * into cells, whose corners StagePerspective.OnFloor carries into the world.
 */
namespace AethraClash.Game;

/// <summary>Draws the floor as a mesh, so that its lines run towards wherever the camera is.</summary>
sealed class SceneryFloor(StageData stage) : Scenery
{
    /// <summary>Small enough that a straight line shows no kink from one cell to the next.</summary>
    static readonly Vector2 Cell = new(54, 14);

    /// <summary>
    /// Runs parallel to stage.Floor. Each floor piece must name its Art, for a null picture would
    /// fail in OnCreate.
    /// </summary>
    readonly Picture[] pictures = [.. stage.Floor.Select(piece => piece.LoadPicture()!)];

    protected override void OnCreate()
    {
        foreach (var picture in pictures)
            Preload(picture, ratio: 0, scale: 1);
    }

    protected override void Draw(DrawList list, Rect view, StagePerspective perspective)
    {
        var ground = view.Inflated(view.Height * 0.03f);
        ground = ground with { Max = ground.Max with { Y = perspective.Edge } };
        if (ground.IsEmpty)
            return;
        list.Draw(Picture.White, ground, Rect.Unit, Matrix3x2.Identity, stage.Ground);

        for (int i = 0; i < pictures.Length; i++)
        {
            var (piece, (min, max)) = (stage.Floor[i], pictures[i].Bounds);
            // The picture's y is negated, so its bounds swap ends: 10 to 30 becomes -30 to -10
            // when At.Y is 0.
            var area = new Rect(piece.At + new Vector2(min.X, -max.Y), piece.At + new Vector2(max.X, -min.Y));
            // The top row is the farthest and shows the widest span, so copies found for it also
            // cover the nearer rows.
            var (left, right) = perspective.FloorSpan(area.Max.Y);
            var (first, last) = piece.RepeatsBetween(left - area.Width - Cell.X, right + Cell.X, area.Min.X);
            for (int copy = first; copy <= last; copy++)
                Lay(
                    list,
                    pictures[i],
                    Rect.From(area.Min + new Vector2(copy * piece.Repeat, 0), area.Size),
                    perspective
                );
        }
    }

    static void Lay(DrawList list, Picture picture, Rect area, StagePerspective perspective)
    {
        // A 540 by 70 area gets 10 by 5 cells; a tiny one still gets one.
        var cells = Vector2.Max(Vector2.Round(area.Size / Cell), Vector2.One);
        for (int row = 0; row < cells.Y; row++)
        for (int column = 0; column < cells.X; column++)
            list.Draw(
                picture,
                Corner(column, row),
                Corner(column + 1, row),
                Corner(column + 1, row + 1),
                Corner(column, row + 1),
                Matrix3x2.Identity,
                StagePerspective.ArtUnit,
                DrawStyle.Adjoining
            );

        Vertex Corner(int column, int row)
        {
            var uv = new Vector2(column, row) / cells;
            // Row 0 is the picture's top, hence the count down from area.Max.Y.
            var art = new Vector2(area.Min.X + uv.X * area.Width, area.Max.Y - uv.Y * area.Height);
            return new(perspective.OnFloor(art), uv, Color.White);
        }
    }
}
