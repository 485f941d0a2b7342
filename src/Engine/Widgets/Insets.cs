namespace AethraClash.Engine;

/// <summary>Space along the four sides of a rectangle. Write one as 12, (x, y) or (left, top, right, bottom).</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static implicit operator Insets((float X, float Y) sides) => new(sides.X, sides.Y, sides.X, sides.Y);

    public static implicit operator Insets((float Left, float Top, float Right, float Bottom) sides) =>
        new(sides.Left, sides.Top, sides.Right, sides.Bottom);

    public Rect Shrink(Rect rect) =>
        Rect.From(rect.Min + new Vector2(Left, Bottom), Vector2.Max(rect.Size - Total, default));
}
