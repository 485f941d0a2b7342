namespace AethraClash.Game;

/// <summary>One sound of a fighter's bank, with the source that plays it.</summary>
public sealed class Sound(SoundData data)
{
    const float FadeSeconds = 0.4f;

    Tween? fade;

    public SoundData soundData { get; private set; } = data;
    public SoundSource source { get; private set; } = null!;

    public void SetSoundData(SoundData newData)
    {
        soundData = newData;
        SetSource(source);
    }

    public void SetSource(SoundSource newSource)
    {
        source = newSource;
        (source.Clip, source.Loop) = (soundData.clip, soundData.isLoop);
    }

    public void Play()
    {
        fade?.Stop();
        (source.Volume, source.Pitch) = (soundData.volume, soundData.pitch);
        source.Play();
    }

    public void Stop() => source.Stop();

    public void StopSmooth()
    {
        // A fade that is under way already ends in a stop, and sooner.
        if (source.Ordered != Playback.Stopped && fade is not { IsRunning: true })
            fade = Tween
                .To(source.Node, () => source.Volume, volume => source.Volume = volume, 0, FadeSeconds)
                .OnComplete(Stop);
    }

    public void Pause() => source.Pause();

    public void Resume() => source.Resume();
}
