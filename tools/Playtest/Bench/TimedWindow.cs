using System.Diagnostics;
using Microsoft.Extensions.Logging.Abstractions;

namespace AethraClash.Playtest;

/// <summary>Does for a driven game all that the window does, and times every frame. It lives on the GL thread.</summary>
sealed class TimedWindow(DiskCache files) : IDisposable
{
    const int SlowestKept = 8;
    static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / Runtime.StepsPerSecond);

    readonly FrameRenderer renderer = new(Offscreen.Shared.Device, files);
    readonly Speakers speakers = new(NullLogger.Instance, files, SilentCard.Open);
    readonly ReferenceScene reference = new(Offscreen.Shared.Device);
    readonly List<double> references = [];
    readonly DrawList list = new();
    readonly FrameCost.Meter frame = new();
    readonly Stopwatch loading = new();
    Vector2 screenSize = Screen.ReferenceSize;
    bool isFrameSent;
    string stop = "start";

    /// <summary>The longest frame of each stop, in milliseconds.</summary>
    public Dictionary<string, double> Worst { get; } = [];

    /// <summary>The same for frames that show nothing but a loading overlay.</summary>
    public Dictionary<string, double> WorstWhileLoading { get; } = [];

    /// <summary>The longest frames of the whole tour, longest first, with what they spent their time on.</summary>
    public List<FrameCost> Slowest { get; } = [];

    /// <summary>The median frame of the reference scene, drawn at every stop, in milliseconds.</summary>
    public double Reference => references.Order().ElementAt(references.Count / 2);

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
        // The device may still be drawing the last frame, which the window would wait for in the next one.
        long waiting = Stopwatch.GetTimestamp();
        ShowSentFrame();
        var waited = Stopwatch.GetElapsedTime(waiting);
        // Between stops, so that whatever loads the machine weighs on the scene and the tour alike.
        Offscreen.Shared.Aim(ReferenceScene.Size);
        long start = Stopwatch.GetTimestamp();
        reference.Draw(references.Count);
        Offscreen.Shared.Finish();
        references.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        reference.HandBack();
        Offscreen.Shared.Aim(screenSize);
        frame.Restart(waited);
    }

    public void Dispose()
    {
        reference.Dispose();
        speakers.Dispose();
        renderer.Dispose();
    }

    void Show(Runtime game)
    {
        frame.Lap();
        speakers.Update(suspended: false);
        frame.Lap();
        screenSize = game.ScreenSize;
        Offscreen.Shared.Aim(screenSize);
        game.Draw(list);
        frame.Lap();
        // As the window does: the frame before is shown once this one is cut, and this one is drawn meanwhile.
        bool still = !frame.IsRunning;
        renderer.Cut(list, still);
        renderer.Upload(isFrameSent);
        frame.Lap();
        ShowSentFrame();
        frame.Lap();
        Offscreen.Shared.Aim(screenSize);
        renderer.Send();
        Offscreen.Shared.Start();
        isFrameSent = true;
        if (still)
            ShowSentFrame();
        frame.Lap();
        renderer.LogFailures();

        bool isLoading = Scenes.Current == SceneIndex.BootScene || GlobalGUI.I.IsCovering;
        Note(isLoading);
        // As the window does, the time that the frame leaves before the next step goes to work ahead of need; what
        // that work takes beyond it would put the next frame off, and is counted in it.
        var left = FrameTime - frame.Elapsed;
        long spareStart = Stopwatch.GetTimestamp();
        if (left > TimeSpan.Zero)
            renderer.UseSpareTime(left);
        var overrun = Stopwatch.GetElapsedTime(spareStart) - TimeSpan.FromTicks(Math.Max(left.Ticks, 0));
        // The painters get the time that a real frame would give them; with nothing to paint the tour hurries on.
        if ((isLoading || !Pictures.AreReady) && FrameTime - frame.Elapsed is { Ticks: > 0 } rest)
            Thread.Sleep(rest);
        frame.Restart(overrun > TimeSpan.Zero ? overrun : TimeSpan.Zero);
    }

    void ShowSentFrame()
    {
        if (!isFrameSent)
            return;
        Offscreen.Shared.Finish();
        Offscreen.Shared.EndFrame();
        isFrameSent = false;
    }

    // A frame lasts from the end of the one before, so it includes whatever the tour itself had the game do.
    void Note(bool isLoading)
    {
        var cost = frame.Read(stop, isLoading);
        var worst = isLoading ? WorstWhileLoading : Worst;
        worst[stop] = Math.Max(worst.GetValueOrDefault(stop), cost.Total);
        if (Slowest.Count < SlowestKept || cost.Total > Slowest[^1].Total)
        {
            Slowest.Insert(
                Slowest.FindIndex(slow => slow.Total < cost.Total) is >= 0 and var at ? at : Slowest.Count,
                cost
            );
            if (Slowest.Count > SlowestKept)
                Slowest.RemoveAt(SlowestKept);
        }
        if (isLoading)
            loading.Start();
        else
            loading.Reset();
        if (loading.Elapsed > LongestLoading)
            LongestLoading = loading.Elapsed;
    }
}
