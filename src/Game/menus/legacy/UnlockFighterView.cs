/*
 * Presents the fighter that GameManager's npc points to, then leads on to the arcade view by the
 * OK button or by going back.
 */
namespace AethraClash.Game;

/// <summary>The arcade mode's announcement of a new challenger. Nothing in the live game opens it.</summary>
public sealed class UnlockFighterView : View
{
    /// <summary>
    /// Made with the view rather than in Build, so Setup can set its picture whichever runs first.
    /// </summary>
    readonly Image newFighterImage = new();

    protected override UI2DManager.UI2D? SceneBackdrop => UI2DManager.UI2D.ARCADE;

    public override void Setup(ViewParams? viewParams)
    {
        base.Setup(viewParams);
        // A negative npc falls back to fighter 0.
        newFighterImage.Picture = Portraits.FighterBust(Math.Max(0, GameManager.I.npc));
    }

    public override void OnBack() => ViewManager.SwitchView(ViewIndex.ArcadeView);

    protected override Widget Build() =>
        new Column(
            Theme.LargeGap,
            Kit.Banner("Hero.NewFighter"),
            new Widget(Kit.Rays(620), Kit.Framed(newFighterImage, Tone.Red).Sized(320)).PoppingIn(),
            Kit.PrimaryButton("OK", "Other.OK", OnBack)
        );
}
