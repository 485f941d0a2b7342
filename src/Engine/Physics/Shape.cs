namespace AethraClash.Engine;

/// <summary>A turned box with rounded corners, which covers both boxes and circles.</summary>
public readonly record struct Shape(Vector2 Center, Vector2 HalfSize, Vector2 Axis, float Radius)
{
    public static Shape Box(Vector2 center, Vector2 size, float degrees = 0) =>
        new(center, Vector2.Abs(size) / 2, Maths.Direction(degrees), 0);

    public static Shape Circle(Vector2 center, float radius) => new(center, Vector2.Zero, Vector2.UnitX, radius);

    public bool Overlaps(in Shape other)
    {
        float reach = Radius + other.Radius;
        return (!SeparatesFrom(other) && !other.SeparatesFrom(this))
            || (reach > 0 && Math.Min(GapToCorners(other), other.GapToCorners(this)) <= reach);
    }

    /// <summary>The point of the shape nearest to a point; the point itself when it is inside.</summary>
    public Vector2 Nearest(Vector2 point) => Maths.MoveTowards(NearestOfBox(point), point, Radius);

    /// <summary>How far a ray travels to meet a box or a circle: 0 from inside, infinity when it misses.</summary>
    public float DistanceAlong(Vector2 origin, Vector2 direction)
    {
        var start = Unturned(origin - Center);
        var heading = Unturned(direction);
        float enter = 0;
        float leave = float.PositiveInfinity;
        if (Radius > 0)
        {
            float middle = -Vector2.Dot(start, heading);
            float half = MathF.Sqrt(Radius * Radius - (start + heading * middle).LengthSquared());
            (enter, leave) = (Math.Max(0, middle - half), middle + half);
        }
        else
        {
            for (int axis = 0; axis < 2; axis++)
            {
                float a = (-HalfSize[axis] - start[axis]) / heading[axis];
                float b = (HalfSize[axis] - start[axis]) / heading[axis];
                (enter, leave) = (Math.Max(enter, Math.Min(a, b)), Math.Min(leave, Math.Max(a, b)));
            }
        }
        // A miss leaves NaN behind, which fails this test too.
        return enter <= leave ? enter : float.PositiveInfinity;
    }

    Vector2 Unturned(Vector2 vector) => new(Vector2.Dot(vector, Axis), Vector2.Dot(vector, Axis.Perpendicular()));

    Vector2 At(Vector2 local) => Center + Axis * local.X + Axis.Perpendicular() * local.Y;

    Vector2 NearestOfBox(Vector2 point) => At(Vector2.Clamp(Unturned(point - Center), -HalfSize, HalfSize));

    bool SeparatesFrom(in Shape other)
    {
        var turn = Vector2.Abs(Unturned(other.Axis));
        var reach = HalfSize + turn * other.HalfSize.X + new Vector2(turn.Y, turn.X) * other.HalfSize.Y;
        var offset = Vector2.Abs(Unturned(other.Center - Center));
        return offset.X > reach.X || offset.Y > reach.Y;
    }

    float GapToCorners(in Shape other)
    {
        float gap = float.PositiveInfinity;
        for (int i = 0; i < 4; i++)
        {
            var corner = other.At(other.HalfSize * new Vector2(i % 2 * 2 - 1, i / 2 * 2 - 1));
            gap = Math.Min(gap, Vector2.Distance(corner, NearestOfBox(corner)));
        }
        return gap;
    }
}
