using Microsoft.Extensions.Logging.Abstractions;

namespace AethraClash.Playtest;

/// <summary>
/// Hears a driven game through the window's own speakers and keeps what their bus puts out, step by step, as the
/// device would have played it; with every sound that started and every step that a voice made at its edges.
/// </summary>
public sealed class MixRecording : ISoundOutput, IDisposable
{
    readonly Speakers speakers;
    readonly List<short> output = [];
    short[] block = [];
    long steps;

    public MixRecording(DiskCache files)
    {
        speakers = Speakers.Recorder(NullLogger.Instance, files);
        speakers.Bus.Edge = Edges.Add;
    }

    /// <summary>What started, at which frame of the output it comes out, at what volume.</summary>
    public List<(SoundClip Clip, int Frame, float Volume)> Starts { get; } = [];

    public List<float> Edges { get; } = [];

    /// <summary>How far the limiter held the mix down at the end of each step, in decibels.</summary>
    public List<float> Limiting { get; } = [];

    public int Frames => output.Count / 2;

    public ReadOnlySpan<short> Output => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(output);

    public Setup Hearing(Setup setup) =>
        setup with
        {
            Options = options => options with { Sound = this },
            AfterStep = _ => Record(),
        };

    public void Start(SoundSource source)
    {
        Starts.Add((source.Started!, Frames + speakers.Bus.Latency, source.Volume));
        speakers.Start(source);
    }

    /// <summary>A clip alone, through a bus of its own, as loud as it was heard.</summary>
    public short[] Alone(SoundClip clip, float volume, float seconds)
    {
        var bus = new MasterBus();
        bus.Play(speakers.SamplesOf(clip)!, volume, 1, loops: clip.IsMusic, fadeInSeconds: 0);
        bus.Commit();
        var alone = new short[2 * StereoBuffer.FramesIn(seconds)];
        bus.Render(alone);
        return alone;
    }

    public void Dispose() => speakers.Dispose();

    // The steps of a second share its frames out evenly, however few the rate gives each.
    void Record()
    {
        speakers.Update(suspended: false);
        var frames = (int)(
            (steps + 1) * StereoBuffer.Rate / Runtime.StepsPerSecond
            - steps * StereoBuffer.Rate / Runtime.StepsPerSecond
        );
        steps++;
        if (block.Length != 2 * frames)
            block = new short[2 * frames];
        speakers.Bus.Render(block);
        output.AddRange(block);
        Limiting.Add(-speakers.Bus.Reduction);
    }
}
