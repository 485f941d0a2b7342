/*
 * Runs one spin from its video to its claim. OnEnable rolls fresh slots; the video's callback,
 * OnVideoEarned, uses up one of the day's spins and calls RequestSpin, which draws the slot,
 * enters the prize in the owed rewards and starts the routine that turns the wheel and then
 * claims. While isSpinning is set, neither another video nor leaving is possible.
 */
namespace AethraClash.Game;

/// <summary>
/// A consolation after a lost fight: one spin for coins, for a video. It is part of the battle's interface, which
/// switches it on and waits until it has switched itself off.
/// </summary>
public sealed partial class PopupFreeSpin : UIPage
{
    const string CloseFreeSpin = nameof(CloseFreeSpin);

    static readonly DailyAllowance Spins = new(DailyKeys.SpinsAfterLoss, 5);

    readonly OwedRewards owed = new();

    public static bool CanBeOffered => !Spins.IsUsedUp;
    public bool isSpinning { get; private set; }
    public IReadOnlyList<RewardConfig> configHero { get; } =
    [.. Enumerable.Range(0, PrizeWheel.SlotCount).Select(_ => new RewardConfig())];

    public void OnSpineVideo()
    {
        if (isSpinning)
            return;

        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        AdsManager.WatchVideo(nameof(PopupFreeSpin), OnVideoEarned);
    }

    public void RequestSpin()
    {
        isSpinning = true;
        // The slot is drawn and its prize owed before the wheel moves; the turning only shows a
        // result that is already settled.
        var slot = GetID_Reward();
        StartRoutine(CRGetReward(slot, owed.Add(Reward.Coins(configHero[slot].amount), nameof(PopupFreeSpin))));
    }

    /// <summary>
    /// OnHero gives each of the eight slots a chance of 10, so each weighs 10 in 80.
    /// </summary>
    public int GetID_Reward() => WeightedChoice.Draw([.. configHero.Select(slot => slot.chance)]);

    public void OnBack()
    {
        if (isSpinning)
            return;

        AudioManager.I.PlaySound(MenuSoundIndex.BACK);
        // Keeps further presses from restarting the clip while it plays; OnEnable lets input in
        // again.
        Root.IgnoresInput = true;
        anim.Play(CloseFreeSpin);
    }

    public void OnClose() => Node.Active = false;

    protected override void OnCreate() => Node.Attach(owed);

    protected override void OnEnable()
    {
        foreach (var (slot, cell) in configHero.Zip(cardItem))
        {
            // The slot must be rolled first, since the cell is given its values here.
            slot.OnHero();
            cell.OnShowItem(slot.currencyType, slot.idHero, slot.amount);
        }

        (isSpinning, btnVideo.Interactable, btnClose.Interactable) = (false, true, true);
        (Root.IgnoresInput, Root.Opacity) = (false, 1);
        btnClose.Caption.Localized("Other.Cancel");
        txtRemainingValue.Text = Spins.Text;
        wheel.Halt();
    }

    void OnVideoEarned()
    {
        Spins.Use();
        txtRemainingValue.Text = Spins.Text;
        // The routine turns only the close button on again. The video button stays off until the
        // next OnEnable, so one showing gives one spin.
        btnVideo.Interactable = btnClose.Interactable = false;
        RequestSpin();
    }

    IEnumerable<Wait> CRGetReward(int slot, OwedReward prize)
    {
        yield return Wait.For(wheel.SpinTo(slot));
        prize.Claim(isX2: true);
        (isSpinning, btnClose.Interactable) = (false, true);
        btnClose.Caption.Localized("Dialog.Continue");
    }
}
