/*
 * Lays out the talent dialog: a ring of talent nodes around the hero, and beside it the offer with
 * the price and the upgrade button. Build creates the offer first, then the guide that points at
 * it, and puts the result panel and the guide after the page. The roulette and the price display
 * work on the fields filled here, so Build must come before Setup.
 */
namespace AethraClash.Game;

public sealed partial class PopupTalent
{
    const float RingRadius = 246;

    /// <summary>
    /// A node's position here is the index that the roulette draws and lights, so the order must
    /// agree with the numbers RandomTalentID gives.
    /// </summary>
    readonly TalentNode[] talentNodes = [.. Enum.GetValues<ETalent>().Select(talent => new TalentNode(talent))];
    readonly HeroUIManager hero = new(height: 205, autoAnim: true);
    readonly Image objCoin = Kit.Icon(Icons.Coin, 44);
    readonly Label txtCoinUpgrade = new Label(Theme.Inked(34)).Named("Price");
    readonly Label txtUpgradeNoti = Kit.Caption().Named("Count").Colored(Theme.Energy);
    readonly Widget glint = new Widget().Stretch().Floating().Shining();
    readonly TalentResult objTalentUpgrade = new();
    PlateButton btnUpgrade = null!;
    TutorialView1 tutorial = null!;

    protected override Widget Build()
    {
        // Offer assigns btnUpgrade and places it in its column. The guide needs that parent on the
        // next line, so the order matters.
        var offer = Offer();
        tutorial = new(nameof(PopupTalent), new TutorialStep(btnUpgrade.Parent as Widget, "Guide.Talent", Delay: 0.4f));
        tutorial.Completed += OnGuideOver;
        return new Widget(
            Kit.Page("Other.Talents", Close, new Row(70, Ring().PoppingIn(), offer.SlidingIn(60, 0)))
                .WithHeader(TopUIMenu.Create())
                .Over(Backdrops.SelectMode),
            objTalentUpgrade,
            tutorial
        ).Stretch();
    }

    Widget Ring()
    {
        var ring = new Widget(
            Kit.Icon(Picture.Svg("art/talents/ring"), 560).Floating(),
            Kit.Icon(Picture.Svg("art/talents/runes"), 370).Floating().Turning(seconds: 60),
            Kit.Pedestal(180).Shifted(0, -72),
            new Widget(hero.At(Anchor.Bottom)).Sized(240).Shifted(0, 48)
        );
        for (var i = 0; i < talentNodes.Length; i++)
        {
            // SinCos gives the sine first, so node 0 sits at (0, 246) and the rest follow at equal
            // angles. With nine nodes the step is 40 degrees, which puts node 1 near (158, 188).
            var (x, y) = MathF.SinCos(i * MathF.Tau / talentNodes.Length);
            ring.Add(talentNodes[i].Shifted(x * RingRadius, y * RingRadius));
        }
        return ring.Named("Ring").Sized(640, 620).Shifted(0, -6);
    }

    Column Offer()
    {
        btnUpgrade = Kit.PrimaryButton("Upgrade", "Heroes.Upgrade", OnUpgrade).Sized(300, 84).With(glint);
        return Kit.Panel(
                Kit.Well(
                        new Widget(Kit.Rays(190), Kit.Icon(Icons.Talents, 124).Bobbing(height: 4)),
                        Kit.Body("Talent.About")
                    )
                    .StretchX(),
                txtUpgradeNoti,
                Kit.Column(Kit.Pill(objCoin, txtCoinUpgrade).Sized(220, 56), btnUpgrade)
            )
            .Wide(400);
    }
}
