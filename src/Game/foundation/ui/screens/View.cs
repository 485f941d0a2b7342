namespace AethraClash.Game;

/// <summary>A full screen. The <see cref="ViewManager"/> shows one at a time.</summary>
public abstract class View : UIPage
{
    public ViewIndex viewID { get; internal set; } = ViewIndex.None;

    /// <summary>Markers that show only while the double-gem sale runs.</summary>
    protected List<Node> objX2 { get; } = [];

    /// <summary>The main scene's backdrop behind this screen; without one, the last screen's stays.</summary>
    protected virtual UI2DManager.UI2D? SceneBackdrop => null;

    /// <summary>
    /// Whether the screen goes back only once no dialog is open. Otherwise it goes back also under a dialog that ignores
    /// the back key.
    /// </summary>
    protected virtual bool BackWaitsForDialogs => false;

    /// <summary>The back key was pressed while the screen is the current one: it closes a dialog, or else goes back.</summary>
    public virtual void OnBackKey()
    {
        if (!(BackWaitsForDialogs ? DialogManager.TakeBackKeyOrHold() : DialogManager.TakeBackKey()))
            OnBack();
    }

    public virtual void OnBack() { }

    public virtual void Setup(ViewParams? viewParams)
    {
        foreach (var marker in objX2)
            marker.Active = CurrentUser.main._X2SuperSaleSchedule.IsCounDown();
    }

    public virtual void Refresh() { }

    public virtual bool PreWalkIn()
    {
        if (SceneBackdrop is { } backdrop)
            UI2DManager.I.ShowUI(backdrop);
        return true;
    }

    public virtual bool PreWalkOut() => true;

    public virtual void WalkedIn() { }

    public virtual void WalkedOut() { }

    /// <summary>Starts the entry animation, the clip "WalkIn" if there is one, and gives its length in seconds.</summary>
    public virtual float WalkIn() => PlayIfPresent(nameof(WalkIn));

    /// <summary>Starts the exit animation, the clip "WalkOut" if there is one, and gives its length in seconds.</summary>
    public virtual float WalkOut() => PlayIfPresent(nameof(WalkOut));

    public virtual void OnShowChest() => DialogManager.ShowShop(PopupIapParams.TypePopup.CHEST);

    public void OnShowPacks() => DialogManager.ShowShop(PopupIapParams.TypePopup.PACKS);

    public void OnShowGemPacks() => DialogManager.ShowShop(PopupIapParams.TypePopup.GEMS);

    public void OnShowCoinPacks() => DialogManager.ShowShop(PopupIapParams.TypePopup.COINS);

    public void OnShowTicket()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        DialogManager.Show(DialogIndex.PopupLife);
    }

    float PlayIfPresent(string clip) => anim.Has(clip) ? anim.Play(clip) : 0;
}
