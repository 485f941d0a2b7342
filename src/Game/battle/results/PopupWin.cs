/*
 * Runs the victory popup from the end of the fight to the way out. Show reads the prize, moves the
 * campaign on, rates the fight and plays the reward clip, whose last events start ClaimStars. That
 * routine saves the stars, shows the piggy bank, may open a rating or sale dialog, and starts the
 * guides once the coins are taken. MapCurrent and LevelCurrent keep the level that was won,
 * because the shared selection has by then moved on.
 */
namespace AethraClash.Game;

/// <summary>The victory popup of a campaign fight: it moves the campaign on, rates the fight and pays for it.</summary>
public sealed partial class PopupWin : CampaignResultPopup
{
    public const string Template = "ui/Popup/PopupWin";

    const string CounterKey = "popupwin.counter";
    const string SkillGuide = "TutorialSkill";
    const string FirstBattleGuide = "TutorialGamePlay";
    const int RatingLevel = 2;
    const int TalentsLevel = 4;

    static readonly (int, int)[] PiggyScores = [(400, 600), (600, 1000), (1500, 2500)];

    /// <summary>
    /// In the order of the goals: the win itself, a quick win, and AllRight of the player's side.
    /// </summary>
    bool[] isStars = [];
    bool isFirstWin;
    bool isBackToWorldMap;
    bool isShowRate;
    int LevelCurrent;
    int MapCurrent;

    /// <summary>The difficulty that was played; the pre-fight dialog resets the game's own.</summary>
    int dif;

    protected override int PiggyAfterLevel => 2;

    public void Show()
    {
        Begin(MenuSoundIndex.POPUP_WIN);
        // Raised before the rewards are shown, so this win already counts towards the higher
        // multiplier.
        countWin++;
        dif = Game.dif;
        // Must come before Progress, which moves the selection that the prize is read from.
        var prize = WinPrize.OfFight();
        if (TutorialScene.isTutorial)
            Game.player = 0;
        else
            Progress();

        var battle = InGameManager.I;
        isStars = [true, battle.WasQuick, battle.playerP1.AllRight];
        // Needs the level set by Progress, and must be read before ClaimStars records the level as
        // completed.
        isFirstWin = !DataManager.I.GetCompletedLevel(LevelCurrent, dif, MapCurrent);
        isShowRate = DataManager.I.saveData.ratingCounter == 0 && LevelCurrent == RatingLevel;
        if (LevelCurrent == TalentsLevel && !Preferences.Current.HasKey(SkillGuide))
        {
            TutorialView1.MarkPending(SkillGuide);
            if (MapCurrent == 0)
                TutorialView1.MarkPending("TutorialTalents");
        }

        ShowFight();
        SetRewards(prize);
        // The gain is saved now, but the gauge appears only when ClaimStars calls GetPiggyBank.
        OnScorePiggyBank(PiggyScores);
        anim.Play("Reward");
    }

    public void OnEventUpStarReward() => StartRoutine(ClaimStars());

    public void OnNext() => GoOn(new() { eType = BoosterDialogParams.EType.NEXT, isBackToWorldMap = isBackToWorldMap });

    public void OnReplay() =>
        GoOn(
            new()
            {
                eType = BoosterDialogParams.EType.REPLAY,
                PrevLevel = LevelCurrent,
                PrevMap = MapCurrent,
            }
        );

    public void OnRemoveAd() => Open(DialogIndex.PopupRemoveAds);

    /// <summary>
    /// The tutorial has no next level or replay to offer, so both buttons lead home.
    /// </summary>
    void GoOn(BoosterDialogParams road)
    {
        if (TutorialScene.isTutorial)
            OnHome();
        else
            OfferFight(road);
    }

    /// <summary>Moves the selection and the frontier on to the next level.</summary>
    void Progress()
    {
        (MapCurrent, LevelCurrent) = (SelectMapView.MapSelected, SelectMapView.LevelSelected);
        var analytics = FirebaseAnalyticsManager.instance;
        analytics.hero_profile(Game.LeadHero, ConfigDataManager.configHeroData.records[Game.LeadHero].getLevel());
        analytics.winrate(won: true);

        var endsMap = LevelCurrent == Campaign.LastLevel;
        // The last level of a map leads back to the world map, except on the last map when the
        // difficulty is not easy.
        isBackToWorldMap = endsMap && (dif == Campaign.Easy || MapCurrent < Campaign.LastMap);
        // The next hard map opens with the progress on easy, not with this win.
        if (!endsMap || dif == Campaign.Easy)
            (SelectMapView.MapSelected, SelectMapView.LevelSelected) = Campaign.After(MapCurrent, LevelCurrent);
        // When a map was ended on a harder difficulty the selection has not moved, so this reaches
        // the level just won.
        Campaign.Reach(SelectMapView.LevelSelected, dif, SelectMapView.MapSelected);
    }

    IEnumerable<Wait> ClaimStars()
    {
        yield return Wait.NextFrame;
        // A tutorial win records no stars or completed level.
        if (!TutorialScene.isTutorial)
            Campaign.Complete(LevelCurrent, dif, MapCurrent, isStars);
        // Counted even when the rating dialog takes the turn, so a due sale can still come after a
        // later win.
        var wins = CountResult(CounterKey);
        DataManager.I.ClearCacheLevelWin();

        GetPiggyBank();
        // Two seconds match the gauge's filling time, so no dialog covers it before it is done.
        if (Piggy.Active)
            yield return Wait.Seconds(2);
        anim.Play("End");
        yield return Wait.EndOfFrame;

        if (TutorialScene.isTutorial)
            TutorialView1.MarkPending(FirstBattleGuide);
        if (isShowRate)
            DialogManager.Show(DialogIndex.RatingDialog);
        else if (wins > FirebaseAnalyticsManager.instance.remote.ShowPackInGame())
            OfferSale(CounterKey);

        // Both guides point at the way home, which opens once the coins are taken.
        yield return Wait.Until(() => leaveButtons.Active);
        if (TutorialScene.isTutorial)
            tutorialGamePlay.OnShow();
        tutorialSkill.OnShow();
    }
}
