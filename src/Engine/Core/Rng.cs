namespace AethraClash.Engine;

/// <summary>The game's one seeded random source.</summary>
public static class Rng
{
    public static Random Source => Runtime.Current.Random;

    /// <summary>A uniform value from 0 to 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>A uniform integer that never reaches <paramref name="max"/>; an empty range gives its lower bound.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Source.Next(items.Count)];

    public static Vector2 InsideUnitCircle() => Maths.Direction(Value * 360) * MathF.Sqrt(Value);
}
