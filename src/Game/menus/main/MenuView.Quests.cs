namespace AethraClash.Game;

// The quests panel, which is part of the menu rather than a dialog over it.
public sealed partial class MenuView
{
    readonly QuestsDialog OBJ_DAILY_QUESTSA = new();
    bool dailyTaskPanelOpen;

    public void OnDailyMission()
    {
        dailyTaskPanelOpen = !dailyTaskPanelOpen;
        AudioManager.I.PlaySound(dailyTaskPanelOpen ? MenuSoundIndex.CLICK : MenuSoundIndex.BACK);
        if (dailyTaskPanelOpen)
            OBJ_DAILY_QUESTSA.OpenQuests(() => dailyTaskPanelOpen = false);
        else
            OBJ_DAILY_QUESTSA.CloseQuests();
    }

    void SetUpQuests()
    {
        // A go button leaves the menu with the panel open.
        OBJ_DAILY_QUESTSA.CloseQuests();
        StopWatchingQuests();
        Data.OnDailyQuestUpdate += RefreshQuestNote;
        Data.OnAchievementUpdate += RefreshQuestNote;
        RefreshQuestNote();
    }

    void StopWatchingQuests()
    {
        Data.OnDailyQuestUpdate -= RefreshQuestNote;
        Data.OnAchievementUpdate -= RefreshQuestNote;
    }

    void RefreshQuestNote() =>
        OBJ_DAILY_TASK_NOTE.Active =
            OBJ_DAILY_QUESTSA.QuestTaskPanel.ReCheckDailyTask() || Achievement.ReCheckAchievement();
}
