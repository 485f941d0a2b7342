namespace AethraClash.Engine;

/// <summary>The three tones in which an effect is painted, so that one recipe serves every element.</summary>
public readonly record struct EffectPalette(Color Core, Color Main, Color Dark)
{
    /// <summary>The palettes of content/effect-palettes.json.</summary>
    public static IReadOnlyDictionary<string, EffectPalette> All =>
        Content.Json<Dictionary<string, EffectPalette>>("effect-palettes.json");

    public static EffectPalette Named(string name) => All[name];

    /// <summary>The named palette that has this main tone, or else one mixed from it.</summary>
    public static EffectPalette From(Color main)
    {
        main = main.WithAlpha(1);
        foreach (var (_, palette) in (Dictionary<string, EffectPalette>)All)
            if (palette.Main == main)
                return palette;
        // Squaring deepens the hue, where a plain darkening would turn it muddy.
        return new(Color.Lerp(main, Color.White, 0.78f), main, main * main * new Color(0.8f, 0.58f, 0.9f));
    }

    internal Color this[EffectTone tone] =>
        tone switch
        {
            EffectTone.Core => Core,
            EffectTone.Main => Main,
            EffectTone.Dark => Dark,
            _ => Color.White,
        };
}

/// <summary>A slot of the palette, or none for what keeps its own colour.</summary>
enum EffectTone
{
    None,
    Core,
    Main,
    Dark,
}
