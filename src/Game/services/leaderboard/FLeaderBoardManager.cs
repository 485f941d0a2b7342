/*
 * Loads the ladder and the player's entry from storage, or makes them up on the first run, and
 * then keeps both up to date. Init must run first: it fills the state that the other methods
 * change, and its flag releases the daily update. The player's entry is stored under its own key,
 * apart from the table, and its place moves by random steps. The next opponent is made on demand
 * and held in memory.
 */
namespace AethraClash.Game;

/// <summary>The ladder, simulated on the device: the table, the player's own entry and the next opponent.</summary>
public sealed partial class FLeaderBoardManager : SingletonMono<FLeaderBoardManager>
{
    public const string strFLBTable = "com.brell.corvane.flb.table";
    public const string strFLBPlayerInfo = "com.brell.corvane.flb.player.info";
    public const string strFLBPlayerCode = "com.brell.corvane.flb.player.code";
    const int initScoreMin = 600;
    const int initScoreMax = 6000;
    const int DefaultAvatar = 43;

    double timer;
    int waitTime;

    public FLBTable flbTable { get; private set; } = new();
    public PlayerInfo pvpPlayerInfo { get; private set; } = new();
    public PlayerInfo pvpNPCInfo { get; private set; } = new();
    public bool isInit { get; private set; }

    static ConfigFighter Fighters => ConfigDataManager.configFighterNPC;

    public void Init(Action? callBack = null)
    {
        // FlagManager comes first because LoadTable may draw its invented players from it. The
        // flag and the callback come last, when table and player are both ready.
        FlagManager.I.Init();
        LoadTable();
        LoadPlayerInfo();
        RestartWait();
        isInit = true;
        callBack?.Invoke();
    }

    public void LoadPlayerInfo()
    {
        var stored = StoredRecord.Load<PlayerInfo>(strFLBPlayerInfo);
        pvpPlayerInfo = stored ?? new("Player", CurrentUser.main.cc, 0) { isPlayer = true, iconId = DefaultAvatar };
        // Climbing subtracts places, so a stored place can reach 0 or less. Such a player restarts
        // at about 300 to 600, while a new one starts at about 600 to 2000.
        if (pvpPlayerInfo.pvpTop <= 0)
        {
            pvpPlayerInfo.pvpTop = stored is null
                ? Rng.Range(initScoreMin, initScoreMax / 3)
                : Rng.Range(initScoreMin / 2, initScoreMin);
            SavePvpPlayer();
        }

        // Asks again on later loads until an answer has set the marker key and the code no longer
        // contains "un", the default of PlayerInfo.
        if (!Preferences.Current.HasKey(strFLBPlayerCode) || pvpPlayerInfo.code.Contains("un"))
            FlagManager.I.GetMyCountryFlag(OnCountryKnown);

        pvpPlayerInfo.heroId = GameManager.I.LeadHero;
    }

    public void AddPlayerScore(int score)
    {
        pvpPlayerInfo.score += score;
        // A negative step climbs the ladder. MovePlayer also saves, which stores the new score.
        MovePlayer(-Rng.Range(0, 10));
    }

    public void ChangePlayerName(string name)
    {
        pvpPlayerInfo.name = name;
        SavePvpPlayer();
    }

    public void ChangePlayerIconId(int id)
    {
        pvpPlayerInfo.iconId = id;
        SavePvpPlayer();
    }

    public void GetPvpNPC(bool isHard)
    {
        var rank = CurrentUser.main.currentMaxRank;
        var score = pvpPlayerInfo.score;
        pvpNPCInfo = FlagManager.I.GetNewFakeUser(flbTable.playerInfos, 1)[0];
        var fighter = isHard ? Fighters.GetRandomHeroRankUp(rank, 0) : Fighters.GetRandomHeroRank(rank, 2);
        // Keeps the opponent near the player's score: 1000 gives about 950 to 1100, while 40 gives
        // 20 to 140 because of the floor.
        Equip(pvpNPCInfo, Rng.Range(Math.Max(score - 50, 20), score + 100), fighter);
    }

    public void SavePvpPlayer() => StoredRecord.SaveAndFlush(strFLBPlayerInfo, pvpPlayerInfo);

    static void Equip(PlayerInfo player, int score, ConfigHeroData.HeroRank fighter) =>
        (player.score, player.heroId, player.heroRank, player.iconId) = (
            score,
            fighter.heroId,
            fighter.heroRank,
            Fighters.GetRandomNPCIconId()
        );

    void MovePlayer(int places)
    {
        pvpPlayerInfo.pvpTop += places;
        SavePvpPlayer();
    }

    void OnCountryKnown(string country)
    {
        Preferences.Current.SetInt(strFLBPlayerCode, 1);
        pvpPlayerInfo.code = country;
        SavePvpPlayer();
    }
}
