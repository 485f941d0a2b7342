namespace AethraClash.Game;

/// <summary>Offers a few videos a day with a pause between them, and counts down to the next while there is none.</summary>
public sealed class FreeVideoButton : Component
{
    const int VideosPerDay = 5;

    readonly string remainingKey;
    readonly CountdownSchedule pause;
    readonly NoticeDot objNoteFree = Kit.Dot();
    (int Remaining, int Seconds)? shown;

    public FreeVideoButton(string remainingKey, CountdownSchedule pause, Action onPress)
    {
        (this.remainingKey, this.pause) = (remainingKey, pause);
        Button = Kit.VideoButton("Video", onPress, key: null).With(objNoteFree).With(this);
    }

    public PlateButton Button { get; }

    public int Remaining => Preferences.Current.GetInt(remainingKey, VideosPerDay);

    public bool IsReady => Remaining > 0 && !pause.IsCounDown();

    /// <summary>Shows a video and, if it is watched to its end, has the reward claimed.</summary>
    public void Watch(string placement, Reward reward) =>
        AdsManager.WatchVideo(
            placement,
            () =>
            {
                Preferences.Current.SetInt(remainingKey, Remaining - 1);
                pause.OnResetTimer();
                reward.Claim($"{placement}X2", isX2: true);
            }
        );

    protected override void OnEnable()
    {
        shown = null;
        Update();
    }

    protected override void Update()
    {
        var wait = Remaining > 0 ? pause : CurrentUser.main._OnedaySchedule;
        var state = (Remaining, wait.SecondsLeft);
        if (shown == state)
            return;

        shown = state;
        objNoteFree.Active = IsReady;
        (Button.Tone, Button.Icon.Picture) = IsReady ? (Tone.Violet, Icons.Video) : (Tone.Grey, Icons.Clock);
        Button.Caption.Text = IsReady ? $"{Localization.Get("Menu.Free")} ({Remaining})" : wait.GetTimer();
    }
}
