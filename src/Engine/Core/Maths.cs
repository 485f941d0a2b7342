namespace AethraClash.Engine;

/// <summary>Plane geometry with y up and angles in degrees, counter-clockwise.</summary>
public static class Maths
{
    const float Tiny = 1e-5f;

    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new(cos, sin);
    }

    public static float Angle(this Vector2 vector) => float.Atan2Pi(vector.Y, vector.X) * 180;

    /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector)
    {
        float length = vector.Length();
        return length > Tiny ? vector / length : Vector2.Zero;
    }

    /// <summary>The vector turned a quarter counter-clockwise.</summary>
    public static Vector2 Perpendicular(this Vector2 vector) => new(-vector.Y, vector.X);

    /// <summary>Where a value lies between two bounds, from 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Math.Clamp((value - from) / (to - from), 0, 1);

    public static float MoveTowards(float value, float target, float maxStep) =>
        value + Math.Clamp(target - value, -maxStep, maxStep);

    public static Vector2 MoveTowards(Vector2 value, Vector2 target, float maxStep) =>
        Vector2.Distance(value, target) <= maxStep ? target : value + (target - value).Normalized() * maxStep;

    /// <summary>The matrix that scales, then turns, then moves.</summary>
    public static Matrix3x2 Placement(Vector2 position, float degrees, Vector2 scale)
    {
        var right = degrees == 0 ? Vector2.UnitX : Direction(degrees);
        return new(right.X * scale.X, right.Y * scale.X, -right.Y * scale.Y, right.X * scale.Y, position.X, position.Y);
    }
}
