namespace AethraClash.Playtest;

public enum FightKind
{
    Easy,
    Hard,
    Tournament,
    Ladder,
}

/// <summary>One fight of a <see cref="Campaigner"/>.</summary>
/// <param name="Stage">The level's number in the whole campaign, or the tournament's round; from 0.</param>
/// <param name="Team">Its heroes and their levels.</param>
public sealed record Attempt(int Day, FightKind Kind, int Stage, string Team, FightResult Result)
{
    public override string ToString() =>
        FormattableString.Invariant(
            $"day {Day}, {Kind} {Stage + 1}, {Team}: {(Result.IsWon ? "won" : "lost")} in {Result.Seconds:0} s with {100 * Result.HealthLeft:0}% health"
        );
}
