namespace AethraClash.Game;

/// <summary>The main menu: the team on its pedestals and the way to every mode and feature.</summary>
public sealed partial class MenuView : View
{
    const string FirstVisitKey = "3ve3.menu.show.first";

    const int PiggyBankLevel = 2;
    const int TalentLevel = 5;
    const int RivalryLevel = 10;

    static DataManager Data => DataManager.I;
    static GameManager Game => GameManager.I;
    static Preferences Store => Preferences.Current;
    static int TotalLevel => Game.GetTotalLevel();

    protected override UI2DManager.UI2D? SceneBackdrop => UI2DManager.UI2D.MENU;

    public override void Setup(ViewParams? viewParams)
    {
        base.Setup(viewParams);
        RemoveDuplicateHeroes();
        SaveGameManager.I.Load();
        Data.CheckResetNewDay();
        SetUpQuests();
        Refresh();
        Data.UpdateDailyMission(ConfigDailyMissionRecord.TypeMission.LOGIN, 1);
        GreetPlayer();
        if (Data.CanUpgradeTalent && Data.GetTalentUpgradeCount() <= 0)
            Store.SetInt("PopupTalent", 1);

        CheckWinCache();

        // After the settlement, which may be what opens a feature.
        imgTalent.Grey = TotalLevel < TalentLevel;
        imgTournament.Grey = imgPvp.Grey = TotalLevel < RivalryLevel;
        objNewHero.Active = Enumerable.Range(0, Heroes.Count).Any(Game.IsNewHero);
    }

    public static void CheckWinCache() => Campaign.SettleCachedWin();

    /// <summary>The whole seconds that are left of the local day.</summary>
    public static int TimeEndOfDay() =>
        (int)(TimeOnly.MaxValue - TimeOnly.FromDateTime(DateTimeHelper.GetTimeNow())).TotalSeconds;

    public static string TimeToString(int seconds) => TimerText.TotalHours(TimeSpan.FromSeconds(seconds));

    public override void Refresh() => OnRefreshObjPack();

    public override void WalkedIn()
    {
        AudioManager.I.PlayMusicIfSilent(MusicIndex.MENU);
        GlobalGUI.I.loadUIView.EndLoadView();
        OnRefreshItem();
        Data.WatchItems(this, OnRefreshItem);
        OfferSaleOnce();
        if (!Store.HasKey(FirstVisitKey))
        {
            Store.SetInt(FirstVisitKey, 1);
            Game.player3 = -1;
        }

        ShowTeam();
        if (tutorialTalents.IsPending && !tutorialKey.isTutorialRunning)
        {
            tutorialTalents.OnShow();
            Store.SetInt(tutorialTalents.viewname, 2);
        }
    }

    public override void OnBackKey()
    {
        TutorialView1[] guides = [tutorialView, tutorialKey, tutorialTalents];
        if (guides.FirstOrDefault(guide => guide.isTutorialRunning) is { } running)
            running.OnNextTutorial();
        else
            base.OnBackKey();
    }

    protected override bool BackWaitsForDialogs => true;

    public override void OnBack()
    {
        if (dailyTaskPanelOpen)
            OnDailyMission();
        else
            DialogManager.Show(DialogIndex.ExitGameDialog);
    }

    protected override void OnCreate()
    {
        if (BootGameManager.isTest)
            GrantTestRiches();
    }

    protected override void Update()
    {
        ShowComboOffers();
        // A hero won in a dialog over the menu takes the first slot at once.
        if (!ViewManager.I.IsSwitching && teamSlots[0].Hero != Game.player)
        {
            RemoveDuplicateHeroes();
            ShowTeam();
        }
    }

    protected override void OnDisable()
    {
        if (DataManager.IsInstanceValid)
            StopWatchingQuests();
    }

    /// <summary>Starts the guides that are due, or else opens today's gift.</summary>
    void GreetPlayer()
    {
        if (EpicKeyGuide.Step == EpicKeyGuide.Due)
        {
            tutorialKey.OnShow();
            EpicKeyGuide.Step = EpicKeyGuide.LedToShop;
        }

        // One guide at a time, and the talents come first: the win popup has just sent the player here for them.
        if (tutorialView.IsPending && !tutorialTalents.IsPending && isTutorialShop())
            tutorialView.OnShow();
        else if (!Data.isCollectDailyGift)
            OnDailyLoginReward();
    }

    static void GrantTestRiches()
    {
        Data.AddAurel(99_999_999, DataManager.CheatLocation);
        Data.AddDiamond(99_999_999, DataManager.CheatLocation);
        Data.AddTicketSpin(999, DataManager.CheatLocation);
        for (var id = 0; id < Heroes.Count; id++)
            Data.AddFragment(id, 99_999, DataManager.CheatLocation);
        Data.SaveGameData();
    }
}
