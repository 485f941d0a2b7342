/*
 * Unlocks the selected hero and shows the ways to do so. UnlocFighter picks the route: videos
 * unlock from a callback, while the other ways pay first and unlock at once. The routes meet in
 * Unlock, which records the hero, saves, refreshes the screen and plays the effect.
 * ShowUnlockOffers decides from the hero's configured currency which rows appear.
 */
using static AethraClash.Game.ConfigDailyMissionRecord;

namespace AethraClash.Game;

// The six ways to unlock a hero.
public sealed partial class ShopView
{
    /// <summary>Unlocks the selected hero in one way, or says what is missing.</summary>
    public void UnlocFighter(CurrencyType kind)
    {
        // Copied before the video starts, so its callback rewards this hero even if the selection
        // has changed by then.
        var id = Selected;
        if (kind == CurrencyType.ADS)
            AdsManager.WatchVideo($"Unlock_Hero_{id}", () => Unlock(id, isByVideo: true));
        else if (kind == CurrencyType.DIRECT_ADS)
            AdsManager.WatchVideo($"Unlock_Hero_{id}", () => CountVideo(id));
        else if (kind == CurrencyType.FRAGMENT ? PayFragments() : PayUnlockPrice(kind))
            Unlock(id, isByVideo: false);
    }

    bool PayUnlockPrice(CurrencyType kind) =>
        Pay(kind, Prices.GetGemUnlock(Selected).value, $"ShopView_Unlock_{Selected}");

    bool PayFragments()
    {
        // Nothing is deducted until both checks pass: first the campaign chapter, then the number
        // of fragments held.
        var (price, held) = (Prices.GetFragmentUnlock(Selected), Data.GetFragment(Selected));
        if (!PassesCampaignGate(price, optionKey: "Heroes.Play"))
            return false;
        if (held < price.value)
        {
            Shortage.ShowFragments(held, price.value);
            return false;
        }
        Data.AddFragment(Selected, -price.value, "ShopView");
        return true;
    }

    void CountVideo(int id)
    {
        var key = fighterDataList[id].keyStoreVideoCount;
        // The count is kept per hero and flushed at once, so it survives a restart. With a price
        // of 3, the first two videos only refresh the bar and the third unlocks.
        var watched = Preferences.Current.GetInt(key) + 1;
        Preferences.Current.SetInt(key, watched);
        Preferences.Current.Flush();
        if (watched < Prices.GetGemUnlock(id).value)
            Refresh();
        else
            Unlock(id, isByVideo: true);
    }

    void Unlock(int id, bool isByVideo)
    {
        AudioManager.I.PlaySound(MenuSoundIndex.UNLOCK);
        // Must come before the daily mission update, whose save would otherwise miss the unlocked
        // hero.
        fighterDataList[id].setUnlocked();
        // A hero won by video does not raise the achievement, though it still counts for the daily
        // mission.
        if (!isByVideo)
            Data.RaiseAchievement(TypeMission.UNLOCK_HERO);
        // This also saves the game.
        Data.UpdateDailyMission(TypeMission.UNLOCK_HERO, 1);
        Refresh();
        PlayEffect(UnlockClip);
    }

    void ShowUnlockOffers()
    {
        objUnlock.Active = !Hero.getUnlocked();
        btnTry.Active = objUnlock.Active && FirebaseAnalyticsManager.instance.remote.IsShowButtonTry;

        var price = Prices.GetGemUnlock(Selected);
        var kind = price.currencyType;
        objVideo.Active = kind == CurrencyType.ADS;
        objTickets.Active = kind == CurrencyType.TICKET_SPIN;
        objFree.Active = kind == CurrencyType.IAP;
        objCountedVideos.Active = kind == CurrencyType.DIRECT_ADS;
        // Fragments are offered beside gems or counted videos, but not beside the single video,
        // tickets or gift. So GEM shows fragments and gems, DIRECT_ADS shows fragments and videos,
        // and ADS shows its video alone.
        objFragments.Active = !objVideo.Active && !objTickets.Active && !objFree.Active;
        objGems.Active = objFragments.Active && !objCountedVideos.Active;
        btnGems.ShowPrice(Icons.Gem, price.value);
        btnTickets.ShowPrice(Icons.Ticket, price.value);
        barVideos.Show(Preferences.Current.GetInt(Hero.keyStoreVideoCount), price.value);

        var fragments = Prices.GetFragmentUnlock(Selected);
        ShowFragments(barUnlock, fragments.value);
        // Before the required chapter is reached, the button names that chapter; a click then ends
        // at the campaign gate.
        btnFragments.Tone = fragments.IsReached() ? Tone.Gold : Tone.Indigo;
        btnFragments.Caption.Text = fragments.IsReached()
            ? Localization.Get("Heroes.Unlock")
            : $"{Localization.Get("Heroes.Level")} {fragments.ChapterText()}";
    }

    void ShowFragments(ProgressBar bar, int needed)
    {
        bar.Show(Data.GetFragment(Selected), needed);
        // Fill is read after Show has set it; green means there are enough fragments.
        bar.Tone = bar.Fill >= 1 ? Tone.Green : Tone.Violet;
    }
}
