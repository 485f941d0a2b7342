namespace AethraClash.Engine;

/// <summary>A note to be played: its frequency, when and how long in seconds, and how hard (1 is plain).</summary>
public readonly record struct PlayedNote(float Hz, float At, float Held, float Force);

/// <summary>How one instrument sits in a mix.</summary>
public record Channel
{
    /// <summary>Measured loudness in decibels, relative to the other channels, whatever the instrument's own.</summary>
    public float Level { get; init; }
    public float Pan { get; init; }
    public float Reverb { get; init; }
    public float Echo { get; init; }
}

/// <summary>Gathers the channels of one sound, one at a time, and finishes it.</summary>
sealed class Mixdown(float seconds, bool loops)
{
    readonly StereoBuffer mix = new(seconds, loops);
    readonly StereoBuffer solo = new(seconds, loops);
    readonly float[] reverbSend = new float[StereoBuffer.FramesIn(seconds)];
    readonly float[] echoSend = new float[StereoBuffer.FramesIn(seconds)];

    public static StereoBuffer Render(IComposition composition, Space space, float loudness)
    {
        var mixdown = new Mixdown(composition.Seconds, composition.Loops);
        foreach (var (instrument, channel, notes) in composition.Performances())
            mixdown.Add(instrument, channel, notes);
        return mixdown.Finish(space, loudness);
    }

    void Add(Instrument instrument, Channel channel, PlayedNote[] notes)
    {
        Array.Clear(solo.Frames);
        foreach (var alike in notes.GroupBy(note => (note.Hz, note.Held)))
        {
            var sound = instrument.Play(alike.Key.Hz, alike.Key.Held);
            foreach (var note in alike)
                solo.Add(sound, note.At, note.Force);
        }

        var gain = StereoBuffer.Pan(channel.Pan) * Loudness.Gain(channel.Level - Loudness.Level(solo));
        for (var i = 0; i < solo.Frames.Length; i++)
        {
            var frame = solo.Frames[i] * gain;
            var centre = (frame.X + frame.Y) / 2;
            mix.Frames[i] += frame;
            reverbSend[i] += centre * channel.Reverb;
            echoSend[i] += centre * channel.Echo;
        }
    }

    StereoBuffer Finish(Space space, float loudness)
    {
        space.AddEcho(echoSend, mix);
        space.AddReverb(reverbSend, mix);
        Mastering.Finish(mix, loudness);
        return mix;
    }
}
