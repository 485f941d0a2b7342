/*
 * Turns the lesson pages. The buttons go through Turn to ShowPage, which alone sets currentStep;
 * Setup shows that same step again when the view is reopened. Going back leads to the menu through
 * the loading view.
 */
namespace AethraClash.Game;

/// <summary>How to play: one lesson a page. It reopens where it was left.</summary>
public sealed partial class TutorialView : View
{
    public int currentStep { get; private set; }

    protected override UI2DManager.UI2D? SceneBackdrop => UI2DManager.UI2D.ARCADE;

    public override void Setup(ViewParams? viewParams) => ShowPage(currentStep);

    public override void WalkedIn() => GlobalGUI.I.loadUIView.EndLoadView();

    public void OnNext() => Turn(1);

    public void OnPre() => Turn(-1);

    public override void OnBack()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.BACK);
        GlobalGUI.I.loadUIView.StartoadView(() => ViewManager.BackEmptyWithView(ViewIndex.MenuView));
    }

    void Turn(int by)
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CHOOSE);
        // Adding the length keeps the remainder from going negative: with 13 pages, back from 0
        // gives 12 % 13 = 12, and on from 12 gives 25... 26 % 13 = 0.
        ShowPage((currentStep + by + tutorialStep.Length) % tutorialStep.Length);
    }

    void ShowPage(int step)
    {
        currentStep = step;
        for (var i = 0; i < tutorialStep.Length; i++)
        {
            tutorialStep[i].Active = i == step;
            pageMarks[i].Tint = i == step ? Theme.Gold : Theme.Panel;
        }
    }
}
