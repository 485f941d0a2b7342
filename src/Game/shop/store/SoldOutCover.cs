namespace AethraClash.Game;

/// <summary>Dims an offer that has been taken, under a stamp.</summary>
public sealed class SoldOutCover : Widget
{
    public SoldOutCover(float textSize = 34)
    {
        var shade = Kit.Surface(UiArt.Well).Faded(0.72f);
        var stamp = Kit.Tag(Kit.Text("Shop.SoldOut", Theme.Inked(textSize) with { Uppercase = true }));
        this.Named("SoldOut")
            .Stretch()
            .Floating()
            .Hidden()
            .With(shade, stamp.Tall(textSize * 1.9f).Rotated(10).PoppingIn());
    }
}
