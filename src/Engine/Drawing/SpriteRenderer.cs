namespace AethraClash.Engine;

/// <summary>Draws a picture in the world, one picture unit to each unit of its node.</summary>
public sealed class SpriteRenderer(Picture? picture = null) : Renderer
{
    public Picture? Picture { get; set; } = picture;
    public Color Tint { get; set; } = Color.White;
    public DrawStyle Style { get; set; }

    public override void Draw(DrawList list)
    {
        if (Picture != null)
            list.Draw(Picture, Node.WorldMatrix, Tint, Style);
    }
}
