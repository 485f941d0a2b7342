/*
 * Reads a number or a pair of bounds into one value, in which equal ends stand for a fixed number.
 */
using System.Globalization;
using System.Text.Json.Serialization;

namespace AethraClash.Engine;

/// <summary>A number, or "min..max" for one that each particle draws for itself.</summary>
[JsonConverter(typeof(EffectText<EffectRange>))]
readonly record struct EffectRange(float Min, float Max) : IEffectText<EffectRange>
{
    public static implicit operator EffectRange(float value) => new(value, value);

    public static EffectRange Parse(string text) =>
        Array.ConvertAll(text.Split(".."), number => float.Parse(number, CultureInfo.InvariantCulture)) switch
        {
            [var value] => value,
            [var min, var max] when min <= max => new EffectRange(min, max),
            _ => throw new FormatException($"\"{text}\" is not a range such as \"2..5\"."),
        };

    /// <summary>
    /// Equal ends skip the interpolation, which can give NaN between infinities. The range 2..5 at
    /// share 0.5 gives 3.5.
    /// </summary>
    public float At(float share) => Min == Max ? Min : float.Lerp(Min, Max, share);
}
