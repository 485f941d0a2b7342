/*
 * Keeps just two corners and works out size, centre and emptiness from them on demand. Nothing
 * puts the corners in order, so a negative width or height can occur and counts as empty.
 */
namespace AethraClash.Engine;

/// <summary>An upright rectangle from its smallest corner to its largest.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static Rect Unit => new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect At(float x, float y, float width, float height) => new(new(x, y), new(x + width, y + height));

    public static Rect From(Vector2 min, Vector2 size) => new(min, min + size);

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>
    /// Takes the extremes on each axis separately, so the corners may come in any order, as they do
    /// after a rotation or a flip.
    /// </summary>
    public static Rect Enclosing(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        new(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));

    /// <summary>
    /// All four edges count as inside, so a point on an edge shared by two rectangles is in both.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Rectangles that lie apart give an inverted result: 0 to 1 and 2 to 3 make 2 to 1, whose
    /// width of -1 is empty.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Inflated(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The upright rectangle around this one after a transform.</summary>
    public Rect Transformed(in Matrix3x2 matrix) =>
        Enclosing(
            Vector2.Transform(Min, matrix),
            Vector2.Transform(new(Max.X, Min.Y), matrix),
            Vector2.Transform(Max, matrix),
            Vector2.Transform(new(Min.X, Max.Y), matrix)
        );
}
