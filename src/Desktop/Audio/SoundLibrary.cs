using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;
using Microsoft.Xna.Framework.Audio;

namespace AethraClash.Desktop;

/// <summary>Opens the sound device and synthesises every clip for it, on a thread of its own.</summary>
sealed class SoundLibrary : IDisposable
{
    readonly ConcurrentDictionary<SoundClip, SoundEffect> ready = [];
    readonly Lock device = new();
    readonly ILogger logger;
    volatile SoundClip? awaited;
    volatile bool isDisposed;

    public SoundLibrary(ILogger logger)
    {
        this.logger = logger;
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
        if (!ready.TryGetValue(clip, out var effect))
            awaited = clip;
        return effect;
    }

    public void Dispose()
    {
        lock (device)
        {
            isDisposed = true;
            foreach (var effect in ready.Values)
                effect.Dispose();
        }
    }

    void Work()
    {
        if (!OpenDevice())
            return;
        var pending = SoundClip.All().ToList();
        while (pending.Count > 0 && !isDisposed)
        {
            var clip = pending.Find(candidate => candidate == awaited) ?? pending[0];
            pending.Remove(clip);
            try
            {
                Upload(clip, clip.Composition.Render().ToPcm());
            }
            catch (Exception exception)
            {
                logger.LogError(exception, "The sound {Clip} could not be made.", clip);
            }

            // A mixdown leaves tens of megabytes behind, which the next one should reuse rather than add to.
            if (clip.IsMusic)
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        }
    }

    bool OpenDevice()
    {
        try
        {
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

    void Upload(SoundClip clip, byte[] pcm)
    {
        lock (device)
            if (!isDisposed)
                ready[clip] = new SoundEffect(pcm, StereoBuffer.Rate, AudioChannels.Stereo);
    }
}
