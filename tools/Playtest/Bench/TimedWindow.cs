using System.Diagnostics;
using Microsoft.Extensions.Logging.Abstractions;

namespace AethraClash.Playtest;

/// <summary>Does for a driven game all that the window does, and times every frame. It lives on the GL thread.</summary>
sealed class TimedWindow(DiskCache files) : IDisposable
{
    static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / Runtime.StepsPerSecond);

    readonly FrameRenderer renderer = new(Offscreen.Shared.Device, files);
    readonly Speakers speakers = new(NullLogger.Instance, files);
    readonly DrawList list = new();
    readonly Stopwatch frame = new();
    readonly Stopwatch loading = new();
    string stop = "start";

    /// <summary>The longest frame of each stop, in milliseconds.</summary>
    public Dictionary<string, double> Worst { get; } = [];

    /// <summary>The same for frames that show nothing but a loading overlay.</summary>
    public Dictionary<string, double> WorstWhileLoading { get; } = [];

    public TimeSpan LongestLoading { get; private set; }

    public Setup Showing(Setup setup) =>
        setup with
        {
            Options = options => options with { Pictures = renderer.Pictures, Sound = speakers },
            AfterStep = Show,
        };

    /// <summary>Puts the frames from now on down to a stop. What the tour did to choose it is not timed.</summary>
    public void HeadFor(string next)
    {
        stop = next;
        frame.Restart();
    }

    public void Dispose()
    {
        speakers.Dispose();
        renderer.Dispose();
    }

    void Show(Runtime game)
    {
        speakers.Update(suspended: false);
        Offscreen.Shared.Aim(game.ScreenSize);
        game.Draw(list);
        renderer.Draw(list, still: !frame.IsRunning);
        Offscreen.Shared.Finish();
        Offscreen.Shared.EndFrame();
        renderer.LogFailures();

        bool isLoading = Scenes.Current == SceneIndex.BootScene || GlobalGUI.I.IsCovering;
        Note(isLoading);
        // The painters get the time that a real frame would give them; with nothing to paint the tour hurries on.
        if ((isLoading || !Pictures.AreReady) && FrameTime - frame.Elapsed is { Ticks: > 0 } rest)
            Thread.Sleep(rest);
        frame.Restart();
    }

    // A frame lasts from the end of the one before, so it includes whatever the tour itself had the game do.
    void Note(bool isLoading)
    {
        var worst = isLoading ? WorstWhileLoading : Worst;
        worst[stop] = Math.Max(worst.GetValueOrDefault(stop), frame.Elapsed.TotalMilliseconds);
        if (isLoading)
            loading.Start();
        else
            loading.Reset();
        if (loading.Elapsed > LongestLoading)
            LongestLoading = loading.Elapsed;
    }
}
