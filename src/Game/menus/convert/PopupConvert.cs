namespace AethraClash.Game;

/// <summary>Three tabs: turns one hero's fragment into another's, merges stones, and splits them.</summary>
public sealed partial class PopupConvert : BaseDialog
{
    public const int FragmentTab = 0;
    public const int MergeTab = 1;
    public const int SplitTab = 2;

    static readonly string[] nameTab = ["Convert.Title", "Other.Merge", "Other.Split"];

    /// <summary>The tab on which the dialog opens next, once.</summary>
    public static int idTab
    {
        get => Runtime.Shared<Opening>().Tab;
        set => Runtime.Shared<Opening>().Tab = value;
    }

    static DataManager Data => DataManager.I;

    public override void Setup(DialogParams? dialogParams)
    {
        ShowTab(idTab);
        idTab = FragmentTab;
        cardConvert1.OnReset();
        cardConvert2.OnReset();
        OnSwitchTarget(false);
    }

    public override void WalkIn()
    {
        base.WalkIn();
        Data.OnItemChange -= OnRefreshItem;
        Data.OnItemChange += OnRefreshItem;
        OfferGuide();
        OnRefreshItem();
    }

    public override void WalkOut()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.BACK);
        Data.OnItemChange -= OnRefreshItem;
    }

    public override bool IsTutorial() => tutorialView.isTutorialRunning;

    public void GoToPanel(int panel)
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        ShowTab(panel);
        OfferGuide();
    }

    protected override void Update()
    {
        if (Input.BackPressed && DialogManager.CurrentDialog() == this)
            tutorialView.OnNextTutorial();
    }

    void ShowTab(int tab)
    {
        toggles.Selected = tab;
        for (var i = 0; i < nameTab.Length; i++)
            toggles.Buttons[i].IgnoresInput = i == tab;
        txtTitle.Localized(nameTab[tab]);
        objFragment.Active = tab == FragmentTab;
        if (tab == FragmentTab)
            mergeSplit.Node.Active = false;
        else
            mergeSplit.OnShow(isMerge: tab == MergeTab);
    }

    /// <summary>The guide waits for the fragment tab, and first sees to it that there is a fragment to convert.</summary>
    void OfferGuide()
    {
        if (!objFragment.Active)
            return;

        if (Preferences.Current.GetInt(tutorialView.viewname) == 0)
        {
            TutorialView1.MarkPending(tutorialView.viewname);
            if (Data.GetFragment(0) is < 1 and var held)
                Data.AddFragment(0, 1 - held, DataManager.CheatLocation);
        }
        tutorialView.OnShow();
    }

    sealed class Opening
    {
        public int Tab { get; set; }
    }
}
