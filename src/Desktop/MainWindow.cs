using System.Runtime.InteropServices;
using AethraClash.Game;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace AethraClash.Desktop;

/// <summary>The window: device events in, fixed steps, one drawn frame out.</summary>
public sealed class MainWindow : Xna.Game
{
    const int IconSide = 128;

    readonly Xna.GraphicsDeviceManager graphics;
    readonly DrawList frame = new();
    readonly DesktopDevice device = new();
    readonly FrameRenderer renderer;
    readonly Speakers speakers;
    readonly Runtime runtime;
    readonly DeviceEvents events;
    readonly StepPacer pacer;
    readonly PosixSignalRegistration[] signals;
    readonly bool verbose;
    readonly bool isOffscreen = Environment.GetEnvironmentVariable("SDL_VIDEODRIVER") == "offscreen";
    FullScreen fullScreen = null!;
    Task<Raster>? icon;
    long framesShown;

    /// <summary>Whether a frame was sent to the device and is not shown yet.</summary>
    bool isFrameSent;

    /// <summary>Set in GL after the frame that was sent; zero where GL cannot set one.</summary>
    nint sentMark;
    bool paused;

    MainWindow(RuntimeOptions options, bool verbose)
    {
        this.verbose = verbose;
        (IsFixedTimeStep, IsMouseVisible, InactiveSleepTime) = (false, true, TimeSpan.Zero);
        (Window.Title, Window.AllowUserResizing) = (AethraGame.Title, true);
        graphics = new(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            HardwareModeSwitch = false,
            PreferredDepthStencilFormat = DepthFormat.None,
            PreferredBackBufferWidth = (int)options.ScreenSize.X,
            PreferredBackBufferHeight = (int)options.ScreenSize.Y,
        };
        graphics.ApplyChanges();

        var files = DiskCache.In(options.DataDirectory!);
        renderer = new(graphics.GraphicsDevice, files);
        speakers = new(options.Logger, files);
        runtime = new(options with { Device = device, Pictures = renderer.Pictures, Sound = speakers });
        events = new(Window);
        pacer = new(TimeProvider.System);
        signals = [QuitOn(PosixSignal.SIGINT), QuitOn(PosixSignal.SIGTERM), QuitOn(PosixSignal.SIGHUP)];
        Task.Run(files.Prune);
    }

    public string? Failure => runtime.Failure;

    public static MainWindow Open(RuntimeOptions options, bool verbose)
    {
        try
        {
            return new(options, verbose);
        }
        catch (Exception failure)
        {
            throw new LaunchException($"No OpenGL window could be opened. {SystemAdvice.GraphicsDriver}", failure);
        }
    }

    protected override void BeginRun()
    {
        Sdl.SetMinimumSize(Window.Handle, SizeOption.SmallestWidth, SizeOption.SmallestHeight);
        fullScreen = new(Window.Handle);
        Scenes.Keep(new Node("InputLog").With(new InputLog { Enabled = verbose }));
        AethraGame.Start();
        if (runtime.Options.Storage is SqliteStorage { SetAsidePath: { } damagedSave })
            DamagedSaveNotice.Show(damagedSave);
        icon = Task.Run(() => Rasteriser.Paint(Picture.Svg("art/ui/logo-mark"), IconSide));
    }

    protected override void Update(Xna.GameTime time)
    {
        events.Deliver();
        if (events.TakeFullScreenRequest())
            fullScreen.Toggle();
        fullScreen.Update();
        if (paused != events.IsMinimised)
            runtime.NotifyPause(paused = events.IsMinimised);

        if (!paused)
            Advance();
        ShowIconOncePainted();
        device.Update();
        speakers.Update(suspended: paused);
        if (runtime.QuitRequested)
            Exit();
    }

    protected override bool BeginDraw()
    {
        if (paused)
            Thread.Sleep(50);
        return !paused && base.BeginDraw();
    }

    protected override void Draw(Xna.GameTime time)
    {
        Letterbox.Apply(Window, GraphicsDevice);
        runtime.Draw(frame);
        renderer.Cut(frame, still: framesShown == 0);
        renderer.Upload(isFrameSent);
        // A frame that the device had not drawn by this step is shown only now. A driver with no graphics card draws
        // on threads of its own, and a frame shown as soon as it was sent had the game stand idle until they were
        // done, in a fight's fullest frames for most of the frame; this way they draw while the game steps and cuts.
        ShowSentFrame();
        renderer.Send();
        (isFrameSent, sentMark) = (true, Sdl.MarkDrawing());
        Sdl.StartDrawing();
        renderer.LogFailures();
    }

    protected override void EndDraw()
    {
        // A frame is shown as soon as the device has drawn it, unless the next step comes first; the first one, so
        // that the title appears the moment that it is ready, and any that GL cannot tell about, at once.
        if (framesShown == 0 || sentMark == 0 || Sdl.HasDrawnTo(sentMark, pacer.UntilNextStep))
            ShowSentFrame();
        renderer.UseSpareTime(pacer.UntilNextStep);
        // Vertical sync is missing on some displays and faster than the game on others.
        Thread.Sleep((int)Math.Ceiling(pacer.UntilNextStep.TotalMilliseconds));
    }

    void ShowSentFrame()
    {
        if (!isFrameSent)
            return;
        if (sentMark != 0)
            Sdl.ForgetMark(sentMark);
        var viewport = GraphicsDevice.Viewport;
        base.EndDraw();
        // With no display to swap to, the driver would pile frames up instead of drawing them.
        if (isOffscreen)
            Sdl.FinishDrawing();
        if (framesShown++ == 0)
            StartReport.Write();
        // The frame that was cut is sent into the viewport that it was cut for.
        GraphicsDevice.Viewport = viewport;
        (isFrameSent, sentMark) = (false, 0);
    }

    protected override void EndRun()
    {
        runtime.Shutdown();
        Log.Info("The game has quit.");
    }

    protected override void Dispose(bool disposing)
    {
        // A window that failed to open is finalised half made, and the base class cannot cope with that.
        if (!disposing)
            return;
        Array.ForEach(signals, signal => signal.Dispose());
        events.Dispose();
        runtime.Dispose();
        speakers.Dispose();
        renderer.Dispose();
        // The base class is not disposed: the window goes with the process, a moment later. Closing the display first
        // can deadlock the software renderer's threads, and then the process never ends.
    }

    void Advance()
    {
        var view = Letterbox.Inside(Window);
        runtime.ScreenSize = new(view.Width, view.Height);
        var (steps, dropped) = pacer.TakeSteps();
        // The title goes up after its first step, not after catching up on the time that the start took.
        for (int i = 0; i < (framesShown == 0 ? 1 : steps); i++)
            runtime.Step(i == 0 ? dropped : 0);
    }

    void ShowIconOncePainted()
    {
        if (icon is not { IsCompleted: true })
            return;
        Log.Guard(painted => Sdl.SetIcon(Window.Handle, painted.Result), icon);
        icon = null;
    }

    PosixSignalRegistration QuitOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = runtime.QuitRequested = true);
}
