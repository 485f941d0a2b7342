namespace AethraClash.Engine;

/// <summary>A chord such as "Dm" or "Bbmaj7", from which accompaniments take their notes.</summary>
public sealed record Chord(int Root, int[] Intervals)
{
    public static Chord Parse(string name) =>
        new(
            Pitch.ReadName(name, out var quality),
            quality switch
            {
                "" => [0, 4, 7],
                "m" => [0, 3, 7],
                "sus" => [0, 5, 7],
                "7" => [0, 4, 7, 10],
                "m7" => [0, 3, 7, 10],
                "maj7" => [0, 4, 7, 11],
                _ => throw new FormatException($"There is no chord '{name}'."),
            }
        );

    /// <summary>The root, third, fifth or seventh above the first root from <paramref name="floor"/> up.</summary>
    public int Degree(int degree, int floor) =>
        Raise(Root, floor) + (degree / 2 < Intervals.Length ? Intervals[degree / 2] : 12);

    /// <summary>Every note, folded into one octave, so that a change of chord moves each voice only a little.</summary>
    public IEnumerable<int> Voicing(int floor) => Intervals.Select(interval => Raise(Root + interval, floor));

    static int Raise(int semitone, int floor) => floor + ((semitone - floor) % 12 + 12) % 12;
}
