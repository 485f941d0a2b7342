/*
 * Builds the defeat popup and keeps the widgets that change after the build: two notice dots, the
 * guide and two buttons that take turns. Nothing here depends on the player's progress, so Show
 * has to set the dots and buttons each time. The base class's Surround adds the fighter and the
 * piggy gauge around the frame.
 */
namespace AethraClash.Game;

public sealed partial class PopupLose
{
    /// <summary>
    /// Takes turns with objTalents in the row: ShowNoAdsButton activates one and hides the other.
    /// </summary>
    Button objRemoveAd = null!;
    Button objTalents = null!;
    NoticeDot noteSpin = null!;
    NoticeDot noteUpgrade = null!;
    TutorialView1 tutorialView = null!;

    protected override Widget Build()
    {
        // Kept in a local because the guide's only step, created at the end, must point at this
        // same button.
        var btnUpgrade = Kit.FeatureButton("Upgrade", "Result.Upgrade", Icons.Heroes, OnUpgrade)
            .With(noteUpgrade = Kit.Dot());
        var frame = Kit.Dialog(
            "Result.Defeat",
            onClose: null,
            width: 680,
            new Widget(Kit.Glow(240, Theme.Alert.WithAlpha(0.5f)), Kit.Icon(Icons.Skull, 130).Bobbing(4)),
            Kit.Well(
                    Kit.Heading("Result.GetStronger"),
                    new Row(
                        Theme.LargeGap,
                        btnUpgrade,
                        Kit.FeatureButton("Convert", "Dialog.Convert", Icons.Convert, OnConvert),
                        Kit.FeatureButton("Spin", "Result.Spin", Icons.Spin, OnSpine).With(noteSpin = Kit.Dot()),
                        Kit.FeatureButton("Offer", "Result.Offer", Icons.Offer, OnComboPack),
                        objRemoveAd = Kit.FeatureButton("RemoveAds", "Result.NoAds", Icons.NoAds, OnRemoveAds),
                        objTalents = Kit.FeatureButton("Talents", "Other.Talents", Icons.Talents, OnTalents)
                    )
                )
                .Pad((14, 18, 14, 26))
                .StretchX(),
            Kit.Row(
                Kit.SecondaryButton("Home", "Result.Home", OnHome, Icons.Home).Sized(270, 80),
                Kit.PrimaryButton("Replay", "Result.Replay", OnReplay, Icons.Refresh).Sized(290, 80).Shining()
            )
        );
        frame.Ribbon.Tone = Tone.Grey;
        // The guide is added after the frame has been surrounded, as a further child of the whole
        // popup.
        return Surround(frame)
            .With(
                tutorialView = new TutorialView1(
                    UpgradeGuide,
                    new TutorialStep(btnUpgrade, "Result.GuideUpgrade", Delay: 0.6f)
                )
            );
    }
}
