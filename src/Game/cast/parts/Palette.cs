namespace AethraClash.Game;

/// <summary>One material of a fighter: its colour, in shadow and in the light.</summary>
public readonly record struct Tones(Color Base, Color Dark, Color Light)
{
    /// <summary>Reads "#base #dark #light", or "#base" alone.</summary>
    public static Tones Parse(string text) =>
        text.Split(' ').Select(color => Color.Parse(color)).ToArray() switch
        {
            [var color] => From(color),
            [var color, var dark, var light] => new(color, dark, light),
            _ => throw new FormatException($"\"{text}\" is neither one colour nor three."),
        };

    // Plain darkening turns gold brown and white grey, so warm shadows lean to red and the others to blue.
    static Tones From(Color color) =>
        new(
            color,
            color * (color.R > color.B + 0.2f ? new Color(0.8f, 0.6f, 0.62f) : new Color(0.58f, 0.62f, 0.78f)),
            Color.Lerp(color, Color.White, 0.45f)
        );
}

/// <summary>The colours that a fighter gives to the material names in its parts.</summary>
public sealed class Palette(IReadOnlyDictionary<string, string> materials)
{
    static readonly Dictionary<string, string> Defaults = new()
    {
        ["ink"] = "#120C2B",
        ["white"] = "#FFFFFF",
        ["steel"] = "#C8D4EC #7884AC #FFFFFF",
        ["gold"] = "#FFC83A #D97F1C #FFF2A8",
        ["wood"] = "#8C5838 #583034 #C08858",
        ["bone"] = "#F8EED8 #C4A898 #FFFFFF",
        ["cloth"] = "accent",
        ["glove"] = "accent",
        ["extra"] = "trim",
        ["rim"] = "glow-light",
    };

    /// <summary>The tones of a material such as "trim"; "trim-dark" and "trim-light" pick one of them as the base.</summary>
    public Tones this[string name] => Resolve(name, materials.Count + Defaults.Count);

    public override string ToString() => string.Join(';', materials.OrderBy(entry => entry.Key));

    Tones Resolve(string name, int hopsLeft)
    {
        string[] words = name.Split('-');
        string? value = materials.GetValueOrDefault(words[0]) ?? Defaults.GetValueOrDefault(words[0]);
        if (value == null || hopsLeft < 0)
            throw new FormatException($"The palette has no colour for \"{name}\".");
        var tones = value.StartsWith('#') ? Tones.Parse(value) : Resolve(value, hopsLeft - 1);
        return words switch
        {
            [_] => tones,
            [_, "dark"] => tones with { Base = tones.Dark, Light = tones.Base },
            [_, "light"] => tones with { Base = tones.Light, Dark = tones.Base },
            _ => throw new FormatException($"\"{name}\" is no tone of a material."),
        };
    }
}
