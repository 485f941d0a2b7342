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

        EachLineOfCode(CheckNames);
        foreach (var path in Content.List("", "*.json"))
            In(path, () => Each(Content.ReadText(path).Split('\n'), "lines", CheckNames));
    }

    void CheckNames(string line, string place)
    {
        foreach (var name in EffectLiteral.Matches(line).Select(match => match.Value))
            Expect(Templates.Exists(Effects.Prefix + name), place, $"there is no effect \"{name}\"");
    }
}
