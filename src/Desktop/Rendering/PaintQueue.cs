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
    readonly CancellationTokenSource stop = new();
    readonly Thread[] workers;
    readonly RasterFiles? files;

    public PaintQueue(RasterFiles? files)
    {
        this.files = files;
        int count = Math.Clamp(Environment.ProcessorCount - 1, 1, 4);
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
                    Produce(tile!);
        }
        catch (OperationCanceledException)
        {
            // The game is closing.
        }
    }

    void Produce(Tile tile)
    {
        string? key;
        Raster? raster;
        bool wasSlow = false;
        try
        {
            key = files == null ? null : KeyOf(tile);
            raster = key == null ? null : files!.Read(key);
            if (raster == null)
            {
                long start = Stopwatch.GetTimestamp();
                raster = Rasteriser.Paint(tile);
                wasSlow = Stopwatch.GetElapsedTime(start) > WorthKeeping;
            }
        }
        catch (Exception failure)
        {
            finished.Add(new(tile, Raster.Empty, failure));
            return;
        }
        finished.Add(new(tile, raster));
        if (wasSlow && key != null)
            files!.Write(key, raster);
    }

    // The build is part of the key because some pictures are painted by code.
    static string? KeyOf(Tile tile) =>
        tile.Sheet.Source is { Picture: { Fingerprint: { } fingerprint } picture, IsGrey: var grey }
            ? $"{picture.GetType().Module.ModuleVersionId} {tile.Sheet.Size} {tile.Column} {tile.Row} {grey} {fingerprint}"
            : null;
}
