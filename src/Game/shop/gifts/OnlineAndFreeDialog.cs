namespace AethraClash.Game;

/// <summary>The gift dialog: the calendar, the gifts for time played and the gifts for videos, each under a tab.</summary>
public sealed class OnlineAndFreeDialog : BaseDialog
{
    readonly PopupDailyGift popupDaily = new();
    readonly NoelGiftDialog noelGiftDialog = new();
    readonly AchievementDialog achievementDialog = new() { IsPanel = true };
    TabStrip toggles = null!;
    TutorialView1 tutorialView = null!;

    /// <summary>The first tab with something to collect, if any has.</summary>
    public static OnlineTab? WaitingTab
    {
        get
        {
            // A loop: the main menu's badges ask as it walks in, and a query would be compiled in that frame.
            foreach (var tab in Tabs)
                if (IsWaiting(tab))
                    return tab;
            return null;
        }
    }

    static readonly OnlineTab[] Tabs = (OnlineTab[])Enum.GetValues(typeof(OnlineTab));

    public override void Setup(DialogParams? dialogParams)
    {
        base.Setup(dialogParams);
        ShowTab((dialogParams as OnlineParams)?.tab ?? WaitingTab ?? OnlineTab.DAILY);
    }

    public override void WalkIn()
    {
        base.WalkIn();
        RefreshBadges();
        if (popupDaily.isCollected)
            tutorialView.OnShow();
    }

    // Otherwise the calendar would come back with the dialog, and claim before its tab is chosen.
    public override void WalkOut() => popupDaily.Node.Active = false;

    public void OnBack() => DialogManager.Hide(MenuSoundIndex.CLICK);

    protected override Widget Build()
    {
        toggles = Kit.Tabs(
            tab => ShowTab((OnlineTab)tab),
            new Tab("Daily", "Menu.Daily", Icons.Calendar),
            new Tab("Online", "Online.Tab", Icons.Clock),
            new Tab("Free", "Menu.Free", Icons.Video)
        );
        UIPage[] panels = [popupDaily, noelGiftDialog, achievementDialog];
        var stage = new Widget()
            .Tall(AchievementDialog.Height)
            .StretchX()
            .With(panels.Select(panel => panel.Assemble().Hidden()));
        tutorialView = new(
            "DailyGift",
            new TutorialStep(popupDaily.LastTile, "Guide.DailyGift", Delay: 0.3f, Hand: false)
        );
        return Kit.Dialog("Menu.Gifts", OnBack, AchievementDialog.Width, toggles, stage).With(tutorialView);
    }

    static bool IsWaiting(OnlineTab tab) =>
        tab switch
        {
            OnlineTab.DAILY => PopupDailyGift.IsGiftWaiting,
            OnlineTab.ONLINE => NoelGiftDialog.IsGiftWaiting,
            _ => AchievementDialog.IsGiftWaiting,
        };

    void ShowTab(OnlineTab tab)
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        toggles.Selected = (int)tab;
        ShowPanel(noelGiftDialog, tab == OnlineTab.ONLINE);
        ShowPanel(achievementDialog, tab == OnlineTab.FREE);
        if (tab == OnlineTab.DAILY)
            popupDaily.Show();
        else
            popupDaily.Back();
        RefreshBadges();
    }

    static void ShowPanel(BaseDialog panel, bool isShown)
    {
        panel.Node.Active = isShown;
        if (isShown)
            panel.Setup(null);
    }

    // At the opening and as a tab closes only: the gifts themselves show when one becomes ready.
    void RefreshBadges()
    {
        foreach (var tab in Tabs)
            toggles.Dots[(int)tab].Active = IsWaiting(tab);
    }
}
