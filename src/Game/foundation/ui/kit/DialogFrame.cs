namespace AethraClash.Game;

/// <summary>A framed card over a scrim. It springs open whenever it is shown.</summary>
public sealed class DialogFrame : Widget
{
    public DialogFrame(string? titleKey, Action? onClose, float width, ReadOnlySpan<Widget?> content)
    {
        Ribbon = Kit.Ribbon(titleKey);
        CloseButton = onClose is null ? null : Kit.CloseButton(onClose).At(Anchor.TopRight, 14, 16).Floating();
        Card = new Widget(
            new Image(UiArt.Dialog) { Slice = 68 }
                .Stretch()
                .Floating(),
            new Column(Theme.Gap, content).StretchX().Margin((30, 60, 30, 28)),
            new Widget(Ribbon).Tall(92).StretchX(44).At(Anchor.Top, 0, 38).Floating(),
            CloseButton
        );
        this.Stretch().With(Kit.Scrim(), Card.Named("Content").Wide(width).Shifted(0, -14).PoppingIn());
    }

    /// <summary>The frame with all that is in it.</summary>
    public Widget Card { get; }
    public Ribbon Ribbon { get; }
    public Label Title => Ribbon.Title;
    public Button? CloseButton { get; }
}
