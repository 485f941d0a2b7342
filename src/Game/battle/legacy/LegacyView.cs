/*
 * Gives derived screens a common way in and out: walking in starts the music track, ends the
 * loading view and shows the guide, and walking out stops the music. A derived screen assigns
 * tutorialView while it builds itself, or leaves it null to go without a guide.
 */
namespace AethraClash.Game;

/// <summary>What the screens of the older flow share: the backdrop, the music, the curtain and an optional guide.</summary>
public abstract class LegacyView(MusicIndex? music) : View
{
    protected static GameManager Game => GameManager.I;

    protected TutorialView1? tutorialView { get; set; }

    protected override UI2DManager.UI2D? SceneBackdrop => UI2DManager.UI2D.ARCADE;

    public override void WalkedIn()
    {
        if (music is { } track)
            AudioManager.I.PlayMusic(track);
        GlobalGUI.I.loadUIView.EndLoadView();
        tutorialView?.OnShow();
    }

    public override void WalkedOut() => AudioManager.I.StopMusic();

    /// <summary>
    /// A running guide takes the back key for itself and moves on a step, so the screen is not left
    /// halfway through it.
    /// </summary>
    public override void OnBackKey()
    {
        if (tutorialView is { isTutorialRunning: true })
            tutorialView.OnNextTutorial();
        else
            base.OnBackKey();
    }

    protected static void Play(MenuSoundIndex sound) => AudioManager.I.PlaySound(sound);

    protected static void GoBackTo(ViewIndex view)
    {
        Play(MenuSoundIndex.BACK);
        ViewManager.SwitchBehindCurtain(view);
    }
}
