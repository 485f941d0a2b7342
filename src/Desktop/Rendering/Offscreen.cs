using System.Collections.Concurrent;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace AethraClash.Desktop;

/// <summary>The real renderer without a display. GL belongs to one thread, so all work is handed to that thread.</summary>
public sealed class Offscreen
{
    static readonly Lazy<Offscreen> Instance = new(() => new());

    readonly BlockingCollection<Task> work = [];
    readonly Lock turn = new();
    RenderTarget2D? target;

    Offscreen()
    {
        new Thread(Serve) { Name = "Offscreen", IsBackground = true }.Start();
        Device = Run(OpenDevice);
        Renderer = Run(() => new FrameRenderer(Device));
    }

    public static Offscreen Shared => Instance.Value;

    public GraphicsDevice Device { get; }
    public FrameRenderer Renderer { get; }

    /// <summary>Draws the game as it stands, with every picture ready.</summary>
    public Raster Capture(Runtime game)
    {
        var list = new DrawList();
        game.Draw(list);
        var (width, height) = ((int)game.ScreenSize.X, (int)game.ScreenSize.Y);
        var pixels = new uint[width * height];
        var shot = new Raster(0, 0, width, height, pixels);
        lock (turn)
        {
            Run(() =>
            {
                Aim(game.ScreenSize);
                Renderer.Draw(list, still: true);
                EndFrame();
                target!.GetData(pixels);
                return shot;
            });
            Renderer.LogFailures();
        }
        return shot;
    }

    /// <summary>Runs on the GL thread, and waits for the result.</summary>
    public T Run<T>(Func<T> job)
    {
        if (Thread.CurrentThread.Name == "Offscreen")
            return job();
        var task = new Task<T>(job);
        work.Add(task);
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Points the device at a target of this size: the off-screen back buffer itself cannot be resized.</summary>
    public void Aim(Vector2 size)
    {
        if (target == null || target.Width != (int)size.X || target.Height != (int)size.Y)
        {
            target?.Dispose();
            target = new(
                Device,
                (int)size.X,
                (int)size.Y,
                false,
                SurfaceFormat.Color,
                DepthFormat.None,
                0,
                RenderTargetUsage.PreserveContents
            );
        }
        Device.SetRenderTarget(target);
    }

    /// <summary>Returns once everything sent to the device has really been drawn.</summary>
    public void Finish() => Sdl.FinishDrawing();

    /// <summary>Has the device draw what it was sent while the caller goes on.</summary>
    public void Start() => Sdl.StartDrawing();

    /// <summary>Ends a frame as a window does. Only this frees the textures that were disposed of.</summary>
    public void EndFrame()
    {
        Device.SetRenderTarget(null);
        Device.Present();
    }

    static GraphicsDevice OpenDevice()
    {
        Sdl.DrawOffscreen();
        var host = new Xna.Game();
        _ = new Xna.GraphicsDeviceManager(host) { GraphicsProfile = GraphicsProfile.HiDef };
        host.RunOneFrame();
        // Collecting the host would dispose of its device.
        host.GraphicsDevice.Disposing += (_, _) => GC.KeepAlive(host);
        return host.GraphicsDevice;
    }

    void Serve()
    {
        foreach (var task in work.GetConsumingEnumerable())
            task.RunSynchronously();
    }
}
