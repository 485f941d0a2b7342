/*
 * Collects what the game gives away, walking the menus by button paths. Gifts are taken after the
 * first battle and after each night, quests just before the night, and stars once a map's last
 * level is won. Each method checks the game's own data or widgets for what is due, so a reward
 * already taken is passed over.
 */
namespace AethraClash.Playtest;

// What the game gives for playing: the calendar, the free chest, quests and the free row of the star track.
public sealed partial class Campaigner
{
    void CollectGifts()
    {
        const string Calendar = nameof(OnlineAndFreeDialog);
        game.UntilArrived();
        // The calendar may have opened by itself; the menu button is pressed only if it has not.
        if (!Data.isCollectDailyGift && !game.Sees(Calendar))
            menus.Home().Press("MenuView/Daily");
        menus.Until(() => Data.isCollectDailyGift, within: Calendar).Home();

        if (!CurrentUser.main._EpicChestSchedule.IsCounDown())
            menus.Press("MenuView/Shop").Press("PopupIAP/TabChestEpic/Free").Home();
    }

    void CollectQuests()
    {
        menus.Home().Press("MenuView/Quests");
        foreach (string tab in new[] { "Daily", "Achievements" })
        {
            // The list is searched afresh after each claim, and the loop ends when its first task
            // is not ready or there is none.
            menus.Press($"QuestsDialog/{tab}");
            // What can be collected is listed first.
            while (
                WidgetSearch.Visible(Runtime.Current.Root).OfType<DailyTaskItem>().FirstOrDefault()
                    is { Current: DailyTaskItem.Stage.Ready } task
            )
                menus.Press($"QuestsDialog/{task.Name}/Claim").Until(() => !DialogManager.IsOpen);
        }
        menus.Press("QuestsDialog/Close");
    }

    void CollectStars(int map)
    {
        OpenMap(map);
        menus.Press("SelectMapView/StarRewards");
        foreach (var (cell, note) in Data.rewardStar[map].lstCell.Index())
            if (note is { isUnlock: true, isclaim: false })
                menus.Press($"StarTrack/Cell{cell}/Free");
        menus.Home();
    }
}
