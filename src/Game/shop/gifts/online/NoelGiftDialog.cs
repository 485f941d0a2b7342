/*
 * Shows the timed gifts and their video twins in two lanes and keeps their states current. Refresh
 * works out each state from the reward counter, the seconds left and the twins' preferences, then
 * hands it to the item's Show. Setup refreshes once on opening, and Update does so from then on.
 */
using static AethraClash.Game.ItemOnlineReward;

namespace AethraClash.Game;

/// <summary>The online gifts: one after another for time played, each with a twin for a video.</summary>
public sealed class NoelGiftDialog : BaseDialog
{
    ItemOnlineReward[] itemOnlineRewards = [];
    ItemOnlineReward[] itemOnlineRewardsVideo = [];

    /// <summary>
    /// The second test matters after the last gift: NextGift then equals the table's length, and
    /// elapsed time alone must not report a gift.
    /// </summary>
    public static bool IsGiftWaiting => SecondsLeft <= 0 && NextGift < GiftTable.Current.onlineGifts.Length;

    /// <summary>
    /// The counter is the index of the last gift collected, so gift 0 is next when it stands at -1.
    /// </summary>
    static int NextGift => DataManager.I.get_online_reward_counter + 1;

    public static void OnShowGems() => DialogManager.ShowShop(PopupIapParams.TypePopup.GEMS);

    public static void OnShowCoins() => DialogManager.ShowShop(PopupIapParams.TypePopup.COINS);

    public static void OnBack() => DialogManager.Hide(MenuSoundIndex.CLICK);

    public override void Setup(DialogParams? dialogParams)
    {
        // Must precede Refresh, so that the states are read after the check for a new day.
        DataManager.I.CheckResetNewDay();
        Refresh();
    }

    protected override void Update() => Refresh();

    protected override Widget Build()
    {
        var table = GiftTable.Current;
        itemOnlineRewards = [.. table.onlineGifts.Select((gift, id) => new ItemOnlineReward(gift, id, isTwin: false))];
        itemOnlineRewardsVideo =
        [
            .. table.onlineVideoGifts.Select((gift, id) => new ItemOnlineReward(gift, id, isTwin: true)),
        ];
        return new Column(
            Theme.SmallGap,
            Lane(Icons.Clock, "Online.Play", itemOnlineRewards),
            Lane(Icons.Video, "Online.Bonus", itemOnlineRewardsVideo),
            new GiftFooter("Online.Hint", new ResetClock(TimerText.Clock))
        ).Stretch();
    }

    static Row Lane(Picture icon, string key, ItemOnlineReward[] gifts) =>
        new Row(0, Kit.Surface(UiArt.Well), new Column(4, Kit.Icon(icon, 64), Kit.Caption(key)).Grow())
            .With(gifts)
            .Pad((12, 0, 16, 0))
            .Grow()
            .StretchX();

    /// <summary>
    /// With NextGift at 2, gifts 0 and 1 are collected and gift 3 waits, while gift 2 counts down
    /// until SecondsLeft reaches 0.
    /// </summary>
    static ItemState StateOfTimeGift(int id) =>
        id < NextGift ? ItemState.COLLECTED
        : id > NextGift ? ItemState.WAIT_COUNTDOWN
        : SecondsLeft > 0 ? ItemState.TIMER_COUNTDOWN
        : ItemState.WAIT_COLLECT;

    /// <summary>
    /// The order of tests matters. A twin waits until the one before it is collected, and id &gt; 0
    /// keeps the first from looking at index -1. After that, a twin is ready once its timed gift
    /// has been collected; at NextGift it shares that gift's clock and can be ready along with it.
    /// </summary>
    ItemState StateOfTwin(int id) =>
        id > 0 && !itemOnlineRewardsVideo[id - 1].IsTwinCollected ? ItemState.WAIT_COUNTDOWN
        : itemOnlineRewardsVideo[id].IsTwinCollected ? ItemState.COLLECTED
        : id < NextGift ? ItemState.WAIT_COLLECT
        : StateOfTimeGift(id);

    void Refresh()
    {
        for (var id = 0; id < itemOnlineRewards.Length; id++)
            itemOnlineRewards[id].Show(StateOfTimeGift(id));
        for (var id = 0; id < itemOnlineRewardsVideo.Length; id++)
            itemOnlineRewardsVideo[id].Show(StateOfTwin(id));
    }
}
