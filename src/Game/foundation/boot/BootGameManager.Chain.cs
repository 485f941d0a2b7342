/*
 * Starts the menu music, then readies config, data, game manager and leaderboard in that order,
 * each given the next method as its callback, so one that does not call back holds up the boot.
 * The last callback starts analytics and IEShowPlay, which spawns the pooled views and dialogs,
 * waits for ads and calls InitGame.
 */
namespace AethraClash.Game;

// Each service starts the next when it is done.
public sealed partial class BootGameManager
{
    const float AdServiceSeconds = 3;
    const float VideoSeconds = 2;

    protected override void Start()
    {
        AudioManager.I.PlayMusic(MusicIndex.MENU);
        ConfigDataManager.I.Init(EndInitConfig);
    }

    void EndInitConfig() => DataManager.I.Init(OnInitDataDone);

    void OnInitDataDone() => GameManager.I.Init(OnInitFLB);

    void OnInitFLB() => FLeaderBoardManager.I.Init(OnGameDataDone);

    void OnGameDataDone()
    {
        // On the service's own node, so that a slow start outlives the boot scene.
        var firebase = FirebaseAnalyticsManager.instance;
        firebase.StartRoutine(firebase.OnStartFB());
        StartRoutine(IEShowPlay());
    }

    IEnumerable<Wait> IEShowPlay()
    {
        yield return Wait.EndOfFrame;
        ViewManager.I.view_Pool.OnSpawnUI();
        yield return Wait.EndOfFrame;
        DialogManager.I.dialog_Pool.OnSpawnUI();

        // Waits at most 3 s for the ad service, then 2 s more if no video is ready; the boot goes
        // on either way.
        var deadline = Time.Now + AdServiceSeconds;
        while (!AdsManager.Instance.isInitSdk && Time.Now < deadline)
            yield return Wait.NextFrame;

        if (!AdsManager.Instance.IsVideoReady())
        {
            Log.Info("Waiting ads...");
            yield return Wait.Seconds(VideoSeconds);
        }

        ShowReady();
        InitGame();
    }
}
