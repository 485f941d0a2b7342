using System.Diagnostics;

namespace AethraClash.Playtest;

/// <summary>
/// Takes the mix as a sound card does, in blocks of 8 ms on a thread of its own, a few blocks ahead, and lets it go:
/// so that a measured game loads, keeps and mixes its sounds as it would with speakers, on a machine with or without
/// them, and plays nothing aloud.
/// </summary>
sealed class SilentCard : IDisposable
{
    const int BlockFrames = StereoBuffer.Rate / 125;
    const int Queued = 4;

    readonly MasterBus bus;
    readonly short[] block = new short[2 * BlockFrames];
    readonly Thread thread;
    volatile bool isClosing;

    SilentCard(MasterBus bus)
    {
        this.bus = bus;
        thread = new(Feed)
        {
            Name = "Silent card",
            IsBackground = true,
            Priority = ThreadPriority.AboveNormal,
        };
        thread.Start();
    }

    public static IDisposable Open(MasterBus bus) => new SilentCard(bus);

    public void Dispose()
    {
        isClosing = true;
        thread.Join();
    }

    void Feed()
    {
        var clock = Stopwatch.StartNew();
        long taken = 0;
        while (!isClosing)
        {
            var played = (long)(clock.Elapsed.TotalSeconds * StereoBuffer.Rate);
            // A card that was starved plays on from now, not from where it stopped.
            taken = Math.Max(taken, played);
            while (taken < played + Queued * BlockFrames)
            {
                bus.Render(block);
                taken += BlockFrames;
            }
            Thread.Sleep(2);
        }
    }
}
