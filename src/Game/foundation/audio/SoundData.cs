namespace AethraClash.Game;

/// <summary>One entry of a fighter's sound bank.</summary>
public sealed record SoundData
{
    /// <summary>A sound for every slot.</summary>
    public static SoundData[] StandardBank => Content.Json<SoundData[]>("sounds/fighter.json");

    public required SoundIndex soundIndex { get; init; }
    public required SoundClip clip { get; init; }
    public float volume { get; init; } = 0.7f;
    public float pitch { get; init; } = 1;
    public bool isLoop { get; init; }
}
