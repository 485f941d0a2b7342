namespace AethraClash.Playtest;

sealed class FightBench() : BenchScene(limit: 1.25)
{
    Brawler? brawler;

    public override Player Start(Setup setup)
    {
        brawler = new(setup.Seed);
        return Player.InFight(new() { Heroes = [0, 1, 2], Enemies = [4, 5, 6] }, setup: setup);
    }

    public override void Play(Player game, int step) => brawler!.Act(game.Hero);
}
