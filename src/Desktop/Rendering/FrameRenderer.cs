using Microsoft.Xna.Framework.Graphics;

namespace AethraClash.Desktop;

/// <summary>Draws a draw list into the device's current target.</summary>
public sealed class FrameRenderer : IDisposable
{
    /// <summary>How long the last frame stays up so that a new screen appears whole, rather than piece by piece.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(400);

    readonly GraphicsDevice device;
    readonly PictureCache cache;
    readonly TriangleBatch batch;
    readonly QuadCutter cutter;

    public FrameRenderer(GraphicsDevice device, RasterFiles? files = null)
    {
        this.device = device;
        cache = new(device, files);
        batch = new(device);
        cutter = new(cache, batch);
    }

    public IPictureCache Pictures => cache;
    public int DrawCalls => batch.DrawCalls;
    public int TextureCount => cache.TextureCount;
    public long TextureBytes => cache.Bytes;
    public int TilesPainted => cache.TilesPainted;

    /// <param name="still">For a screenshot: waits however long it takes to have every picture at its right scale.</param>
    public void Draw(DrawList list, bool still = false)
    {
        cache.BeginFrame(new(device.Viewport.Width, device.Viewport.Height));
        cutter.AllowsStandIns = !still;
        do
        {
            batch.Clear();
            foreach (ref readonly var quad in list.Quads)
                cutter.Add(quad);
        } while (cache.FillHoles(still ? TimeSpan.MaxValue : Patience));

        device.Clear(ClearOptions.Target, Microsoft.Xna.Framework.Color.Black, 0, 0);
        batch.Submit();
    }

    /// <summary>Tells the running game's log of the pictures that could not be painted.</summary>
    public void LogFailures()
    {
        while (cache.Failures.TryDequeue(out var failure))
            Log.Error($"The picture {failure.Picture} could not be painted.", failure.Cause);
    }

    public void Dispose()
    {
        cache.Dispose();
        batch.Dispose();
    }
}
