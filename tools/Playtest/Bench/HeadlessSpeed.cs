using System.Diagnostics;

namespace AethraClash.Playtest;

/// <summary>How many times faster than real time whole fights are played with nothing drawn, on one core.</summary>
static class HeadlessSpeed
{
    const int Fights = 30;

    public static double Measure(Setup setup) =>
        Enumerable
            .Range(0, Fights)
            .Select(fight => OfOneFight(setup with { Seed = setup.Seed + fight }))
            .Order()
            .ElementAt(Fights / 2);

    static double OfOneFight(Setup setup)
    {
        using var game = Player.InFight(Match.Busy, setup: setup);
        double before = Time.UnscaledNow;
        var watch = Stopwatch.StartNew();
        game.Brawl();
        return (Time.UnscaledNow - before) / watch.Elapsed.TotalSeconds;
    }
}
