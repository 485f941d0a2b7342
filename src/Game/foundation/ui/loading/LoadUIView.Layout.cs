/*
 * Stretches one flat colour over the page and sets a glow and a pulsing logo on it.
 */
namespace AethraClash.Game;

public sealed partial class LoadUIView
{
    protected override Widget Build() =>
        new Widget(new Blind(), new Image(Theme.Well).Stretch())
            .Stretch()
            .With(Kit.Glow(440, Theme.Edge.WithAlpha(0.45f)), new Image(UiArt.LogoMark).Sized(248, 160).Pulsing());
}
