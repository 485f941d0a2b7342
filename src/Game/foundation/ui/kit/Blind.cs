namespace AethraClash.Game;

/// <summary>Goes beneath something opaque of its size. While that fills the screen, nothing behind it is drawn.</summary>
public sealed class Blind : Widget
{
    public Blind() => this.Stretch().Floating();

    protected override void Paint(in Painter painter)
    {
        var list = painter.List;
        var screen = new Rect(Vector2.Zero, Screen.Pixels).Inflated(-0.5f);
        var covered = Bounds.Transformed(painter.Transform * list.Projection).Intersect(list.Clip);
        if (painter.Opacity >= 1 && covered.Intersect(screen) == screen)
            list.HideAllSoFar();
    }
}
