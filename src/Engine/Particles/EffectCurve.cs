/*
 * Turns a curve's text into keys once, then reads values from them by share of a life. Parsing
 * fills in the missing times and rejects any that do not rise, so that evaluation can divide by
 * the gap between neighbouring keys.
 */
using System.Globalization;
using System.Text.Json.Serialization;

namespace AethraClash.Engine;

/// <summary>
/// A number that changes over a life: "0 > 1.2 @0.3 outQuad > 1". After its value a key may give the share of the life
/// at which it is reached, and the ease that leads to it. Keys without a time are spread evenly.
/// </summary>
[JsonConverter(typeof(EffectText<EffectCurve>))]
sealed class EffectCurve : IEffectText<EffectCurve>
{
    readonly (float Value, float Time, Ease Ease)[] keys;

    EffectCurve((float Value, float Time, Ease Ease)[] keys)
    {
        this.keys = keys;
        // Measured at the keys and without sign: "0 > -3 > 1" gives 3.
        Peak = keys.Max(key => Math.Abs(key.Value));
    }

    public static EffectCurve Zero { get; } = Parse("0");
    public static EffectCurve One { get; } = Parse("1");

    public float Peak { get; }
    public bool IsConstant => keys.Length == 1;

    public static EffectCurve Parse(string text)
    {
        var keys = Array.ConvertAll(text.Split('>'), ParseKey);
        // MaxNumber and MinNumber pass over NaN, so untimed ends become 0 and 1. The last key thus
        // has a time, and the search below always finds one.
        keys[0].Time = float.MaxNumber(keys[0].Time, 0);
        keys[^1].Time = float.MinNumber(keys[^1].Time, 1);
        for (int i = 1; i < keys.Length; i++)
        {
            int timed = Array.FindIndex(keys, i, key => !float.IsNaN(key.Time));
            // A timed key finds itself and keeps its time. In "0 > 1 > 0 > 1" the second key goes
            // a third of the way to 1, and the third half of the rest, to 2/3.
            keys[i].Time = float.Lerp(keys[i - 1].Time, keys[timed].Time, 1f / (timed - i + 1));
            if (keys[i].Time <= keys[i - 1].Time)
                throw new FormatException($"The times of \"{text}\" must rise from 0 to 1.");
        }
        return new(keys);
    }

    public float At(float share)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            // The ease is that of the key being approached. From 1.2 at 0.3 to 1 at 1, a share of
            // 0.65 is halfway, so linear gives 1.1.
            if (share < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.Apply((share - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }

    static (float Value, float Time, Ease Ease) ParseKey(string text)
    {
        var words = text.Trim().Split(' ');
        var key = (Value: float.Parse(words[0], CultureInfo.InvariantCulture), Time: float.NaN, Ease: Ease.Linear);
        // Enum.TryParse would also take digits, hence the test for letters.
        foreach (string word in words[1..])
            if (word.StartsWith('@'))
                key.Time = float.Parse(word[1..], CultureInfo.InvariantCulture);
            else if (!word.All(char.IsLetter) || !Enum.TryParse(word, ignoreCase: true, out key.Ease))
                throw new FormatException($"\"{word}\" is neither an @time nor an ease.");
        return key;
    }
}
