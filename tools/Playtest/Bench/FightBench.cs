namespace AethraClash.Playtest;

/// <summary>Three against three on the stage with the most layers, with KI for one special after another.</summary>
sealed class FightBench() : BenchScene(limit: 1.25)
{
    Brawler? brawler;

    public override Player Start(Setup setup)
    {
        brawler = new(setup.Seed);
        return Player.InFight(Match.Busy with { Map = 7 }, setup: setup);
    }

    public override void Play(Player game, int step)
    {
        (game.Hero.KI, game.Enemy.KI) = (game.Hero.maxKI, game.Enemy.maxKI);
        brawler!.Act(game.Hero);
    }
}
