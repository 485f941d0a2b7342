/*
 * Measures a bench scene frame by frame next to a reference scene, so that its cost can be given
 * in relation to the machine's speed. Each turn posts input untimed, then times the step, the
 * sound, the drawing and the wait for the device. Warm-up frames take the same path but are not
 * recorded.
 */
using System.Diagnostics;
using Microsoft.Extensions.Logging.Abstractions;

namespace AethraClash.Playtest;

/// <summary>What a scene's frames cost. Times are in milliseconds, and medians unless named otherwise.</summary>
sealed record Measurement(double Frame, double Reference, double StepP99, double BytesPerFrame, int DrawCalls)
{
    const int WarmUp = 120;
    const int Frames = 600;

    /// <summary>Must run on the GL thread.</summary>
    public static Measurement Of(BenchScene scene, Setup setup)
    {
        var screen = Offscreen.Shared;
        // Disposal runs in reverse: the game goes before the speakers that it plays through, and
        // they before their cache folder.
        using var reference = new ReferenceScene(screen.Device);
        using var cache = new ScratchFolder();
        using var speakers = new Speakers(NullLogger.Instance, new DiskCache(cache.Path), SilentCard.Open);
        using var game = scene.Start(
            setup with
            {
                Options = options => options with { Pictures = screen.Renderer.Pictures, Sound = speakers },
            }
        );
        var list = new DrawList();
        List<double> steps = [],
            frames = [],
            references = [];
        long bytes = 0;

        // Negative turns are the warm-up. The scene still sees steps from 0 to 719 without a gap.
        for (int i = -WarmUp; i < Frames; i++)
        {
            scene.Play(game, i + WarmUp);
            screen.Aim(setup.Size);
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            game.Step();
            speakers.Update(suspended: false);
            double step = Since(start);
            game.Runtime.Draw(list);
            screen.Renderer.Draw(list);
            // Finishing inside the timed span makes the frame include the device's work, not just
            // the sending of it.
            screen.Finish();
            double frame = Since(start);
            allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
            screen.EndFrame();
            screen.Renderer.LogFailures();
            if (i < 0)
                continue;

            steps.Add(step);
            frames.Add(frame);
            bytes += allocated;
            // Taking turns with the scene, so that whatever else loads the machine weighs on both alike.
            if (i % 4 == 0)
                references.Add(Time(reference, i));
        }
        return new(
            Rank(frames, 0.5),
            Rank(references, 0.5),
            Rank(steps, 0.99),
            (double)bytes / Frames,
            screen.Renderer.DrawCalls
        );
    }

    static double Time(ReferenceScene reference, int frame)
    {
        Offscreen.Shared.Aim(ReferenceScene.Size);
        long start = Stopwatch.GetTimestamp();
        reference.Draw(frame);
        Offscreen.Shared.Finish();
        return Since(start);
    }

    static double Since(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    /// <summary>
    /// Takes an actual sample, without interpolation: for 600 steps a share of 0.99 gives index
    /// 594, the sixth largest. The share must stay below 1 and the list must not be empty.
    /// </summary>
    static double Rank(List<double> samples, double share) => samples.Order().ElementAt((int)(samples.Count * share));
}
