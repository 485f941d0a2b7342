namespace AethraClash.Game;

/// <summary>One offer of the gem or coin tab: its name, its picture, how much it holds and its button.</summary>
public sealed class ShopTile : CardFrame
{
    const int Columns = 3;

    public ShopTile(string nameKey, Tone tone, Widget art, Picture currency, PlateButton button)
    {
        (Tone, Button, Inside.Clips) = (tone, button, false);
        Caption = Kit.Text(nameKey, Theme.Inked(24) with { Uppercase = true });
        Amount = Kit.Amount(currency, size: 30);
        var foot = new Column(
            2,
            new Image(Theme.Well.WithAlpha(0.92f)).Stretch().Floating(),
            new Row(Theme.SmallGap, Amount, Bonus.Hidden()),
            button.Sized(256, 58)
        );
        Inside.With(
            art.Shifted(0, 36),
            Caption.StretchX(10).At(Anchor.Top, 0, -6),
            foot.Tall(112).StretchX().At(Anchor.Bottom)
        );
        this.Sized((PopupIAP.PanelWidth - (Columns - 1) * Theme.Gap) / Columns, (PopupIAP.PanelHeight - Theme.Gap) / 2);
    }

    public Label Caption { get; }
    public Amount Amount { get; }
    public Label Bonus { get; } = Kit.Number().Colored(Theme.Health);
    public PlateButton Button { get; }

    /// <summary>Sets tiles out in rows; they spring up one after the other.</summary>
    public static Widget Shelves(IEnumerable<ShopTile> tiles) =>
        Kit.Column([
            .. tiles.Select((tile, index) => tile.PoppingIn(0.03f * index)).Chunk(Columns).Select(row => Kit.Row(row)),
        ]);
}
