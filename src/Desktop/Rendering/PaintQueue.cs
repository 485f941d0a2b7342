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

    /// <summary>Stops the painters from piling up pixels faster than frames take them.</summary>
    readonly SemaphoreSlim roomForLarge = new(3);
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
        if (IsLarge(painted))
            roomForLarge.Release();
        return true;
    }

    public void Dispose()
    {
        stop.Cancel();
        foreach (var worker in workers)
            worker.Join();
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
        if (IsLarge(painted))
            roomForLarge.Wait(stop.Token);
        finished.Add(painted);
    }

    static bool IsLarge(Painted painted) => painted.Raster.Pixels.Length > 256 * 256;

    static string? KeyOf(Tile tile) =>
        tile.Sheet.Source is { Digest.Value: { } digest, IsGrey: var grey }
            ? $"{digest} {tile.Sheet.Size} {tile.Column} {tile.Row} {grey}"
            : null;
}
