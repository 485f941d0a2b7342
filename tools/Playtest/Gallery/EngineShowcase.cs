/*
 * Assembles one canvas from a panel of widgets, a panel of greetings and several moving visuals
 * over a backdrop. Build is the way in, and the private helpers each make one piece of it.
 * EnginePage finds the text field and the list by the names "Name" and "List" to type and scroll,
 * so those names have to stay.
 */
namespace AethraClash.Playtest;

/// <summary>One screen with a little of all that the engine draws: widgets, five languages, skeletons and particles.</summary>
static class EngineShowcase
{
    /// <summary>
    /// Each line carries colour and bold tags, so the markup is tried along with accents and
    /// Japanese script.
    /// </summary>
    static readonly string[] Greetings =
    [
        "The sky is <color=#4DF3FF>ours</color> to <b>defend</b>!",
        "Bầu trời này do <color=#4DF3FF>chúng ta</color> <b>bảo vệ</b>!",
        "この空は<color=#4DF3FF>私たち</color>が<b>守る</b>！",
        "O céu é a <color=#4DF3FF>nossa</color> <b>missão</b>!",
        "¡El cielo es <color=#4DF3FF>nuestro</color>, <b>compañeros</b>!",
    ];

    /// <summary>
    /// The second fighter is mirrored by a scale of -1 across, which turns it towards the first,
    /// and the clash of beams sits between them.
    /// </summary>
    public static void Build() =>
        Canvas
            .Create("Engine", 0)
            .Root.With(
                new Backdrop(Backdrops.Menu),
                Widgets().At(Anchor.Left, 24),
                Texts().At(Anchor.TopRight, -24, -24),
                Visual(new Effect("aura-power"), x: 40, y: -212),
                Visual(Fighter(0, "Skill_Beam"), x: 40, y: -300),
                Visual(Fighter(5, "Victory"), x: 480, y: -300).Scaled(-1, 1),
                Visual(new Effect("beam-clash"), x: 270, y: -200, zoom: 3)
            );

    static Widget Widgets()
    {
        // Shown at 7 of 10, so that both the filled and the empty part can be seen.
        var bar = Kit.Bar(Tone.Green, 30);
        bar.Show(7, 10);
        return Kit.Panel(
                Kit.Title().Says("Widgets"),
                Kit.Row(
                    Kit.PrimaryButton("On", "Storage.Continue", () => { }).Sized(180, 60),
                    Kit.PrimaryButton("Grey", "Storage.Continue", () => { }).Sized(180, 60).Greyed()
                ),
                bar.StretchX(),
                Kit.Row(
                    Kit.Switch("Switch", () => { }),
                    new Image(Icons.Gem) { Fill = 0.7f, FillMode = FillMode.Clockwise }.Sized(64),
                    Kit.Icon(Icons.Life, 64).Greyed(),
                    Kit.Icon(Icons.Life, 64).Faded(0.4f)
                ),
                Kit.Well(new TextField(Theme.Inked(26)).Named("Name").Sized(320, 36)).StretchX(),
                Kit.Scroll(Axis.Vertical, Kit.Column([.. Enumerable.Range(0, 6).Select(ListRow)]).StretchX())
                    .Named("List")
                    .Tall(230)
                    .StretchX()
            )
            .Wide(430);
    }

    /// <summary>
    /// Amounts grow by 250 a row, from 250 for hero 0 to 1500 for hero 5, which tries three and
    /// four digits in the same column.
    /// </summary>
    static Widget ListRow(int hero) =>
        Kit.ListRow(Kit.Icon(Portraits.Hero(hero, 0), 52), Kit.Spacer(), Kit.Amount(Icons.Gem, 250 * (hero + 1)));

    /// <summary>
    /// Each greeting appears twice, in the caption style and in the body style, and the fixed
    /// widths make both wrap inside their own column.
    /// </summary>
    static Widget Texts() =>
        Kit.Panel([
            .. Greetings.Select(text => Kit.Row(Kit.Caption().Says(text).Wide(340), Kit.Body().Says(text).Wide(380))),
        ]);

    /// <summary>
    /// Sets the text as it stands, where the kit's own labels are given keys such as
    /// "Dialog.Claim", and returns the label so that calls can be chained.
    /// </summary>
    static Label Says(this Label label, string text)
    {
        label.Text = text;
        return label;
    }

    static Skeleton Fighter(int hero, string animation)
    {
        var (skeleton, data) = (new Skeleton(), FighterSkeletons.Hero(hero));
        // The data has to be loaded before Play, since the animation is looked up in it. The hero
        // wears the first of its skins.
        skeleton.Load(data, data.Skins[0].Name);
        skeleton.Play(animation, loop: true);
        return skeleton;
    }

    /// <summary>
    /// Zoom is pixels for each world unit; the default suits the fighters, and the clash of beams
    /// passes a smaller one.
    /// </summary>
    static Widget Visual(IVisual visual, float x, float y, float zoom = 5.5f) =>
        new VisualWidget(visual) { Zoom = zoom }.Shifted(x, y);
}
