using System.Text.RegularExpressions;

namespace AethraClash.Game.Tests;

/// <summary>Every recipe can be read, and neither the code nor the data names an effect that is missing.</summary>
public sealed partial class EffectCheck : ContentCheck
{
    /// <summary>A whole literal: a template path, or the name given to a new effect.</summary>
    [GeneratedRegex("""(?<="Effects/|(?:new Effect|new EffectRenderer|AddEffect)\(")[\w/:-]*\w(?="(?! \+))""")]
    private static partial Regex EffectLiteral { get; }

    protected override void Check()
    {
        Effects.RegisterTemplates();
        Json<Dictionary<string, EffectPalette>>("effect-palettes.json");
        EachJson<EffectRecipe>("effects");
        Json<EffectSound[]>(SoundingEffects.File, CheckSounds);

        EachLineOfCode(CheckNames);
        foreach (var path in Content.List("", "*.json"))
            In(path, () => Each(Content.ReadText(path).Split('\n'), "lines", CheckNames));
    }

    // A sounding effect goes back to its pool only once it has ended, so one that runs for ever would never go.
    void CheckSounds(EffectSound[] rows) =>
        Each(
            rows.SelectMany(row => row.effects),
            "effects",
            (pattern, place) =>
            {
                var named = Effect.Names.Where(name => EffectSound.Fits(pattern, name)).ToArray();
                Expect(pattern.Count(letter => letter == '*') <= 1, place, "one \"*\" at most");
                Expect(named.Length > 0, place, $"\"{pattern}\" names no effect");
                foreach (var name in named)
                    Expect(float.IsFinite(new Effect(name).Duration), place, $"\"{name}\" never ends");
            }
        );

    void CheckNames(string line, string place)
    {
        foreach (var name in EffectLiteral.Matches(line).Select(match => match.Value))
            Expect(Templates.Exists(Effects.Prefix + name), place, $"there is no effect \"{name}\"");
    }
}
