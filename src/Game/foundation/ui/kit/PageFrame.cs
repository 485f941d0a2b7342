namespace AethraClash.Game;

/// <summary>A whole screen: a header bar with a back button and a title, and the room below it.</summary>
public sealed class PageFrame : Widget
{
    public PageFrame(string? titleKey, Action? onBack, ReadOnlySpan<Widget?> content)
    {
        Title = Kit.Title(titleKey).Aligned(Anchor.Left).Grow();
        BackButton = onBack is null ? null : Kit.BackButton(onBack);
        var bar = new Image(UiArt.TopBar) { Fit = ImageFit.Stretch }
            .Stretch((-8, 0, -8, -6))
            .Floating()
            .Blocking();
        Header = Kit.Row(bar, BackButton, Title).Tall(Theme.HeaderHeight).StretchX().At(Anchor.Top);
        Body = new Widget(content).Stretch((0, Theme.HeaderHeight, 0, 0));
        this.Stretch().With(Body, Header.Pad((Theme.ScreenMargin, 2, Theme.ScreenMargin, 2)));
    }

    public Row Header { get; }
    public Widget Body { get; }
    public Label Title { get; }
    public Button? BackButton { get; }

    /// <summary>Adds to the right end of the header: the balances, a settings button.</summary>
    public PageFrame WithHeader(params ReadOnlySpan<Widget?> widgets)
    {
        Header.With(widgets);
        return this;
    }

    /// <summary>Gives the page a backdrop of its own, which also keeps presses from whatever it covers.</summary>
    public PageFrame Over(Picture backdrop)
    {
        Add(new Backdrop(backdrop).Blocking()).SiblingIndex = 0;
        return this;
    }
}
