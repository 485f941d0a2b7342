namespace AethraClash.Engine;

/// <summary>Something written at a step of a phrase: a note, a chord, a chord's degree or a drum stroke.</summary>
public readonly record struct Mark(string Symbol, int Step, int Length, float Force);

/// <summary>A line of music, read from the notation that docs/sound.md describes.</summary>
public sealed class Phrase
{
    public const string Stroke = "x";

    readonly List<Mark> marks = [];
    int length = 1;

    /// <param name="barSteps">What each bar must add up to, if the phrase has bar lines.</param>
    public Phrase(string text, int? barSteps = null)
    {
        var previous = "";
        foreach (var written in text.Split('|', StringSplitOptions.TrimEntries))
        {
            var bar = previous = written == "%" ? previous : written;
            var start = Steps;
            foreach (var word in bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                Read(word);
            if (text.Contains('|') && barSteps is { } expected && Steps - start != expected)
                throw new FormatException($"The bar '{bar}' has {Steps - start} steps, not {expected}.");
        }
    }

    public IReadOnlyList<Mark> Marks => marks;
    public int Steps { get; private set; }

    /// <summary>The marks, over and over until they fill <paramref name="steps"/>.</summary>
    public IEnumerable<Mark> Fill(int steps) =>
        steps % Steps == 0
            ? Enumerable
                .Range(0, steps / Steps)
                .SelectMany(round => marks.Select(mark => mark with { Step = mark.Step + round * Steps }))
            : throw new FormatException($"A phrase of {Steps} steps does not fit a section of {steps}.");

    void Read(string word)
    {
        if (word.All("Xxo.".Contains))
        {
            foreach (var stroke in word)
                Write(
                    stroke == '.' ? "r" : Stroke,
                    1,
                    stroke switch
                    {
                        'X' => 1.3f,
                        'o' => 0.45f,
                        _ => 1,
                    }
                );
            return;
        }

        var parts = word.Split(':');
        if (parts.Length > 1)
            length = int.Parse(parts[1]);
        if (parts[0] == "~")
        {
            marks[^1] = marks[^1] with { Length = marks[^1].Length + length };
            Steps += length;
        }
        else
            Write(parts[0].TrimEnd('?'), length, parts[0].EndsWith('?') ? 0.6f : 1);
    }

    void Write(string symbol, int steps, float force)
    {
        if (symbol != "r")
            marks.Add(new Mark(symbol, Steps, steps, force));
        Steps += steps;
    }
}
