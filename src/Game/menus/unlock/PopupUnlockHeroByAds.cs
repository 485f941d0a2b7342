namespace AethraClash.Game;

/// <summary>Offers a hero after a win, free or for a video. It lies over the fight until it destroys itself.</summary>
public sealed partial class PopupUnlockHeroByAds : UIPage
{
    public const string Template = "ui/Popup/PopupUnlockByAds";

    const float ExitDelay = 2;

    int _idHero;
    bool _isUnlockAds;

    /// <summary>Makes and shows the popup; it is alive until the player is done with it.</summary>
    public static PopupUnlockHeroByAds Offer(int idHero, bool isUnlockAds, Node? parent = null)
    {
        var popup = Templates.Create<PopupUnlockHeroByAds>(Template, parent ?? ViewManager.I.Node);
        popup.Show(idHero, isUnlockAds);
        return popup;
    }

    public void Show(int idHero, bool isUnlockAds)
    {
        (_idHero, _isUnlockAds) = (idHero, isUnlockAds);
        if (ConfigDataManager.configHeroData.records.ElementAtOrDefault(idHero) is not { } hero)
        {
            Log.Error("Invalid hero ID or records are not initialized!");
            // The win popup waits for this one to go.
            Node.Destroy();
            return;
        }

        (txtName.Text, imgRank.Rank) = (hero.name, hero.getRank());
        heroUI.OnShow(idHero);
        heroUI.Perform("show_ultimate");
        objAds.Active = isUnlockAds;
        btnUnlock.Tone = isUnlockAds ? Tone.Violet : Tone.Gold;
        objExit.Active = false;
        anim.Play(OpenClip);
        StartRoutine(TutorialScene.isTutorial ? WaitForEntrance() : ShowExitLater());
    }

    public void OnClickUnlock()
    {
        if (_isUnlockAds)
            AdsManager.WatchVideo($"Unlock_Hero_{_idHero}", OnUnlock);
        else
            OnUnlock();
    }

    public void OnUnlock()
    {
        StopRoutines();
        btnUnlock.Active = objExit.Active = false;
        DialogManager
            .Show(DialogIndex.PopupUnlock, new PopupUnlockParams { ID = _idHero })
            ?.onClose += () => StartRoutine(Close());
    }

    /// <summary>Ends the offer. A free hero is given even when it was not taken.</summary>
    public void Off()
    {
        if (!_isUnlockAds)
            ConfigDataManager.configHeroData.records[_idHero].setUnlocked();
        Node.Destroy();
    }

    IEnumerable<Wait> ShowExitLater()
    {
        yield return Wait.RealSeconds(ExitDelay);
        objExit.Active = true;
    }

    IEnumerable<Wait> WaitForEntrance()
    {
        Preferences.Current.SetInt("unlock_hero_tut", 1);
        btnUnlock.Interactable = false;
        yield return Wait.Until(() => anim.Playing is null);
        btnUnlock.Interactable = hand.Active = true;
    }

    IEnumerable<Wait> Close()
    {
        yield return Wait.RealSeconds(anim.Play(CloseClip));
        Off();
    }
}
