namespace AethraClash.Engine;

public enum Playback
{
    Stopped,
    Playing,
    Paused,
}

/// <summary>
/// Plays one clip at a time. Its state follows the game's unscaled clock, not a device, so a game behaves the same with
/// and without sound.
/// </summary>
public sealed class SoundSource : Component
{
    double startedAt;
    double pausedAt;

    /// <summary>What the next <see cref="Play"/> plays; a sound that is under way is not affected.</summary>
    public SoundClip? Clip { get; set; }
    public bool Loop { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>Playing speed: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>The clip that was last started.</summary>
    public SoundClip? Started { get; private set; }

    /// <summary>The last order given, which stays <see cref="Playback.Playing"/> when a clip merely runs out.</summary>
    public Playback Ordered { get; private set; }

    public bool IsPlaying =>
        Ordered == Playback.Playing && (Loop || (Time.UnscaledNow - startedAt) * Pitch < Started!.Seconds);

    /// <summary>Plays from the beginning, even if it is playing already.</summary>
    public void Play()
    {
        if (Clip == null || !IsRunning)
            return;
        (Started, startedAt, Ordered) = (Clip, Time.UnscaledNow, Playback.Playing);
        Runtime.Current.Options.Sound?.Start(this);
    }

    public void Stop() => Ordered = Playback.Stopped;

    public void Pause()
    {
        if (IsPlaying)
            (pausedAt, Ordered) = (Time.UnscaledNow, Playback.Paused);
    }

    public void Resume()
    {
        if (Ordered == Playback.Paused)
            (startedAt, Ordered) = (startedAt + Time.UnscaledNow - pausedAt, Playback.Playing);
    }

    protected override void OnDisable() => Stop();
}
