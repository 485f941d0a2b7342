/*
 * Assembles the battle's HUD into one canvas widget and wires its pieces together. Create makes
 * the component and Build fills in the members that start as null, so they may be used only after
 * Create has returned. The component is attached to the canvas it builds, which is what lets Root
 * cast its node to a widget.
 */
namespace AethraClash.Game;

public sealed partial class InGameGUI
{
    readonly Announcer skePlay = new();
    readonly Widget winImg = Announcer.Verdict(isWin: true).Hidden();
    readonly Widget loseImg = Announcer.Verdict(isWin: false).Hidden();
    /// <summary>
    /// The groups that ShowGroups fades out for a cut-in and back in. Until Build fills it, that
    /// loop has nothing to do.
    /// </summary>
    Widget[] tfAllUI = [];

    /// <summary>The canvas, on which the battle's own popups are put.</summary>
    public Widget Root => (Widget)Node;

    public Hub p1Hub { get; } = new(isPlayer: true);
    /// <summary>
    /// Only this hub counts hits, so the combo shown is the player's; ShowHit on the other hub
    /// returns at once.
    /// </summary>
    public Hub p2Hub { get; } = new(isPlayer: false) { isShowHit = true };
    public ControlPanel tfControl { get; private set; } = null!;
    public Widget menuBtn { get; private set; } = null!;

    /// <summary>Shown while two beams struggle.</summary>
    public Widget pushBtn { get; } = PushButton().Hidden();

    /// <summary>The panel offered after a first win. The result waits until it has switched itself off.</summary>
    public Widget objLuckyCard { get; private set; } = null!;

    /// <summary>The panel offered after some losses. The result waits until it has switched itself off.</summary>
    public Widget objFreeSpin { get; private set; } = null!;

    public static Widget Create(InputNote note) => new InGameGUI().Build(note);

    public static Widget PushButton() =>
        new Column(
            Theme.SmallGap,
            Kit.Text("Battle.Push", Theme.Golden(44)).Pulsing(amount: 0.1f, seconds: 0.3f),
            new Widget(Kit.Rays(340), new ControlButton(BattleControls.Push, Icons.ControlAttack, Tone.Gold, 160))
        )
            .Shifted(0, 90)
            .PoppingIn();

    Widget Build(InputNote note)
    {
        var notices = new NoticeBoard();
        note.Noticed += notices.Show;
        tfControl = new(note);
        menuBtn = new Button(OnPause, new Image(UiArt.Hexagon).Sized(84), Kit.Icon(Icons.Pause, 40))
            .Named("Pause")
            .PoppingIn()
            .Hidden();
        // SeeThrough fades the children of its widget, so the button needs a parent of its own.
        // The seat also has a fixed size, whether or not the button is shown.
        var pauseSeat = new Widget(menuBtn).Sized(116, 108).At(Anchor.Top);
        foreach (var cover in new Widget[] { tfControl, p1Hub, p2Hub, pauseSeat })
            cover.Attach(new SeeThrough());
        var luckyCard = new PopupLuckyCard();
        // Each hero won from the card goes straight into the list that the win popup shows.
        luckyCard.HeroWon += ListIDHeroRW.Add;
        tfAllUI = [tfControl, pauseSeat, p1Hub.Bench, p2Hub.Bench];

        // The enemy hub's combo stands at the left, on the player's side. The other hub's is not
        // placed, as it never counts.
        return new Widget(
            new Row(0, p1Hub.Grow(), pauseSeat, p2Hub.Grow()) { Align = Alignment.Start }
                .StretchX()
                .At(Anchor.Top),
            p2Hub.Combo.At(Anchor.TopLeft, 0, -218),
            tfControl,
            pushBtn,
            notices.At(Anchor.Bottom, 0, 130),
            skePlay,
            winImg,
            loseImg,
            objLuckyCard = luckyCard.Assemble().Hidden(),
            objFreeSpin = new PopupFreeSpin().Assemble().Hidden()
        ).Named(nameof(InGameGUI)).With(new Canvas { Order = CanvasOrder.Scene }, this);
    }
}
