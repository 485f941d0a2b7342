/*
 * Builds one side's hub as a tree of widgets and holds the labels, bars and seats that SetAvatar,
 * SetHp and SetKi later change. The constructor places everything as for the left side, then flips
 * the whole tree for the enemy with a horizontal scale of -1. Writing is scaled by the same value
 * once more, because -1 times -1 is 1 and it reads normally again.
 */
namespace AethraClash.Game;

public sealed partial class Hub
{
    const float BarsLeft = 108;
    const int KiNotches = 4;

    readonly Label txtName = Kit.Text(null, Theme.Inked(25) with { Uppercase = true });
    readonly Label txtHp = new Label(Theme.Inked(19)).Named("Hp");
    readonly Label TXT_KI = new Label(Theme.Inked(25) with { Color = Theme.Energy }).Named("Ki");
    readonly RankBadge rank = Kit.Rank(size: 34);
    /// <summary>
    /// The picture inside the avatar's frame, kept so that SetAvatar can swap the face alone.
    /// </summary>
    readonly Image IMG_AVATAR;

    /// <summary>Both sides are laid out as the left one; the right one is mirrored, and its writing mirrored back.</summary>
    public Hub(bool isPlayer)
    {
        this.isPlayer = isPlayer;
        float side = isPlayer ? 1 : -1;
        var avatar = new AvatarFrame(104) { Color = isPlayer ? Color.Hex(0x55E6FF) : Color.Hex(0xFF5A7A) };
        IMG_AVATAR = avatar.Head;
        // One seat for each bench control, in that order. The enemy's seats get null, so they show
        // no keycap and take no presses.
        charHubs =
        [
            .. BattleControls.Bench.Select(
                (control, seat) => new CharHub(isPlayer ? control : null, side).Named($"Seat{seat + 1}")
            ),
        ];
        var ki = new Row(5, Kit.Text("Battle.Ki", TXT_KI.Style), TXT_KI);

        this.Named(isPlayer ? "PlayerHub" : "EnemyHub")
            .Tall(200)
            .Scaled(side, 1)
            .With(
                txtName.At(Anchor.TopLeft, 134, -7).Scaled(side, 1).Floating(),
                new Widget(IMG_DELAYHP.Stretch(), IMG_HP.Stretch(), txtHp.At(Anchor.Left, 30).Scaled(side, 1))
                    .Tall(42)
                    .StretchX()
                    .Margin((BarsLeft, 35, 0, 0))
                    .At(Anchor.Top)
                    .Floating(),
                new Row(4, IMG_KI.Grow().With(Notches()), new Widget(ki.At(Anchor.Left).Scaled(side, 1)).Wide(160))
                    .Tall(30)
                    .StretchX()
                    .Margin((BarsLeft + 18, 77, 0, 0))
                    .At(Anchor.Top)
                    .Floating(),
                avatar.At(Anchor.TopLeft, 10, -11).Floating(),
                rank.At(Anchor.TopLeft, 88, -82).Scaled(side, 1).Floating(),
                Bench = new Row(0, charHubs).At(Anchor.TopLeft, 9, -120).Floating()
            );
    }

    /// <summary>
    /// Lies after the red trail and has no track of its own, so the trail shows through where HP
    /// was just lost.
    /// </summary>
    public ProgressBar IMG_HP { get; } =
        new()
        {
            Tone = Tone.Green,
            Fill = 1,
            HasTrack = false,
        };
    public ProgressBar IMG_DELAYHP { get; } = new() { Tone = Tone.Red, Fill = 1 };
    public ProgressBar IMG_KI { get; } = Kit.Bar(Tone.Blue, 28);
    public CharHub[] charHubs { get; }
    public Widget Bench { get; }

    /// <summary>It belongs on the attacker's side of the screen, so the HUD places it.</summary>
    public ComboCounter Combo { get; } = new();

    static Row Notches()
    {
        // Starts with a spacer, and each pass adds a mark and another spacer: 4 marks between 5
        // spacers, which part the bar into fifths.
        var row = new Row(0, Kit.Spacer()).Stretch(5).Floating();
        for (int notch = 0; notch < KiNotches; notch++)
            row.With(new Image(Theme.Ink.WithAlpha(0.45f)).Sized(2, 19).Rotated(-19), Kit.Spacer());
        return row;
    }
}
