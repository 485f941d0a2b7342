namespace AethraClash.Game;

/// <summary>The frames that all tabs of the conversion dialog share, so that nothing jumps between them.</summary>
static class ConvertPanels
{
    const float Height = 544;

    /// <summary>A machine over the sentence that explains it and the buttons that work it.</summary>
    public static Column Bench(Widget machine, Label tip, params ReadOnlySpan<Widget?> buttons) =>
        new Column(
            10,
            Kit.Surface(UiArt.Panel),
            new Widget(Kit.Surface(UiArt.Well), machine).Grow().StretchX(),
            new Widget(tip).Tall(64).StretchX(16),
            Kit.Row(buttons)
        )
            .Sized(570, Height)
            .Pad(16);

    /// <summary>What the player holds, to choose from; more heroes than its rows hold scroll.</summary>
    public static Widget Stock(Grid cards) =>
        new Widget(Kit.Surface(UiArt.Well), Kit.Scroll(Axis.Vertical, cards.Pad(14)).Stretch())
            .Named("Stock")
            .Sized(660, Height);

    /// <summary>The place of a card that has yet to be chosen.</summary>
    public static Image EmptySlot() =>
        new Image(Picture.Svg("art/convert/slot")) { Fit = ImageFit.Stretch }
            .Stretch()
            .Floating();

    /// <summary>A golden outline around the card that it is put in.</summary>
    public static Image Highlight() =>
        new Image(UiArt.Frame) { Slice = 22, Tint = Theme.Gold }
            .Stretch(-7)
            .Floating()
            .Pulsing(amount: 0.015f);
}
