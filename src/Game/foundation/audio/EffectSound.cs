namespace AethraClash.Game;

/// <summary>A row of the effects' sounds: the effects it is for, and the clip that they play.</summary>
public sealed record EffectSound
{
    /// <summary>Recipe names; one "*" in a name stands for any run of characters, as in "moves/*-end".</summary>
    public required string[] effects { get; init; }
    public required SoundClip clip { get; init; }
    public float volume { get; init; } = 0.7f;
    public float pitch { get; init; } = 1;

    public bool Matches(string effect) => effects.Any(pattern => Fits(pattern, effect));

    public static bool Fits(string pattern, string effect)
    {
        var star = pattern.IndexOf('*');
        if (star < 0)
            return pattern == effect;
        var (head, tail) = (pattern[..star], pattern[(star + 1)..]);
        return effect.Length >= head.Length + tail.Length
            && effect.StartsWith(head, StringComparison.Ordinal)
            && effect.EndsWith(tail, StringComparison.Ordinal);
    }
}
