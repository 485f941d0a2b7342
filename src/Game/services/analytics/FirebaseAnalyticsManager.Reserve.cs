/*
 * Offers further events for menus, quests, achievements and milestones, each a thin wrapper over
 * LogEvent. They depend on analytics having started but not on the remote isSendEvent switch.
 * Parameter names are written out as text, so renaming a C# parameter leaves the sent name alone,
 * while renaming a method changes its event.
 */
namespace AethraClash.Game;

// Events that the reports know but that no screen sends at present.
public sealed partial class FirebaseAnalyticsManager
{
    public void buttonPress(string prvLocation, string location, string btnID, string gameMode, string level) =>
        LogEvent(
            nameof(buttonPress),
            ("prvLocation", prvLocation),
            ("location", location),
            ("btnID", btnID),
            ("gameMode", gameMode),
            ("level", level)
        );

    public void menuShowUp(string prvLocation, string location) =>
        LogEvent(nameof(menuShowUp), ("prvLocation", prvLocation), ("location", location));

    public void btnShowUp(string prvLocation, string location, string btnStatus, string btnID) =>
        LogEvent(
            nameof(btnShowUp),
            ("prvLocation", prvLocation),
            ("location", location),
            ("btnStatus", btnStatus),
            ("btnID", btnID)
        );

    public void dailyQuestAdd(string questGroupID, string questID) =>
        LogEvent(nameof(dailyQuestAdd), ("questGroupID", questGroupID), ("questID", questID));

    public void dailyQuestCompleted(string questGroupID, string questID, string completeMethod) =>
        LogEvent(
            nameof(dailyQuestCompleted),
            ("questGroupID", questGroupID),
            ("questID", questID),
            ("completeMethod", completeMethod)
        );

    /// <summary>
    /// Unlocking and claiming carry the same two parameters, and only the event name tells them
    /// apart.
    /// </summary>
    public void unlock_achievement(string id, string level) => LogAchievement(nameof(unlock_achievement), id, level);

    public void achievementClaimed(string id, string level) => LogAchievement(nameof(achievementClaimed), id, level);

    /// <summary>
    /// Shares its event name with the login that OnStartFB sends without parameters, so reports
    /// receive both under one name.
    /// </summary>
    public void login(string SNSid, string method) => LogEvent(nameof(login), ("SNSid", SNSid), ("method", method));

    public void eventShowOff(string eventType, string eventDuration, string totalLevel) =>
        LogEvent(
            nameof(eventShowOff),
            ("eventType", eventType),
            ("eventDuration", eventDuration),
            ("totalLevel", totalLevel)
        );

    public void first_session(string action)
    {
        if (Preferences.Current.GetInt(nameof(first_session)) == 0)
            LogEvent(nameof(first_session), ("action", action));
    }

    /// <summary>
    /// The three milestone methods differ only in the prefix that their name gives to the event.
    /// </summary>
    public void Level_Reach(int count) => LogMilestone(nameof(Level_Reach), count);

    public void Inter_Reach(int count) => LogMilestone(nameof(Inter_Reach), count);

    public void RV_Reach(int count) => LogMilestone(nameof(RV_Reach), count);

    void LogAchievement(string name, string id, string level) =>
        LogEvent(name, ("achievement_id", id), ("achievementLevel", level));

    void LogMilestone(string name, int count)
    {
        // Only exact hits are sent: Level_Reach(5) sends Level_Reach_5, and 6 sends nothing. A
        // count that jumps from 4 to 6 therefore loses the milestone, so callers need to report
        // each step.
        if (count is 5 or 10 or 15)
            LogEvent($"{name}_{count}");
    }
}
