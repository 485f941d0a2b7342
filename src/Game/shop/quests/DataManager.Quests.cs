using static AethraClash.Game.ConfigDailyMissionRecord;

namespace AethraClash.Game;

public sealed partial class DataManager
{
    public const string achievementKey = "com.tessaline.achivement";

    public event Action? OnDailyQuestUpdate;

    /// <summary>Raised when an achievement has counted something or has moved on to its next tier.</summary>
    public event Action? OnAchievementUpdate;

    public AchievementData achievementData { get; private set; } = new();

    public AchievementData AchievementData => achievementData;

    public void LoadAchievement()
    {
        achievementData = StoredRecord.Load<AchievementData>(achievementKey) ?? new();
        achievementData.CheckConfig();
    }

    public void SaveAchievement() => StoredRecord.SaveAndFlush(achievementKey, achievementData);

    /// <summary>The live note; a change to it is stored by the next call, or when the game quits.</summary>
    public AchievementDataNote? GetAchievement(TypeMission type)
    {
        achievementData.CheckConfig();
        SaveAchievement();
        return achievementData.Find(type);
    }

    /// <summary>Counts towards an achievement, if the table has one of this type.</summary>
    public void RaiseAchievement(TypeMission type, int amount = 1)
    {
        achievementData.CheckConfig();
        achievementData.Find(type)?.number += amount;
        StoredRecord.Save(achievementKey, achievementData);
        OnAchievementUpdate?.Invoke();
    }

    public void AdvanceAchievement(AchievementDataNote note)
    {
        note.currentTarget++;
        SaveAchievement();
        OnAchievementUpdate?.Invoke();
    }

    public DailyTaskData GetDailyMission(TypeMission type) => saveData.dailyTask.GetAndAdd((int)type);

    public void UpdateDailyMission(TypeMission type, int amount)
    {
        GetDailyMission(type).number += amount;
        OnDailyQuestUpdate?.Invoke();
        SaveGameData();
    }

    public void ClaimedDailyMission(TypeMission type)
    {
        GetDailyMission(type).isClaimed = true;
        SaveGameData();
    }

    public void ResetDailyTask(bool newday)
    {
        if (newday)
            saveData.refreshDailyTaskReward = false;
        saveData.doubleDailyTaskReward = false;
        saveData.rewardVideoView = 0;
        saveData.dailyTask = [];
        saveData.lastLogin = DateTimeHelper.GetTimeNow();
    }
}
