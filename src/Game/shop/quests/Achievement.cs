/*
 * Shows one row per record of the achievement table, with its current tier, progress and stars.
 * Rows, items and star rows are matched by position, so the lists keep the table's order while
 * sorting moves only the widgets on screen. A press goes to OnClaim, which pays a ready tier or
 * leads to where the goal is played. While enabled, the page redraws itself when achievements or
 * the language change.
 */
using static AethraClash.Game.ConfigDailyMissionRecord;

namespace AethraClash.Game;

/// <summary>The list of long-running goals, each of which pays tier by tier.</summary>
public sealed class Achievement : UIPage
{
    readonly List<DailyTaskItem> achievementTaskList = [];
    readonly List<StarRow> tiers = [];
    ScrollView list = null!;

    static DataManager Data => DataManager.I;
    static IReadOnlyList<ConfigDailyMissionRecord> Rows => ConfigDataManager.configAchivement.records;

    /// <summary>Whether some tier can be collected.</summary>
    public static bool ReCheckAchievement() => Rows.Any(row => IsReady(row, NoteOf(row)));

    public static void OnClaim(int index)
    {
        var row = Rows[index];
        var note = Data.GetAchievement(row.idMission)!;
        // Readiness is checked again at the press: a ready tier is paid, an unfinished one leads
        // to its view, and a finished row does nothing.
        if (IsReady(row, note))
        {
            // Worked out before the note is advanced, because the reward depends on the tier that
            // is being collected.
            var reward = RewardOf(row, note.currentTarget);
            Data.AdvanceAchievement(note);
            reward.Claim(DailyTaskPanel.Location, isX2: reward.Kind == RewardKind.Coins);
        }
        else if (!note.isMaxTarget)
        {
            AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
            GoTo(row.eView);
        }
    }

    public void LoadDataAchievement()
    {
        // Zip pairs by position, which holds because LoadAchievement adds to both lists in table
        // order and Sort leaves the lists themselves alone.
        foreach (var (row, item, stars) in Rows.Zip(achievementTaskList, tiers))
        {
            var note = NoteOf(row);
            // A finished row keeps showing its last tier.
            var tier = Math.Min(note.currentTarget, row.targets.Length - 1);
            var reward = RewardOf(row, tier);
            // The star in the text stands for the target, written with group separators.
            item.LBL_TASK_DESCRIPTION.Text = row.txtQuestAchivement.Replace("*", $"{row.targets[tier]:N0}");
            item.ShowReward(reward, $"{reward.Amount:N0}");
            item.ShowProgress(note.number, row.targets[tier], note.isMaxTarget);
            // currentTarget is also the number of tiers collected: at 2, two stars are lit and the
            // third tier is under way.
            stars.Lit = note.currentTarget;
        }

        DailyTaskItem.Sort(achievementTaskList);
    }

    protected override Widget Build()
    {
        LoadAchievement();
        return QuestsDialog.ListOf(achievementTaskList, out list).Stretch();
    }

    protected override void OnEnable()
    {
        list.ScrollToStart();
        LoadDataAchievement();
        Data.OnAchievementUpdate += LoadDataAchievement;
        // The description is plain text put together in code, so a change of language has to write
        // it anew.
        Localization.Changed += LoadDataAchievement;
    }

    protected override void OnDisable()
    {
        Localization.Changed -= LoadDataAchievement;
        // Asking for the data manager is avoided when its instance is already gone, as can happen
        // on shutdown.
        if (DataManager.IsInstanceValid)
            Data.OnAchievementUpdate -= LoadDataAchievement;
    }

    void LoadAchievement()
    {
        // Each pass has its own index, so every button keeps the table position of its row.
        foreach (var (index, row) in Rows.Index())
        {
            tiers.Add(Kit.Stars(0, row.targets.Length, 18));
            achievementTaskList.Add(new(row.idMission, () => OnClaim(index), new Widget(tiers[index]).Wide(136)));
        }
    }

    // Lists and badges read every note at each spend; asking the data manager would write the record for each.
    static AchievementDataNote NoteOf(ConfigDailyMissionRecord row) => Data.achievementData.Find(row.idMission)!;

    /// <summary>
    /// The first test guards the second: past the last tier, currentTarget would index beyond
    /// targets. With targets 10 and 50 and one tier collected, a count of 30 is not ready.
    /// </summary>
    static bool IsReady(ConfigDailyMissionRecord row, AchievementDataNote note) =>
        !note.isMaxTarget && note.number >= row.targets[note.currentTarget];

    /// <summary>
    /// A tier without an entry in rewards gives 0 gems. Coins ignore the tier: a reward of 100 with
    /// MapCurrent at 4 pays 500.
    /// </summary>
    static Reward RewardOf(ConfigDailyMissionRecord row, int tier) =>
        DailyTaskPanel.RewardOf(row, gems: row.rewards.ElementAtOrDefault(tier));

    // Only these views lead anywhere: the ladder's row, for one, has a go button that does nothing.
    static void GoTo(EView view)
    {
        switch (view)
        {
            case EView.CASINO:
                ViewManager.SwitchBehindCurtain(ViewIndex.CasinoView);
                break;
            case EView.USING_HERO:
                ViewManager.SwitchBehindCurtain(ViewIndex.ShopView);
                break;
            case EView.TOURNAMENT or EView.MODE_BOSS:
                AudioManager.I.StopMusic();
                ViewManager.SwitchBehindCurtain(ViewIndex.ArenaView);
                break;
            case EView.CONVERT or EView.MERGE:
                DialogManager.Show(DialogIndex.PopupConvert);
                break;
            case EView.CHEST:
                DialogManager.ShowShop(PopupIapParams.TypePopup.CHEST);
                break;
            case EView.EVOVLE:
                AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
                DialogManager.Show(DialogIndex.popupTalent);
                break;
        }
    }
}
