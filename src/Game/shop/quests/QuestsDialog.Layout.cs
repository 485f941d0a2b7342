/*
 * Builds the widget tree of the quests panel: a side column with the tabs above a well, and the
 * daily tasks and achievements laid over each other in one shared area. The achievements start
 * hidden, and the tab handler then keeps one of the two active together with its matching note
 * under the emblem.
 */
namespace AethraClash.Game;

public sealed partial class QuestsDialog
{
    readonly Image emblem = Kit.Icon(null, 150).Bobbing(height: 6, seconds: 2.4f);
    readonly ResetClock txtTimerReset = new(TimerText.Clock);
    readonly Label achievementHint = Kit.Note("Quest.AchievementHint");
    TabStrip toggle = null!;

    /// <summary>Rows that scroll in a well.</summary>
    internal static Widget ListOf(IEnumerable<DailyTaskItem> rows, out ScrollView list)
    {
        list = Kit.Scroll(Axis.Vertical, new Column(6).Named("Rows").StretchX().Pad((6, 6, 14, 6)).With(rows));
        return new Widget(Kit.Surface(UiArt.Well), list.Named("List").Stretch(4)).StretchX();
    }

    protected override Widget Build()
    {
        // The strip passes a tab's index, which is cast straight to OnTabQuests, so the order of
        // these tabs has to match the enum's values 0 and 1.
        toggle = Kit.SideTabs(
            tab => OnToggle((OnTabQuests)tab),
            new Tab("Daily", "Quest.Daily"),
            new Tab("Achievements", "Quest.Achievements")
        );
        var side = Kit.Well(
            new Widget(Kit.Rays(230), emblem).Grow(),
            new Widget(txtTimerReset, achievementHint).Tall(72).StretchX()
        );
        return Kit.Dialog(
            "Menu.Quests",
            OnBack,
            width: 1180,
            Kit.Row(
                    new Column(Theme.SmallGap, toggle, side.Pad(12).Grow().StretchX()).Wide(244).StretchY(),
                    new Widget(QuestTaskPanel.Assemble(), QuestAchivement.Assemble().Hidden()).Grow().StretchY()
                )
                .Tall(494)
                .StretchX()
        );
    }
}
