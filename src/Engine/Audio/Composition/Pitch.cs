namespace AethraClash.Engine;

/// <summary>Pitches as semitone numbers: C4, middle C, is 60.</summary>
public static class Pitch
{
    const string Letters = "C D EF G A B";

    public static float Hz(int pitch) => 440 * float.Exp2((pitch - 69) / 12f);

    /// <summary>Reads a note such as "F#4" or "Bb2".</summary>
    public static int Parse(string note)
    {
        var semitone = ReadName(note, out var rest);
        return int.TryParse(rest, out var octave)
            ? semitone + 12 * (octave + 1)
            : throw new FormatException($"The note '{note}' needs an octave.");
    }

    /// <summary>Reads the letter and accidental that a note or chord starts with, as semitones above C.</summary>
    internal static int ReadName(string text, out string rest)
    {
        if (text is not [>= 'A' and <= 'G', ..])
            throw new FormatException($"'{text}' does not start with a note's letter.");
        var accidental = text switch
        {
            [_, '#', ..] => 1,
            [_, 'b', ..] => -1,
            _ => 0,
        };
        rest = text[(1 + Math.Abs(accidental))..];
        return Letters.IndexOf(text[0]) + accidental;
    }
}
