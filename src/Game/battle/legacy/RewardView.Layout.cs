/*
 * Builds the result dialog and decides which of its parts are seen. Build makes the widgets for
 * both outcomes, ShowOutcome then switches them by isRewarded and canRevive, and ShowCoins writes
 * the amounts. Both read fields that Setup works out, so they have to run after those are set.
 */
namespace AethraClash.Game;

public sealed partial class RewardView
{
    readonly Label txtReward = Kit.Number().Named("Reward").Colored(Theme.Gold);
    readonly Label txtBonus = Kit.Number().Named("Bonus").Colored(Theme.Gold);
    /// <summary>
    /// The trophy and the skull share one slot of the dialog, so ShowOutcome turns on exactly one
    /// of the two.
    /// </summary>
    readonly Widget objWin = new(Kit.Rays(300), Kit.Icon(Icons.Trophy, 150).Bobbing(4));
    readonly Widget objLose = new(Kit.Glow(260, Theme.Alert.WithAlpha(0.5f)), Kit.Icon(Icons.Skull, 150).Bobbing(4));
    DialogFrame frame = null!;
    Row reviveButtons = null!;
    PlateButton btnReviveVideo = null!;
    PlateButton btnX2 = null!;
    PlateButton btnContinue = null!;
    PlateButton btnRematch = null!;

    protected override Widget Build()
    {
        btnReviveVideo = Kit.VideoButton("ReviveVideo", OnReviveByVideo, "Other.Revive").Wide(280);
        reviveButtons = Kit.Row(
            btnReviveVideo,
            Kit.PriceButton("ReviveCoins", Icons.Coin, GameConfig.COIN_TO_REBORN, OnReviveByCoins)
                .Wide(280)
                .With(Kit.Icon(Icons.Revival, 56).At(Anchor.Left, 20, 4).Floating())
        );
        frame = Kit.Dialog(
            null,
            onClose: null,
            width: 680,
            Kit.Well(
                    new Row(
                        Theme.LargeGap,
                        new Widget(objWin, objLose).Wide(190),
                        Kit.Column(Line("Legacy.Reward", txtReward), Line("Legacy.Bonus", txtBonus)).Grow()
                    ).StretchX()
                )
                .StretchX(),
            reviveButtons,
            btnX2 = Kit.VideoButton("Video", OnX2, key: null).Wide(360).Shining(),
            Kit.Row(
                Kit.SecondaryButton("MainMenu", "Legacy.MainMenu", OnMainMenu, Icons.Home).Wide(280),
                btnContinue = Kit.PrimaryButton("Continue", "Dialog.Continue", OnContinue, Icons.Play).Wide(280),
                btnRematch = Kit.PrimaryButton("Rematch", "Legacy.Rematch", OnRematch, Icons.Refresh).Wide(280)
            )
        );
        return frame.With(TopUIMenu.Create().At(Anchor.TopRight, -Theme.ScreenMargin, -Theme.SmallGap));
    }

    static ListRow Line(string key, Label amount) =>
        Kit.ListRow(Kit.Heading(key).Aligned(Anchor.Left).Grow(), Kit.Icon(Icons.Coin, 42), amount).Tall(72);

    /// <summary>
    /// A rewarded result shows Continue and the video button. A defeat shows the two revive buttons
    /// while canRevive holds, and otherwise the video button and Rematch. The main menu button is
    /// left on in each case.
    /// </summary>
    void ShowOutcome(bool canRevive)
    {
        frame.Title.Localized(isRewarded ? "Result.Victory" : "Result.Defeat");
        frame.Ribbon.Tone = isRewarded ? Tone.Red : Tone.Grey;
        objWin.Active = btnContinue.Active = isRewarded;
        objLose.Active = !isRewarded;
        (reviveButtons.Active, btnX2.Active, btnRematch.Active) = (canRevive, !canRevive, !isRewarded && !canRevive);
        // The caption is given the same constant that OnX2 adds after a defeat, so a changed
        // amount reaches both.
        btnX2.Caption.Localized(isRewarded ? "Legacy.DoubleCoins" : "Legacy.GetCoins", null, bonusWhenLose);
        // Whether a video is ready is read once, as the result is shown, and not followed
        // afterwards.
        btnReviveVideo.Grey = !AdsManager.Instance.IsVideoReady();
    }

    /// <summary>
    /// The labels hold plain text, so this has to run again after a change to reward or bonus.
    /// </summary>
    void ShowCoins() => (txtReward.Text, txtBonus.Text) = ($"x{reward}", $"x{bonus}");
}
