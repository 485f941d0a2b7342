/*
 * Supplies the shared tab with the common chest's timer, keys, gem price and rewards. The free,
 * key and gem openings all end in OnOpenReward, so the daily mission counts each one.
 */
namespace AethraClash.Game;

/// <summary>The common chest, whose free opening takes a video.</summary>
public sealed class TabChestCommon(PopupIAP iapView) : ChestTab(iapView)
{
    /// <summary>
    /// Used for both the price shown and the price charged, which keeps them equal.
    /// </summary>
    const int Price = 250;

    protected override CountdownSchedule Schedule => CurrentUser.main._CommonChestSchedule;
    protected override int Keys => DataManager.I.commonkey;
    protected override string KeyItem => "common_key";

    /// <summary>
    /// OpenForFree is handed over as a callback, so the timer is not reset until AdsManager calls
    /// it.
    /// </summary>
    public override void OnOpenFree() => AdsManager.WatchVideo(Location, OpenForFree);

    public void OnOpenGem() => OpenForGems(Price, chests: 1, Location, OnOpenReward);

    protected override void SpendKey() => DataManager.I.SpendCommonKey(1, Location);

    protected override void OnOpenReward()
    {
        DataManager.I.UpdateDailyMission(ConfigDailyMissionRecord.TypeMission.CHEST_COMMON, 1);
        Reveal(new RewardParams().OnGecCommonData());
    }

    protected override Widget Build() =>
        Card(
            new("Chest.Common", Tone.Blue, ChestKind.Common, 300, Icons.KeyCommon, Fragments: 2, LeastCoins: 1000),
            Kit.VideoButton("Free", OnOpenFree),
            GemOffer("Gem", chests: 1, Price, OnOpenGem)
        );
}
