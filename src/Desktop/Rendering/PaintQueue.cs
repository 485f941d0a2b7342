using System.Collections.Concurrent;
using System.Diagnostics;

namespace AethraClash.Desktop;

/// <summary>Paints tiles on worker threads, those that the screen waits for first.</summary>
sealed class PaintQueue : IDisposable
{
    static readonly TimeSpan WorthKeeping = TimeSpan.FromMilliseconds(4);

    readonly BlockingCollection<Tile> urgent = [];
    readonly BlockingCollection<Tile> ahead = [];
    readonly ConcurrentDictionary<Tile, bool> unclaimed = [];
    readonly BlockingCollection<Painted> finished = [];

    /// <summary>
    /// What painted tiles may hold while they wait for a frame to take them. Painters, above all those reading tiles
    /// back from disk, are faster than frames upload, and a screen's worth of rasters waiting at once would hold tens of
    /// megabytes.
    /// </summary>
    const long MostWaiting = 8 << 20;

    readonly object room = new();
    long waiting;
    readonly CancellationTokenSource stop = new();
    readonly Thread[] workers;
    readonly DiskCache? files;

    public PaintQueue(DiskCache? files)
    {
        this.files = files;
        int count = Math.Clamp(Environment.ProcessorCount - 1, 1, 3);
        workers =
        [
            .. Enumerable.Range(0, count).Select(_ => new Thread(Work) { Name = "Painter", IsBackground = true }),
        ];
        foreach (var worker in workers)
            worker.Start();
    }

    public readonly record struct Painted(Tile Tile, Raster Raster, Exception? Failure = null);

    /// <summary>How many tiles were added and not yet taken.</summary>
    public int Pending { get; private set; }

    public void Add(Tile tile)
    {
        Pending++;
        unclaimed[tile] = true;
        ahead.Add(tile);
    }

    /// <summary>Moves a tile that was added to the front.</summary>
    public void Hurry(Tile tile) => urgent.Add(tile);

    public bool TryTake(out Painted painted, int waitMilliseconds = 0)
    {
        painted = default;
        if (Pending == 0 || !finished.TryTake(out painted, waitMilliseconds))
            return false;
        Pending--;
        lock (room)
        {
            waiting -= BytesOf(painted);
            Monitor.PulseAll(room);
        }
        return true;
    }

    public void Dispose()
    {
        stop.Cancel();
        lock (room)
            Monitor.PulseAll(room);
        foreach (var worker in workers)
            worker.Join();
        while (finished.TryTake(out var painted))
            painted.Raster.Release();
    }

    void Work()
    {
        try
        {
            while (BlockingCollection<Tile>.TakeFromAny([urgent, ahead], out var tile, stop.Token) >= 0)
                if (unclaimed.TryRemove(tile!, out _))
                    Deliver(Produce(tile!));
        }
        catch (OperationCanceledException)
        {
            // The game is closing.
        }
    }

    Painted Produce(Tile tile)
    {
        try
        {
            string? key = files == null ? null : KeyOf(tile);
            if (key != null && files!.Read(key, Raster.ReadTile) is { } kept)
                return new(tile, kept);

            long start = Stopwatch.GetTimestamp();
            var raster = Rasteriser.Paint(tile);
            if (key != null && Stopwatch.GetElapsedTime(start) > WorthKeeping)
                files!.Write(key, raster.Write);
            return new(tile, raster);
        }
        catch (Exception failure)
        {
            return new(tile, Raster.Empty, failure);
        }
    }

    void Deliver(Painted painted)
    {
        painted.Tile.Coverage = new(painted.Raster);
        lock (room)
        {
            // One is always let through, however large, so that nothing waits for room that cannot be made.
            while (waiting > 0 && waiting + BytesOf(painted) > MostWaiting)
            {
                if (stop.IsCancellationRequested)
                {
                    painted.Raster.Release();
                    return;
                }
                Monitor.Wait(room);
            }
            waiting += BytesOf(painted);
        }
        finished.Add(painted);
    }

    static long BytesOf(Painted painted) => (long)painted.Raster.Pixels.Length * sizeof(uint);

    static string? KeyOf(Tile tile) =>
        tile.Sheet.Source is { Digest.Value: { } digest, IsGrey: var grey }
            ? $"{digest} {tile.Sheet.Size} {tile.Column} {tile.Row} {grey}"
            : null;
}
