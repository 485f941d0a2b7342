using System.Diagnostics;

namespace AethraClash.Engine;

/// <summary>
/// Work that can wait for later frames, done a piece at a time. Everything spread this way shares one allowance a
/// frame, so that two fighters readying themselves at once still leave the frame short.
/// </summary>
public static class Spread
{
    /// <summary>What the pieces of one frame take together, at most, unless a single piece is longer.</summary>
    static readonly TimeSpan Allowance = TimeSpan.FromMilliseconds(4);

    /// <summary>
    /// Runs the pieces in order from the next frame on, at least one a frame and more while the frame's allowance lasts.
    /// </summary>
    public static IEnumerable<Wait> Over(IEnumerable<Action> pieces)
    {
        var share = Runtime.Shared<Share>();
        yield return Wait.NextFrame;
        foreach (var piece in pieces)
        {
            while (!share.HasRoom(Time.Frame))
                yield return Wait.NextFrame;
            long start = Stopwatch.GetTimestamp();
            piece();
            share.Spend(Time.Frame, Stopwatch.GetElapsedTime(start));
        }
    }

    sealed class Share
    {
        long frame = -1;
        TimeSpan spent;

        public bool HasRoom(long now) => now != frame || spent < Allowance;

        public void Spend(long now, TimeSpan time)
        {
            if (now != frame)
                (frame, spent) = (now, TimeSpan.Zero);
            spent += time;
        }
    }
}
