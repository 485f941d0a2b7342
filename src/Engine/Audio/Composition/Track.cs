namespace AethraClash.Engine;

/// <summary>One player: an instrument, the way it is played and its place in the mix.</summary>
public record Track : Channel
{
    public required string Instrument { get; init; }

    /// <summary>The lowest note from which chords and their degrees are built.</summary>
    public string Floor { get; init; } = "G3";

    /// <summary>Semitones added to every note.</summary>
    public int Transpose { get; init; }

    /// <summary>The share of its written length for which a note is held.</summary>
    public float Hold { get; init; } = 0.92f;

    internal IEnumerable<PlayedNote> Perform(Mark mark, Chord? chord, float start, float stepSeconds) =>
        mark
            .Symbol.Split('+')
            .SelectMany(symbol => Pitches(symbol, chord))
            .Select(pitch => new PlayedNote(
                Pitch.Hz(pitch + Transpose),
                start + mark.Step * stepSeconds,
                mark.Length * stepSeconds * Hold,
                mark.Force
            ));

    IEnumerable<int> Pitches(string symbol, Chord? chord)
    {
        var floor = Pitch.Parse(Floor);
        var octaves = symbol.Count('\'') - symbol.Count(',');
        return symbol.TrimEnd('\'', ',') switch
        {
            Phrase.Stroke => [floor],
            "*" when chord is not null => chord.Voicing(floor + 12 * octaves),
            "1" or "3" or "5" or "7" when chord is not null => [chord.Degree(symbol[0] - '0', floor) + 12 * octaves],
            _ => [Pitch.Parse(symbol)],
        };
    }
}
