/*
 * Spins both wheels in one game, the lucky one for a video and then for gems, and the free one for
 * a video. Each is shown before its spin and after it has stopped.
 */
namespace AethraClash.Playtest;

/// <summary>The lucky spin and the free spin, waiting and at rest on a prize.</summary>
sealed class WheelsPage : GalleryPage
{
    /// <summary>
    /// A little longer than the spin itself, so that the wheel has stopped when the shot is taken.
    /// </summary>
    const double UntilRest = PrizeWheel.SpinSeconds + 0.2;

    public override void Draw(Studio studio)
    {
        var game = studio.Use(setup => Player.AtMainMenu(save => save.Coins(24_000).Gems(500).SpinTickets(4), setup));

        game.Show(ViewIndex.CasinoView).Wait(1);
        studio.Shot("lucky");
        game.Tap("Spins/Video").Wait(UntilRest);
        studio.Shot("lucky-rest");
        game.Until("BuyAurelDialog").Tap("BuyAurelDialog/Close").Tap("Spins/Gem").TapThroughCards();
        game.Tap("PopupShowReward/Video").Wait(1).Tap("PopupShowReward/Next").Wait(1);
        studio.Shot("lucky-ten");

        // The map is chosen before the free spin's panel is created.
        SelectMapView.MapSelected = 3;
        game.Tap("PopupShowReward/Close").UntilGone("PopupShowReward").ShowPanel(new PopupFreeSpin()).Wait(1);
        studio.Shot("free");
        game.Tap("PopupFreeSpin/Video").Wait(UntilRest);
        studio.Shot("free-rest");
    }
}
