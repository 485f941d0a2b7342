/*
 * Keeps the ladder's rows as one stored record, ranks them by score, and checks that the full
 * number of sound entries is there.
 */
namespace AethraClash.Game;

/// <summary>The top of the ladder.</summary>
public sealed class FLBTable : IStoredRecord
{
    public List<PlayerInfo> playerInfos { get; set; } = [];

    public void Sort() => playerInfos = [.. playerInfos.OrderByDescending(player => player.score)];

    public bool IsSound() =>
        playerInfos.Count == GameConfig.FLB_PLAYER_MAX && playerInfos.All(player => player?.IsSound() == true);
}
