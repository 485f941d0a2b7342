/*
 * Turns game happenings into named analytics events with their parameters. Most go through
 * LogEvent, which drops them until analytics has started, and those sent by LogSwitched also need
 * the remote isSendEvent switch. Ad revenue bypasses both and calls the service directly, so a
 * failure there is not caught by Send. Since nameof supplies most event names, renaming a method
 * changes what the reports receive.
 */
namespace AethraClash.Game;

// Each method is named after the event that it sends.
public sealed partial class FirebaseAnalyticsManager
{
    /// <summary>
    /// Flattens map and level into one number. If a map had 10 levels, level 3 of map 2 would be 3
    /// + 10 * 2 = 23.
    /// </summary>
    static int SelectedLevel => SelectMapView.LevelSelected + GameConfig.LEVELS_PER_MAP * SelectMapView.MapSelected;

    public void earn_virtual_currency(string itemsID, int value, string location) =>
        LogCurrency(nameof(earn_virtual_currency), itemsID, value, location);

    public void spend_virtual_currency(string itemsID, int value, string location) =>
        LogCurrency(nameof(spend_virtual_currency), itemsID, value, location);

    public void videoAds(string location)
    {
        // A video with an empty location is left out of this event, though show_video still counts
        // it.
        if (location.Length > 0)
            LogSwitched(nameof(videoAds), ("location", location), ("level", $"{GameManager.I.GetTotalLevel()}"));
    }

    public void show_video() => LogEvent(nameof(show_video));

    public void show_inter() => LogEvent(nameof(show_inter));

    /// <summary>Revenue is reported even before analytics has started.</summary>
    public void ad_impression(AdRevenue revenue) =>
        Service.LogEvent(
            nameof(ad_impression),
            [
                ("ad_platform", revenue.Platform),
                ("ad_source", revenue.Network),
                ("ad_unit_name", revenue.UnitId),
                ("ad_format", revenue.FormatName),
                ("value", revenue.Dollars),
                ("currency", "USD"),
            ]
        );

    /// <summary>The outcome of the selected campaign level.</summary>
    public void winrate(bool won) =>
        LogEvent(
            nameof(winrate),
            ("level", $"{SelectedLevel}"),
            Status(won),
            ("dif", GameManager.I.dif == 0 ? "easy" : "hard"),
            ("firstWinCount", "")
        );

    /// <summary>
    /// The hero's number becomes part of a parameter name: hero 3 at level 12 sends hero_3 as 12,
    /// and level_hero as 12 too.
    /// </summary>
    public void hero_profile(int hero, int heroLevel) =>
        LogSwitched(
            nameof(hero_profile),
            ("level", $"{SelectedLevel}"),
            ($"hero_{hero}", $"{heroLevel}"),
            ("level_hero", $"{heroLevel}")
        );

    public void winrate_tournament(ETounamentRound round, bool won) =>
        LogSwitched(nameof(winrate_tournament), ("level", $"{round}"), Status(won));

    public void tutorial_begin() => LogSwitched(nameof(tutorial_begin));

    public void tutorial_complete() => LogSwitched(nameof(tutorial_complete));

    public void Play_Level() => LogEvent($"Play_Level_{SelectedLevel}");

    static (string, object) Status(bool won) => ("status", won ? "win" : "lose");

    // Amounts this large come from tampering, and would drown the real ones.
    void LogCurrency(string name, string itemsID, int value, string location)
    {
        // The limits apply to spending and earning alike: 99,999 gems are sent and 100,000 are
        // not, while other items have no limit. The cast to long matters because Math.Abs throws
        // on the smallest int.
        if ((itemsID, Math.Abs((long)value)) is not (("gem", >= 100_000) or ("coin", >= 300_000)))
            LogSwitched(name, ("action", ""), ("itemsID", itemsID), ("value", $"{value}"), ("location", location));
    }

    void LogSwitched(string name, params (string, object)[] parameters)
    {
        // Read at each call, so a fetched configuration takes effect on the next event.
        if (remote.isSendEvent)
            LogEvent(name, parameters);
    }
}
