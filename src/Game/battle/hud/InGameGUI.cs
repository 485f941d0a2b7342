namespace AethraClash.Game;

/// <summary>The battle's HUD. It also answers the pause request, and leads from the last blow to the result.</summary>
public sealed partial class InGameGUI : SingletonMono<InGameGUI>
{
    const float KnockOutDelay = 1;
    const float VerdictDelay = 2;

    PopupPausePVP? pausePVP;

    /// <summary>The heroes whose cards were won after this fight, for the win popup to show.</summary>
    public List<int> ListIDHeroRW { get; } = [];

    /// <summary>The fallen fighter has hit the ground.</summary>
    public bool startShowDeadOne { get; set; }

    public void OnShowUI() => ShowGroups(true);

    /// <summary>Clears the screen for a cut-in. The bars stay, so that the move is seen to bite.</summary>
    public void OnHideUI() => ShowGroups(false);

    public void HideAll() => winImg.Active = loseImg.Active = false;

    public void OnPause()
    {
        // The button is within reach for a step or two before the revive offer, or the next screen, covers it.
        if (TutorialScene.isTutorial || Time.Scale == 0 || ViewManager.I.IsSwitching)
            return;

        if (GameManager.I.gameMode != GameMode.PVP)
        {
            // The screen takes a few steps to come, in which nobody may fall.
            PauseView.Freeze();
            ViewManager.SwitchView(ViewIndex.PauseView);
        }
        else if (pausePVP.IsAlive())
        {
            pausePVP.OnNo();
        }
        else
        {
            pausePVP = Templates.Create<PopupPausePVP>(PopupPausePVP.Path, Root);
        }
    }

    public void ExcuteReadyFX() => StartRoutine(ReadyFX());

    public void ExcuteWinFX() => StartRoutine(WinFX());

    public void ExcuteLoseFX() => StartRoutine(LoseFX());

    public IEnumerable<Wait> ReadyFX()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.FIGHT);
        skePlay.Play(Announcer.Fight);
        yield return Wait.NextFrame;
    }

    public IEnumerable<Wait> WinFX() => Announce(MenuSoundIndex.YOU_WIN, winImg);

    public IEnumerable<Wait> LoseFX() => Announce(MenuSoundIndex.YOU_LOSE, loseImg);

    protected override void Update()
    {
        // The press that closes the pause screen must not open it again.
        if (!Input.BackPressed || ViewManager.I.IsSwitching || InGameManager.I.pause)
            return;
        if (!DialogManager.TakeBackKeyOrHold() && InGameManager.I.isFighting)
            OnPause();
    }

    static void Reveal(Widget group, bool isShown) => (group.Opacity, group.IgnoresInput) = (isShown ? 1 : 0, !isShown);

    void ShowGroups(bool isShown)
    {
        if (TutorialScene.isTutorialUI)
            return;
        foreach (var group in tfAllUI)
            Reveal(group, isShown);
    }

    IEnumerable<Wait> Announce(MenuSoundIndex verdict, Widget banner)
    {
        yield return Wait.Seconds(KnockOutDelay);
        AudioManager.I.PlaySound(MenuSoundIndex.KO);
        skePlay.Play(Announcer.KnockOut);
        yield return Wait.Seconds(VerdictDelay);
        AudioManager.I.PlaySound(verdict);
        banner.Active = true;
    }
}
