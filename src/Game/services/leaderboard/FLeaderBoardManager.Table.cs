/*
 * Ages the simulated ladder by raising the invented players' scores and bringing in newcomers.
 * AddScore and NewSomeFakeUser both end in Renumber, which sorts, trims, numbers and saves the
 * table. The player's own place is not worked out from these rows: MovePlayer shifts it
 * separately.
 */
namespace AethraClash.Game;

public sealed partial class FLeaderBoardManager
{
    /// <summary>
    /// Read afresh on each use, because Sort puts a new list in the table instead of reordering the
    /// old one.
    /// </summary>
    List<PlayerInfo> Players => flbTable.playerInfos;

    /// <summary>Lets the others gain a little on the player, at most once every five to fifteen minutes.</summary>
    public void OnRefresh()
    {
        if (Time.Now - timer < waitTime)
            return;
        RestartWait();
        AddScore(100);
        MovePlayer(Rng.Range(0, 5));
    }

    public IEnumerable<Wait> OnNewDay()
    {
        // The table must be loaded before scores are added to it.
        yield return Wait.Until(() => isInit);
        AddScore(GameConfig.FLB_NEWDAY_ADD_SCORE_MAX);
        MovePlayer(Rng.Range(0, GameConfig.FLB_PLAYER_DOWN_RANK_MAX));
    }

    public void AddScore(int maxAdd)
    {
        foreach (var player in Players.Where(player => !player.isPlayer))
            player.score += Rng.Range(0, maxAdd);
        Renumber();
    }

    /// <summary>Brings newcomers in below the top three, pushing the weakest out.</summary>
    public void NewSomeFakeUser(int totalNew)
    {
        // Taken before anyone enters, since Enter appends to the list and would change what the
        // last row is.
        var (lowest, fourth) = (Players[^1].score, Players[3].score);
        foreach (var player in FlagManager.I.GetNewFakeUser(Players, totalNew))
            Enter(player, Rng.Range(lowest, fourth));
        Renumber();
    }

    public void SaveFLBTable() => StoredRecord.SaveAndFlush(strFLBTable, flbTable);

    void LoadTable()
    {
        flbTable = StoredRecord.Load<FLBTable>(strFLBTable) ?? new();
        if (Players.Count > 0)
            return;

        foreach (var player in FlagManager.I.GetFakeUser(GameConfig.FLB_PLAYER_MAX))
            Enter(player, Rng.Range(initScoreMin, initScoreMax));
        flbTable.Sort();
        BoostTopThree();
        SaveFLBTable();
    }

    void Enter(PlayerInfo player, int score)
    {
        Equip(player, score, Fighters.GetRandomHeroRank());
        Players.Add(player);
    }

    void BoostTopThree()
    {
        // With a leader at 5000, room is 1000 and he gains about 500 to 666. If he gains 600, the
        // second draws from the remaining 400, about 200 to 266. Gains shrink down the three, so
        // the sorted order holds without another sort.
        var room = initScoreMax - Players[0].score;
        if (room <= initScoreMin)
            return;
        foreach (var player in Players.Take(3))
        {
            var gain = Rng.Range(room / 2, 2 * room / 3);
            player.score += gain;
            room -= gain;
        }
    }

    void Renumber()
    {
        flbTable.Sort();
        // Sorting first makes the cut fall on the lowest scores. The list must hold at least
        // FLB_PLAYER_MAX rows, as RemoveRange throws on a negative count.
        Players.RemoveRange(GameConfig.FLB_PLAYER_MAX, Players.Count - GameConfig.FLB_PLAYER_MAX);
        foreach (var (index, player) in Players.Index())
            player.pvpTop = index + 1;
        SaveFLBTable();
    }

    void RestartWait() => (timer, waitTime) = (Time.Now, Rng.Range(300, 900));
}
