namespace AethraClash.Game;

/// <summary>Draws a picture slid sideways within its own bounds: what leaves on the left comes back on the right.</summary>
public sealed class WrappedPicture(Picture picture) : Renderer
{
    /// <summary>In widths of the picture.</summary>
    public float Offset { get; set; }

    public override void Draw(DrawList list)
    {
        float cut = Offset - MathF.Floor(Offset);
        DrawStrip(list, from: cut, to: 1, at: 0);
        DrawStrip(list, from: 0, to: cut, at: 1 - cut);
    }

    void DrawStrip(DrawList list, float from, float to, float at)
    {
        var (min, max) = picture.Bounds;
        var area = new Rect(
            new(float.Lerp(min.X, max.X, at), -max.Y),
            new(float.Lerp(min.X, max.X, at + to - from), -min.Y)
        );
        list.Draw(picture, area, new(new(from, 0), new(to, 1)), Node.WorldMatrix, Color.White, scale: 1);
    }
}
