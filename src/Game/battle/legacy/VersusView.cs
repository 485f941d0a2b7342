/*
 * Runs the hero select as a small set of states held in isP1Confirmed and isP2Confirmed. The
 * buttons and OnBack only work out the next state and hand it to Confirm, which stores it and
 * updates the captions, panels and start button to match. The heroes stay in view until P2 is
 * confirmed; then the stages take their place and the fight can start.
 */
namespace AethraClash.Game;

/// <summary>The hero select of the versus and training modes, in which each side confirms in turn.</summary>
public sealed class VersusView() : HeroSelectView(music: null)
{
    const string StartLoop = "animation";

    readonly StagePicker stage = new(width: 500);
    readonly FighterStand opponentStand = new FighterStand(facesLeft: true).Named("Opponent");
    readonly Amount coins = Kit.Amount(Icons.Coin);
    SlidingPanel stagePanel = null!;
    PlateButton btnP1 = null!;
    PlateButton btnP2 = null!;
    PlateButton btnStart = null!;
    bool isP1Confirmed;
    /// <summary>
    /// Set only together with isP1Confirmed, so P2 is never confirmed alone.
    /// </summary>
    bool isP2Confirmed;

    public override void Setup(ViewParams? viewParams)
    {
        base.Setup(viewParams);
        coins.Value = DataManager.I.aurel;
        txtTitle.Localized(Game.gameMode == GameMode.TRANING ? "Legacy.TrainingMode" : "Legacy.VersusMode");
        playerStand.Show(Game.LeadHero, isHero: true);
        opponentStand.ShowOpponent();
        // Each visit begins at stage 0, which also overwrites the stage held in GameManager.
        stage.OnSelectBackground(0);
        // The panel is built open, so Confirm would play its closing clip on entry. Once it is
        // shut, that Slide(false) finds nothing to change.
        stagePanel.Shut();
        Confirm(p1: false, p2: false);
    }

    public override void OnBackKey() { }

    /// <summary>
    /// Goes back in two steps: with P1 confirmed it only clears both sides, and the next press
    /// leaves for the menu.
    /// </summary>
    public override void OnBack()
    {
        if (!isP1Confirmed)
        {
            GoBackTo(ViewIndex.MenuView);
            return;
        }

        Play(MenuSoundIndex.BACK);
        Confirm(p1: false, p2: false);
    }

    /// <summary>
    /// In training one press confirms both sides, which brings up the stages at once. In any mode a
    /// press after P1 has confirmed cancels both.
    /// </summary>
    public void OnP1()
    {
        Play(MenuSoundIndex.CLICK);
        Confirm(p1: !isP1Confirmed, p2: !isP1Confirmed && Game.gameMode == GameMode.TRANING);
    }

    public void OnP2()
    {
        if (isP1Confirmed)
            Confirm(p1: true, p2: !isP2Confirmed);
    }

    protected override Widget Build()
    {
        btnStart = FightButton(StartFight);
        // One round lasts a second: the button grows to 1.05 of its size by the half and is back
        // at 1 when the loop repeats.
        anim.Add(StartLoop, new Clip { Loops = true }.Scale(btnStart, (0, 1), (0.5f, 1.05f), (1, 1)));
        return Arrange(
                opponentStand,
                stagePanel = new(SlidingPanel.StagesIn, SlidingPanel.StagesOut, stage),
                Prize(),
                Kit.Spacer(),
                Side("P1", btnP1 = Kit.PrimaryButton("P1", null, OnP1)),
                Side("P2", btnP2 = Kit.PrimaryButton("P2", null, OnP2)),
                Kit.Spacer(),
                btnStart
            )
            .WithHeader(Kit.Pill(coins));

        static Widget Side(string name, PlateButton button) =>
            button.Wide(200).With(Kit.Tag(new Label(Theme.Caption, name)).At(Anchor.Top, 0, 26).Floating());
    }

    void Confirm(bool p1, bool p2)
    {
        (isP1Confirmed, isP2Confirmed) = (p1, p2);
        btnP1.Caption.Localized(p1 ? "Legacy.Cancel" : "Legacy.Select");
        btnP2.Caption.Localized(
            p2 ? "Legacy.Cancel"
            : p1 ? "Legacy.Select"
            : "Legacy.Waiting"
        );
        (btnP1.Tone, btnP2.Tone) = p1 ? (Tone.Indigo, Tone.Gold) : (Tone.Gold, Tone.Indigo);
        // The two panels get opposite values, so one sinks as the other rises.
        heroList.Slide(!p2);
        stagePanel.Slide(p2);
        (btnStart.Interactable, btnStart.LocalScale) = (p2, Vector2.One);
        // The scale has just been put back to one, so a loop cut short does not leave the button
        // enlarged.
        if (p2)
            anim.Play(StartLoop);
        else
            anim.Stop();
    }
}
