/*
 * Keeps the lives dialog in step with the player's life system and hands out the refill. Update
 * polls and redraws through OnRefresh, while the gem and video buttons both end in Grant, which
 * flies the reward from the icon.
 */
namespace AethraClash.Game;

/// <summary>Counts down to the next life, and sells more for gems or a video.</summary>
public sealed partial class PopupLife : BaseDialog
{
    const int RefillPrice = 50;

    static readonly Reward Refill = Reward.Lives(30);

    (long Second, int Lives) shown;

    static LifeSystemTask Lives => CurrentUser.main.lifeSystem;

    public override void Setup(DialogParams? dialogParams) => OnRefresh();

    public void OnRefresh()
    {
        txtDesc.Text = Lives.IsFull()
            ? Localization.Get("Other.DogtagFull")
            : Localization.Get("Other.DogtagDesc", Lives.GetTimer());
        barLives.Show(Lives.LifeCurrent, LifeSystemTask.MaxLife);
    }

    public void OnGem()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        // The spending decides the branch: Grant runs only if the 50 gems were taken, otherwise
        // the shortage notice appears.
        if (DataManager.I.TrySpendDiamond(RefillPrice, nameof(PopupLife)))
            Grant();
        else
            Shortage.Show(CurrencyType.GEM, optionKey: "Other.OK");
    }

    public void OnFree()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        AdsManager.WatchVideo(nameof(PopupLife), Grant);
    }

    public void OnBack() => DialogManager.Hide(MenuSoundIndex.BACK);

    protected override void Update()
    {
        // Dividing by the ticks in a second leaves whole seconds, so frames within one second
        // compare equal and skip the redraw unless the life count changes.
        var now = (TrueTime.Now.Ticks / TimeSpan.TicksPerSecond, Lives.LifeCurrent);
        if (shown == now)
            return;

        shown = now;
        OnRefresh();
    }

    void Grant()
    {
        tfDogtag.Punch();
        Refill.Fly(tfDogtag.Center, nameof(PopupLife));
    }
}
