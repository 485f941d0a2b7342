namespace AethraClash.Engine;

/// <summary>A sound as it is written down, which knows its length without being rendered.</summary>
public interface IComposition
{
    float Seconds { get; }
    bool Loops { get; }

    /// <summary>Everything that is played. Reading it through finds any mistake in the writing.</summary>
    IEnumerable<Performance> Performances();

    /// <summary>Synthesises the sound, the same every time. Slow, and safe on any thread.</summary>
    StereoBuffer Render();
}

/// <summary>All that one instrument plays in a sound.</summary>
public sealed record Performance(Instrument Instrument, Channel Channel, PlayedNote[] Notes);
