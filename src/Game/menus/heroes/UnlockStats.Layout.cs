/*
 * Builds the panel's progress bar and its row of feature tiles once, for the rest of the class to
 * fill whenever a hero is shown. A tile's place in levelStats is its feature's index, which ties
 * together the press handler, the data shown and the tooltip's position.
 */
namespace AethraClash.Game;

public sealed partial class UnlockStats
{
    /// <summary>
    /// A seventh entry in a hero's feature_atlevel would get no tile, since OnShow walks the tiles
    /// and not the features.
    /// </summary>
    const int MostFeatures = 6;

    readonly ProgressBar imgProgress = Kit.Bar(Tone.Gold, 26).StretchX();
    LevelStats[] levelStats = [];

    Widget Build(float tileSize)
    {
        levelStats =
        [
            .. Enumerable
                .Range(0, MostFeatures)
                .Select(id => new LevelStats(tileSize, () => OnBtnFeature(id)).Named($"Feature{id}")),
        ];
        return new Column(Theme.SmallGap, imgProgress, new Row(4, levelStats));
    }

    /// <summary>The tile of one feature.</summary>
    sealed class LevelStats : Button
    {
        readonly Image imgBG = Kit.Surface(UiArt.Row);
        readonly Image imgIcon;
        readonly Image objLock;
        readonly Label txtDesc = new(Theme.Inked(17));

        public LevelStats(float size, Action onClick)
            : base(onClick) =>
            this.Sized(size, size * 1.1f)
                .With(
                    imgBG,
                    imgIcon = Kit.Icon(null, size * 0.66f).Shifted(0, size * 0.1f),
                    objLock = Kit.Icon(Icons.Lock, size * 0.36f).Named("Lock").At(Anchor.TopRight, 2, 4),
                    txtDesc.At(Anchor.Bottom, 0, 3)
                );

        public void SetData(string desc, bool isLocked, Picture icon)
        {
            // The lock state alone picks the surface, greys the icon and shows the padlock, so a
            // reused tile keeps nothing from the last hero.
            imgBG.Picture = isLocked ? UiArt.RowDim : UiArt.RowSelected;
            (imgIcon.Picture, imgIcon.Grey, objLock.Active, txtDesc.Text) = (icon, isLocked, isLocked, desc);
        }
    }
}
