namespace AethraClash.Engine;

/// <summary>Where an effect was drawn during the last second, for trails and for particles left behind.</summary>
sealed class EffectPath
{
    const int Capacity = 64;

    readonly (float Time, Vector2 Position)[] samples = new (float, Vector2)[Capacity];
    int count;

    public void Clear() => count = 0;

    public void Record(float time, Vector2 position)
    {
        if (count == 0 || Back(0).Time < time)
            count++;
        Back(0) = (time, position);
    }

    /// <summary>From where the effect is now to where it was some seconds ago.</summary>
    public Vector2 Behind(float seconds)
    {
        var now = Back(0);
        var newer = now;
        for (int i = 1; i < Math.Min(count, Capacity); i++)
        {
            var older = Back(i);
            if (older.Time <= now.Time - seconds)
                return Vector2.Lerp(
                        older.Position,
                        newer.Position,
                        Maths.InverseLerp(older.Time, newer.Time, now.Time - seconds)
                    ) - now.Position;
            newer = older;
        }
        return newer.Position - now.Position;
    }

    ref (float Time, Vector2 Position) Back(int steps) => ref samples[(count - 1 - steps) % Capacity];
}
