/*
 * Reads and changes the player's currencies, keys, tickets, revivals and hero fragments. A balance
 * in the save record changes through Earn or Spend, which apply the amount, report it to
 * analytics, save the record and then raise OnItemChange. Fragments lie under preference keys of
 * their own, so AddFragment takes similar steps without saving the record and leaves its write to
 * the flush in LateUpdate.
 */
using static AethraClash.Game.ConfigDailyMissionRecord;

namespace AethraClash.Game;

// Only the Try operations test the balance. A location names the screen or reward, for analytics.
public sealed partial class DataManager
{
    /// <summary>The location of grants that analytics must not hear of.</summary>
    public const string CheatLocation = "cheat";

    /// <summary>
    /// Set by RaiseItemChange and cleared in LateUpdate, so that several changes in one frame share
    /// one flush there.
    /// </summary>
    bool hasTraded;

    /// <summary>Raised after every change of a balance or of the lives.</summary>
    public event Action? OnItemChange;

    public int aurel => saveData.aurel;
    public int diamond => saveData.diamond;
    public int epickey => saveData.epickey;
    public int commonkey => saveData.commonkey;
    public int ticket_spin => saveData.ticket_spin;
    public int get_online_reward_counter => saveData.get_online_reward_counter;
    public int get_online_reward_counter_video => saveData.get_online_reward_counter_video;
    public int totalAdsWatched => saveData.totalAdsWatched;
    public int totalIapPurchased => saveData.totalIapPurchased;
    public bool isUnlockAds => saveData.isUnlockAds;
    public bool isGetFreeVideoReward => saveData.isGetFreeVideoReward;

    public void AddAurel(int amount, string location) => Earn("coin", amount, location, by => saveData.aurel += by);

    public void SpendAurel(int amount, string location)
    {
        // Spending counts towards an achievement, which is raised with the positive amount before
        // the balance drops. TrySpendAurel ends up here too, so it must not raise the achievement
        // itself.
        RaiseAchievement(TypeMission.USINGMONNEY, amount);
        Spend("coin", amount, location, by => saveData.aurel += by);
    }

    public void AddDiamond(int amount, string location) => Earn("gem", amount, location, by => saveData.diamond += by);

    public void SpendDiamond(int amount, string location)
    {
        RaiseAchievement(TypeMission.USINGDIAMO, amount);
        Spend("gem", amount, location, by => saveData.diamond += by);
    }

    /// <summary>
    /// The balance is read before the call and passed by value; SpendAurel then does the whole
    /// spending, with its report and save.
    /// </summary>
    public bool TrySpendAurel(int price, string location) => TrySpend(aurel, price, location, SpendAurel);

    public bool TrySpendDiamond(int price, string location) => TrySpend(diamond, price, location, SpendDiamond);

    public bool TrySpendTicketSpin(int price, string location) =>
        TrySpend(ticket_spin, price, location, SpendTicketSpin);

    public void AddEpicKey(int amount, string location) =>
        Earn("epic_key", amount, location, by => saveData.epickey += by);

    public void SpendEpicKey(int amount, string location) =>
        Spend("epic_key", amount, location, by => saveData.epickey += by);

    public void AddCommonKey(int amount, string location) =>
        Earn("common_key", amount, location, by => saveData.commonkey += by);

    public void SpendCommonKey(int amount, string location) =>
        Spend("common_key", amount, location, by => saveData.commonkey += by);

    public void AddTicketSpin(int amount, string location) =>
        Earn("ticket_spin", amount, location, by => saveData.ticket_spin += by);

    public void SpendTicketSpin(int amount, string location) =>
        Spend("ticket_spin", amount, location, by => saveData.ticket_spin += by);

    public void AddFreeRevival(int amount, string location) =>
        Earn("freeRevival", amount, location, by => saveData.freeRevival += by);

    public void SpendFreeRevival(string location) =>
        Spend("freeRevival", 1, location, by => saveData.freeRevival += by);

    public int GetFragment(int heroId) => Preferences.Current.GetInt(FragmentItem(heroId));

    /// <summary>A negative amount spends.</summary>
    public void AddFragment(int heroId, int amount, string location)
    {
        // This only sets the preference. RaiseItemChange below marks the frame, and LateUpdate
        // then flushes it.
        Preferences.Current.SetInt(FragmentItem(heroId), GetFragment(heroId) + amount);
        // The sign picks the report, and a spent amount is negated so that analytics gets a
        // positive number: -20 is reported as 20 spent. ReportEarned tests for the cheat location
        // itself, whereas ReportSpent does not, hence the test in the second branch.
        if (amount > 0)
            ReportEarned(FragmentItem(heroId), amount, location);
        else if (location != CheatLocation)
            ReportSpent(FragmentItem(heroId), -amount, location);
        RaiseItemChange();
    }

    public void AddAdReward()
    {
        // The count is no balance, but listeners of OnItemChange are told of it as well. It
        // returns to 0 with each new day.
        saveData.totalAdsWatched++;
        SaveAndAnnounce();
    }

    public void UnlockAds()
    {
        // Saves without raising OnItemChange, so a view that depends on this flag has to be
        // refreshed by other means.
        saveData.isUnlockAds = true;
        SaveGameData();
    }

    public void LockAds()
    {
        saveData.isUnlockAds = false;
        SaveGameData();
    }

    public void RaiseItemChange()
    {
        // Marked before the listeners run, so the flush still follows if one of them throws.
        hasTraded = true;
        OnItemChange?.Invoke();
    }

    // A price is on disk at once, so what it bought must not wait for some later flush that a crash would forestall.
    protected override void LateUpdate()
    {
        // Runs after the frame's updates, which lets whatever a purchase granted in the same frame
        // reach the disk together.
        if (hasTraded)
            Preferences.Current.Flush();
        hasTraded = false;
    }

    /// <summary>Listens to <see cref="OnItemChange"/> until the listener is disabled.</summary>
    public void WatchItems(Component listener, Action onChange)
    {
        OnItemChange += onChange;
        // Without this removal the event would keep the listener referenced and go on calling it.
        // A listener that is enabled again has to call WatchItems again.
        listener.WhenDisabled(() => OnItemChange -= onChange);
    }

    static string FragmentItem(int heroId) => $"hero_{heroId}";

    static bool TrySpend(int held, int price, string location, Action<int, string> spend)
    {
        // A balance equal to the price is enough: 200 held buys something for 200 and leaves 0. On
        // refusal nothing is changed, reported or saved.
        if (held < price)
            return false;
        spend(price, location);
        return true;
    }

    static void ReportEarned(string item, int amount, string location)
    {
        if (location != CheatLocation)
            FirebaseAnalyticsManager.instance.earn_virtual_currency(item, amount, location);
    }

    static void ReportSpent(string item, int amount, string location) =>
        FirebaseAnalyticsManager.instance.spend_virtual_currency(item, amount, location);

    void Earn(string item, int amount, string location, Action<int> change)
    {
        change(amount);
        ReportEarned(item, amount, location);
        SaveAndAnnounce();
    }

    void Spend(string item, int amount, string location, Action<int> change)
    {
        // The callback adds what it is given, so Earn and Spend can take the same kind of
        // callback; here 50 arrives as -50, while the report keeps the positive 50.
        change(-amount);
        ReportSpent(item, amount, location);
        SaveAndAnnounce();
    }

    void SaveAndAnnounce()
    {
        // Saving comes first, so listeners run after the new balance is stored. Until the record
        // has been loaded, SaveGameData writes nothing, yet the listeners are still called.
        SaveGameData();
        RaiseItemChange();
    }
}
