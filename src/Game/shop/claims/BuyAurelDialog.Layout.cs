/*
 * Builds the claim dialog's widget tree and keeps the parts that change later. Setup, ShowOffer
 * and ShowExitLater work on these fields, so Build has to run before any of them.
 */
namespace AethraClash.Game;

public sealed partial class BuyAurelDialog
{
    readonly RewardCounters counters = new();
    /// <summary>
    /// This and the other null! fields get their values inside the Build expression; reading one
    /// earlier fails on null.
    /// </summary>
    PrizeDisplay prize = null!;
    Button btnExit = null!;
    PlateButton btnVideo = null!;
    PlateButton btnClaim = null!;
    Widget objRemaining = null!;
    Label txtRemaining = null!;

    /// <summary>
    /// The video and claim buttons sit in one holder with equal width and no offset of their own,
    /// so ShowOffer must keep just one of them active.
    /// </summary>
    protected override Widget Build() =>
        new Widget(
            PrizeDisplay.Scrim(),
            prize = new PrizeDisplay(210).Shifted(0, 35),
            counters,
            Kit.Ribbon("Reward.YouGot").Shifted(0, 245).PoppingIn(),
            btnExit = Kit.CloseButton(OnOK).Shifted(280, 245).PoppingIn(),
            new Widget(
                btnVideo = Kit.VideoButton("Video", OnX2Rward, key: null).Wide(260).Pulsing(0.03f),
                btnClaim = Kit.PrimaryButton("Claim", "Dialog.Claim", OnClaim).Wide(260)
            )
                .Shifted(0, -258)
                .PoppingIn(0.15f),
            objRemaining = new Row(
                Theme.SmallGap,
                Kit.Caption("Other.Remaining").Colored(Theme.Muted),
                txtRemaining = Kit.Caption().Named("Remaining")
            ).Shifted(0, -316)
        ).Stretch();
}
