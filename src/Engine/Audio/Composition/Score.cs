namespace AethraClash.Engine;

/// <summary>A looping piece of music: sections, each a run of chords and what the tracks play over them.</summary>
public sealed record Score : IComposition
{
    const int StepsPerBeat = 4;

    /// <summary>All music is equally loud, and leaves room above for the hits.</summary>
    public const float Loudness = -21;

    public required string Title { get; init; }

    /// <summary>Beats a minute.</summary>
    public required float Tempo { get; init; }
    public int BarSteps { get; init; } = 16;
    public required Space Space { get; init; }
    public required Dictionary<string, Track> Tracks { get; init; }
    public required ScoreSection[] Sections { get; init; }

    public float Seconds => Sections.Sum(section => section.Bars) * BarSteps * StepSeconds;
    public bool Loops => true;
    float StepSeconds => 60 / Tempo / StepsPerBeat;

    public IEnumerable<Performance> Performances()
    {
        if (Sections.SelectMany(section => section.Parts.Keys).Except(Tracks.Keys).FirstOrDefault() is { } stray)
            throw new FormatException($"'{Title}' has no track '{stray}'.");
        return Tracks.Select(track => new Performance(
            Instrument.Load(track.Value.Instrument),
            track.Value,
            [.. Notes(track.Key)]
        ));
    }

    public StereoBuffer Render() => Mixdown.Render(this, Space, Loudness);

    IEnumerable<PlayedNote> Notes(string track)
    {
        var start = 0f;
        foreach (var section in Sections)
        {
            var steps = section.Bars * BarSteps;
            var chords = new Phrase(section.Chords, BarSteps).Fill(steps).ToArray();
            var marks = Part(section, track) is { Length: > 0 } part ? new Phrase(part, BarSteps).Fill(steps) : [];
            foreach (var mark in marks)
            {
                var chord = Chord.Parse(chords.Last(change => change.Step <= mark.Step).Symbol);
                foreach (var note in Tracks[track].Perform(mark, chord, start, StepSeconds))
                    yield return note;
            }
            start += steps * StepSeconds;
        }
    }

    string? Part(ScoreSection section, string track) =>
        Written(section, track) switch
        {
            ['=', .. var doubled] => Part(section, doubled),
            var part => part,
        };

    string? Written(ScoreSection section, string track) =>
        section.Parts.GetValueOrDefault(track)
        ?? (section.Like is { } like ? Written(Sections.Single(other => other.Name == like), track) : null);
}

/// <summary>A stretch of a score.</summary>
public sealed record ScoreSection
{
    public required string Name { get; init; }

    /// <summary>The section whose parts carry on wherever this one writes none.</summary>
    public string? Like { get; init; }
    public required int Bars { get; init; }
    public required string Chords { get; init; }

    /// <summary>A phrase for each track: empty for silence, or "=" and the name of a track to double.</summary>
    public required Dictionary<string, string> Parts { get; init; }
}
