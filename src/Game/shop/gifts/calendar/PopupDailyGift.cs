namespace AethraClash.Game;

/// <summary>The week's calendar. It claims today's gift by itself, and offers tomorrow's for a video.</summary>
public sealed partial class PopupDailyGift : UIPage
{
    public const int DaysPerWeek = 7;

    const string FirstShowingKey = "first.hero3";
    const float ClaimDelay = 1;

    Action? claimCallback;
    Action<bool>? onClose;

    /// <summary>Today's gift is unclaimed, or tomorrow's is on offer, which it is not on a week's last day.</summary>
    public static bool IsGiftWaiting =>
        !Data.isCollectDailyGift || (!Data.isCollectNextDailyGiftByAds && giftUIId < DaysPerWeek - 1);

    /// <summary>A gift was claimed during this showing.</summary>
    public bool isCollected { get; private set; }

    static DataManager Data => DataManager.I;
    static DailyItem[] dailyItems => GiftTable.Current.dailyItems;
    static int giftId => Data.saveData.DailyGiftDay;
    static int giftUIId => giftId % DaysPerWeek;

    public static void OnShowCoinPacks() => DialogManager.ShowShop(PopupIapParams.TypePopup.COINS);

    public static void OnShowGemPacks() => DialogManager.ShowShop(PopupIapParams.TypePopup.GEMS);

    public void Show(Action? claimCallback = null, Action<bool>? onClose = null)
    {
        if (Node.Active)
            return;

        Node.Active = true;
        if (Preferences.Current.GetInt(FirstShowingKey) == 0)
        {
            Preferences.Current.SetInt(FirstShowingKey, 1);
            CurrentUser.main._SaleHeroSchedule.OnResetTimer();
        }

        Data.CheckResetNewDay();
        (this.claimCallback, this.onClose) = (claimCallback, onClose);
        ShowWeek();
        if (!Data.isCollectDailyGift)
            StartRoutine(ClaimOnceSeen());
    }

    /// <summary>Claims today's gift, or once that is claimed, tomorrow's.</summary>
    public void OnClaim()
    {
        var day = Data.isCollectDailyGift ? giftId + 1 : giftId;
        if (day == giftId)
            Data.isCollectDailyGift = true;
        else
            Data.isCollectNextDailyGiftByAds = true;

        isCollected = true;
        ShowWeek();
        dailyItems[day].Pay();
    }

    /// <summary>Leaves the panel; after a gift, a sale is offered.</summary>
    public void Back()
    {
        if (!Node.Active)
            return;

        var offersSale = isCollected;
        claimCallback?.Invoke();
        Node.Active = false;
        onClose?.Invoke(false);
        if (offersSale)
            DialogManager.Show(
                GameManager.I.RandomSalePack() switch
                {
                    0 => DialogIndex.PopupRemoveAds,
                    1 => DialogIndex.PopupPackMoney,
                    _ => DialogIndex.PackCombo,
                }
            );
    }

    protected override void OnDisable() => isCollected = false;

    // The menu opens the calendar under the loading overlay, and may put a sale on top of it.
    IEnumerable<Wait> ClaimOnceSeen()
    {
        yield return Wait.Until(IsUncovered);
        yield return Wait.Seconds(ClaimDelay);
        yield return Wait.Until(IsUncovered);
        OnClaim();
    }

    static bool IsUncovered() => !GlobalGUI.I.IsCovering && DialogManager.CurrentDialog() is OnlineAndFreeDialog;

    void ShowWeek()
    {
        txtWeek.Localized("DailyGift.Week", null, giftId / DaysPerWeek + 1);
        foreach (var (day, tile) in dailyItemUIs.Index())
            tile.Show(StateOf(day), dailyItems[giftId - giftUIId + day], canBeTaken: Data.isCollectDailyGift);
    }

    static DailyItemUI.State StateOf(int day) =>
        (day - giftUIId) switch
        {
            < 0 => DailyItemUI.State.Claimed,
            0 => Data.isCollectDailyGift ? DailyItemUI.State.Claimed : DailyItemUI.State.Today,
            1 => Data.isCollectNextDailyGiftByAds ? DailyItemUI.State.Claimed : DailyItemUI.State.EarlyByVideo,
            _ => DailyItemUI.State.Coming,
        };
}
