namespace AethraClash.Game;

/// <summary>The roster: every hero, and the place to unlock, strengthen and try one or put it in the team.</summary>
public sealed partial class ShopView : View
{
    public const string GuideName = "TutorialShopView";

    const int TrialOpponent = 20;

    /// <summary>The hero and form on the pedestal: a mere change of balance must not restart its animation.</summary>
    (int Hero, int Form)? onStage;

    /// <summary>The hero in the middle of the carousel.</summary>
    public int Selected => carousel.SelectedIndex;

    static IReadOnlyList<HeroDataRecord> fighterDataList => ConfigDataManager.configHeroData.records;
    static ConfigUpgradeHeroRecord Prices => ConfigDataManager.HeroPrices;
    static DataManager Data => DataManager.I;
    static GameManager Game => GameManager.I;

    HeroDataRecord Hero => fighterDataList[Selected];

    protected override UI2DManager.UI2D? SceneBackdrop => UI2DManager.UI2D.SHOP;

    public override void Setup(ViewParams? viewParams)
    {
        var request = viewParams as ShopViewParams ?? new(heroId: -1);
        _currentP = selectHeroShops.ElementAtOrDefault(request.slotId)?.id ?? 1;
        onStage = null;
        ClearEffect();
        InitShopItem(request.heroId < 0 ? FindHeroId() : request.heroId);
    }

    public void InitShopItem(int heroId) => carousel.JumpTo(Math.Max(heroId, 0));

    public override void WalkedIn()
    {
        GlobalGUI.I.loadUIView.EndLoadView();
        Refresh();
        carousel.SelectionChanged += OnSelectItem;
        Data.WatchItems(this, Refresh);
        CheckTutorial();
    }

    public override void Refresh()
    {
        if (Game.IsNewHero(Selected))
            Game.OnDoneShowNewHero(Selected);
        foreach (var card in shopItems)
            card.OnShow(isSelected: card.fighterIndex == Selected);
        ShowHero();
        ShowUnlockOffers();
        ShowUpgradeOffers();
        CheckButtonSelect();
    }

    public override void OnBackKey()
    {
        if (tutorialView.isTutorialRunning)
            tutorialView.OnNextTutorial();
        else
            base.OnBackKey();
    }

    protected override bool BackWaitsForDialogs => true;

    public override void OnBack()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.BACK);
        if (tutorialView.isTutorialRunning)
        {
            tutorialView.OnNextTutorial();
            GoToCampaign();
        }
        else
        {
            GlobalGUI.I.loadUIView.StartoadView(() => ViewManager.SwitchPrevious(ViewIndex.MenuView));
        }
    }

    public void OnShowInfoRank()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        DialogManager.Show(DialogIndex.PopupInforRank, new InforRankParams { ID = Selected });
    }

    public void OnIAP()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CHOOSE);
        ViewManager.SwitchBehindCurtain(ViewIndex.IAPShopView);
    }

    /// <summary>Starts a fight with the selected hero against an opponent that does not hit back.</summary>
    public void OnTry()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CHOOSE);
        Game.LendFirstSlot(Selected);
        (Game.npc, Game.rankPlayerTest, Game.gameMode) = (TrialOpponent, (int)Hero.getRank(), GameMode.TRANING);
        GlobalGUI.I.loadMainMenu.ShowBackground(SceneIndex.Battle);
        ViewManager.SwitchView(ViewIndex.EmptyView);
    }

    // A level feature's announcement belongs to this screen, though it lies over the dialogs: it goes with the screen.
    public override void WalkedOut() => DialogManager.I.HideFeatureUnlock();

    protected override void OnDisable() => carousel.SelectionChanged -= OnSelectItem;

    static void GoToCampaign()
    {
        Game.gameMode = GameMode.VERSUS;
        ViewManager.SwitchBehindCurtain(ViewIndex.SelectMapView);
    }

    // At once, not when the carousel has come to rest: the buttons already act on the new hero.
    void OnSelectItem(int index)
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CHAR_SELECTED);
        Refresh();
        PlayEffect(ArrivalClip);
    }

    void ShowHero()
    {
        var form = Hero.getRank_Upped();
        if (onStage != (Selected, form))
            stage.Show(Selected, form);
        onStage = (Selected, form);
        (txtName.Text, forms.Lit) = (Hero.name, Hero.getUnlocked() ? form + 1 : 0);
        inforHero.OnShowInfor(Selected);
        stats.OnShow(Selected);
    }

    /// <summary>The first visit on which the first hero's upgrade can be paid teaches how.</summary>
    void CheckTutorial()
    {
        if (Prices.GetCostUpgrade(0).GetCoin().IsAffordable() && Preferences.Current.GetInt(GuideName) == 0)
        {
            TutorialView1.MarkPending(GuideName);
            _currentP = 1;
            carousel.ScrollTo(0);
            CheckButtonSelect();
        }
        tutorialView.OnShow();
    }
}
