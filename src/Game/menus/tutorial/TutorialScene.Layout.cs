namespace AethraClash.Game;

public sealed partial class TutorialScene
{
    /// <summary>How far above the enemy's centre the marker's tip hangs, in world units.</summary>
    const float MarkerHeight = 19;

    readonly LessonCard card = new LessonCard().At(Anchor.Top, 0, -122).Hidden();
    readonly Widget objAlert = Kit.Band(Kit.Title("Lesson.RealFight")).At(Anchor.Top, 0, -126).PoppingIn().Hidden();
    readonly Widget objTargetNPC = new Widget(
        new Column(0, Kit.Heading("Tutorial.MoveToHere").Colored(Theme.Gold), Arrow(180))
            .At(Anchor.Bottom)
            .Floating()
            .Bobbing(seconds: 0.8f)
    ).Hidden();

    /// <summary>An ordinary battle with the guide laid over it.</summary>
    public static void Build(Node root)
    {
        var guide = new TutorialScene();
        root.Add(
            new Widget(guide.objTargetNPC, guide.card, guide.objAlert)
                .Named(nameof(TutorialScene))
                .With(new Canvas { Order = CanvasOrder.Scene + 1 }, guide)
        );
        BattleScene.Build(root);
    }

    protected override void Update()
    {
        if (objTargetNPC.Active)
            objTargetNPC.Offset = Camera.Main!.ToCanvas(Enemy.Position + new Vector2(0, MarkerHeight));
    }

    static Image Arrow(float degrees) => Kit.Icon(Icons.ArrowUp, 52).Rotated(degrees);

    /// <summary>A ring around a control and an arrow at it, both reaching past it to be seen.</summary>
    static Widget Highlight(bool isAtTop) =>
        new Widget(
            Kit.Tinted(UiArt.Ring, Theme.Gold).Stretch(-18).Pulsing(amount: 0.07f, seconds: 0.7f).Overlapping(),
            Arrow(isAtTop ? 0 : 180)
                .At(isAtTop ? Anchor.Bottom : Anchor.Top, 0, isAtTop ? -72 : 72)
                .Bobbing(seconds: 0.7f)
                .Overlapping()
        )
            .Named("Highlight")
            .Stretch()
            .Floating();
}
