namespace AethraClash.Game;

/// <summary>The tabs of the quests panel.</summary>
public enum OnTabQuests
{
    DAILYQUESTS = 0,
    ACHIVEMENTS = 1,
}
