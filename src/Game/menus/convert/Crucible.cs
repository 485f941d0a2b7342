namespace AethraClash.Game;

/// <summary>The heart of a conversion machine: dark while idle, whirling with light once it is loaded.</summary>
public sealed class Crucible : Widget
{
    readonly Widget idle;
    readonly Widget running;

    public Crucible(float size)
    {
        var wheel = Picture.Svg("art/convert/crucible-wheel");
        var bowl = Picture.Svg("art/convert/crucible-bowl");
        idle = new Widget(Kit.Icon(wheel, size), Kit.Icon(bowl, size));
        running = new Widget(
            Kit.Glow(size * 1.7f, Theme.Energy.WithAlpha(0.7f)).Pulsing(amount: 0.08f),
            // The wheel is round: the box that it turns in reaches past its picture.
            Kit.Icon(wheel, size).Turning(seconds: 5).Overlapping(),
            Kit.Icon(bowl, size),
            new VisualWidget(new Effect("gather") { Palette = EffectPalette.From(Theme.Energy) })
            {
                Zoom = size / 52,
            }.Floating()
        );
        this.Sized(size).With(idle, running.Hidden());
    }

    public bool IsLoaded
    {
        get => running.Active;
        set => (running.Active, idle.Active) = (value, !value);
    }
}
