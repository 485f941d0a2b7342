namespace AethraClash.Game.Tests;

/// <summary>All that a player holds, as one value, so that a test also sees what should not have changed.</summary>
static class Wallet
{
    public static Dictionary<(RewardKind Kind, int Id), int> Read()
    {
        var data = DataManager.I;
        Reward[] held =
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
        return held.ToDictionary(item => (item.Kind, item.Id), item => item.Amount);
    }

    /// <summary>Asserts that exactly these amounts have come or gone since <paramref name="before"/> was read.</summary>
    public static void AssertGained(
        this Dictionary<(RewardKind Kind, int Id), int> before,
        params IEnumerable<Reward> gains
    )
    {
        var expected = before.ToDictionary();
        foreach (var gain in gains)
            expected[(gain.Kind, gain.Id)] += gain.Amount;
        Assert.Equal(expected, Read());
    }
}
