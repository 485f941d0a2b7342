namespace AethraClash.Game;

// The quests panel, which is part of the menu rather than a dialog over it.
public sealed partial class MenuView
{
    bool dailyTaskPanelOpen;

    public void OnDailyMission()
    {
        dailyTaskPanelOpen = !dailyTaskPanelOpen;
        AudioManager.I.PlaySound(dailyTaskPanelOpen ? MenuSoundIndex.CLICK : MenuSoundIndex.BACK);
    }

    void SetUpQuests()
    {
        Data.OnDailyQuestUpdate += RefreshQuestNote;
        RefreshQuestNote();
        dailyTaskPanelOpen = false;
    }

    void RefreshQuestNote() => OBJ_DAILY_TASK_NOTE.Active = false;
}
