/*
 * Runs the ways to open a chest and keeps the card in step with keys and timer. A free opening
 * resets the timer, a key is spent, or gems are paid, and then the subclass's reward method ends
 * in Reveal. Update compares the current state with the last one shown and repaints only on a
 * difference.
 */
namespace AethraClash.Game;

/// <summary>One chest of the shop: opened for free when its timer has run out, for a key, or for gems.</summary>
public abstract partial class ChestTab(PopupIAP iapView) : UIPage
{
    (int Keys, int Seconds, bool IsFree)? shown;

    public bool CanOpen => !Schedule.IsCounDown() || Keys > 0;

    protected abstract CountdownSchedule Schedule { get; }
    protected abstract int Keys { get; }

    /// <summary>The name of its keys for analytics, which counts every chest opened as a key spent.</summary>
    protected abstract string KeyItem { get; }

    /// <summary>
    /// Separate from CanOpen so that a subclass can hold back the free button while the chest still
    /// counts as openable.
    /// </summary>
    protected virtual bool ShowsFree => !Schedule.IsCounDown();

    protected string Location => GetType().Name;

    public abstract void OnOpenFree();

    public virtual void OnOpenKey()
    {
        // Without a key, the button leads to the packs panel and nothing is spent.
        if (Keys < 1)
        {
            iapView.GoToPanel(PopupIapParams.TypePopup.PACKS);
            return;
        }

        SpendKey();
        OnOpenReward();
    }

    protected abstract void SpendKey();

    protected abstract void OnOpenReward();

    protected void OpenForFree()
    {
        Schedule.OnResetTimer();
        OnOpenReward();
        FirebaseAnalyticsManager.instance.spend_virtual_currency(KeyItem, 1, Location);
    }

    protected void OpenForGems(int price, int chests, string location, Action open)
    {
        // The chest opens only once the gems are taken; a refusal leads to the gems panel instead.
        if (!DataManager.I.TrySpendDiamond(price, location))
        {
            iapView.GoToPanel(PopupIapParams.TypePopup.GEMS);
            return;
        }

        open();
        FirebaseAnalyticsManager.instance.spend_virtual_currency(KeyItem, chests, location);
    }

    protected void Reveal(RewardParams cards)
    {
        figure.Open();
        AudioManager.I.PlaySound(MenuSoundIndex.OPEN_CARD);
        DialogManager.Show(DialogIndex.PopupShowReward, cards);
    }

    protected virtual void OnShowFree() => (btnKey.Active, btnKey.Tone) = (Keys > 0, Tone.Blue);

    protected override void OnEnable()
    {
        // Forgets the last state so that the refresh below repaints even if nothing has changed.
        shown = null;
        OnRefressItem();
        figure.Enter();
    }

    protected override void Update() => OnRefressItem();

    void OnShowHasKey() => (btnKey.Active, btnKey.Tone) = (true, Tone.Blue);

    /// <summary>
    /// Stays active without keys, in another tone, because pressing it leads to the packs.
    /// </summary>
    void OnShowNokey() => (btnKey.Active, btnKey.Tone) = (true, Tone.Indigo);

    void OnRefressItem()
    {
        var state = (Keys, Schedule.SecondsLeft, ShowsFree);
        if (shown == state)
            return;

        (shown, btnFree.Active) = (state, ShowsFree);
        btnKey.Caption.Set($"{Keys}/1");
        // Must come before OnShowFree, since the epic tab overrides this number there with Keys +
        // 1.
        keysHeld.Value = Keys;
        if (ShowsFree)
            OnShowFree();
        else if (Keys > 0)
            OnShowHasKey();
        else
            OnShowNokey();

        txtTimeSchedule.Color = Schedule.IsCounDown() ? Color.White : Theme.Health;
        txtTimeSchedule.Text = Schedule.IsCounDown()
            ? Localization.Get("Chest.GetForFree", $" {Schedule.GetTimer()}")
            : Localization.Get("Chest.Ready");
    }
}
