using SkiaSharp;

namespace AethraClash.Desktop;

/// <summary>The sheets of one picture, and the choice among them for the scale it is shown at.</summary>
sealed class CachedPicture(Picture picture, bool grey, Lazy<string?> digest) : IDisposable
{
    // Small pictures land between pixels, turn and bounce: they stay crisp only when painted finer than they are shown.
    const float SmallSide = 260;
    const float Oversampling = 1.3f;

    // A sheet serves this far either side of the scale it is best for, so a zoom or a pop seldom needs another.
    const float Coarsest = 0.9f;
    const float Finest = 1.85f;
    const float CoarsestStandIn = 0.3f;
    const float LongestSide = 16384;

    readonly List<Sheet> sheets = [];
    readonly float side = Math.Max(picture.Size.X, picture.Size.Y);

    public Picture Picture => picture;
    public bool IsGrey => grey;

    /// <summary>The painting, recorded once for all the tiles and scales that <see cref="IsRecorded"/> names.</summary>
    public Lazy<SKPicture> Recording { get; } = new(() => Rasteriser.Record(picture));

    /// <summary>
    /// Whether a sheet's tiles are played back from <see cref="Recording"/>: those of a large picture, and those of any
    /// picture worth keeping on disk, which is costly to paint again at every scale it is shown at.
    /// </summary>
    public bool IsRecorded(Sheet sheet) => sheet.IsTiled || Digest.Value != null;

    /// <summary>Names the painting on disk, if it is worth keeping.</summary>
    public Lazy<string?> Digest => digest;

    /// <summary>The build is part of the name because code paints some pictures.</summary>
    public static Lazy<string?> DigestOf(Picture picture) =>
        new(() =>
            picture.Fingerprint is { } text
                ? $"{picture.GetType().Module.ModuleVersionId} {DiskCache.Digest(text)}"
                : null
        );

    /// <param name="canvasScale">Pixels per canvas unit: one of the steps, so that a backdrop is painted pixel for pixel.</param>
    public Sheet SheetFor(float shownScale, float canvasScale)
    {
        float limit = Math.Min(picture.FinestScale, LongestSide / side);
        float wanted = shownScale * side <= SmallSide ? shownScale * Oversampling : shownScale * 0.97f;
        wanted = Math.Min(float.MaxNumber(wanted, 4 / side), limit);

        Sheet? best = null;
        foreach (var sheet in sheets)
            if (sheet.Scale >= wanted * Coarsest && sheet.Scale <= wanted * Finest && IsBetter(sheet, best, wanted))
                best = sheet;
        if (best != null)
            return best;

        float halfOctaves = MathF.Ceiling(2 * MathF.Log2(wanted / canvasScale));
        sheets.Add(new(this, Math.Min(canvasScale * MathF.Pow(2, halfOctaves / 2), limit)));
        return sheets[^1];
    }

    /// <summary>The best sheet that can show a part of the picture while the right one is being painted.</summary>
    public Sheet? StandIn(Sheet missing, Rect uv)
    {
        Sheet? best = null;
        foreach (var sheet in sheets)
            if (
                sheet.Scale >= missing.Scale * CoarsestStandIn
                && IsBetter(sheet, best, missing.Scale)
                && sheet.IsReady(uv)
            )
                best = sheet;
        return best;
    }

    /// <summary>Drops the sheets that hold nothing, and tells whether any is left.</summary>
    public bool Sweep(long frame)
    {
        for (int i = sheets.Count - 1; i >= 0; i--)
            if (sheets[i].IsAbandoned(frame))
                sheets.RemoveAt(i);
        return sheets.Count > 0;
    }

    /// <summary>
    /// Lets go of the recording, once no tile of the picture is left to be painted. Its memory is the painting
    /// library's, which the collector does not see: left to it, 2194 recordings were still alive at the peak of a tour
    /// of every screen, most of them of screens left behind, and 366 to 899 are now.
    /// </summary>
    public void Dispose()
    {
        if (Recording.IsValueCreated)
            Recording.Value.Dispose();
    }

    static bool IsBetter(Sheet sheet, Sheet? rival, float wanted)
    {
        if (rival == null)
            return true;
        if (sheet.TileCount > 0 != rival.TileCount > 0)
            return sheet.TileCount > 0;
        return sheet.Scale < rival.Scale ? sheet.Scale >= wanted : rival.Scale < wanted;
    }
}
