/*
 * Lays out the rank-up dialog: the two heroes with an arrow between them, and below them the two
 * ways to pay, fragments with gems or videos. Build only creates and wires the widgets. ShowPrice
 * and UpdateTextVideo fill in the amounts when the dialog walks in, and Update switches the dot on
 * the video button.
 */
namespace AethraClash.Game;

public sealed partial class PopupRankup
{
    readonly InforRankup heroCurrent = new(isCurrentRank: true);
    readonly InforRankup heroNext = new(isCurrentRank: false);
    readonly Label txtFragment = new Label(Theme.Inked(32)).Named("Fragments");
    readonly ProgressBar barVideos = Kit.Bar(Tone.Violet).Named("Watched");
    readonly NoticeDot objAnimVideoReady = Kit.Dot();
    PlateButton btnRankup = null!;

    protected override Widget Build()
    {
        // The 0 lasts only until ShowPrice writes the hero's gem price.
        btnRankup = Kit.PriceButton("Pay", Icons.Gem, 0, OnRankup);
        var video = Kit.VideoButton("Video", OnWatchVideo, "Heroes.Watch").With(objAnimVideoReady);
        var fragments = Kit.Row(Kit.Icon(Icons.Fragment, 52), txtFragment, Kit.Icon(Icons.Plus, 28));
        var ways = Kit.Row(
            Way("Heroes.EvolveNow", fragments, btnRankup),
            Kit.Heading("Heroes.Or").Wide(80),
            Way("Heroes.EvolveByVideos", barVideos, video)
        );
        var comparison = new Widget(
            heroCurrent,
            heroNext,
            Kit.Icon(Icons.ArrowRight, 52).Shifted(-52, 0).Pulsing(amount: 0.1f)
        );
        return Kit.Page("Heroes.RankUp", OnBack, comparison.Shifted(0, 80), ways.Shifted(0, -232).SlidingIn(0, -260))
            .WithHeader(TopUIMenu.Create())
            .Over(Backdrops.Plain);
    }

    /// <summary>
    /// Fixed panel and button sizes keep the two ways alike, while the progress widget takes the
    /// width left over.
    /// </summary>
    static Column Way(string titleKey, Widget progress, PlateButton button) =>
        Kit.Panel(Kit.Section(titleKey), Kit.Row(progress.Grow(), button.Sized(200, 68)).StretchX())
            .Pad((20, 14))
            .Wide(470);
}
