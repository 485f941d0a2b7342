namespace AethraClash.Game;

/// <summary>The count of a combo, which jumps with each hit and slides away after the last.</summary>
public sealed class ComboCounter : Widget
{
    const int MostShown = 99;
    const string hitAnim = "Hit";

    // It jumps larger with each hit, over the words beside it.
    readonly Label digits = new Label(Theme.Golden(84), "0123456789").Named("Count").Overlapping();
    readonly ClipPlayer animationHit;

    public ComboCounter()
    {
        var words = new Column(-9, Kit.Text("Battle.Hits", Theme.Inked(32)), Kit.Text("Battle.Combo", Theme.Golden(23)))
        {
            Align = Alignment.Start,
        };
        var sash = new Image(Picture.Svg("art/battle/combo-sash")).At(Anchor.Left, -50).Floating();
        var banner = new Row(Theme.SmallGap, sash, digits, words).Pad((26, 0));
        this.Named("Combo").Rotated(7).Faded(0).With(banner);
        animationHit = Attach(new ClipPlayer { Unscaled = false })
            .Add(
                hitAnim,
                new Clip()
                    .Scale(digits, (0, 1.45f), (0.16f, 1, Ease.OutBack))
                    .Opacity(this, (0, 1), (1.1f, 1), (1.3f, 0))
                    .OffsetX(banner, (0, 0), (1.1f, 0), (1.3f, -90, Ease.InQuad))
            );
    }

    public void Show(int hits)
    {
        digits.Set(Math.Min(hits, MostShown), "00");
        animationHit.Play(hitAnim);
    }
}
