using Microsoft.Extensions.Logging;

namespace AethraClash.Desktop;

/// <summary>
/// Keeps the bus doing what the game's sound sources say. One clip started by several sources in the same frame, as
/// when two fighters land the same blow, is one voice that is a little louder: their volumes add as two separate
/// sounds would, not as one sound twice.
/// </summary>
public sealed class Speakers : ISoundOutput, IDisposable
{
    /// <summary>Enough to take the edge off a first sample, too little to blunt a blow.</summary>
    const float StartFade = 0.003f;

    /// <summary>A loop starts wherever its seam is, which is seldom silent.</summary>
    const float LoopFade = 0.03f;
    const float StopFade = 0.015f;

    /// <summary>The old track is silent before the new one starts.</summary>
    const float MusicFade = 0.04f;

    readonly SoundLibrary library;
    readonly Func<MasterBus, IDisposable?> openOutput;
    readonly List<Follower> followers = [];

    /// <summary>Tracks that nothing follows any more, kept until their voices have faded out.</summary>
    readonly List<(SoundClip Clip, int Voice)> fadingTracks = [];
    readonly float[] power = new float[MasterBus.Voices];
    readonly float[] pitch = new float[MasterBus.Voices];
    readonly bool[] used = new bool[MasterBus.Voices];
    readonly bool[] awake = new bool[MasterBus.Voices];
    readonly Lock opening = new();
    IDisposable? device;
    bool isDisposed;
    int frame;
    int fadingMusic = -1;

    public Speakers(ILogger logger, DiskCache files)
        : this(logger, files, SoundDevice.Open) { }

    /// <param name="openOutput">Opens what plays the mix instead of the sound card; it gives none if nothing can.</param>
    public Speakers(ILogger logger, DiskCache files, Func<MasterBus, IDisposable?> openOutput)
    {
        this.openOutput = openOutput;
        library = new(logger, files, start: () => Open(logger));
    }

    // A recorder's library makes each clip when it is asked for, and nothing plays the mix.
    Speakers(ILogger logger, DiskCache files, bool recording)
    {
        openOutput = _ => null;
        library = new(logger, files, start: () => true, waits: recording);
    }

    /// <summary>The mix before it goes to the device.</summary>
    public MasterBus Bus { get; } = new();

    /// <summary>Speakers with no device, whose mix is taken from <see cref="Bus"/> by the caller, each clip made as it starts.</summary>
    public static Speakers Recorder(ILogger logger, DiskCache files) => new(logger, files, recording: true);

    /// <summary>A clip's samples, made now if need be, for a recorder.</summary>
    public Samples? SamplesOf(SoundClip clip) => library.Find(clip);

    public void Start(SoundSource source)
    {
        // Added first, so that music that starts over is not dropped in between.
        followers.Add(new(source, source.Started!, frame, Voice: -1));
        for (int i = followers.Count - 2; i >= 0; i--)
            if (followers[i].Source == source)
                Leave(i);
    }

    /// <summary>Call once a frame, after the game's steps.</summary>
    /// <param name="suspended">Holds every sound, as while the window is minimised.</param>
    public void Update(bool suspended)
    {
        frame++;
        LetGoOfFadedTracks();
        // Every stop first, so that a track stopped in the frame that another starts is already fading when the new
        // one waits for it.
        for (int i = followers.Count - 1; i >= 0; i--)
        {
            var (source, _, _, voice) = followers[i];
            if (voice >= 0 && Bus.IsOver(voice))
                Forget(i);
            else if (source.Ordered == Playback.Stopped)
                Leave(i);
        }
        for (int i = followers.Count - 1; i >= 0; i--)
        {
            var (source, clip, _, voice) = followers[i];
            if (voice >= 0 || suspended || source.Ordered == Playback.Paused)
                continue;
            if (library.Find(clip) is { } samples)
                Begin(i, samples);
            else if (!source.IsPlaying)
                Forget(i);
        }
        library.LetGoOfUnwanted();
        Steer(suspended);
        Bus.Commit();
    }

    /// <summary>Fades whatever plays out before the output closes, so that quitting does not click.</summary>
    public void Dispose()
    {
        lock (opening)
        {
            isDisposed = true;
            if (device != null)
            {
                for (var voice = 0; voice < MasterBus.Voices; voice++)
                    Bus.Release(voice, StopFade);
                Bus.Commit();
                // The device still holds what it was given before the fades.
                Thread.Sleep(TimeSpan.FromSeconds(StopFade + 0.05));
                device.Dispose();
            }
        }
        library.Dispose();
    }

    bool Open(ILogger logger)
    {
        try
        {
            lock (opening)
                if (!isDisposed)
                    device = openOutput(Bus);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            logger.LogWarning("There is no sound library, so the game is silent: {Reason}", exception.Message);
            return false;
        }
        if (device == null && !isDisposed)
            logger.LogWarning("There is no sound device, so the game is silent.");
        return device != null;
    }

    void Begin(int index, Samples samples)
    {
        var follower = followers[index];
        foreach (var other in followers)
            if (other.Voice >= 0 && other.Clip == follower.Clip && other.Frame == follower.Frame)
            {
                followers[index] = follower with { Voice = other.Voice };
                return;
            }

        var (source, clip) = (follower.Source, follower.Clip);
        bool afterMusic = clip.IsMusic && fadingMusic >= 0 && !Bus.IsOver(fadingMusic);
        var voice = Bus.Play(
            samples,
            Gain(source),
            Pitch(source),
            source.Loop,
            fadeInSeconds: source.Loop ? LoopFade : StartFade,
            delaySeconds: afterMusic ? MusicFade : 0
        );
        if (voice >= 0)
            followers[index] = follower with { Voice = voice };
        else
            Forget(index);
    }

    void Steer(bool suspended)
    {
        Array.Clear(used);
        Array.Clear(power);
        Array.Clear(awake);
        foreach (var (source, _, _, voice) in followers)
        {
            if (voice < 0)
                continue;
            used[voice] = true;
            power[voice] += Gain(source) * Gain(source);
            pitch[voice] = Pitch(source);
            awake[voice] |= !suspended && source.Ordered != Playback.Paused;
        }
        for (int voice = 0; voice < MasterBus.Voices; voice++)
            if (used[voice])
                Bus.Steer(voice, MathF.Sqrt(power[voice]), pitch[voice], held: !awake[voice]);
    }

    /// <summary>Stops following a source and fades its voice out, unless another source shares it.</summary>
    void Leave(int index)
    {
        var (_, clip, _, voice) = followers[index];
        Forget(index);
        if (voice < 0 || IsFollowed(voice))
            return;
        Bus.Release(voice, clip.IsMusic ? MusicFade : StopFade);
        if (clip.IsMusic)
            fadingMusic = voice;
    }

    /// <summary>Stops following a source, whose voice ends or goes on by itself.</summary>
    void Forget(int index)
    {
        var (_, clip, _, voice) = followers[index];
        followers.RemoveAt(index);
        if (!clip.IsMusic)
            return;
        // The library gives a dropped track's memory to the next one, so no voice may be reading it any more.
        if (voice >= 0 && !Bus.IsOver(voice))
            fadingTracks.Add((clip, voice));
        DropIfUnheard(clip);
    }

    void LetGoOfFadedTracks()
    {
        for (int i = fadingTracks.Count - 1; i >= 0; i--)
            if (fadingTracks[i] is var (clip, voice) && Bus.IsOver(voice))
            {
                fadingTracks.RemoveAt(i);
                DropIfUnheard(clip);
            }
    }

    void DropIfUnheard(SoundClip track)
    {
        if (!IsFollowed(track) && !IsFading(track))
            library.Drop(track);
    }

    // Loops rather than lambdas, which would each make garbage.
    bool IsFollowed(int voice)
    {
        foreach (var follower in followers)
            if (follower.Voice == voice)
                return true;
        return false;
    }

    bool IsFading(SoundClip clip)
    {
        foreach (var (track, _) in fadingTracks)
            if (track == clip)
                return true;
        return false;
    }

    bool IsFollowed(SoundClip clip)
    {
        foreach (var follower in followers)
            if (follower.Clip == clip)
                return true;
        return false;
    }

    static float Gain(SoundSource source) => Math.Clamp(source.Volume, 0, 1);

    static float Pitch(SoundSource source) => Math.Clamp(source.Pitch, 0.5f, 2);

    /// <summary>A source that is being followed, from the frame it started; it has no voice until its clip is ready.</summary>
    readonly record struct Follower(SoundSource Source, SoundClip Clip, int Frame, int Voice);
}
