using System.Text.Json.Serialization;

namespace AethraClash.Game;

/// <summary>The saved knock-out bracket. The player is node 0; every other match is a coin flip.</summary>
public sealed class TournamentData : IStoredRecord
{
    const int RoundCount = 4;

    /// <summary>Each entrant is one of these computer fighters with the two that follow it.</summary>
    public static readonly IReadOnlyList<int> TeamLeaders =
    [
        36,
        39,
        41,
        44,
        46,
        49,
        52,
        55,
        58,
        61,
        64,
        68,
        71,
        78,
        81,
        84,
        87,
        90,
        93,
    ];

    /// <summary>The champion's reward for this bracket has been paid.</summary>
    public bool playerWin { get; set; }
    public int roundCurrent { get; set; }
    public TournamentRoundData[] rounds { get; set; } = [];

    [JsonIgnore]
    public ETounamentRound ERoundCurrent => (ETounamentRound)roundCurrent;

    /// <summary>
    /// A ticket or a video has paid for the player's next match, whose fight has not started yet. A player who turns
    /// back at the pre-fight dialog, or whose game stops on the way, keeps it for the next Play.
    /// </summary>
    public bool isMatchPaid { get; set; }

    public bool IsSound() =>
        Enum.IsDefined(ERoundCurrent)
        && rounds.Length == RoundCount
        && Enumerable.Range(0, RoundCount).All(IsRoundSound);

    internal void Reset()
    {
        rounds = [.. Enumerable.Range(0, RoundCount).Select(EmptyRound)];
        (roundCurrent, playerWin, isMatchPaid) = (0, false, false);
        rounds[0].unlock = true;
        foreach (var node in rounds[0].nodes)
        {
            var leader = TeamLeaders.GetRandom();
            (node.CharId, node.CharId2, node.CharId3) = (leader, leader + 1, leader + 2);
        }
    }

    internal void Win()
    {
        if (roundCurrent < RoundCount)
            PlayRound(firstNodeWins: true);
    }

    /// <summary>Plays the rest of the bracket out without the player.</summary>
    internal void Lose()
    {
        foreach (var later in rounds.Skip(roundCurrent + 1))
            later.nodes[0].isUser = false;
        while (roundCurrent < RoundCount)
            PlayRound(firstNodeWins: false);
        roundCurrent = (int)ETounamentRound.Lose;
    }

    static int EntrantsOf(int round) => 16 >> round;

    static TournamentRoundData EmptyRound(int round) =>
        new()
        {
            nodes = [.. Enumerable.Range(0, EntrantsOf(round)).Select(i => new TournamentNodeData { isUser = i == 0 })],
        };

    void PlayRound(bool firstNodeWins)
    {
        isMatchPaid = false;
        var nodes = rounds[roundCurrent++].nodes;
        var next = rounds.ElementAtOrDefault(roundCurrent);
        next?.unlock = true;
        for (var match = 0; match < nodes.Length / 2; match++)
        {
            var (upper, lower) = (nodes[2 * match], nodes[2 * match + 1]);
            upper.isWin = match == 0 ? firstNodeWins : Rng.Value > 0.5f;
            lower.isWin = !upper.isWin;

            var winner = upper.isWin ? upper : lower;
            if (next?.nodes[match] is { } place)
                (place.CharId, place.CharId2, place.CharId3) = (winner.CharId, winner.CharId2, winner.CharId3);
        }
    }

    bool IsRoundSound(int index)
    {
        var reached = index <= roundCurrent;
        bool IsPossible(int id) =>
            reached ? id >= 0 && id < ConfigDataManager.configFighterNPC.records.Count : id == -1;

        return rounds[index] is { } round
            && round.unlock == reached
            && round.nodes.Length == EntrantsOf(index)
            && round.nodes.All(node =>
                node is not null && IsPossible(node.CharId) && IsPossible(node.CharId2) && IsPossible(node.CharId3)
            );
    }
}
