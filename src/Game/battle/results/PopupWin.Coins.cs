/*
 * Works out the coins and gems of a win and lets the player multiply the coins once. SetRewards
 * fills the cards and sends the gems off at once, while the coins wait for OnX2 or OnNoThank. Both
 * end in TakeCoins, which credits the coins and starts AfterCoins, and that swaps the choice for
 * the leave buttons. ClaimStars waits for this swap before it shows its guides.
 */
namespace AethraClash.Game;

// What a win pays, and the offer to multiply its coins.
public sealed partial class PopupWin
{
    const string Location = "PopupWin";

    int coinReward;
    int gemReward;
    int valueHero;
    int idHero = -1;

    /// <summary>Leaving before this choice credits no coins; once it is made, the coins go with it.</summary>
    bool isCoinChosen;

    /// <summary>The wins shown since the multiplier was last taken.</summary>
    static ref int countWin => ref Runtime.Shared<WinStreak>().Count;

    static bool IsMultiplierFree =>
        TutorialScene.isTutorial && FirebaseAnalyticsManager.instance.remote.isTutorial_SkipAd();

    /// <summary>
    /// A replayed level pays five times. A first win pays double, or triple from the third win
    /// shown since the multiplier was last taken.
    /// </summary>
    int Multiplier =>
        !isFirstWin ? 5
        : countWin > 2 ? 3
        : 2;

    public void OnX2()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        if (IsMultiplierFree)
            TakeCoins(isMultiplied: true);
        else
            AdsManager.WatchVideo("X2_Win", () => TakeCoins(isMultiplied: true));
    }

    public void OnNoThank()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        // The second level shows every player what a video is worth, but never holds the coins back for it.
        if (isFirstWin && Game.GetTotalLevel() == 2)
            AdsManager.Instance.ShowRewardBasedVideo("X2_Win_Lv2", TakeCoins);
        else
            TakeCoins(isMultiplied: false);
    }

    void SetRewards(WinPrize prize)
    {
        (coinReward, gemReward) = prize;
        if (isFirstWin && !TutorialScene.isTutorial)
            (idHero, valueHero) = (Game.RandomHero(0), 0);
        ShowRewards();
        // The cards must have their places before the gems fly, because the flight starts at the
        // gem card's center.
        Root.LayOutNow();
        if (gemReward > 0)
            DialogManager.I.OnClaimDiamond(gemReward, Location, gemCard.Center, topBarGems.Center);
    }

    void TakeCoins(bool isMultiplied)
    {
        // A video's callback may arrive after a choice has been made, and the coins must be
        // credited only once.
        if (isCoinChosen)
            return;
        isCoinChosen = true;

        if (isMultiplied)
        {
            coinCard.Amount.CountTo(coinReward, coinReward * Multiplier, 0.5f, "N0");
            coinReward *= Multiplier;
            coinCard.Punch();
            // Reset only after both uses of Multiplier, which reads this count: 100 coins at
            // triple become 300, but an earlier reset would make it double.
            countWin = 0;
        }

        btnX2.Interactable = btnNoThank.Interactable = x2Hand.Active = false;
        DialogManager.I.OnClaimCoin(coinReward, Location, coinCard.Center, DialogManager.I.vtTargetCoin);
        StartRoutine(AfterCoins());
    }

    IEnumerable<Wait> AfterCoins()
    {
        // Leaves time for the count and the flying coins before the buttons change.
        yield return Wait.Seconds(2);
        if (idHero >= 0 && valueHero > 0)
        {
            var card = DialogManager.Show(
                DialogIndex.PopupShowCardHero,
                new PopupShowCardHeroParams { ID = idHero, value = valueHero }
            );
            yield return Wait.Until(() => card is not { isShow: true });
            heroCard
                .Show(ConfigDataManager.configHeroData.records[idHero].getSprite2(true), $"x{valueHero}", Tone.Gold)
                .Active = true;
        }

        (coinChoice.Active, leaveButtons.Active) = (false, true);
        // Asked after the coins were claimed, since the check compares upgrade prices with the
        // balance.
        objUpgradeHeroNote.Active = CanImproveAHero();
    }

    /// <summary>
    /// Held through Runtime.Shared and not in the popup, so the count can outlast one popup.
    /// </summary>
    sealed class WinStreak
    {
        public int Count;
    }
}
