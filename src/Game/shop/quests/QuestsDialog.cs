/*
 * Shows either the daily tasks or the achievements and keeps the notice dots on both tabs up to
 * date. Activating the node through OpenQuests leads to OnEnable, which sets up the page and
 * subscribes to the two DataManager events; OnDisable undoes the subscriptions. Tab changes all
 * end in Show, and closing runs the callback given at opening.
 */
namespace AethraClash.Game;

/// <summary>The main menu's panel of daily tasks and achievements. It is no part of the dialog stack.</summary>
public sealed partial class QuestsDialog : UIPage
{
    Action? onClose;

    public DailyTaskPanel QuestTaskPanel { get; } = new();
    public Achievement QuestAchivement { get; } = new();

    public void OpenQuests(Action? onClose) => (this.onClose, Node.Active) = (onClose, true);

    public void CloseQuests()
    {
        Node.Active = false;
        onClose?.Invoke();
    }

    public void Setup()
    {
        RefreshNotes();
        // A fresh OnTabParams holds the enum's zero value, so the panel starts on the daily tasks
        // each time it is enabled.
        OnToggle(new OnTabParams().tab);
    }

    public void OnToggle(OnTabQuests tab)
    {
        if (tab == OnTabQuests.DAILYQUESTS)
            ShowDailyQuests();
        else if (tab == OnTabQuests.ACHIVEMENTS)
            ShowAchivement();
    }

    public void ShowDailyQuests() => Show(OnTabQuests.DAILYQUESTS);

    public void ShowAchivement() => Show(OnTabQuests.ACHIVEMENTS);

    public void OnBack()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        CloseQuests();
    }

    protected override void OnEnable()
    {
        Setup();
        DataManager.I.OnDailyQuestUpdate += RefreshNotes;
        DataManager.I.OnAchievementUpdate += RefreshNotes;
    }

    protected override void OnDisable()
    {
        // Once the DataManager is gone, there is nothing to unsubscribe from.
        if (!DataManager.IsInstanceValid)
            return;
        DataManager.I.OnDailyQuestUpdate -= RefreshNotes;
        DataManager.I.OnAchievementUpdate -= RefreshNotes;
    }

    void Show(OnTabQuests tab)
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        var isDaily = tab == OnTabQuests.DAILYQUESTS;
        // The enum value doubles as the index of the tab, here and in the dots below.
        toggle.Selected = (int)tab;
        QuestTaskPanel.Node.Active = txtTimerReset.Active = isDaily;
        QuestAchivement.Node.Active = achievementHint.Active = !isDaily;
        emblem.Picture = isDaily ? Icons.Quests : Icons.Medal;
    }

    void RefreshNotes()
    {
        toggle.Dots[(int)OnTabQuests.DAILYQUESTS].Active = QuestTaskPanel.CheckDailyTask();
        toggle.Dots[(int)OnTabQuests.ACHIVEMENTS].Active = Achievement.ReCheckAchievement();
    }
}
