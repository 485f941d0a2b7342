namespace AethraClash.Engine;

/// <summary>Plays a visual in the world, in scaled time.</summary>
public class VisualRenderer(IVisual visual) : Renderer
{
    public IVisual Visual => visual;
    public Color Tint { get; set; } = Color.White;

    public override void Draw(DrawList list) => visual.Draw(list, Node.WorldMatrix, Tint);

    protected internal override void Update() => visual.Advance(Time.Delta);
}
