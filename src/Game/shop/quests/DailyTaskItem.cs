using static AethraClash.Game.ConfigDailyMissionRecord;

namespace AethraClash.Game;

/// <summary>One row of the daily tasks or the achievements: what to do, how far it has come and what it pays.</summary>
public sealed class DailyTaskItem : Widget
{
    readonly ProgressBar imgProgress = Kit.Bar(height: 26);
    readonly Image img_Reward = Kit.Icon(null, 44);
    readonly Label LBL_REWARD = Kit.Number();
    readonly PlateButton BTN_CLAIM;
    readonly ListRow plate;
    readonly Widget picture;

    /// <param name="beside">Stands at the end of the bar.</param>
    public DailyTaskItem(TypeMission mission, Action onClaim, Widget? beside = null)
    {
        picture = Kit.Framed(new Widget(Kit.Icon(IconOf(mission), 52))).Sized(66);
        BTN_CLAIM = Kit.SecondaryButton("Claim", null, onClaim).Sized(180, 56);
        plate = Kit.ListRow(
            picture,
            new Column(
                4,
                LBL_TASK_DESCRIPTION.Named("Description").StretchX(),
                new Row(Theme.SmallGap, imgProgress.Named("Progress").Grow(), beside).StretchX()
            ).Grow(),
            // Wide enough for a five-digit reward at full size.
            Kit.Pill(img_Reward, LBL_REWARD.Named("Reward").Grow()).Sized(164, 46).Pad((12, 0, 16, 0)),
            BTN_CLAIM
        );
        this.Named($"{mission}").StretchX().With(plate.Tall(84).Pad((10, 6, 14, 8)));
    }

    /// <summary>In the order in which rows are listed.</summary>
    public enum Stage
    {
        Ready,
        Open,
        Completed,
    }

    public Label LBL_TASK_DESCRIPTION { get; } = new Label(Theme.Inked(23)).Aligned(Anchor.Left);

    public Stage Current { get; private set; }

    /// <summary>Lists what can be collected first and what is done last; otherwise the given order holds.</summary>
    public static void Sort(IEnumerable<DailyTaskItem> rows)
    {
        foreach (var row in rows.OrderBy(row => row.Current))
            row.MoveToFront();
    }

    public void ShowReward(Reward reward, string amount) =>
        (img_Reward.Picture, LBL_REWARD.Text) = (reward.Icon, amount);

    public void ShowProgress(int number, int target, bool isCompleted)
    {
        Current =
            isCompleted ? Stage.Completed
            : number >= target ? Stage.Ready
            : Stage.Open;
        (var caption, BTN_CLAIM.Tone, imgProgress.Tone, plate.Background.Picture) = Current switch
        {
            Stage.Ready => ("Chest.Collect", Tone.Gold, Tone.Gold, UiArt.RowGold),
            Stage.Open => ("Heroes.Go", Tone.Blue, Tone.Blue, UiArt.Row),
            _ => ("Quest.Completed", Tone.Grey, Tone.Green, UiArt.RowDim),
        };
        imgProgress.Show(Current == Stage.Open ? number : target, target);
        BTN_CLAIM.Caption.Localized(caption);
        // An open row's Go is pressed even where its task leads nowhere: it then only clicks.
        BTN_CLAIM.Interactable = Current != Stage.Completed;
        picture.Opacity = LBL_TASK_DESCRIPTION.Opacity = isCompleted ? 0.6f : 1;
    }

    static Picture IconOf(TypeMission mission) =>
        mission switch
        {
            TypeMission.STORY_MODE_NORMAL => Icons.Map,
            TypeMission.STORY_MODE_HARD => Icons.Skull,
            TypeMission.TOURNAMENT => Icons.Trophy,
            TypeMission.VIDEOADS => Icons.Video,
            TypeMission.CASINO => Icons.Spin,
            TypeMission.CHEST_EPIC or TypeMission.USING_EPIC_CHEST => Icons.ChestEpic,
            TypeMission.CHEST_COMMON => Icons.ChestCommon,
            TypeMission.ONLINE_GIFT => Icons.Gift,
            TypeMission.UPGRADE_HERO => Icons.ArrowUp,
            TypeMission.UNLOCK_HERO => Icons.Heroes,
            TypeMission.CONVERT_CARD => Icons.Convert,
            TypeMission.REVIVE => Icons.Revival,
            TypeMission.LOGIN => Icons.Calendar,
            TypeMission.SPLIT or TypeMission.MERGE => Icons.Stone(2),
            TypeMission.USINGMONNEY => Icons.CoinBag,
            TypeMission.USINGDIAMO => Icons.Gems,
            TypeMission.PLAY_MODE_PVP => Icons.Swords,
            TypeMission.QUEST_EVOLVE => Icons.Talents,
            _ => Icons.Medal,
        };
}
