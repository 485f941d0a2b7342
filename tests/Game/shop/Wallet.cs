namespace AethraClash.Game.Tests;

/// <summary>All that a player holds, as one value, so that a test also sees what should not have changed.</summary>
static class Wallet
{
    public static Dictionary<(RewardKind Kind, int Id), int> Read() =>
        Holdings.Items().ToDictionary(item => (item.Kind, item.Id), item => item.Amount);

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
