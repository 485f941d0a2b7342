/*
 * Builds the widgets and clips of the offer that the rest of the class fills and plays. Build sets
 * btnUnlock and objExit, so it has to run before Show, which reads both and reaches the video icon
 * through objAds. The buttons lead to OnClickUnlock and Off.
 */
namespace AethraClash.Game;

public sealed partial class PopupUnlockHeroByAds
{
    const string OpenClip = "PopupUnlockByAdsOpen";
    const string CloseClip = "PopupUnlockByAdsClose";

    readonly HeroUIManager heroUI = new(height: 330, autoAnim: true);
    readonly Label txtName = Kit.Banner();
    readonly RankBadge imgRank = Kit.Rank(size: 84);
    readonly Widget hand = Kit.PointingHand().Shifted(130, -6).Hidden();
    PlateButton btnUnlock = null!;
    Button objExit = null!;

    Image objAds => btnUnlock.Icon;

    protected override Widget Build()
    {
        var ribbon = Kit.Ribbon("Hero.NewHero").Shifted(0, 290);
        var figure = new Widget(
            Kit.Rays(820),
            Kit.Glow(560, Theme.Gold.WithAlpha(0.6f)),
            Kit.Pedestal(300).At(Anchor.Bottom, 0, -30).Floating(),
            heroUI,
            new VisualWidget(new Effect("ui/sparkles")) { Zoom = 1.6f }.Floating()
        ).Shifted(-250, -10);
        btnUnlock = Kit.VideoButton("Unlock", OnClickUnlock, "Hero.Unlock").Sized(340, 92).Shining().With(hand);
        objExit = Kit.DeclineButton(Off).Named("Exit").FadingIn();
        var offer = Kit.Column(
            imgRank,
            txtName,
            Kit.Text("Hero.WantsToJoin", Theme.Number).Wrapped().Wide(360),
            btnUnlock,
            new Widget(objExit).Tall(54)
        );

        // The parts overlap in time, and the last one settles at 0.9 seconds. In the tutorial
        // WaitForEntrance keeps the unlock button locked until no clip is playing.
        anim.Add(
            OpenClip,
            new Clip()
                .Opacity(Root, (0, 0), (0.2f, 1))
                .Scale(ribbon, (0.1f, 0), (0.45f, 1, Ease.OutBack))
                .Scale(figure, (0.2f, 0), (0.65f, 1, Ease.OutBack))
                .Scale(offer, (0.5f, 0), (0.9f, 1, Ease.OutBack))
        );
        // Close waits for the length that Play returns before it calls Off, so a longer fade also
        // delays the end of the popup.
        anim.Add(CloseClip, new Clip().Opacity(Root, (0, 1), (0.25f, 0)));
        return new Widget(PrizeDisplay.Scrim(), figure, ribbon, offer.Shifted(250, -40)).Stretch();
    }
}
