namespace AethraClash.Playtest;

sealed class FightBench() : BenchScene(limit: 1.25)
{
    Brawler? brawler;

    public override Player Start(Setup setup)
    {
        brawler = new(setup.Seed);
        return Player.InFight(Match.Busy, setup: setup);
    }

    public override void Play(Player game, int step) => brawler!.Act(game.Hero);
}
