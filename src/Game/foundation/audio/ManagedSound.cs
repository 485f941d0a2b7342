using System.Text.Json.Serialization;

namespace AethraClash.Game;

/// <summary>A clip of the <see cref="AudioManager"/>, with the source that plays it.</summary>
public abstract class ManagedSound(float defaultVolume, bool loops)
{
    public required SoundClip clip { get; init; }
    public float volume { get; init; } = defaultVolume;
    public float pitch { get; init; } = 1;

    [JsonIgnore]
    public SoundSource source { get; private set; } = null!;

    public void SetSource(SoundSource newSource)
    {
        source = newSource;
        (source.Clip, source.Loop) = (clip, loops);
    }

    public void Play()
    {
        (source.Volume, source.Pitch) = (volume, pitch);
        source.Play();
    }
}

/// <summary>A sound of the menus.</summary>
public sealed class MenuSound() : ManagedSound(defaultVolume: 0.7f, loops: false)
{
    public required MenuSoundIndex soundIndex { get; init; }
}

/// <summary>A piece of background music.</summary>
public sealed class Music() : ManagedSound(defaultVolume: 1, loops: true)
{
    public required MusicIndex musicIndex { get; init; }

    public bool isPlaying() => source.IsPlaying;

    public void Stop() => source.Stop();
}
