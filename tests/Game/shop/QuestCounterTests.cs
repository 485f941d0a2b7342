/*
 * Plays the rows of the daily task and achievement tables, one test case per row. Follow starts a
 * game with a prepared save, opens the row's tab and presses its button; Perform then does what
 * that mission asks, starting from the screen the button led to. Each test ends by waiting for the
 * mission's counter in DataManager, so a row fails if its button leads elsewhere or its action is
 * not counted. Perform depends on the screen and the stock that Follow leaves, so the two have to
 * be changed together.
 */
using static AethraClash.Game.ConfigDailyMissionRecord;

namespace AethraClash.Game.Tests;

/// <summary>Follows the go button of every row in the two tables, and does there what the row asks.</summary>
public sealed class QuestCounterTests
{
    /// <summary>
    /// Rows whose view is TEST1 are left out here, while the achievements below have no such
    /// filter. A row added to either table becomes a test case by itself and fails until Perform
    /// has an arm for its mission.
    /// </summary>
    public static TheoryData<TypeMission> Tasks =>
        [
            .. Rows<ConfigDailyMission>(TableFiles.DailyTasks)
                .Where(row => row.eView != EView.TEST1)
                .Select(row => row.idMission),
        ];

    public static TheoryData<TypeMission> Achievements =>
        [.. Rows<ConfigAchivement>(TableFiles.Achievements).Select(row => row.idMission)];

    [Theory]
    [MemberData(nameof(Tasks))]
    public void A_task_counts_what_is_done_where_it_leads(TypeMission mission)
    {
        using var game = Follow("Daily", mission);

        Perform(game, mission);

        // The count has to be exactly 1. An action counted twice goes past it, and the wait then
        // runs out.
        game.Until(() => DataManager.I.GetDailyMission(mission).number == 1, seconds: 15);
    }

    [Theory]
    [MemberData(nameof(Achievements))]
    public void An_achievement_counts_what_is_done_where_it_leads(TypeMission mission)
    {
        using var game = Follow("Achievements", mission);
        // Both values are taken before the action: the note is read again afterwards to see its
        // progress, and the purse is the starting point for the spending missions. Coins and gems
        // are added up so that one number serves either currency.
        var (note, held) = (DataManager.I.GetAchievement(mission)!, game.Coins + game.Gems);
        // The hub opens on its story tab, whichever row led there.
        if (mission == TypeMission.TOURNAMENT)
            game.Tap("Tabs/Tournament");
        // Perform's arms begin one screen further on, at the map or the tournament rules, so the
        // hub's start button is pressed here first.
        if (game.View == ViewIndex.ArenaView)
            game.Tap(mission == TypeMission.TOURNAMENT ? "TournamentPanel/Start" : "StoryPanel/Start")
                .Wait(1)
                .UntilSettled();

        Perform(game, mission);

        game.Until(() => note.number > 0, seconds: 15);
        // The two spending missions count the amount spent, the others count the deed. If a
        // purchase lowers the purse by 300, the counter must read 300, whereas one won fight must
        // read 1.
        var isSpending = mission is TypeMission.USINGMONNEY or TypeMission.USINGDIAMO;
        Assert.Equal(isSpending ? held - game.Coins - game.Gems : 1, note.number);
    }

    static IEnumerable<ConfigDailyMissionRecord> Rows<T>(string file)
        where T : BNDataTable<ConfigDailyMissionRecord> => Content.ReadJson<T>(file).records;

    /// <summary>
    /// Returns a running game that the calling test owns and disposes.
    /// </summary>
    static Player Follow(string tab, TypeMission mission)
    {
        // One save serves the whole table: money for the purchases, a key for the common chest,
        // and fragments for the conversion and the hero upgrade.
        var game = Player.AtMainMenu(save =>
        {
            save.Cleared(12)
                .Coins(50_000)
                .Gems(5000)
                .Keys(common: 1)
                .Fragments(3, 1)
                .Fragments(GameManager.I.player, 50);
            save.Preference("PopupConvert", 2).Preference("PopupTalent", 2).Preference(ShopView.GuideName, 2);
            // The merge arm picks Stone0 from the stock, so the stones must be there before the
            // dialog opens.
            Reward.Stones(0, 2).Credit(DataManager.CheatLocation);
            DataManager.I.talentData.upgradeSlot = 3;
            DataManager.I.UpgradeTalent(ETalent.POWER);
        });
        game.Tap("MenuView/Quests").Tap($"QuestsDialog/Tabs/{tab}");
        // Without the glide the row is in view at once, and the press below cannot hit a list that
        // is still moving.
        game.Find<ScrollView>("QuestsDialog/List").ScrollTo(game.Find($"Rows/{mission}"), glide: false);
        return game.Tap($"Rows/{mission}/Claim").Wait(1).UntilSettled();
    }

    /// <summary>
    /// Expects the screen that the row's button opened. A mission without an arm throws, so a new
    /// table row cannot pass unplayed.
    /// </summary>
    static Player Perform(Player game, TypeMission mission) =>
        mission switch
        {
            TypeMission.STORY_MODE_NORMAL => Win(StartLevel(game)),
            TypeMission.STORY_MODE_HARD => Win(StartLevel(game, "Hard")),
            TypeMission.REVIVE => StartLevel(game).Fell(game.Hero).Until("PopupRevive/Gem").Tap("PopupRevive/Gem"),
            TypeMission.TOURNAMENT => Win(game.Until("RulesPanel").Back().StartTournamentMatch()),
            // Its go button leads nowhere, so the player walks there from the menu.
            TypeMission.PLAY_MODE_PVP => Win(
                game.Back().OpenLadder().Tap("PvpView/Fight").Until("Hero3").Tap("Hero3").UntilFighting()
            ),
            TypeMission.UPGRADE_HERO or TypeMission.USINGMONNEY => game.Tap("ShopView/Upgrade"),
            TypeMission.UNLOCK_HERO => game.Until("ShopView").ShowRoster(4).Tap("ByGems"),
            TypeMission.CASINO => game.Tap("Spins/Coin"),
            TypeMission.VIDEOADS => game.Tap("TabGems/Video"),
            TypeMission.CHEST_COMMON => game.Tap("TabChestCommon/Key"),
            TypeMission.CHEST_EPIC or TypeMission.USING_EPIC_CHEST or TypeMission.USINGDIAMO => game.Tap(
                "TabChestEpic/Gem"
            ),
            TypeMission.ONLINE_GIFT => CollectOnlineGift(game),
            TypeMission.CONVERT_CARD => game.Tap("Stock/Hero3")
                .Tap("Exchange/To")
                .Tap("Stock/Hero9")
                .Tap("Exchange/Gem"),
            // The task leads to the conversion's first tab, a tap away from the stones.
            TypeMission.MERGE => game.Tap("PopupConvert/Tabs/Merge").Tap("Stock/Stone0").Tap("MergeMachine/Start"),
            TypeMission.QUEST_EVOLVE => game.Tap("PopupTalent/Upgrade"),
            _ => throw new ArgumentOutOfRangeException(nameof(mission), mission, "The test cannot play this row."),
        };

    static Player StartLevel(Player game, string difficulty = "Easy") =>
        game.WaveAside()
            .Tap("SelectMapView/Level1")
            .Tap($"BoosterDialog/{difficulty}")
            .Tap("BoosterDialog/Start")
            .UntilFighting();

    /// <summary>
    /// Returns without waiting for the result; the callers' wait of up to 15 seconds gives the win
    /// time to be counted.
    /// </summary>
    static Player Win(Player game) => game.Fell(game.Enemy);

    static Player CollectOnlineGift(Player game)
    {
        // Sets the online time to one gift's full span, so that the first gift can be collected
        // without waiting it out.
        TrueTime.main.time_get_online_reward = ItemOnlineReward.SecondsPerGift;
        return game.Tap("Gift0/Collect");
    }
}
