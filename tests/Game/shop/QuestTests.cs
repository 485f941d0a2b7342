/*
 * Checks the quests dialog: what tasks, achievements and chests pay, how rows are ordered, where
 * their buttons lead, and that closing leaves nothing behind. The tests mostly raise mission
 * progress straight through DataManager and then claim by tapping as a player would. Payment tests
 * call the claim handler once more behind the button's back and compare the purse after a restart,
 * so a double payment or an unsaved one shows up in the final sum. The last test compares the
 * tables with each other, to keep the final achievement tiers attainable.
 */
using System.Reflection;
using static AethraClash.Game.ConfigDailyMissionRecord;

namespace AethraClash.Game.Tests;

public sealed class QuestTests
{
    /// <summary>
    /// Looks the instance up on each use, so nothing here holds on to one from before a restart.
    /// </summary>
    static DataManager Data => DataManager.I;

    [Fact]
    public void Every_task_pays_what_it_shows_once_and_the_five_chests_open_in_turn()
    {
        using var game = Player.AtMainMenu(save => save.Cleared(30).Coins(0).Gems(0));
        var tasks = ConfigDataManager.configDailyMission.records;
        // ALL gets no progress of its own here. It is claimed last below, so its progress has to
        // come from the other tasks.
        foreach (var task in tasks.Where(task => task.idMission != TypeMission.ALL))
            Data.UpdateDailyMission(task.idMission, task.target);
        game.Tap("MenuView/Quests");
        Assert.Equal(("3,000", "x60"), (game.Text("LOGIN/Reward"), game.Text("ALL/Reward")));

        // False sorts before true and the sort is stable, so ALL goes last and the rest keep their
        // table order. The index starts at 0 and therefore equals the number of tasks already
        // claimed.
        foreach (var (done, task) in tasks.OrderBy(task => task.idMission == TypeMission.ALL).Index())
        {
            // Three claimed tasks are too few for the second chest, so pressing it must open
            // nothing.
            if (done == 3)
                Assert.Equal(DialogIndex.None, game.Tap("Chests/Chest1").Dialog);
            Assert.True(game.Sees("Tabs/Daily/Dot"));
            game.Tap($"{task.idMission}/Claim");
            // Claims the same task again without the button, by its index in the table. A second
            // payment would spoil the totals at the end.
            DailyTaskPanelOf(game).OnClaim(tasks.ToList().IndexOf(task));
        }

        // The first press opens the chest and Back leaves its reveal; the second press must open
        // no dialog, as the chest is spent.
        for (var chest = 0; chest < 5; chest++)
            Assert.Equal(DialogIndex.None, game.Tap($"Chest{chest}").Wait(0.2).Back().Tap($"Chest{chest}").Dialog);

        // Coin rewards count three times the table's amount for this save with 30 cleared levels,
        // while gems are paid as listed. The 300 gems on top are what the five chests add.
        int Sum(CurrencyType kind) => tasks.Where(task => task.reward_type == kind).Sum(task => task.reward);
        game.Restart().UntilMainScene();
        Assert.Equal((Sum(CurrencyType.AURELE) * 3, Sum(CurrencyType.GEM) + 300), (game.Coins, game.Gems));
        Assert.False(game.Sees("MenuView/Quests/Dot"));
    }

    [Fact]
    public void The_summary_task_stays_first_with_ready_tasks_next_and_collected_ones_last()
    {
        using var game = Player.AtMainMenu();
        game.Tap("MenuView/Quests").Tap("LOGIN/Claim");

        // Raised while the dialog is open, so the list has to reorder itself without being
        // reopened.
        Data.UpdateDailyMission(TypeMission.MERGE, 1);

        var rows = game.Find("DailyTaskPanel/Rows").Children.Select(row => row.Name).ToArray();
        // Pins the first three rows and the last one: the summary, the ready MERGE, an unfinished
        // task, and the collected LOGIN at the end. The order between them is left open.
        Assert.Equal(["ALL", "MERGE", "STORY_MODE_NORMAL", "LOGIN"], [.. rows[..3], rows[^1]]);
    }

    /// <summary>
    /// Each case pays in one currency and has 0 for the other. The gem case adds up its tiers, 20 +
    /// 40 + 80 + 150 = 290, and the rewards read off the row must come to the same sum.
    /// </summary>
    [Theory]
    [InlineData(TypeMission.CASINO, 18_000 * 5, 0)]
    [InlineData(TypeMission.CONVERT_CARD, 0, 20 + 40 + 80 + 150)]
    public void An_achievement_pays_what_it_shows_for_each_tier_once(TypeMission mission, int coins, int gems)
    {
        using var game = Player.AtMainMenu(save => save.Cleared(30).Coins(0).Gems(0));
        // Takes the ready LOGIN task out of the way; otherwise it would light the menu's dot,
        // which here must depend on the achievement alone.
        Data.ClaimedDailyMission(TypeMission.LOGIN);
        // One raise reaches past the last tier, so the loop below can claim tier after tier
        // without more progress.
        Data.RaiseAchievement(mission, 1000);
        Assert.True(game.Sees("MenuView/Quests/Dot"));
        game.Tap("MenuView/Quests").Tap("Tabs/Achievements");

        var shown = 0;
        // Each pass claims one tier, and the dot goes out when none is left. The reward is read
        // before the press because the row moves on to its next tier afterwards.
        while (game.Sees("Tabs/Achievements/Dot"))
        {
            shown += int.Parse(game.Text($"{mission}/Reward").Replace(",", ""));
            game.Tap($"{mission}/Claim").Wait(0.3);
            // Only a coin reward is followed by the dialog that offers a video.
            Assert.Equal(coins > 0, game.Sees("BuyAurelDialog/Video"));
            game.Back();
        }

        // The finished row has sunk to the end of the list. The claim handler takes the index in
        // the table instead, and one more call must pay nothing.
        Assert.Equal($"{mission}", game.Find("Achievement/Rows").Children[^1].Name);
        Achievement.OnClaim(
            ConfigDataManager.configAchivement.records.ToList().FindIndex(row => row.idMission == mission)
        );
        game.Restart().UntilMainScene();
        Assert.Equal((coins, gems, coins + gems), (game.Coins, game.Gems, shown));
        Assert.False(game.Sees("MenuView/Quests/Dot"));
    }

    /// <summary>
    /// The first value picks the tab. The quests dialog does not count as the current dialog, which
    /// is why ALL, whose button leads nowhere, expects None while the list is still seen.
    /// </summary>
    [Theory]
    [InlineData(false, "MERGE", ViewIndex.MenuView, DialogIndex.PopupConvert, "PopupConvert/Exchange")]
    [InlineData(true, "TOURNAMENT", ViewIndex.ArenaView, DialogIndex.None, "StoryPanel")]
    [InlineData(true, "PLAY_MODE_PVP", ViewIndex.MenuView, DialogIndex.None, "MenuView")]
    [InlineData(false, "ALL", ViewIndex.MenuView, DialogIndex.None, "QuestsDialog/List")]
    public void A_go_button_leads_where_its_own_list_says(
        bool isAchievement,
        string row,
        ViewIndex view,
        DialogIndex dialog,
        string seen
    )
    {
        using var game = Player.AtMainMenu(save => save.Cleared(30)).Tap("MenuView/Quests");
        if (isAchievement)
            game.Tap("Tabs/Achievements");

        game.Find<ScrollView>("QuestsDialog/List").ScrollTo(game.Find($"Rows/{row}"), glide: false);
        // An open row says Go and takes the press, also where it leads nowhere.
        Assert.Equal(
            ("Go", true),
            (game.Text($"Rows/{row}/Claim"), game.Find<Control>($"Rows/{row}/Claim").Interactable)
        );
        game.Tap($"Rows/{row}/Claim").Wait(1).UntilSettled();

        Assert.Equal((view, dialog, true), (game.View, game.Dialog, game.Sees(seen)));
    }

    [Fact]
    public void The_panel_opens_on_the_daily_tab_closes_before_the_game_and_leaves_no_listener_behind()
    {
        using var game = Player.AtMainMenu();
        // Counted before the dialog first opens, as the baseline for the comparison at the end.
        var listeners = QuestListeners();

        game.Tap("MenuView/Quests").Tap("Tabs/Achievements").Tap("QuestsDialog/Close").Tap("MenuView/Quests");
        Assert.True(game.Sees("DailyTaskPanel") && !game.Sees("QuestsDialog/Achievement"));
        // Changing views with the dialog open must close it. Running the view's Setup a second
        // time would raise the listener count if it subscribed again without letting go of the
        // first subscription.
        game.Show(ViewIndex.CasinoView).Show(ViewIndex.MenuView);
        ViewManager.I.currentView!.Setup(null);
        Assert.False(game.Sees("QuestsDialog"));

        // The first Back is used up by the quests dialog; only the next one asks whether to leave
        // the game.
        Assert.Equal(DialogIndex.None, game.Tap("MenuView/Quests").Back().Dialog);
        Assert.Equal(DialogIndex.ExitGameDialog, game.Back().Dialog);
        Assert.Equal(listeners, QuestListeners());
    }

    [Fact]
    public void The_movement_key_completes_no_tasks_for_a_player()
    {
        using var game = Player.AtMainMenu();

        game.Tap("MenuView/Quests").Key(Key.A);

        Assert.Equal("0/5", game.Text("STORY_MODE_NORMAL/Progress"));

        // The same key works once the test flag is set, which proves that the unchanged 0/5 above
        // is not just a key nobody listens to.
        BootGameManager.isTest = true;
        Assert.Equal("1/5", game.Key(Key.A).Text("STORY_MODE_NORMAL/Progress"));
    }

    [Fact]
    public void The_last_tiers_stay_in_reach_of_a_player_who_takes_every_hero_on_offer_elsewhere()
    {
        using var game = Player.AtMainMenu();
        // Single throws if the table lacks the mission or lists it twice.
        static int LastTier(ConfigDailyMissionRecord.TypeMission type) =>
            ConfigDataManager.configAchivement.records.Single(row => row.idMission == type).targets[^1];
        var prices = ConfigDataManager.HeroPrices.gem_unlock;
        // The starter, the two of the first wins, the calendar's, and the wheel's once its own is gone.
        int[] elsewhere = [0, 7, 10, Data.idHeroDailyDay7, prices.Length - 1];
        // A random calendar hero may turn out to be any of those on the roster, so each such gift
        // is taken as one fewer left to buy.
        var drawn = GiftTable.Current.dailyItems.Count(gift => gift.typeItem == PopupDailyGift.TypeItem.RANDOM_HERO);

        // Only a hero who is paid for on the roster counts.
        var counted = Enumerable
            .Range(0, prices.Length)
            .Except(elsewhere)
            .Count(id => prices[id].currencyType is CurrencyType.GEM or CurrencyType.FRAGMENT);

        // With 20 heroes to pay for and 2 random gifts, the last tier may ask for 18 at most. The
        // lower bound of 1 rejects an empty goal.
        Assert.InRange(LastTier(ConfigDailyMissionRecord.TypeMission.UNLOCK_HERO), 1, counted - drawn);
        Assert.InRange(
            LastTier(ConfigDailyMissionRecord.TypeMission.QUEST_EVOLVE),
            1,
            ConfigDataManager.configTalentData.MaxTalentsUpgrade
        );
    }

    static DailyTaskPanel DailyTaskPanelOf(Player game) => game.Find("DailyTaskPanel").Get<DailyTaskPanel>()!;

    /// <summary>
    /// Reads the private field that the compiler keeps behind an event of the same name. It needs
    /// at least one subscriber, because an event without any holds null.
    /// </summary>
    static int QuestListeners()
    {
        const BindingFlags Private = BindingFlags.NonPublic | BindingFlags.Instance;
        var handlers = typeof(DataManager).GetField(nameof(DataManager.OnDailyQuestUpdate), Private)!.GetValue(Data);
        return ((Action)handlers!).GetInvocationList().Length;
    }
}
