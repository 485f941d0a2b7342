/*
 * Lists the daily tasks below the chest track and pays for them. The rows are made once in table
 * order; LoadDailyTaskData then refreshes rewards and progress, sorts the widgets and reports
 * whether something is ready. OnClaim either leads to the task or pays it, marks it claimed and
 * counts it towards the chests and the ALL task. While enabled, the panel redraws on every quest
 * update.
 */
using static AethraClash.Game.ConfigDailyMissionRecord;

namespace AethraClash.Game;

/// <summary>Today's tasks, under the track of chests that collecting them opens.</summary>
public sealed partial class DailyTaskPanel : UIPage
{
    /// <summary>The source that every quest's reward is reported under.</summary>
    public const string Location = nameof(DailyTaskPanel);

    readonly List<DailyTaskItem> dailyTaskList = [];
    readonly TaskChestTrack chestTrack = new();
    ScrollView list = null!;

    static DataManager Data => DataManager.I;
    static IReadOnlyList<ConfigDailyMissionRecord> Tasks => ConfigDataManager.configDailyMission.records;

    /// <summary>What a task or an achievement pays: coins grow with the campaign, gems do not.</summary>
    public static Reward RewardOf(ConfigDailyMissionRecord row, int gems) =>
        row.reward_type == CurrencyType.AURELE ? Reward.Coins(row.reward * (1 + Data.MapCurrent)) : Reward.Gems(gems);

    /// <summary>
    /// Not a mere question: like its twin below, it redraws the whole panel on the way to the
    /// answer.
    /// </summary>
    public bool CheckDailyTask() => LoadDailyTaskData();

    public bool ReCheckDailyTask() => LoadDailyTaskData();

    /// <summary>Redraws the panel, and tells whether a task can be collected.</summary>
    public bool LoadDailyTaskData()
    {
        chestTrack.OnShowProgressToday();
        foreach (var (task, row) in Tasks.Zip(dailyTaskList))
        {
            var reward = RewardOf(task, Data.saveData.doubleDailyTaskReward ? task.reward * 2 : task.reward);
            var progress = Data.GetDailyMission(task.idMission);
            row.ShowReward(reward, reward.Kind == RewardKind.Coins ? $"{reward.Amount:N0}" : reward.AmountText);
            row.ShowProgress(progress.number, task.target, progress.isClaimed);
        }

        DailyTaskItem.Sort(dailyTaskList);
        // Comes after the sort, which would otherwise move the ALL row away from the top. Rows are
        // named after their mission, and without such a row nothing happens.
        dailyTaskList.Find(row => row.Name == nameof(TypeMission.ALL))?.SiblingIndex = 0;
        return dailyTaskList.Exists(row => row.Current == DailyTaskItem.Stage.Ready);
    }

    /// <summary>
    /// The index is the task's place in the table, not its place on screen, which changes with each
    /// sort.
    /// </summary>
    public void OnClaim(int taskIndex)
    {
        var task = Tasks[taskIndex];
        var progress = Data.GetDailyMission(task.idMission);
        if (progress.number < task.target)
        {
            AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
            GoTo(task.eView);
            return;
        }

        AudioManager.I.PlaySound(MenuSoundIndex.CHOOSE);
        // Keeps a task that is already claimed from being paid a second time.
        if (progress.isClaimed)
            return;

        RewardOf(task, task.reward).Fly(Root.Center, Location);
        TaskChestTrack.CountTask();
        Data.ClaimedDailyMission(task.idMission);
        // Every collected task moves the ALL task on by one.
        Data.UpdateDailyMission(TypeMission.ALL, 1);
    }

    protected override Widget Build()
    {
        // Fills the list that the next line lays out.
        SettupDailyTaskList();
        return new Column(Theme.SmallGap, chestTrack, QuestsDialog.ListOf(dailyTaskList, out list).Grow()).Stretch();
    }

    protected override void OnEnable()
    {
        list.ScrollToStart();
        Redraw();
        // Paired with the removal in OnDisable; without that, a hidden panel would go on
        // redrawing.
        Data.OnDailyQuestUpdate += Redraw;
    }

    protected override void OnDisable()
    {
        if (DataManager.IsInstanceValid)
            Data.OnDailyQuestUpdate -= Redraw;
    }

    protected override void Update()
    {
        if (!BootGameManager.isTest || !Input.Pressed(Key.A))
            return;
        // Walks the enum by value, so the order of its members decides which missions this test
        // key moves on.
        for (var mission = TypeMission.STORY_MODE_NORMAL; mission <= TypeMission.REVIVE; mission++)
            Data.UpdateDailyMission(mission, 1);
    }

    void SettupDailyTaskList()
    {
        foreach (var (index, task) in Tasks.Index())
        {
            var row = new DailyTaskItem(task.idMission, () => OnClaim(index));
            // The description is set only here, as later redraws change just the reward and the
            // progress.
            row.LBL_TASK_DESCRIPTION.Localized(task.desciption, null, task.target);
            dailyTaskList.Add(row);
        }
    }

    /// <summary>
    /// Gives the event a handler without a result, which LoadDailyTaskData with its bool cannot be.
    /// </summary>
    void Redraw() => LoadDailyTaskData();
}
