namespace AethraClash.Engine;

/// <summary>Plays a skeleton, a particle effect or any other visual among the widgets.</summary>
public class VisualWidget(IVisual? visual = null) : Widget
{
    public IVisual? Visual { get; set; } = visual;

    /// <summary>Canvas units for each unit of the visual.</summary>
    public float Zoom { get; set; } = 1;

    /// <summary>The point of the widget on which the visual's origin stands.</summary>
    public Anchor Origin { get; set; } = Anchor.Center;
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether it plays on while the game is paused or slowed.</summary>
    public bool Unscaled { get; set; } = true;

    protected override void Tick(float seconds) => Visual?.Advance(Unscaled ? seconds : Time.Delta);

    protected internal override void Paint(in Painter painter)
    {
        var stage = painter.Within(Maths.Placement(Bounds.Min + Origin.Of(Size), 0, new(Zoom)));
        Visual?.Draw(stage.List, stage.Transform, stage.Tint(Tint), stage.Style());
    }
}
