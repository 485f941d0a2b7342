/*
 * Pulses a "!" at its parent's top right corner, floating so that it takes no room among the
 * siblings.
 */
namespace AethraClash.Game;

/// <summary>The red mark that calls for attention.</summary>
public sealed class NoticeDot : Widget
{
    public NoticeDot() =>
        this.Named("Dot")
            .Sized(32)
            .At(Anchor.TopRight, 8, 10)
            .Floating()
            .With(Kit.Icon(UiArt.Dot, 32), new Label(new(Font.Display, 19), "!"))
            .Pulsing(amount: 0.08f);
}
