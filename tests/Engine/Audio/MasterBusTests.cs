/*
 * Tests the mixer by what it puts out: tones are played on a MasterBus, the orders are committed,
 * and the rendered 16-bit samples are measured. Orders given to the bus are followed by Commit
 * before the next Render, and successive renders carry on from each other. Left and right samples
 * alternate, so the measuring helpers keep to every second one. The last two tests turn to clips
 * held in pieces: they must sound like whole ones and be freed only once.
 */
namespace AethraClash.Engine.Tests;

public sealed class MasterBusTests
{
    const int Rate = StereoBuffer.Rate;

    static readonly Oversampler Meter = new(factor: 8, taps: 32);

    /// <summary>
    /// Forty tones of amplitude 0.8 could add up to 32 times full scale. The upper bound proves
    /// that the mix is held down, the lower one that it is not just silenced.
    /// </summary>
    [Fact]
    public void However_many_sounds_play_at_once_the_mix_stays_under_its_ceiling_between_samples_too()
    {
        var bus = new MasterBus();
        // The pitches repeat after seven sounds, from 55 to 385 Hz, while the phase differs for
        // each.
        for (var i = 0; i < 40; i++)
            bus.Play(Tone(hz: 55 * (1 + i % 7), amplitude: 0.8f, seconds: 1, phase: i), 1, 1, loops: false, 0.001f);
        bus.Commit();

        var output = Render(bus, seconds: 1);

        Assert.InRange(TruePeakDecibels(output), -4, -1);
    }

    /// <summary>
    /// "start" and "two at once" have no case in the switch below, as their edge falls in the first
    /// render.
    /// </summary>
    public static TheoryData<string> Edges => ["start", "stop", "hold", "replay", "two at once"];

    [Theory]
    [MemberData(nameof(Edges))]
    public void Starting_stopping_holding_and_replaying_never_step_further_than_the_tone_itself(string edge)
    {
        var bus = new MasterBus();
        var tone = Tone(hz: 100, amplitude: 0.5f, seconds: 1, phase: 0.3f);
        List<float> steps = [];
        // Collects the step sizes that the bus reports; the last assertion holds each of them to
        // 0.01 at most.
        bus.Edge = steps.Add;

        var voice = bus.Play(tone, 1, 1, loops: true, fadeInSeconds: 0.003f);
        if (edge == "two at once")
            bus.Play(tone, 1, 1, loops: true, fadeInSeconds: 0.003f);
        bus.Commit();
        List<short> output = [.. Render(bus, 0.2f)];
        switch (edge)
        {
            case "stop":
                bus.Release(voice, 0.015f);
                break;
            case "hold":
                // The output during the hold is kept too, so the measured run contains both the
                // going quiet and the coming back.
                bus.Steer(voice, 1, 1, held: true);
                bus.Commit();
                output.AddRange(Render(bus, 0.1f));
                bus.Steer(voice, 1, 1, held: false);
                break;
            case "replay":
                // Both orders go into one commit, so the old voice fades out while the new one
                // fades in.
                bus.Release(voice, 0.015f);
                bus.Play(tone, 1, 1, loops: true, fadeInSeconds: 0.003f);
                break;
        }
        bus.Commit();
        output.AddRange(Render(bus, 0.2f));

        // A sine climbs by at most amplitude times tau times frequency a second, here divided down
        // to one sample. The upper bound of 2.2 leaves room for two copies of the tone sounding
        // together; the lower bound catches silence.
        var toneStep = 0.5f * MathF.Tau * 100 / Rate;
        Assert.InRange(SteepestStep(output), 0.5f * toneStep, 2.2f * toneStep);
        Assert.All(steps, step => Assert.InRange(step, 0, 0.01f));
    }

    [Fact]
    public void A_voice_is_free_again_only_once_the_mixer_has_played_it_out()
    {
        var bus = new MasterBus();
        var voice = bus.Play(Tone(hz: 440, amplitude: 0.1f, seconds: 0.05f, phase: 0), 1, 1, loops: false, 0.003f);
        bus.Commit();

        Assert.False(bus.IsOver(voice));
        Render(bus, 0.04f);
        bus.Commit();
        Assert.False(bus.IsOver(voice));
        // The first voice is not over yet, so a new sound must be given another one.
        Assert.NotEqual(voice, bus.Play(Tone(440, 0.1f, 0.05f, 0), 1, 1, loops: false, 0.003f));

        // These bring the total to 0.061 seconds, past the tone's 0.05. The voice is asked about
        // only after a further commit.
        Render(bus, 0.02f);
        Render(bus, 0.001f);
        bus.Commit();
        Assert.True(bus.IsOver(voice));
    }

    /// <summary>
    /// The clip is one and a half pieces long, so playing it crosses a border between pieces. The
    /// render lasts 2.2 pieces: at pitch 1 the clip runs out, and at pitch 1.37 about three pieces
    /// are read, which is two rounds of the loop.
    /// </summary>
    [Theory]
    [InlineData(1f, false)]
    [InlineData(1.37f, true)]
    public void A_long_clip_held_in_pieces_sounds_as_it_does_in_one_array(float pitch, bool loops)
    {
        var whole = Tone(hz: 440, amplitude: 0.5f, seconds: 1.5f * Samples.PieceFrames / Rate, phase: 0.3f);
        var pcm = new short[2 * whole.Frames];
        for (var frame = 0; frame < whole.Frames; frame++)
            (pcm[2 * frame], pcm[2 * frame + 1]) = whole[frame];
        var read = 0;
        using var inPieces = Samples.InPieces(
            whole.Frames,
            piece =>
            {
                // The position is carried from call to call, so this relies on the pieces being
                // asked for in order.
                pcm.AsSpan(read, piece.Length).CopyTo(piece);
                read += piece.Length;
            }
        );

        short[] Played(Samples clip)
        {
            var bus = new MasterBus();
            bus.Play(clip, 1, pitch, loops, fadeInSeconds: 0.001f);
            bus.Commit();
            return Render(bus, seconds: 2.2f * Samples.PieceFrames / Rate);
        }

        Assert.Equal(pcm.Length, read);
        Assert.Equal(Played(whole), Played(inPieces));
    }

    /// <summary>
    /// One frame more than a piece forces a second piece, and the frame read first is the only one
    /// in it. Eight disposals in parallel must then leave no pieces and make reading throw.
    /// </summary>
    [Fact]
    public void A_clip_in_pieces_is_freed_once_however_often_it_is_disposed_of_and_then_cannot_be_read()
    {
        var clip = Samples.InPieces(Samples.PieceFrames + 1, piece => piece.Fill(100));
        Assert.Equal((100, 100), clip[Samples.PieceFrames]);

        Parallel.For(0, 8, _ => clip.Dispose());

        Assert.False(clip.HoldsPieces);
        Assert.Throws<IndexOutOfRangeException>(() => clip[0]);
    }

    /// <summary>
    /// The phase is in radians, so a tone may begin away from zero: amplitude 0.5 with phase 0.3
    /// starts near 0.15, a jump that the fade-in has to hide.
    /// </summary>
    static Samples Tone(float hz, float amplitude, float seconds, float phase)
    {
        var sound = new StereoBuffer(seconds);
        for (var i = 0; i < sound.Frames.Length; i++)
            sound.Frames[i] = new(amplitude * MathF.Sin(MathF.Tau * hz * i / Rate + phase));
        return Samples.Of(sound);
    }

    static short[] Render(MasterBus bus, float seconds)
    {
        var output = new short[2 * StereoBuffer.FramesIn(seconds)];
        bus.Render(output);
        return output;
    }

    /// <summary>
    /// Compares samples two places apart, which are neighbours in the left channel, and gives the
    /// difference as a share of full scale.
    /// </summary>
    static float SteepestStep(List<short> output)
    {
        var steepest = 0f;
        for (var i = 2; i < output.Count; i += 2)
            steepest = MathF.Max(steepest, MathF.Abs(output[i] - output[i - 2]) / (float)short.MaxValue);
        return steepest;
    }

    /// <summary>
    /// Slides a window of Meter.Taps samples along the left channel and keeps the highest peak
    /// found. Full scale is 0 decibels and -1 is about 0.89 of it; silence gives minus infinity,
    /// which fails the test's range.
    /// </summary>
    static float TruePeakDecibels(short[] output)
    {
        var channel = output.Where((_, i) => i % 2 == 0).Select(sample => sample / (float)short.MaxValue).ToArray();
        var peak = 0f;
        for (var i = 0; i + Meter.Taps <= channel.Length; i++)
            peak = MathF.Max(peak, Meter.PeakAfter(channel.AsSpan(i, Meter.Taps)));
        return 20 * MathF.Log10(peak);
    }
}
