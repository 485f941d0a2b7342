/*
 * Lays out the unlock screen and sets the timing of its reveal. Build makes the hero's stage, the
 * panel of figures and the button, and adds one clip that moves the stage, fires the flash and
 * calls BreakSeal, OnEventFxUpgrade and OnComplete at their moments. The clip's times hang on
 * Burst, so changing it shifts the reveal as a whole, while the delays of the panel, the name and
 * the figures are counted separately.
 */
namespace AethraClash.Game;

public sealed partial class PopupUnlock
{
    const string RevealClip = "uprank";
    const float FigureHeight = 370;

    /// <summary>When the light bursts and the hero is seen.</summary>
    const float Burst = 1.1f;

    /// <summary>How long the lock of the unlock effect rattles before it breaks.</summary>
    const float Rattle = 0.55f;

    readonly HeroUIManager heroUI = new(FigureHeight);
    /// <summary>
    /// Scales with the figure: 370 / 32 is a zoom of about 11.6.
    /// </summary>
    readonly VisualWidget aura = new() { Zoom = FigureHeight / 32 };
    readonly VisualWidget skeletonFx = new() { Zoom = 1.3f };
    readonly VisualWidget confetti = new();
    readonly Image rays = Kit.Rays(940);
    readonly Image glow = Kit.Glow(720, Theme.Energy).Faded(0.7f);
    readonly Label txtName = Kit.Banner().Named("Name");
    readonly Label txtRank = Kit.Title().Aligned(Anchor.Left);
    readonly Label txtLevel = Kit.Number().Aligned(Anchor.Left);
    readonly Label txtDmg = Kit.Number();
    readonly Label txtHp = Kit.Number();
    readonly Label txtKI = Kit.Number();
    readonly Label txtSpeed = Kit.Number();
    readonly RankBadge imgRank = Kit.Rank(size: 92);
    /// <summary>
    /// Null until Build has run.
    /// </summary>
    Widget tfInfo = null!;
    PlateButton btnBack = null!;

    protected override Widget Build()
    {
        // One widget holds the hero and the effects, so the clip scales and moves them together.
        var tfChar = new Widget(
            rays,
            glow,
            Kit.Pedestal(330).At(Anchor.Bottom, 0, -30).Floating(),
            aura.Floating(),
            heroUI,
            skeletonFx.Floating()
        ).Shifted(0, -15);
        tfInfo = Kit.Panel(
            Kit.Row(imgRank.Margin((22, 0)), new Column(0, txtRank.StretchX(), txtLevel.StretchX()).Grow()).StretchX(),
            new Column(
                6,
                Stat(Icons.Damage, "Hero.Damage", txtDmg, order: 0),
                Stat(Icons.Health, "Hero.Health", txtHp, order: 1),
                Stat(Icons.Ki, "Hero.Ki", txtKI, order: 2),
                Stat(Icons.Speed, "Hero.Speed", txtSpeed, order: 3)
            ).StretchX()
        );
        btnBack = Kit.PrimaryButton("Continue", "Dialog.Continue", OnBack).Sized(300, 80);
        // Last among the children below, so that the white covers everything at the burst.
        var flash = new Image(Color.White).Stretch();

        // With Burst at 1.1, the lock starts to rattle at 0.55 seconds. The flash rises from 1.02
        // to its peak at 1.1, when OnEventFxUpgrade is called, and is gone by 1.45. The stage
        // swells to 1.12 at 1.2, settles at 1.6 and slides left by 260 between 1.5 and 2.0, which
        // makes room for the panel. OnComplete follows at 2.4.
        anim.Add(
            RevealClip,
            new Clip()
                .Scale(tfChar, (0, 0.8f), (Burst, 0.95f), (Burst + 0.1f, 1.12f), (Burst + 0.5f, 1))
                .OffsetX(tfChar, (Burst + 0.4f, 0), (Burst + 0.9f, -260))
                .Opacity(flash, (Burst - 0.08f, 0), (Burst, 1), (Burst + 0.35f, 0))
                .Event(Burst - Rattle, BreakSeal)
                .Event(Burst, OnEventFxUpgrade)
                .Event(Burst + 1.3f, OnComplete)
        );
        return new Widget(
            new Backdrop(Backdrops.Plain),
            tfChar,
            txtName.StretchX(60).Shifted(0, 290).PoppingIn(delay: 0.15f),
            tfInfo.Wide(430).Shifted(270, 10).SlidingIn(500, 0, delay: 0.55f),
            btnBack.Shifted(270, -262).PoppingIn(),
            confetti,
            flash
        ).Stretch();
    }

    /// <summary>
    /// The order only staggers the fade: rows 0 to 3 begin at 0.8, 0.9, 1.0 and 1.1 seconds.
    /// </summary>
    static Row Stat(Picture icon, string key, Label value, int order) =>
        Kit.Pill(Kit.Icon(icon, 44), Kit.Caption(key).Aligned(Anchor.Left).Grow(), value.Colored(Theme.Gold))
            .StretchX()
            .FadingIn(delay: 0.8f + order * 0.1f);
}
