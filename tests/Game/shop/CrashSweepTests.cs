namespace AethraClash.Game.Tests;

/// <summary>A short run of the sweep that <c>./playtest purchases</c> plays at length.</summary>
public sealed class CrashSweepTests
{
    public static TheoryData<string> Actions => [.. PaidActions.All.Select(action => action.Name)];

    [Theory]
    [MemberData(nameof(Actions))]
    public void A_kill_during_a_purchase_leaves_its_price_and_all_its_goods_or_neither(string action) =>
        KillSweep.Run(PaidActions.All.Single(paid => paid.Name == action), seed: 18, kills: 3);
}
