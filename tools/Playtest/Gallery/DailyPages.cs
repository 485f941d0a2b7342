/*
 * Shoots the quests and gifts panels from saves prepared to show many states at once. Busy and
 * Midweek are handed to Player.AtMainMenu as save setups, and they write both to the SaveBuilder
 * and to the live DataManager or TrueTime. Draw then only taps, scrolls and waits, apart from the
 * online timer, which it moves itself.
 */
using static AethraClash.Game.ConfigDailyMissionRecord;

namespace AethraClash.Playtest;

/// <summary>Both tabs of the quests panel, with rows and chests in every state.</summary>
sealed class QuestsPage : GalleryPage
{
    public override void Draw(Studio studio)
    {
        var game = studio.Use(setup => Player.AtMainMenu(Busy, setup));
        game.Tap("MenuView/Quests").Wait(1.2);
        studio.Shot("daily");
        game.Wheel("DailyTaskPanel/List", -40).Wait(1);
        studio.Shot("daily-end");
        game.Tap("QuestsDialog/Achievements").Wait(0.3);
        studio.Shot("achievements");
        game.Wheel("Achievement/List", -40).Wait(1);
        studio.Shot("achievements-end");
    }

    static void Busy(SaveBuilder save)
    {
        // The missions live in DataManager and not in the builder, so this setup fills both.
        var data = DataManager.I;
        save.Coins(48_250)
            .Gems(1320)
            .Cleared(levels: 33)
            .Preference("mission.all", 5)
            .Preference("mission.complete.id0", 1);
        data.UpdateDailyMission(TypeMission.ALL, 5);
        data.UpdateDailyMission(TypeMission.STORY_MODE_NORMAL, 3);
        data.UpdateDailyMission(TypeMission.CASINO, 2);
        // Claimed after its progress is raised, which gives the list a finished and collected row
        // beside those still under way.
        data.ClaimedDailyMission(TypeMission.CASINO);
        data.RaiseAchievement(TypeMission.STORY_MODE_NORMAL, 41);
        data.RaiseAchievement(TypeMission.CASINO, 7);
        data.RaiseAchievement(TypeMission.TOURNAMENT, 3);
        data.RaiseAchievement(TypeMission.USINGMONNEY, 3_400_000);
        // Moves the achievement on to a later target, so its row is measured against that one and
        // not the first.
        data.GetAchievement(TypeMission.STORY_MODE_NORMAL)!.currentTarget = 3;
        data.GetAchievement(TypeMission.USINGMONNEY)!.currentTarget = 4;
        // No progress is raised here for this one, unlike the other two whose target is moved.
        data.GetAchievement(TypeMission.CONVERT_CARD)!.currentTarget = 4;
    }
}

/// <summary>The three tabs of the gift dialog, its guide, the free gifts on their own and the older login dialog.</summary>
sealed class GiftsPage : GalleryPage
{
    public override void Draw(Studio studio)
    {
        var game = studio.Use(setup => Player.Returning(save => save.Preference("DailyGift", 1), setup)).UntilArrived();
        game.Wait(0.5);
        studio.Shot("first-day");
        // Waits for the offer to open before closing it, as the guide is shot only after that.
        game.Until("BuyAurelDialog/Close").Tap("BuyAurelDialog/Close").Wait(1);
        studio.Shot("guide");

        game = studio.Use(setup => Player.AtMainMenu(Midweek, setup));
        game.Tap("MenuView/Daily").Wait(0.6);
        studio.Shot("second-week");
        game.Tap("Tabs/Online").Wait(0.5);
        studio.Shot("online");
        // Midweek leaves the timer at 70; setting it to the full time of a gift makes the next one
        // ready without the wait.
        TrueTime.main.time_get_online_reward = ItemOnlineReward.SecondsPerGift;
        game.Wait(0.2);
        studio.Shot("online-ready");
        game.Tap("Tabs/Free").Wait(0.5);
        studio.Shot("free");
        game.Back().Tap("MenuView/Free").Wait(0.6);
        studio.Shot("free-dialog");

        // Built and shown directly, not reached through a tap as the other dialogs are.
        var login = new DailyLoginDialog();
        game.Back().ShowPanel(login);
        login.Setup(null);
        game.Wait(0.6);
        studio.Shot("older-login");
    }

    static void Midweek(SaveBuilder save)
    {
        // Day 9 falls in the second week, two days past the first seven, as the shot's name says.
        var record = DataManager.I.saveData;
        (record.playedDay, record.get_online_reward_counter, record.get_online_reward_counter_video) = (9, 1, 0);
        TrueTime.main.time_get_online_reward = 70;
        save.Preference("onlinereward.itemonline0", 1).Preference("freegift_1", 1).Preference("daily_freegift_1", 1);
        save.Preference("freegift_3", 5).Preference("daily_freegift_3", 5);
    }
}
