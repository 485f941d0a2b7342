namespace AethraClash.Game;

/// <summary>Announces a level feature that a hero has just reached. A tap puts it away.</summary>
public sealed class FeatureUnlockPopup : UIPage
{
    public const string Template = "ui/Popup/FeatureUnlock";

    readonly Image imgIconFeatureUnlock = Kit.Icon(null, 190);
    readonly Label txtTitleFeatureUnlock = Kit.Banner();
    readonly Label txtInfoFeatureUnlock = Kit.Title();

    public void Show(Picture icon, string title, string info)
    {
        (imgIconFeatureUnlock.Picture, txtTitleFeatureUnlock.Text, txtInfoFeatureUnlock.Text) = (icon, title, info);
        Root.Active = true;
    }

    protected override Widget Build() =>
        new Widget(
            Kit.Scrim(),
            Kit.Column(
                    new Widget(Kit.Rays(560), Kit.Glow(360, Theme.Gold), imgIconFeatureUnlock),
                    txtTitleFeatureUnlock,
                    Kit.Band(txtInfoFeatureUnlock),
                    Kit.Caption("Hero.TapToContinue").Pulsing()
                )
                .PoppingIn(),
            Kit.TapArea("Continue", () => Root.Active = false)
        ).Stretch();
}
