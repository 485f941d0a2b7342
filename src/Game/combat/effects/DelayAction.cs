namespace AethraClash.Game;

/// <summary>A wait of a random number of frames.</summary>
public sealed record DelayAction(int minFrame, int maxFrame)
{
    /// <summary>Drawn anew each time, and always below <see cref="maxFrame"/>.</summary>
    public int delay => Rng.Range(minFrame, maxFrame);
}
