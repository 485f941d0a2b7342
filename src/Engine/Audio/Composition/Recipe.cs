namespace AethraClash.Engine;

/// <summary>A sound effect: tones of its own, and for a jingle, tunes played on instruments.</summary>
public sealed record Recipe : Channel, IComposition
{
    public required float Seconds { get; init; }
    public bool Loops { get; init; }

    /// <summary>What the finished sound measures, in decibels below full scale.</summary>
    public required float Loudness { get; init; }
    public Space Space { get; init; } = new();
    public SynthTone[] Tones { get; init; } = [];

    /// <summary>How long the sustained tones are held; the whole sound by default.</summary>
    public float? Held { get; init; }
    public Tune[] Tunes { get; init; } = [];
    public float StepSeconds { get; init; } = 0.1f;

    public IEnumerable<Performance> Performances()
    {
        if (Tones.Length > 0)
            yield return new(new Instrument(Tones), this, [new PlayedNote(440, 0, Held ?? Seconds, 1)]);
        foreach (var tune in Tunes)
            yield return new(
                Instrument.Load(tune.Instrument),
                tune,
                [.. new Phrase(tune.Notes).Marks.SelectMany(mark => tune.Perform(mark, null, 0, StepSeconds))]
            );
    }

    public StereoBuffer Render() => Mixdown.Render(this, Space, Loudness);
}

/// <summary>A track of a jingle, with the notes that it plays.</summary>
public sealed record Tune : Track
{
    public required string Notes { get; init; }
}
