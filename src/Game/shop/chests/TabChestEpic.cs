namespace AethraClash.Game;

/// <summary>The epic chest, which also opens ten at a time, and the guide to the player's first key.</summary>
public sealed class TabChestEpic(PopupIAP iapView) : ChestTab(iapView)
{
    const int Price = 1000;
    const int PriceOfTen = 9000;

    bool isJustShown;

    /// <summary>The shop lays it over its whole page.</summary>
    public TutorialView1 tutorialKey { get; private set; } = null!;

    protected override CountdownSchedule Schedule => CurrentUser.main._EpicChestSchedule;
    protected override int Keys => DataManager.I.epickey;
    protected override string KeyItem => "epic_key";
    protected override bool ShowsFree => base.ShowsFree && !tutorialKey.isTutorialRunning;

    public override void OnOpenFree() => OpenForFree();

    public override void OnOpenKey()
    {
        base.OnOpenKey();
        tutorialKey.OnNextTutorial();
    }

    public void OnOpenGem() => OpenForGems(Price, chests: 1, Location, OnOpenReward);

    public void OnOpenGemx10() => OpenForGems(PriceOfTen, chests: 10, $"{Location}x10", OnOpenRewardx10);

    protected override void SpendKey() => DataManager.I.SpendEpicKey(1, Location);

    protected override void OnOpenReward() => Open(chests: 1, new RewardParams().OnGetEpicData());

    // The free opening counts as one more key, and is used first.
    protected override void OnShowFree() => (btnKey.Active, keysHeld.Value) = (false, Keys + 1);

    protected override void OnEnable()
    {
        base.OnEnable();
        isJustShown = true;
    }

    protected override void Update()
    {
        // Not on being enabled: a shop that opens at another tab has its last one live for a moment.
        if (isJustShown)
            StartGuideIfDue();
        isJustShown = false;

        if (Input.BackPressed)
            tutorialKey.OnNextTutorial();
        base.Update();
    }

    protected override Widget Build()
    {
        var card = Card(
            new("Chest.Epic", Tone.Gold, ChestKind.Epic, 330, Icons.KeyEpic, Fragments: 6, LeastCoins: 3000),
            Kit.PrimaryButton("Free", "Dialog.Free", OnOpenFree, Icons.KeyEpic),
            GemOffer("Gem", chests: 1, Price, OnOpenGem),
            GemOffer("Gem10", chests: 10, PriceOfTen, OnOpenGemx10)
        );
        tutorialKey = new(nameof(TabChestEpic), new TutorialStep(btnKey, "Chest.Guide", Delay: 0.5f));
        return card;
    }

    void OnOpenRewardx10() => Open(chests: 10, new RewardParams().OnGetEpicDatax10());

    void Open(int chests, RewardParams cards)
    {
        DataManager.I.UpdateDailyMission(ConfigDailyMissionRecord.TypeMission.CHEST_EPIC, 1);
        DataManager.I.RaiseAchievement(ConfigDailyMissionRecord.TypeMission.USING_EPIC_CHEST, chests);
        Reveal(cards);
    }

    void StartGuideIfDue()
    {
        if (EpicKeyGuide.Step != EpicKeyGuide.LedToShop)
            return;
        EpicKeyGuide.Step = EpicKeyGuide.Shown;
        TutorialView1.MarkPending(tutorialKey.viewname);
        tutorialKey.OnShow();
    }
}
