/*
 * Feeds computed sine waves to the loudness and true peak meters and compares the readings with
 * values known from theory.
 */
namespace AethraClash.Game.Tests;

public sealed class MixMeterTests
{
    const int Rate = StereoBuffer.Rate;

    /// <summary>
    /// A tone of amplitude 0.1 in both channels reads -20 at 997 Hz; at 30 Hz the weighting takes
    /// off 9 more. Silence over half the length must not lower the result.
    /// </summary>
    [Theory]
    [InlineData(997, 0.1, 0.0, -20)]
    [InlineData(997, 0.1, 0.5, -20)]
    [InlineData(30, 0.1, 0.0, -29)]
    public void A_steady_tone_measures_as_loud_as_the_standard_says_however_much_silence_surrounds_it(
        double hz,
        double amplitude,
        double silentShare,
        double lufs
    )
    {
        var stereo = Sine(hz, amplitude, phase: 0, seconds: 10);
        // Clearing the lowest bit makes the length even, so the silence ends on a whole left and
        // right pair.
        stereo.AsSpan(0, (int)(stereo.Length * silentShare) & ~1).Clear();

        Assert.InRange(LoudnessMeter.Integrated(LoudnessMeter.Blocks(stereo)), lufs - 0.3, lufs + 0.3);
    }

    [Fact]
    public void A_small_speaker_hears_little_of_the_bass()
    {
        var bass = Sine(60, 0.1, phase: 0, seconds: 2);

        Assert.InRange(LoudnessMeter.Blocks(bass).Max() - LoudnessMeter.Blocks(bass, smallSpeaker: true).Max(), 18, 40);
    }

    [Fact]
    public void A_peak_between_samples_is_found()
    {
        // A quarter of the rate, a quarter of a turn off the samples: each sample is 3 dB below the peak.
        var stereo = Sine(Rate / 4.0, 0.5, phase: Math.PI / 4, seconds: 1);

        // Samples reach 0.5 × 0.707 = 0.354, about -9 dB, while the wave itself peaks at 0.5,
        // about -6 dB.
        Assert.InRange(20 * Math.Log10(stereo.Max() / (double)short.MaxValue), -9.2, -8.8);
        Assert.InRange(TruePeak.Decibels(stereo), -6.3, -5.8);
    }

    static short[] Sine(double hz, double amplitude, double phase, double seconds)
    {
        var stereo = new short[2 * (int)(seconds * Rate)];
        for (var i = 0; i < stereo.Length / 2; i++)
            stereo[2 * i] = stereo[2 * i + 1] = (short)(
                short.MaxValue * amplitude * Math.Sin(Math.Tau * hz * i / Rate + phase)
            );
        return stereo;
    }
}
