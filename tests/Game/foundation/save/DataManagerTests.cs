/*
 * Checks that balances, missions, tickets, achievements and cached wins reach the store and come
 * back as the game expects. KillAndRestart shows what was stored at the moment of the change,
 * while Restart runs the shutdown first and so also covers what was held in memory. Stored text is
 * edited between runs to test old or foreign contents. Time is passed through the restart or
 * Suspend to test the daily reset.
 */
using static AethraClash.Game.ConfigDailyMissionRecord;

namespace AethraClash.Game.Tests;

public sealed class DataManagerTests : SaveTest
{
    [Fact]
    public void What_a_show_still_owes_at_a_kill_is_credited_once_by_the_next_start()
    {
        // Creating the reward is enough to record the debt: it is not paid here, and the next
        // start credits the 40 gems.
        _ = new OwedReward(Reward.Gems(40), "test");
        new OwedReward(Reward.Fragments(3, 2), "test").Pay();
        // Handing over ends the debt without crediting it, so the coins stay at 0 after the kill.
        var handedOver = new OwedReward(Reward.Coins(900), "test");
        Assert.True(handedOver.HandOver());

        KillAndRestart();
        Assert.Equal((40, 2, 0), (Data.diamond, Data.GetFragment(3), Data.aurel));
        // The same numbers after a second start show that the debt was cleared when it was
        // credited.
        KillAndRestart();
        Assert.Equal((40, 2, 0), (Data.diamond, Data.GetFragment(3), Data.aurel));
    }

    [Fact]
    public void Every_balance_change_is_announced_and_survives_a_kill()
    {
        var announced = 0;
        Data.OnItemChange += () => announced++;

        Data.AddFragment(3, 7, "test");
        Data.AddAurel(300, "test");
        Data.SpendAurel(500, "test");
        Data.AddDiamond(20, "test");
        Data.SpendDiamond(1, "test");
        Data.AddEpicKey(5, "test");
        Data.SpendEpicKey(1, "test");
        Data.AddCommonKey(8, "test");
        Data.SpendCommonKey(2, "test");
        Data.AddTicketSpin(10, "test");
        Data.SpendTicketSpin(1, "test");
        Data.AddFreeRevival(3, "test");
        Data.SpendFreeRevival("test");
        KillAndRestart();

        // Thirteen calls, thirteen announcements.
        Assert.Equal(13, announced);
        // Coins go to 300 - 500 = -200, so spending is not stopped at zero. The others are plain
        // differences, such as 20 - 1 = 19 gems.
        Assert.Equal(
            [7, -200, 19, 4, 6, 9, 2],
            [
                Data.GetFragment(3),
                Data.aurel,
                Data.diamond,
                Data.epickey,
                Data.commonkey,
                Data.ticket_spin,
                Data.saveData.freeRevival,
            ]
        );
        // Spending also feeds the achievements, by the amount spent and not by the number of
        // purchases.
        Assert.Equal(500, Data.GetAchievement(TypeMission.USINGMONNEY)!.number);
        Assert.Equal(1, Data.GetAchievement(TypeMission.USINGDIAMO)!.number);
    }

    [Fact]
    public void Stones_are_kept_by_kind_and_an_unknown_kind_reads_as_the_first()
    {
        // Kinds -1 and 7 lie outside the known range of 0 to 6, and what is earned for them must
        // not land on another kind.
        for (var kind = -1; kind <= 7; kind++)
            Data.EarnStone(kind, 10 + kind, "test");
        Data.SpendStone(6, 16, "test");

        // Reads kinds -1 to 7. Both unknown ones give the 10 of kind 0, which would be higher if
        // their 9 or 17 had been added to it, and kind 6 is 16 - 16 = 0.
        Assert.Equal([10, 10, 11, 12, 13, 14, 15, 0, 10], Enumerable.Range(-1, 9).Select(Data.GetStone));
    }

    [Fact]
    public void Quitting_stores_what_was_only_in_memory()
    {
        // Changed directly on the object, without a call that stores it, so the shutdown has to.
        Data.GetAchievement(TypeMission.CASINO)!.number += 4;
        Data.SetStarLevel(4, 1, 2, 0);
        Data.SetCompletedLevel(4, 1, 2);
        Data.OnUnlockedLevel(5, 1, 2);
        Play(seconds: 3.5);

        Restart();

        Assert.Equal(4, Data.GetAchievement(TypeMission.CASINO)!.number);
        // Of the 3.5 seconds played, the three whole ones are kept.
        Assert.Equal(3, TrueTime.main.time_get_online_reward);
        Assert.All(
            [
                "campaign.star.level.4.dif.1.map2.st0",
                "campaign.complete.level.4.dif.1.map2",
                "storymode.level.5.dif.1.map2",
            ],
            key => Assert.Equal(1, Store.GetInt(key))
        );
    }

    [Fact]
    public void The_main_record_reads_and_writes_its_stored_names()
    {
        Restart(edit: store =>
            store.SetString(
                "SAVE_GAME_DATA",
                """{"playedDay_":2,"playedDay":30,"Week":9,"new":1,"dt":{"3":{"n":2,"ic":true}}}"""
            )
        );
        // The store is checked below without a restart, so this update must itself write the main
        // record.
        Data.UpdateDailyMission(TypeMission.STORY_MODE_NORMAL, 5);

        Assert.False(Data.firstLaunch);
        Assert.Equal(-1, Data.get_online_reward_counter);
        // The parts are matched as text, so names, order and neighbours are fixed. The 30 from
        // playedDay wins over the 2 in playedDay_ and is written under both names, and task 3
        // stays beside the new task 0.
        Assert.All(
            [
                """{"playedDay_":30,"cv":0,""",
                "\"playedDay\":30,\"Week\":3,\"DailyGiftDay\":23",
                "\"dt\":{\"3\":{\"n\":2,\"ic\":true},\"0\":{\"n\":5,\"ic\":false}}",
            ],
            part => Assert.Contains(part, Store.GetString("SAVE_GAME_DATA"))
        );
    }

    [Fact]
    public void Days_away_count_as_one_reset_which_refills_the_day()
    {
        (Data.TournamentTicket, Data.PvPTicket, Data.isBuyPiggy) = (-2, 1, true);
        Data.isCollectDailyGift = Data.isCollectNextDailyGiftByAds = true;
        Data.ClaimedDailyMission(TypeMission.LOGIN);
        Store.SetInt("remaining.rankup.hero.14", 0);
        // The clock starts at noon UTC, so 23 hours pass midnight without completing 24 hours.
        // That is not a new day: playedDay stays 0, and the -2 tickets come back as 0, not as a
        // full refill.
        Restart(later: TimeSpan.FromHours(23));
        Data.CheckResetNewDay();
        Assert.Equal((0, 0), (Data.saveData.playedDay, Data.TournamentTicket));

        Restart(later: TimeSpan.FromDays(3));
        // Called twice and followed by another start, yet the three days must count as a single
        // reset.
        Data.CheckResetNewDay();
        Data.CheckResetNewDay();
        KillAndRestart();

        Assert.Equal((1, 5, 5), (Data.saveData.playedDay, Data.TournamentTicket, Data.PvPTicket));
        // The daily gift still reads as collected, because the next day's gift was taken in
        // advance by ads. That flag is used up here, so the reset after it frees the gift.
        Assert.Equal(
            (true, false, false),
            (Data.isCollectDailyGift, Data.isCollectNextDailyGiftByAds, Data.isBuyPiggy)
        );
        Assert.Equal(10, Store.GetInt("remaining.rankup.hero.14"));
        Assert.Empty(Data.saveData.dailyTask);

        // The day passes inside a running game, so the reset must not depend on a restart.
        Suspend(TimeSpan.FromDays(1));
        Data.CheckResetNewDay();
        Assert.Equal((2, false), (Data.saveData.playedDay, Data.isCollectDailyGift));
    }

    [Fact]
    public void Saved_achievements_and_star_tracks_follow_a_changed_table()
    {
        Restart(edit: store =>
        {
            store.SetString(
                DataManager.achievementKey,
                """{"achievementDataNotes":[{"achivementId":"CASINO","currentTarget":9,"isClaimeds":[false],"number":7}]}"""
            );
            store.SetString("com.rewardstar.data_2", """{"lstCell":[{"noteId":0,"IdMap":2,"isclaim":true}]}""");
        });

        // The saved target of 9 becomes 5, marked as the last one, while the count of 7 is kept.
        // Members not named here are not compared.
        Assert.Equivalent(
            new
            {
                number = 7,
                currentTarget = 5,
                isMaxTarget = true,
            },
            Data.GetAchievement(TypeMission.CASINO)
        );
        // The save had no entry for QUEST_EVOLVE, so loading has to add it. LOGIN has no
        // achievement and gives null.
        Assert.NotNull(Data.GetAchievement(TypeMission.QUEST_EVOLVE));
        Assert.Null(Data.GetAchievement(TypeMission.LOGIN));
        Assert.True(Data.rewardStar[2].lstCell[0].isclaim);
        // The save held a single claimed cell: its claim is kept and the list is filled up to the
        // length of the table's rewards.
        Assert.Equal(ConfigDataManager.configStarReward.MapId[2].Reward.Length, Data.rewardStar[2].lstCell.Count);
    }

    [Fact]
    public void A_cached_win_lasts_until_it_is_cleared()
    {
        Data.CacheLevelWin(
            new()
            {
                level = 14,
                map = 9,
                isWin = true,
                isStars = [true, false, true],
            }
        );
        // A kill gives no shutdown, so caching the win must store it at once.
        KillAndRestart();
        Assert.Equal([true, false, true], Data.GetCacheLevelWin().isStars);

        Data.ClearCacheLevelWin();
        Assert.Equivalent(new WinCache(), Data.GetCacheLevelWin());
    }
}
