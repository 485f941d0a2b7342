namespace AethraClash.Engine;

/// <summary>How loud a sound is to the ear, in decibels below full scale.</summary>
/// <param name="Average">Over the stretches in which it sounds; silences do not count.</param>
/// <param name="Loudest">Over its loudest fifth of a second.</param>
public readonly record struct Loudness(float Average, float Loudest)
{
    const int Window = StereoBuffer.Rate / 5;
    static readonly float RumbleSmoothing = StereoBuffer.Smoothing(0.012f);
    static readonly float BodySmoothing = StereoBuffer.Smoothing(0.25f);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>The figure that a sound is mixed by: a loop is judged as a whole, a single sound by its climax.</summary>
    public static float Level(StereoBuffer sound) => sound.Loops ? Of(sound).Average : Of(sound).Loudest;

    public static Loudness Of(StereoBuffer sound)
    {
        var powers = new float[sound.Frames.Length / Window + 1];
        Vector2 rumble = default,
            body = default;
        for (var i = 0; i < sound.Frames.Length; i++)
        {
            // The ear hears less of the deepest bass and about 4 dB more of the treble.
            var frame = sound.Frames[i] + new Vector2(1e-9f);
            rumble += (frame - rumble) * RumbleSmoothing;
            body += (frame - body) * BodySmoothing;
            powers[i / Window] += (frame - rumble + 0.65f * (frame - body)).LengthSquared() / Window;
        }

        var loudest = powers.Max();
        return new(Decibels(powers.Where(power => power >= loudest / 30).Average()), Decibels(loudest));
    }

    static float Decibels(float power) => 10 * MathF.Log10(power + 1e-12f);
}
