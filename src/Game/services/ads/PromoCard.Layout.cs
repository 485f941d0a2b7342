/*
 * Builds the widgets of a promo card and switches its bottom area between a progress bar and a
 * button. Build picks a hero or a gameplay tip from the subject number, and both go through Spread
 * for the same picture-and-text layout. It also fills the widget fields, so it has to run before
 * ShowState or the card's Update touches them.
 */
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

    /// <summary>
    /// These three are assigned inside Build, which OnCreate calls first. The null! only quiets the
    /// compiler until then.
    /// </summary>
    ProgressBar progress = null!;
    Widget counting = null!;
    Widget proceed = null!;

    /// <summary>
    /// Even subjects show heroes and odd ones tips, each list wrapping round by its own length.
    /// Subject 7 gives tip 7 / 2 = 3, the Struggle one, and subject 13 gives 6 % 6 = 0, the Combo
    /// one. The corner button works during the countdown as well, and closing then skips onEarned.
    /// </summary>
    Widget Build() =>
        new Widget(
            new Backdrop(Backdrops.Plain),
            Kit.Wordmark(40).At(Anchor.TopLeft, 32, -24),
            Kit.CloseButton(Close).At(Anchor.TopRight, -28, -22),
            subject % 2 == 0 ? Hero(subject / 2 % GameConfig.MAX_HEROES) : Tip(Tips[subject / 2 % Tips.Length]),
            counting = Kit.Column(Kit.Caption("Promo.Watching"), progress = Kit.Bar(Tone.Violet).Wide(520))
                .At(Anchor.Bottom, 0, 44),
            proceed = Kit.PrimaryButton("Continue", secondsToEarn > 0 ? "Promo.Collect" : "Promo.Continue", Close)
                .Sized(340, 76)
                .At(Anchor.Bottom, 0, 36)
                .PoppingIn()
        )
            .Stretch()
            .Blocking();

    static Widget Hero(int id)
    {
        var hero = ConfigDataManager.configHeroData.records[id];
        var skeleton = new Skeleton();
        // The hero wears the last skin in its list, so skin_name must hold at least one entry.
        skeleton.Load(FighterSkeletons.Hero(id), hero.skin_name[^1]);
        skeleton.Play("animation", loop: true);
        var name = Kit.Banner();
        name.Text = hero.name;
        // Its poses reach past its box, up into the rays behind it.
        var figure = new VisualWidget(skeleton) { Zoom = 10, Origin = Anchor.Bottom }
            .Sized(380)
            .Overlapping();
        return Spread(figure, "Promo.Meet", name, "Promo.Hero");
    }

    static Widget Tip((Picture Icon, string Title, string Text) tip) =>
        Spread(
            new Widget(Kit.Icon(UiArt.Disc(Tone.Blue), 320), Kit.Icon(tip.Icon, 220)).Bobbing(),
            "Promo.Tip",
            Kit.Banner(tip.Title),
            tip.Text
        );

    static Widget Spread(Widget picture, string kicker, Label title, string text) =>
        Kit.Row(
                new Widget(Kit.Rays(560), picture).Sized(440).PoppingIn(),
                Kit.Column(Kit.Heading(kicker).Colored(Theme.Energy), title, Kit.Text(text, Theme.Inked(28)).Wrapped())
                    .Wide(620)
                    .SlidingIn(80, 0)
            )
            .Shifted(0, 20);

    /// <summary>
    /// Exactly one of the two is visible. A card with 0 seconds to earn is never counting, so its
    /// button is there from the start.
    /// </summary>
    void ShowState() => (counting.Active, proceed.Active) = (IsCounting, !IsCounting);
}
