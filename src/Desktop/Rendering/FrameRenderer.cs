using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;

namespace AethraClash.Desktop;

/// <summary>Draws a draw list into the device's current target.</summary>
public sealed class FrameRenderer : IDisposable
{
    readonly GraphicsDevice device;
    readonly PictureCache cache;
    readonly IdleCollector collector = new();
    readonly IdleTrimmer trimmer = new();
    readonly TriangleBatch batch;
    readonly QuadCutter cutter;

    public FrameRenderer(GraphicsDevice device, DiskCache? files = null)
    {
        this.device = device;
        cache = new(device, files);
        batch = new(device);
        cutter = new(cache, batch);
    }

    public IPictureCache Pictures => cache;
    public int DrawCalls => batch.DrawCalls;

    /// <summary>By the last frame drawn.</summary>
    public float ScreensBlended => batch.ScreensBlended;
    public int TextureCount => cache.TextureCount;
    public int TexturesMade => cache.TexturesMade;
    public long TextureBytes => cache.Bytes;
    public int TilesPainted => cache.TilesPainted;

    /// <summary>
    /// Draws what is painted and has the rest painted for later frames, since a frame that waited for the painters
    /// would stall the game.
    /// </summary>
    /// <param name="still">For a screenshot or the first frame: waits however long it takes to have every picture at its right scale.</param>
    public void Draw(DrawList list, bool still = false)
    {
        Cut(list, still);
        Upload(frameBeforeSent: false);
        Send();
    }

    /// <summary>
    /// The work of <see cref="Draw"/> that needs nothing of the device: a window may do it while the device is still
    /// drawing the frame before, then <see cref="Upload"/>, and <see cref="Send"/> once that one is shown.
    /// </summary>
    public void Cut(DrawList list, bool still = false)
    {
        cache.BeginFrame(new(device.Viewport.Width, device.Viewport.Height));
        cutter.AllowsStandIns = !still;
        do
        {
            batch.Clear();
            for (int i = 0; i < list.Quads.Length; i++)
                cutter.Add(list.Quads[i], isHidden: i < list.HiddenCount);
        } while (still && cache.FillHoles(TimeSpan.MaxValue));
    }

    /// <summary>
    /// Turns what was painted into textures, which are drawn from the frame after the one cut. It need not wait for
    /// the frame before to be shown: GL lets a write to a texture go ahead while the device draws, unless the device
    /// is drawing from that texture, when it holds the write and the game back until it is done. So the tiles for the
    /// pages that the frame before uses wait for <see cref="Send"/>.
    /// </summary>
    /// <param name="frameBeforeSent">Whether the frame before was sent and not yet shown, so that the device may still be drawing it.</param>
    public void Upload(bool frameBeforeSent) =>
        // Once the frame is cut, so that how full it is is known.
        cache.Upload(batch.ScreensBlended, frameBeforeSent);

    /// <summary>Hands the frame that was cut to the device, into the same viewport, once the frame before is shown.</summary>
    public void Send()
    {
        cache.UploadHeld();
        device.Clear(ClearOptions.Target, Microsoft.Xna.Framework.Color.Black, 0, 0);
        batch.Submit();
    }

    /// <summary>
    /// Does work ahead of need in the time given, which the frame sent leaves before the next: a collection of the young
    /// objects when one is due, native memory given back when that is due, then a spare texture. The device may still be
    /// drawing, so it touches no texture that a frame draws from.
    /// </summary>
    public void UseSpareTime(TimeSpan time)
    {
        long start = Stopwatch.GetTimestamp();
        collector.CollectIfDue(time);
        trimmer.TrimIfDue(time - Stopwatch.GetElapsedTime(start));
        cache.UseSpareTime(time - Stopwatch.GetElapsedTime(start));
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
