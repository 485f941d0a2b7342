namespace AethraClash.Game;

/// <summary>The red mark that calls for attention.</summary>
public sealed class NoticeDot : Widget
{
    readonly Label label = new(new(Font.Display, 19), "!");

    public NoticeDot() =>
        this.Named("Dot")
            .Sized(32)
            .At(Engine.Anchor.TopRight, 8, 10)
            .Floating()
            .With(Kit.Icon(UiArt.Dot, 32), label)
            .Pulsing(amount: 0.08f);

    /// <summary>Shows a number in place of the exclamation mark; zero hides the dot.</summary>
    public void ShowCount(int count)
    {
        Active = count > 0;
        label.Set(count);
    }
}
