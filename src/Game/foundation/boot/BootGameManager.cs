namespace AethraClash.Game;

/// <summary>The title screen, and the start-up that runs behind it.</summary>
public sealed partial class BootGameManager : UIPage
{
    const float DotSeconds = 0.5f;

    Label txtVersion = null!;
    Label txtVersion2 = null!;
    Label txtLoading = null!;
    Widget objFakeLoading = null!;
    Widget objLoading1 = null!;
    Widget objLoading2 = null!;
    Button btnPlay = null!;
    Routine? loadingText;

    /// <summary>Whether this run is a test build's, which lifts level gates and grants test amounts.</summary>
    public static bool isTest
    {
        get => Runtime.Shared<Flags>().IsTest;
        set => Runtime.Shared<Flags>().IsTest = value;
    }

    /// <summary>Set by the main menu once it has been opened.</summary>
    public static bool isFirstOpen
    {
        get => Runtime.Shared<Flags>().IsFirstOpen;
        set => Runtime.Shared<Flags>().IsFirstOpen = value;
    }

    /// <summary>A developer switch: wipe everything stored.</summary>
    public bool ClearCache { get; init; }

    /// <summary>A developer switch: see <see cref="isTest"/>.</summary>
    public bool _isTest { get; init; }

    /// <summary>A developer switch: clear the easy campaign with all its stars.</summary>
    public bool isUnlockLevel { get; init; }

    /// <summary>The build's number, which the remote settings may declare outdated.</summary>
    public int version_current { get; init; } = 1;

    protected override void OnCreate()
    {
        LanguageSetting.Load();
        if (ClearCache)
            WipeStore();
        isTest = _isTest;
        if (isUnlockLevel)
            ClearEasyCampaign();
        OutsideServices.StartManagers();
        txtVersion2 = GlobalGUI.I.loadMainMenu.txtVersion;
        txtVersion.Text = txtVersion2.Text = $"v.{AethraGame.Version}.{version_current}";
        loadingText = StartRoutine(IEShowTxtLoading());
    }

    static void WipeStore()
    {
        ProfileAssistant.main.ClearData();
        CurrentUser.main.Save();
        Preferences.Current.DeleteAll();
        Preferences.Current.Flush();
    }

    static void ClearEasyCampaign()
    {
        const int Easy = 0;
        for (var map = 0; map < GameConfig.MAP_COUNT; map++)
        for (var level = 0; level < GameConfig.LEVELS_PER_MAP; level++)
        {
            DataManager.I.OnUnlockedLevel(level, Easy, map);
            for (var star = 0; star < 3; star++)
                DataManager.I.SetStarLevel(level, Easy, map, star);
            DataManager.I.SetCompletedLevel(level, Easy, map);
        }
    }

    IEnumerable<Wait> IEShowTxtLoading()
    {
        for (var dots = 0; ; dots = (dots + 1) % 4)
        {
            txtLoading.Text = Localization.Get("Other.Loading").ToUpperInvariant() + new string('.', dots);
            yield return Wait.Seconds(DotSeconds);
        }
    }

    void ShowReady()
    {
        loadingText?.Stop();
        txtLoading.Localized("Other.TapToPlay", LocalizeMono.TypeText.ABC);
        anim.Play("Ready");
        btnPlay.Active = true;
        objLoading1.Active = objLoading2.Active = true;
    }

    sealed class Flags
    {
        public bool IsTest;
        public bool IsFirstOpen;
    }
}
