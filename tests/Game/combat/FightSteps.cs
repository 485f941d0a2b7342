namespace AethraClash.Game.Tests;

/// <summary>What the tests of the fight do again and again.</summary>
static class FightSteps
{
    /// <summary>Against an enemy that outlasts any single move and does nothing by itself.</summary>
    public static Match Sparring { get; } = new() { Map = 4, IsEnemyPassive = true };

    /// <summary>Plays on, and counts the steps in which a fighter lost HP.</summary>
    public static int HitsOn(this Player game, BaseCharacter victim, double seconds, Action? eachStep = null)
    {
        int hits = 0;
        for (int step = 0; step < seconds * Runtime.StepsPerSecond; step++)
        {
            int hp = victim.HP;
            eachStep?.Invoke();
            game.Step();
            hits += victim.HP < hp ? 1 : 0;
        }

        return hits;
    }

    public static Player FillKi(this Player game)
    {
        (game.Hero.KI, game.Enemy.KI) = (game.Hero.maxKI, game.Enemy.maxKI);
        return game.Step();
    }

    /// <summary>The moves that are out of the pool.</summary>
    public static IEnumerable<BaseSkill> Moves(this Player game) =>
        game.Runtime.Root.FindAll<BaseSkill>().Where(move => move.IsRunning);
}
