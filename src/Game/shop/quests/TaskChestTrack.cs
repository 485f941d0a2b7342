/*
 * Shows how many daily tasks have been collected and lets the player open a chest of gems for
 * every second one. The count and one flag per chest live in Preferences under DailyKeys, so the
 * track itself holds no progress and reads it again at each redraw. CountTask raises the stored
 * count, OnShowProgressToday draws it, and a click on a chest goes through OnGetRewardProgress,
 * which marks the chest, redraws and claims the gems.
 */
namespace AethraClash.Game;

/// <summary>The day's five chests of gems, one for every second task collected.</summary>
public sealed class TaskChestTrack : Row
{
    const int Chests = 5;
    const int TasksPerChest = 2;
    const int GemsPerStep = 20;

    /// <summary>The tasks collected in a day that open every chest.</summary>
    public const int Goal = Chests * TasksPerChest;

    readonly Label txtProgress = new(Theme.Golden(34));
    readonly ProgressBar imgProgress = Kit.Bar(Tone.Gold, 24);
    readonly Chest[] chests;
    /// <summary>
    /// Kept so that a redraw can stop the previous fill before it starts another on the same bar.
    /// </summary>
    Tween? filling;

    public TaskChestTrack()
        : base(Theme.Gap)
    {
        chests = [.. Enumerable.Range(0, Chests).Select(id => new Chest(id, () => OnGetRewardProgress(id)))];
        // Each chest stands astride the end of its stretch of the bar, half past it.
        var stops = new Row(0).With(chests.Select(chest => new Widget(chest.Overlapping()).Wide(0).Grow().StretchY()));
        this.Named("Chests").Tall(108).StretchX().Pad((16, 4, 56, 4));
        this.With(
            Kit.Surface(UiArt.Well),
            new Column(0, txtProgress.Named("Count"), Kit.Note("Quest.TasksDone").StretchX()).Wide(124),
            new Widget(imgProgress.StretchX().Shifted(0, 6), stops.Stretch()).Grow().StretchY()
        );
    }

    static int CollectedTasks => Preferences.Current.GetInt(DailyKeys.CollectedTasks);

    /// <summary>
    /// Changes the stored count only; the track shows it at the next OnShowProgressToday.
    /// </summary>
    public static void CountTask() => Preferences.Current.SetInt(DailyKeys.CollectedTasks, CollectedTasks + 1);

    public void OnGetRewardProgress(int idReward)
    {
        // Every chest stays clickable, so clicks on locked or emptied ones are turned away here.
        if (!IsReached(idReward) || IsCollected(idReward))
            return;

        // The flag is stored before the claim, so a second click during the claim finds the chest
        // collected and pays nothing.
        Preferences.Current.SetInt(DailyKeys.TaskChest(idReward), 1);
        OnShowProgressToday();
        Reward.Gems(GemsOf(idReward)).Claim(DailyTaskPanel.Location, isX2: true);
    }

    public void OnShowProgressToday()
    {
        txtProgress.Set($"{CollectedTasks}/{Goal}");
        filling?.Stop();
        filling = imgProgress.FillTo((float)CollectedTasks / Goal, 1);
        for (var id = 0; id < Chests; id++)
            chests[id].Show(IsReached(id), IsCollected(id));
    }

    /// <summary>
    /// Chest 0 holds 20 gems and chest 4 holds 100, which makes 300 for a full day.
    /// </summary>
    static int GemsOf(int id) => (id + 1) * GemsPerStep;

    /// <summary>
    /// Integer division drops the odd task: with 5 collected, 5 / 2 = 2, so chests 0 and 1 are
    /// reached and chest 2 is not.
    /// </summary>
    static bool IsReached(int id) => id < CollectedTasks / TasksPerChest;

    static bool IsCollected(int id) => Preferences.Current.GetInt(DailyKeys.TaskChest(id)) == 1;

    sealed class Chest : Button
    {
        /// <summary>
        /// Chests 3 and 4 use the epic pictures; the gems do not depend on this.
        /// </summary>
        const int FirstEpic = 3;

        readonly Image still = Kit.Icon(null, 68);
        readonly Image eager = Kit.Icon(null, 74).Pulsing(0.1f, 0.7f);
        readonly Image rays = Kit.Rays(130, Theme.Gold);
        readonly Image tick = Kit.Icon(Icons.Tick, 36).Named("Collected");
        readonly NoticeDot dot = Kit.Dot();
        readonly bool isEpic;

        public Chest(int id, Action onClick)
            : base(onClick)
        {
            isEpic = id >= FirstEpic;
            this.Named($"Chest{id}").Sized(76, 98).At(Anchor.Right, 34);
            this.With(
                new Widget(rays, still, eager, tick.At(Anchor.BottomRight), dot).Sized(74).At(Anchor.Top, 0, -2),
                Kit.Amount(Icons.Gem, GemsOf(id), 18).At(Anchor.Bottom)
            );
        }

        public void Show(bool isReached, bool isCollected)
        {
            still.Picture = eager.Picture = isReached
                ? (isEpic ? Icons.ChestEpicOpen : Icons.ChestCommonOpen)
                : (isEpic ? Icons.ChestEpic : Icons.ChestCommon);
            // Only a chest that is reached and not yet collected pulses, shines and carries a dot;
            // the still picture takes over in both other states.
            eager.Active = rays.Active = dot.Active = isReached && !isCollected;
            (still.Active, tick.Active) = (!eager.Active, isCollected);
        }
    }
}
