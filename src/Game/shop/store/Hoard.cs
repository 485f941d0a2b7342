namespace AethraClash.Game;

/// <summary>A treasure in its glow, with single coins or gems heaped about its foot.</summary>
public sealed class Hoard : Widget
{
    /// <summary>Where each pair lies, in shares of the size; the first pairs are in front.</summary>
    static readonly (float X, float Y, float Turn)[] Pairs =
    [
        (0.46f, -0.36f, -18),
        (0.7f, -0.4f, 14),
        (0.62f, -0.18f, -32),
        (0.92f, -0.38f, -10),
        (0.84f, -0.18f, 22),
        (0.54f, 0.03f, 8),
        (0.75f, 0.02f, -24),
    ];

    public Hoard(Picture centre, Picture loose, int looseCount, float size)
    {
        this.Sized(size)
            .With(Kit.Glow(size * 1.9f, Color.White.WithAlpha(0.35f)), Kit.Icon(centre, size).Bobbing(size * 0.02f));
        foreach (var (x, y, turn) in Pairs.Take(looseCount / 2).Reverse())
            this.With(Piece(-x, y, turn + 12), Piece(x, y, -turn));
        this.With(
            Kit.Sparkle(size * 0.2f).Shifted(size * 0.42f, size * 0.36f),
            Kit.Sparkle(size * 0.13f).Shifted(-size * 0.5f, size * 0.2f)
        );

        Image Piece(float x, float y, float turn) =>
            Kit.Icon(loose, size * 0.34f).Shifted(x * size, y * size).Rotated(turn).Floating();
    }
}
