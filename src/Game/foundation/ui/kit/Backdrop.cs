namespace AethraClash.Game;

/// <summary>Fills the screen with an opaque picture at its own size, so that a wider or taller window shows more of it.</summary>
public sealed class Backdrop : Widget
{
    readonly Image image;

    public Backdrop(Picture picture) =>
        this.Named("Backdrop").Stretch().Floating().With(new Blind(), image = new Image(picture).Floating());

    protected override void ArrangeContent(Rect area)
    {
        var natural = image.Picture!.Size;
        var size = natural * Math.Max(1, Math.Max(area.Width / natural.X, area.Height / natural.Y));
        image.Sized(size.X, size.Y);
    }
}
