namespace AethraClash.Game;

/// <summary>What a won ladder fight brings: points, and a list of rewards.</summary>
public sealed record PVPReward(int pvpWinScore, List<PVPReward.PvpRewardItem> listRewards)
{
    public readonly record struct PvpRewardItem(CurrencyType rewardType, int value, int id = 0);
}
