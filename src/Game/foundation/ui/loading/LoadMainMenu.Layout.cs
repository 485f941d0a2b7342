/*
 * Puts the loading caption above a gold bar at the foot of the title art, and takes progressTx
 * from the bar's own caption.
 */
namespace AethraClash.Game;

public sealed partial class LoadMainMenu
{
    protected override Widget Build()
    {
        textLoading = Kit.Heading();
        imgProgress = Kit.Bar(Tone.Gold, 38).Wide(500);
        progressTx = imgProgress.Caption;
        return new TitleArt().With(new Column(4, textLoading, imgProgress).At(Anchor.Bottom, 0, 48));
    }
}
