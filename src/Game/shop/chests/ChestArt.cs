namespace AethraClash.Game;

/// <summary>A drawn chest, shut or open, whose lid can move by itself.</summary>
public sealed class ChestArt : Widget
{
    const float Aspect = 0.78f;

    readonly Image openLid = new(null);
    readonly Image body = new(null);

    public ChestArt(float width)
    {
        foreach (var piece in (Image[])[openLid, Lid, body])
            Add(piece.Sized(width, width * Aspect));
    }

    public Image Lid { get; } = new(null);

    public bool IsOpen
    {
        get => openLid.Active;
        set => (openLid.Active, Lid.Active) = (value, !value);
    }

    /// <summary>Shows a chest of this kind, shut.</summary>
    public ChestArt Show(ChestKind kind)
    {
        (openLid.Picture, Lid.Picture, body.Picture, IsOpen) = (Piece("open"), Piece("lid"), Piece("body"), false);
        return this;

        Picture Piece(string name) => Picture.Svg($"art/shop/chest-{kind.ToString().ToLowerInvariant()}-{name}");
    }
}
