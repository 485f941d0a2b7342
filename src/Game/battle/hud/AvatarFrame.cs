/*
 * Stacks a back, the head and an edge, added in that order so that the edge lies over the head;
 * setting Color tints back and edge together and leaves the head alone.
 */
namespace AethraClash.Game;

/// <summary>A fighter's head in a slanted frame.</summary>
public sealed class AvatarFrame : Widget
{
    readonly Image back = Kit.Tinted(Picture.Svg("art/battle/avatar-back"), Color.White).Stretch();
    readonly Image edge = Kit.Tinted(Picture.Svg("art/battle/avatar-edge"), Color.White).Stretch();

    public AvatarFrame(float height) =>
        this.Sized(height * 1.12f, height).With(back, Head = Kit.Icon(null, height * 0.92f), edge);

    public Image Head { get; }

    public Color Color
    {
        set => (back.Tint, edge.Tint) = (value, value);
    }
}
