using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace AethraClash.Desktop;

/// <summary>
/// Makes the clips ready for the bus, on a thread of its own. Short sounds are all made at once and kept. A piece of
/// music takes megabytes, so it waits on disk and is loaded only while it plays.
/// </summary>
sealed class SoundLibrary : IDisposable
{
    readonly ConcurrentDictionary<SoundClip, Samples> ready = [];
    readonly BlockingCollection<SoundClip> orders = [];
    readonly HashSet<SoundClip> ordered = [];

    /// <summary>Music dropped while it was still being made, to be let go of once it is ready unless it is asked for again.</summary>
    readonly List<SoundClip> unwanted = [];
    readonly ILogger logger;
    readonly SampleFiles samples;
    readonly bool waits;

    /// <param name="start">Run first on the library's thread; the library makes nothing unless it gives true.</param>
    /// <param name="waits">Makes each clip when it is asked for, on the caller's thread, as a recording needs.</param>
    public SoundLibrary(ILogger logger, DiskCache files, Func<bool> start, bool waits = false)
    {
        (this.logger, samples, this.waits) = (logger, new(files), waits);
        if (waits)
            return;
        new Thread(() => Work(start))
        {
            Name = "Sound library",
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        }.Start();
    }

    /// <summary>The clip if it is ready. If not, it is made next.</summary>
    public Samples? Find(SoundClip clip)
    {
        unwanted.Remove(clip);
        if (waits && !ready.ContainsKey(clip))
            Load(clip);
        if (!ready.TryGetValue(clip, out var found) && ordered.Add(clip))
            orders.Add(clip);
        return found;
    }

    /// <summary>Frees a clip that nothing plays any more, not even a voice that fades.</summary>
    public void Drop(SoundClip clip)
    {
        ordered.Remove(clip);
        if (ready.TryRemove(clip, out var dropped))
            dropped.Dispose();
        else if (!unwanted.Contains(clip))
            unwanted.Add(clip);
    }

    /// <summary>
    /// Call once a frame, after the clips for it were found: frees the music that was dropped before it was ready, as
    /// when a screen is left while its track loads, which would otherwise be kept until the track next played.
    /// </summary>
    public void LetGoOfUnwanted()
    {
        // Freed here rather than on the library's thread, where it is made, so that nothing can find it meanwhile.
        for (int i = unwanted.Count - 1; i >= 0; i--)
            if (ready.TryRemove(unwanted[i], out var late))
            {
                unwanted.RemoveAt(i);
                late.Dispose();
            }
    }

    public void Dispose() => orders.CompleteAdding();

    void Work(Func<bool> start)
    {
        if (!start())
            return;
        foreach (var sound in SoundClip.All().Where(clip => !clip.IsMusic))
        {
            // Closed: nothing will play what would be made now, and its files would outlive the speakers.
            if (orders.IsAddingCompleted)
                return;
            while (orders.TryTake(out var wanted))
                Load(wanted);
            Load(sound);
        }
        foreach (var wanted in orders.GetConsumingEnumerable())
            Load(wanted);
    }

    void Load(SoundClip clip)
    {
        if (ready.ContainsKey(clip))
            return;
        try
        {
            ready[clip] = samples.Of(clip);
        }
        catch (Exception exception)
        {
            logger.LogError(exception, "The sound {Clip} could not be made.", clip);
        }
    }
}
