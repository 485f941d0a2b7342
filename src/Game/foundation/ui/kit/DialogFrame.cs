namespace AethraClash.Game;

/// <summary>A framed card over a scrim. It springs open whenever it is shown and shrinks away when hidden.</summary>
public sealed class DialogFrame : Widget
{
    const float CloseSeconds = 0.14f;

    public DialogFrame(string? titleKey, Action? onClose, float width, ReadOnlySpan<Widget?> content)
    {
        Ribbon = Kit.Ribbon(titleKey);
        CloseButton = onClose is null ? null : Kit.CloseButton(onClose).At(Engine.Anchor.TopRight, 14, 16).Floating();
        Card = new Widget(
            Frame(),
            new Column(Theme.Gap, content).StretchX().Margin((30, 60, 30, 28)),
            new Widget(Ribbon).Tall(92).StretchX(44).At(Engine.Anchor.Top, 0, 38).Floating(),
            CloseButton
        );
        this.Stretch().With(Kit.Scrim().FadingIn(), Card.Named("Content").Wide(width).Shifted(0, -14).PoppingIn());
        Attach(new Closing());
    }

    /// <summary>The frame with all that is in it.</summary>
    public Widget Card { get; }
    public Ribbon Ribbon { get; }
    public Label Title => Ribbon.Title;
    public Button? CloseButton { get; }

    static Image Frame() =>
        new Image(UiArt.Dialog) { Slice = 68 }
            .Stretch()
            .Floating();

    // A dialog is gone the moment it is hidden, so an empty copy of its frame does the leaving.
    void LeaveAfterimage()
    {
        var host = Parent;
        while (host is { IsLive: false })
            host = host.Parent;
        if (IsDestroyed || host is not Widget || Card.Size == default)
            return;

        var frame = new Widget(Frame()).Sized(Card.Size.X, Card.Size.Y).Shifted(Card.Offset.X, Card.Offset.Y);
        var afterimage = host.Add(
            new Widget(Kit.Scrim(), frame) { IgnoresInput = true }
                .Stretch()
                .Floating()
        );
        frame.ScaleTo(0.85f, CloseSeconds).Unscaled();
        afterimage.FadeTo(0, CloseSeconds).Unscaled().OnComplete(afterimage.Destroy);
    }

    sealed class Closing : Component
    {
        protected override void OnDisable() => ((DialogFrame)Node).LeaveAfterimage();
    }
}
