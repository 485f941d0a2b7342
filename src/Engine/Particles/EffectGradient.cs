/*
 * Splits a text into stops that each pair a palette tone with a tint, and leaves the palette's
 * colours to be looked up when the gradient is sampled.
 */
using System.Text.Json.Serialization;

namespace AethraClash.Engine;

/// <summary>Colours spread evenly over a life: "white > main > #402060". The words are the palette's slots.</summary>
[JsonConverter(typeof(EffectText<EffectGradient>))]
sealed class EffectGradient((EffectTone Tone, Color Tint)[] stops) : IEffectText<EffectGradient>
{
    public static EffectGradient Parse(string text) =>
        new(Array.ConvertAll(text.Split('>', StringSplitOptions.TrimEntries), ParseStop));

    public Color At(float share, in EffectPalette palette)
    {
        // Three stops at share 0.75 give place 1.5, halfway from the second to the third. At share
        // 1 place is the last index, so the next index is held to it.
        float place = share * (stops.Length - 1);
        var (from, to) = (stops[(int)place], stops[Math.Min((int)place + 1, stops.Length - 1)]);
        return Color.Lerp(palette[from.Tone] * from.Tint, palette[to.Tone] * to.Tint, place % 1);
    }

    static (EffectTone, Color) ParseStop(string word) =>
        word switch
        {
            "white" => (EffectTone.None, Color.White),
            "core" => (EffectTone.Core, Color.White),
            "main" => (EffectTone.Main, Color.White),
            "dark" => (EffectTone.Dark, Color.White),
            _ => (EffectTone.None, Color.Parse(word)),
        };
}
