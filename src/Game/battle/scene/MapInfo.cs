namespace AethraClash.Game;

/// <summary>A stage's bounds, and where the fighters start.</summary>
public sealed class MapInfo : Component
{
    public const string Tag = "MAP";

    public float left { get; init; } = -500;
    public float right { get; init; } = 500;
    public float ground { get; init; }
    public float sky { get; init; } = 320;
    public Vector2 p1SpawmPoint { get; init; } = new(-42, 16);
    public Vector2 p2SpawmPoint { get; init; } = new(42, 16);

    public Vector2 Min => new(left, ground);

    public Vector2 Max => new(right, sky);

    /// <summary>The nearest point that is a margin inside the bounds. Where there is no room, the lower bound wins.</summary>
    public Vector2 Clamp(Vector2 point, Vector2 margin) => Vector2.Max(Vector2.Min(point, Max - margin), Min + margin);

    /// <summary>Whether a point lies strictly more than a margin inside the bounds.</summary>
    public bool Contains(Vector2 point, float margin) =>
        point.X > left + margin && point.X < right - margin && point.Y > ground + margin && point.Y < sky - margin;
}
