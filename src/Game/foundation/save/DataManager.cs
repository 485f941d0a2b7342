namespace AethraClash.Game;

/// <summary>
/// Owns the player's balances and progress. The operations on each side record stand beside that record, in files
/// named DataManager.*.cs.
/// </summary>
public sealed partial class DataManager : SingletonMono<DataManager>
{
    public const string SaveKey = "SAVE_GAME_DATA";

    /// <summary>A text of this length or less is no record at all, rather than a damaged one.</summary>
    const int BlankLength = 10;

    bool isLoaded;

    public GameSaveData saveData { get; private set; } = new();

    public bool firstLaunch { get; private set; }

    public void Init(Action? callback = null)
    {
        LoadSaveGameData();
        callback?.Invoke();
    }

    public void LoadSaveGameData()
    {
        firstLaunch = Preferences.Current.GetString(SaveKey).Length <= BlankLength;
        saveData = (firstLaunch ? null : StoredRecord.LoadRepairing<GameSaveData>(SaveKey)) ?? new();

        LoadTournamentData();
        LoadTalentData();
        LoadAchievement();
        LoadDataShopFragment();
        LoadPiggyBankData();
        LoadDataRewardStar();
        isLoaded = true;
        LoadOwedGoods();
    }

    public void SaveGameData()
    {
        // Before loading, the record in memory is blank and would wipe the stored one.
        if (isLoaded)
            StoredRecord.SaveAndFlush(SaveKey, saveData);
    }

    protected override void OnCreate() => Scenes.Keep(Node);

    protected override void OnAppQuit()
    {
        if (!isLoaded)
            return;

        SaveAchievement();
        SaveGameData();
    }

    static bool GetFlag(string key, bool absent = false) => Preferences.Current.GetInt(key, absent ? 1 : 0) == 1;

    static void SetFlag(string key, bool value) => Preferences.Current.SetInt(key, value ? 1 : 0);

    static void SetAndFlush(string key, int value)
    {
        Preferences.Current.SetInt(key, value);
        Preferences.Current.Flush();
    }
}
