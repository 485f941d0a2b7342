using Microsoft.Extensions.Logging;
using Microsoft.Xna.Framework.Audio;

namespace AethraClash.Desktop;

/// <summary>Keeps the sound device doing what the game's sound sources say.</summary>
public sealed class Speakers(ILogger logger, DiskCache files) : ISoundOutput, IDisposable
{
    readonly SoundLibrary library = new(logger, files);
    readonly List<Voice> voices = [];
    readonly Dictionary<SoundClip, Stack<SoundEffectInstance>> spare = [];

    public void Start(SoundSource source)
    {
        // Added first, so that music that starts over is not dropped in between.
        voices.Add(new(source, source.Started!, null));
        for (int i = voices.Count - 2; i >= 0; i--)
            if (voices[i].Source == source)
                Release(i);
    }

    /// <summary>Call once a frame, after the game's steps.</summary>
    /// <param name="suspended">Holds every sound, as while the window is minimised.</param>
    public void Update(bool suspended)
    {
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            var (source, clip, instance) = voices[i];
            bool held = suspended || source.Ordered == Playback.Paused;
            if (source.Ordered == Playback.Stopped || instance?.State == SoundState.Stopped)
                Release(i);
            else if (instance != null)
                Steer(instance, source, held);
            else if (held)
                continue;
            else if (library.Find(clip) is { } effect)
                Begin(i, effect);
            else if (!source.IsPlaying)
                Release(i);
        }
    }

    public void Dispose()
    {
        while (voices.Count > 0)
            Release(0);
        foreach (var instance in spare.Values.SelectMany(instances => instances))
            instance.Dispose();
        library.Dispose();
    }

    static void Steer(SoundEffectInstance instance, SoundSource source, bool held)
    {
        instance.Volume = Math.Clamp(source.Volume, 0, 1);
        instance.Pitch = Math.Clamp(MathF.Log2(source.Pitch), -1, 1);
        if (held && instance.State == SoundState.Playing)
            instance.Pause();
        else if (!held && instance.State == SoundState.Paused)
            instance.Resume();
    }

    void Begin(int index, SoundEffect effect)
    {
        var (source, clip, _) = voices[index];
        var instance = Spare(clip).TryPop(out var used) ? used : effect.CreateInstance();
        voices[index] = new(source, clip, instance);
        instance.IsLooped = source.Loop;
        Steer(instance, source, held: false);
        instance.Play();
    }

    void Release(int index)
    {
        var (_, clip, instance) = voices[index];
        voices.RemoveAt(index);
        if (instance == null)
            return;
        instance.Stop();
        Spare(clip).Push(instance);
        if (clip.IsMusic)
            DropIfSilent(clip);
    }

    void DropIfSilent(SoundClip music)
    {
        if (voices.Exists(voice => voice.Clip == music))
            return;
        while (Spare(music).TryPop(out var instance))
            instance.Dispose();
        library.Drop(music);
    }

    Stack<SoundEffectInstance> Spare(SoundClip clip) =>
        spare.TryGetValue(clip, out var instances) ? instances : spare[clip] = [];

    /// <summary>A source that is being followed; it has no instance until its clip is ready.</summary>
    readonly record struct Voice(SoundSource Source, SoundClip Clip, SoundEffectInstance? Instance);
}
