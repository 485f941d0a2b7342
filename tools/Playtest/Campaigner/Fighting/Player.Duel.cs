namespace AethraClash.Playtest;

/// <summary>How a fight went, up to its verdict or to the offer of a revival.</summary>
/// <param name="Seconds">By the battle's own clock, which stands still in the intro and between members.</param>
/// <param name="HealthLeft">The share of the team's HP.</param>
public sealed record FightResult(bool IsWon, bool IsLost, float Seconds, float HealthLeft, int Struggles);

public sealed partial class Player
{
    const int LongestFightSteps = 30 * 60 * Runtime.StepsPerSecond;

    /// <summary>Lets a duelist fight until a team is down; without one, nothing is pressed.</summary>
    public FightResult Duel(Duelist? duelist)
    {
        var (struggles, wasStruggle) = (0, false);
        for (int step = 0; step < LongestFightSteps && !Battle.isEndBattle && !Hero.isDead; step++)
        {
            var now = Glimpse.Of(Battle);
            struggles += now.IsStruggle && !wasStruggle ? 1 : 0;
            wasStruggle = now.IsStruggle;
            duelist?.Act(now);
            Step();
        }
        duelist?.LetGo();

        var team = Hero.baseCharInfos;
        float health = (float)team.Sum(member => Math.Max(0, member.hp)) / team.Sum(member => member.maxHP);
        return new(IsWon: Enemy.isDead && Battle.isEndBattle, IsLost: Hero.isDead, Battle.fightTime, health, struggles);
    }
}
