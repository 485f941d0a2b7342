namespace AethraClash.Game;

/// <summary>Shades its parent with a sector that unwinds, under the seconds that are left.</summary>
public sealed class CoolDownDial : Widget
{
    readonly Image shade;
    readonly Label seconds;

    /// <param name="shape">The outline of what it covers.</param>
    public CoolDownDial(Picture shape, float textSize)
    {
        shade = Kit.Tinted(shape, Theme.Ink.WithAlpha(0.75f)).Stretch();
        shade.FillMode = FillMode.CounterClockwise;
        this.Named("CoolDown").Stretch().Floating().Hidden().With(shade, seconds = new(Theme.Inked(textSize)));
    }

    public void Show(float secondsLeft, float share)
    {
        Active = share > 0;
        if (!Active)
            return;
        shade.Fill = share;
        seconds.Set($"{secondsLeft:0.0}");
    }
}
