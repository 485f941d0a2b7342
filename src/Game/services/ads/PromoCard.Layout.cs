namespace AethraClash.Game;

public sealed partial class PromoCard
{
    static readonly (Picture Icon, string Title, string Text)[] Tips =
    [
        (Icons.ControlAttack, "Promo.ComboTitle", "Promo.Combo"),
        (Icons.ControlCharge, "Promo.ChargeTitle", "Promo.Charge"),
        (Icons.ControlBlock, "Promo.BlockTitle", "Promo.Block"),
        (Icons.ControlSpecial, "Promo.StruggleTitle", "Promo.Struggle"),
        (Icons.ControlTeleport, "Promo.TeleportTitle", "Promo.Teleport"),
        (Icons.Talents, "Promo.TalentTitle", "Promo.Talent"),
    ];

    Picture progress = null!;
    Widget counting = null!;
    Widget proceed = null!;

    Widget Build()
    {
        var tip = Tips[subject % Tips.Length];
        return new Widget(
            new Backdrop(Backdrops.Plain),
            Kit.Wordmark(40).At(Anchor.TopLeft, 32, -24),
            Kit.CloseButton(Close).At(Anchor.TopRight, -28, -22),
            Kit.Row(
                    new Widget(Kit.Rays(560), Kit.Icon(tip.Icon, 250).Bobbing()).Sized(440, 440).PoppingIn(),
                    Kit.Column(
                            Kit.Heading("Promo.Tip").Colored(Theme.Energy),
                            Kit.Banner(tip.Title),
                            Kit.Text(tip.Text, Theme.Inked(28)).Wrapped()
                        )
                        .Wide(620)
                        .SlidingIn(80, 0)
                )
                .Shifted(0, 20),
            counting = Kit.Column(Kit.Caption("Promo.Watching"), progress = Kit.Bar(Tone.Violet).Wide(520))
                .At(Anchor.Bottom, 0, 44),
            proceed = Kit.PrimaryButton("Continue", secondsToEarn > 0 ? "Promo.Collect" : "Promo.Continue", Close)
                .Sized(340, 76)
                .At(Anchor.Bottom, 0, 36)
                .PoppingIn()
        )
            .Stretch()
            .Blocking();
    }

    void ShowState() => (counting.Active, proceed.Active) = (IsCounting, !IsCounting);
}
