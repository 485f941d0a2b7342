namespace AethraClash.Playtest;

/// <summary>All that a player holds or has paid for and not yet used, as one value, so that a look also sees what should not have changed.</summary>
public static class Holdings
{
    /// <summary>Every item of the balances, by kind and by stone or hero.</summary>
    public static Reward[] Items()
    {
        var data = DataManager.I;
        return
        [
            Reward.Coins(data.aurel),
            Reward.Gems(data.diamond),
            Reward.Tickets(data.ticket_spin),
            Reward.CommonKeys(data.commonkey),
            Reward.EpicKeys(data.epickey),
            Reward.Revivals(data.saveData.freeRevival),
            .. Enumerable.Range(0, GameConfig.STONE_KINDS).Select(kind => Reward.Stones(kind, data.GetStone(kind))),
            .. Enumerable
                .Range(0, GameConfig.MAX_HEROES)
                .Select(hero => Reward.Fragments(hero, data.GetFragment(hero))),
        ];
    }

    /// <summary>
    /// The items, the lives, the fight tickets, the matches and boosters paid for, the heroes, and what else is used up.
    /// </summary>
    public static SortedDictionary<string, int> Read(Func<int>? usedUp = null)
    {
        var (data, game) = (DataManager.I, GameManager.I);
        var held = new SortedDictionary<string, int>(StringComparer.Ordinal)
        {
            ["lives"] = CurrentUser.main.lifeSystem.LifeCurrent,
            ["tournament tickets"] = data.TournamentTicket,
            ["tournament match paid"] = data.tournamentData.isMatchPaid ? 1 : 0,
            ["ladder tickets"] = data.PvPTicket,
            ["ladder match paid"] = data.isPvpMatchPaid ? 1 : 0,
            ["boosters"] = (game.BoostPower ? 1 : 0) + (game.BoostHp ? 2 : 0) + (game.BoostKi ? 4 : 0),
            ["heroes"] = ConfigDataManager.configHeroData.records.Count(hero => hero.getUnlocked()),
            ["used up"] = usedUp?.Invoke() ?? 0,
        };
        foreach (var item in Items())
            held[item.Id == 0 ? $"{item.Kind}" : $"{item.Kind} {item.Id}"] = item.Amount;
        return held;
    }

    /// <summary>What has come or gone between the two, such as "Coins +2000, Gems -250"; "nothing" when they agree.</summary>
    public static string Change(IDictionary<string, int> before, IDictionary<string, int> after)
    {
        var changes = after
            .Where(entry => entry.Value != before[entry.Key])
            .Select(entry => $"{entry.Key} {entry.Value - before[entry.Key]:+#;-#}");
        return string.Join(", ", changes) is { Length: > 0 } text ? text : "nothing";
    }
}
