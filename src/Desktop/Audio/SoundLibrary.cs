using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;
using Microsoft.Xna.Framework.Audio;

namespace AethraClash.Desktop;

/// <summary>
/// Opens the sound device and makes the clips for it, on a thread of its own. Short sounds are all made at once and
/// kept. A piece of music takes megabytes, so it waits on disk and is loaded only while it plays.
/// </summary>
sealed class SoundLibrary : IDisposable
{
    readonly ConcurrentDictionary<SoundClip, SoundEffect> ready = [];
    readonly BlockingCollection<SoundClip> orders = [];
    readonly HashSet<SoundClip> ordered = [];
    readonly Lock device = new();
    readonly ILogger logger;
    readonly SampleFiles samples;
    volatile bool isDisposed;

    public SoundLibrary(ILogger logger, DiskCache files)
    {
        (this.logger, samples) = (logger, new(files));
        new Thread(Work)
        {
            Name = "Sound library",
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        }.Start();
    }

    /// <summary>The clip if it is ready. If not, it is made next.</summary>
    public SoundEffect? Find(SoundClip clip)
    {
        if (!ready.TryGetValue(clip, out var effect) && ordered.Add(clip))
            orders.Add(clip);
        return effect;
    }

    /// <summary>Frees a clip that nothing plays any more.</summary>
    public void Drop(SoundClip clip)
    {
        if (!ready.TryRemove(clip, out var effect))
            return;
        ordered.Remove(clip);
        effect.Dispose();
    }

    public void Dispose()
    {
        lock (device)
        {
            isDisposed = true;
            orders.CompleteAdding();
            foreach (var effect in ready.Values)
                effect.Dispose();
        }
    }

    void Work()
    {
        if (!OpenDevice())
            return;
        foreach (var sound in SoundClip.All().Where(clip => !clip.IsMusic))
        {
            while (orders.TryTake(out var wanted))
                Load(wanted);
            Load(sound);
        }
        foreach (var wanted in orders.GetConsumingEnumerable())
            Load(wanted);
    }

    bool OpenDevice()
    {
        try
        {
            AlsaComplaints.Silence();
            lock (device)
                if (!isDisposed)
                    SoundEffect.Initialize();
            return true;
        }
        catch (Exception exception)
        {
            logger.LogWarning("There is no sound device, so the game is silent: {Reason}", exception.Message);
            return false;
        }
    }

    void Load(SoundClip clip)
    {
        if (isDisposed || ready.ContainsKey(clip))
            return;
        try
        {
            var pcm = samples.Of(clip);
            lock (device)
                if (!isDisposed)
                    ready[clip] = new SoundEffect(pcm, StereoBuffer.Rate, AudioChannels.Stereo);
        }
        catch (Exception exception)
        {
            logger.LogError(exception, "The sound {Clip} could not be made.", clip);
        }
    }
}
