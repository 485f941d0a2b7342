namespace AethraClash.Game;

/// <summary>Something that a state takes from the effect pool at a set moment, at a place on the fighter's body.</summary>
public abstract record TimedSpawn
{
    public required string prefab { get; init; }

    /// <summary>Seconds into the state.</summary>
    public float timeCreate { get; init; }

    /// <summary>From the body's centre; x is forwards.</summary>
    public Vector2 offset { get; init; }

    /// <summary>It goes back to the pool by itself, so the state does not keep it.</summary>
    public bool isAutoDestroy { get; init; }

    /// <summary>The next entry of a list if its moment has passed, stepping <paramref name="next"/> on.</summary>
    public static T? TakeDue<T>(ReadOnlySpan<T> entries, ref int next, float time)
        where T : TimedSpawn => next < entries.Length && entries[next].timeCreate < time ? entries[next++] : null;
}

/// <summary>A special move to release.</summary>
public sealed record Projectile : TimedSpawn;

/// <summary>An effect to show.</summary>
public sealed record ParticleEffect : TimedSpawn
{
    /// <summary>Above zero, the seconds after which a special move takes the effect back.</summary>
    public float lifeTime { get; init; }
}
