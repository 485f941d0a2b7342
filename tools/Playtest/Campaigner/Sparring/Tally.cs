/*
 * Copies the fights into an array once, which also runs a lazy sequence to its end at that moment,
 * and works each figure out from that array when it is read.
 */
namespace AethraClash.Playtest;

/// <summary>Fights summed up.</summary>
public sealed class Tally(IEnumerable<FightResult> fights)
{
    readonly FightResult[] fights = [.. fights];

    public int Count => fights.Length;

    public int Wins => fights.Count(fight => fight.IsWon);

    public int Losses => fights.Count(fight => fight.IsLost);

    public int Struggles => fights.Sum(fight => fight.Struggles);

    /// <summary>
    /// An even count takes the upper middle, so 4 fights give the third shortest; no fights give 0.
    /// </summary>
    public float MedianSeconds => fights.Select(fight => fight.Seconds).Order().ElementAtOrDefault(Count / 2);

    public override string ToString() =>
        FormattableString.Invariant(
            $"won {Wins}/{Count}, median {MedianSeconds:0} s, health left {100 * fights.Average(fight => fight.HealthLeft):0}%, struggles {Struggles}"
        );
}
