namespace AethraClash.Game;

/// <summary>
/// The game clock. It reads the device clock once and then counts real time itself, so that winding the device
/// forward wins nothing. It runs the scheduled tasks and counts the seconds played.
/// </summary>
public sealed class TrueTime : Component
{
    const string OnlineSecondsKey = "time_get_online_reward";

    DateTime origin;

    public static TrueTime main => Clock.Component ?? throw Unknown();

    public static bool IsKnown => Clock.Now is not null;

    public static DateTime Now => Clock.Now ?? throw Unknown();

    /// <summary>Seconds of play since the online rewards were last reset.</summary>
    public int time_get_online_reward { get; set; }

    static State Clock => Runtime.Shared<State>();

    /// <summary>Starts the task, replacing any with the same id. Before the clock runs, the task waits for it.</summary>
    public static void Schedule(ScheduledTask task)
    {
        if (!IsKnown)
        {
            Clock.Deferred.Add(task);
            return;
        }

        if (task.uniqueID is not null)
            Clock.Tasks.RemoveAll(other => other.uniqueID == task.uniqueID);
        Clock.Tasks.Add(task);
        task.Initialize(Now);
    }

    /// <summary>Takes effect at the next tick, so a task may call it on itself.</summary>
    public static void Unschedule(ScheduledTask task) => Clock.Unscheduled.Add(task);

    public void OnResetTimeGetRewardOnline()
    {
        time_get_online_reward = 0;
        Preferences.Current.SetInt(OnlineSecondsKey, 0);
    }

    protected override void OnCreate()
    {
        Scenes.Keep(Node);
        time_get_online_reward = Preferences.Current.GetInt(OnlineSecondsKey);
        Clock.Component = this;
        Clock.Now = DateTimeHelper.GetTimeNow();
        origin = Now - TimeSpan.FromSeconds(Time.UnscaledNow);
        Clock.Deferred.ForEach(Schedule);
        Clock.Deferred.Clear();
        RunTasks();
        StartRoutine(CountOnlineSeconds());
    }

    protected override void LateUpdate()
    {
        // From the start rather than step by step, so that rounding never adds up.
        Clock.Now = origin + TimeSpan.FromSeconds(Time.UnscaledNow);
        RunTasks();
    }

    protected override void OnAppQuit() => Preferences.Current.SetInt(OnlineSecondsKey, time_get_online_reward);

    static InvalidOperationException Unknown() => new("Current time is unknow. NTP servers are not avaliable.");

    static void RunTasks()
    {
        var clock = Clock;
        foreach (var task in clock.Unscheduled)
            clock.Tasks.Remove(task);
        clock.Unscheduled.Clear();
        for (var i = 0; i < clock.Tasks.Count; i++)
            clock.Tasks[i].Update(Now);
    }

    IEnumerable<Wait> CountOnlineSeconds()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            time_get_online_reward++;
        }
    }

    sealed class State
    {
        public readonly List<ScheduledTask> Tasks = [];
        public readonly List<ScheduledTask> Unscheduled = [];
        public readonly List<ScheduledTask> Deferred = [];
        public TrueTime? Component;
        public DateTime? Now;
    }
}
