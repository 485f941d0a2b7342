/*
 * Runs the defeat popup: Show opens it, sets its notices, starts a pending guide, may offer a sale
 * and then fills the piggy bank. The order matters, since the sale check asks whether the guide is
 * running and the gauge draws the score just saved. The button handlers open a dialog over the
 * popup or leave it for another view.
 */
namespace AethraClash.Game;

/// <summary>The defeat popup of a campaign fight: ways to get stronger, and another try.</summary>
public sealed partial class PopupLose : CampaignResultPopup
{
    public const string Template = "ui/Popup/PopupLose";

    const string CounterKey = "popuplose.counter";
    const string UpgradeGuide = "PopupLose";
    const int TalentsLevel = 5;

    /// <summary>
    /// Gains by bank rank: a bank of rank 1 draws from 300 to 500.
    /// </summary>
    static readonly (int, int)[] PiggyScores = [(200, 300), (300, 500), (750, 1250)];

    protected override int PiggyAfterLevel => 1;

    static bool AreTalentsOpen => Game.GetTotalLevel() >= TalentsLevel;

    public void Show()
    {
        Begin(MenuSoundIndex.POPUP_LOSE);
        Victor.ShowFighter(Game.npc, "Victory");
        objTalents.Grey = !AreTalentsOpen;
        noteSpin.Active = !CurrentUser.main._FreeSpinVideoSchedule.IsCounDown();
        noteUpgrade.Active = CanImproveAHero();
        // The guide is marked only if the lead hero can be upgraded and the number stored under
        // its key is still 0.
        if (CanUpgradeLeadHero() && Preferences.Current.GetInt(UpgradeGuide) == 0)
            TutorialView1.MarkPending(UpgradeGuide);
        // Must come before the sale check below, which reads isTutorialRunning.
        tutorialView.OnShow();
        FirebaseAnalyticsManager.instance.winrate(won: false);

        var losses = CountResult(CounterKey);
        // The draw starts at 1, so a single loss never brings an offer, while four losses beat any
        // draw up to 3. An offer sets the count back to zero.
        if (Rng.Range(1, 3) < losses && !TutorialScene.isTutorial && !tutorialView.isTutorialRunning)
            OfferSale(CounterKey);
        OnScorePiggyBank(PiggyScores);
        GetPiggyBank();
    }

    // The first battle is fought before any level has been chosen.
    public void OnReplay() =>
        OfferFight(
            new()
            {
                eType = BoosterDialogParams.EType.REPLAY,
                PrevLevel = Math.Max(0, SelectMapView.LevelSelected),
                PrevMap = Math.Max(0, SelectMapView.MapSelected),
            }
        );

    public void OnSpine() => Leave(ViewIndex.CasinoView);

    public void OnConvert() => Open(DialogIndex.PopupConvert);

    public void OnComboPack() => Open(DialogIndex.PackCombo);

    public void OnRemoveAds() => Open(DialogIndex.PopupRemoveAds);

    public void OnTalents()
    {
        if (AreTalentsOpen)
            Open(DialogIndex.popupTalent);
        else
            Open(
                DialogIndex.MessageDialog,
                new MessageDialogParams { msg = LockedFeature.Text(TalentsLevel, Localization.Get("Other.Talents")) }
            );
    }

    protected override void ShowNoAdsButton() => (objRemoveAd.Active, objTalents.Active) = (!OwnsNoAds, OwnsNoAds);

    protected override void Update()
    {
        // An open dialog gets the back key first, and the popup reacts only if none took or held
        // it.
        if (!Input.BackPressed || DialogManager.TakeBackKeyOrHold())
            return;

        // During the guide the back key moves the guide on instead of leaving the popup.
        if (tutorialView.isTutorialRunning)
            tutorialView.OnNextTutorial();
        else
            OnHome();
    }

    static bool CanUpgradeLeadHero() =>
        ConfigDataManager.configHeroData.records[Game.LeadHero].getUnlocked()
        && ConfigDataManager.HeroPrices.IsUpgradeReady(Game.LeadHero);
}
