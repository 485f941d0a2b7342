namespace AethraClash.Game;

/// <summary>The lucky spin: a wheel of coins, gems and a ticket, beside a hero who joins for ten tickets.</summary>
public sealed partial class CasinoView : View
{
    const string Location = nameof(CasinoView);

    static readonly DailyAllowance FreeSpins = new(DailyKeys.FreeWheelSpins, 1);
    static readonly DailyAllowance VideoSpins = new(DailyKeys.VideoWheelSpins, 5);

    readonly OwedRewards owed = new();
    bool isWatchingVideo;

    /// <summary>True from the start of a spin until its prize is presented.</summary>
    public bool isSpinning { get; private set; }
    public int CoinSpin { get; private set; }

    static FreeSpinVideoSchedule VideoWait => CurrentUser.main._FreeSpinVideoSchedule;
    static bool IsVideoSpinDue => !VideoSpins.IsUsedUp && !VideoWait.IsCounDown();
    bool IsBusy => isSpinning || isWatchingVideo;

    protected override UI2DManager.UI2D? SceneBackdrop => UI2DManager.UI2D.SHOP;

    public override void Setup(ViewParams? viewParams)
    {
        base.Setup(viewParams);
        foreach (var (index, slot) in sConfigReward.Index())
            ShowSlot(index, slot.ToCard().Reward);
        CoinSpin = LuckySpinTable.RaisedByMap(LuckySpinTable.Current.coinsPerSpin);
        FreeButton.ShowPrice(Icons.Coin, CoinSpin);
        ShowHero(GetIDHero());
        OnRemaining();
        UpdateUI();
    }

    public override void WalkedIn() => GlobalGUI.I.loadUIView.EndLoadView();

    public override void WalkedOut() => IdFromShop = -1;

    // The wheel does not read the back key: it is left by its button, and a dialog over it by that dialog's own.
    public override void OnBackKey() { }

    public override void OnBack()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.BACK);
        if (!isSpinning)
            GlobalGUI.I.loadUIView.StartoadView(() => ViewManager.SwitchPrevious(ViewIndex.SelectMapView));
    }

    public static string TimeToString(int time) => TimerText.TotalHours(TimeSpan.FromSeconds(time));

    public void OnAdsAvailable(bool result) => UpdateUI();

    public void OnRemaining() => txtRemaining.Text = VideoSpins.Text;

    /// <summary>Makes each button usable as its own rule allows, or shows the wait in its place.</summary>
    public void UpdateUI()
    {
        FreeButton.Interactable = FreeButton2.Interactable = AdsButton.Interactable = GemButton.Interactable = !IsBusy;
        AdsButton.Tone = AdsManager.Instance.IsVideoReady() ? Tone.Violet : Tone.Grey;
        AdsButton.Active = IsVideoSpinDue;
        FreeButton2.Active = !FreeSpins.IsUsedUp;
        var day = CurrentUser.main._OnedaySchedule;
        objFREE_WAIT.Show(FreeButton2.Active ? null : day);
        videoNotReaddy.Show(
            AdsButton.Active ? null
            : VideoSpins.IsUsedUp ? day
            : VideoWait
        );
    }

    protected override void OnCreate() => Node.Attach(owed);

    protected override void OnEnable()
    {
        isSpinning = isWatchingVideo = false;
        wheel.Halt();
        DataManager.I.WatchItems(this, OnChangeMoney);
    }

    protected override void Update()
    {
        UpdateUI();
        // The wheel stays on its prize for as long as that is being claimed.
        if (!isSpinning && !DialogManager.IsOpen)
            wheel.Sway();
    }
}
