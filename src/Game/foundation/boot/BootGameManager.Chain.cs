namespace AethraClash.Game;

// Each service starts the next when it is done.
public sealed partial class BootGameManager
{
    protected override void Start()
    {
        AudioManager.I.PlayMusic(MusicIndex.MENU);
        ConfigDataManager.I.Init(EndInitConfig);
    }

    void EndInitConfig() => DataManager.I.Init(OnInitDataDone);

    void OnInitDataDone() => GameManager.I.Init(OnGameDataDone);

    void OnGameDataDone() => StartRoutine(IEShowPlay());

    IEnumerable<Wait> IEShowPlay()
    {
        yield return Wait.EndOfFrame;
        ViewManager.I.view_Pool.OnSpawnUI();
        yield return Wait.EndOfFrame;
        DialogManager.I.dialog_Pool.OnSpawnUI();
        ShowReady();
        InitGame();
    }
}
