namespace AethraClash.Playtest;

/// <summary>
/// Kills the game at moments from the paying tap of an action to the end of its show, and checks that the next start
/// holds the price and all the goods, or neither: never one without the other, and nothing twice.
/// </summary>
public static class KillSweep
{
    /// <param name="kills">How many moments to try, drawn at random; null tries every step.</param>
    /// <returns>
    /// What the action costs and gives, how many steps it takes, how many kills were tried, and how many of them found
    /// the purchase made rather than not yet made.
    /// </returns>
    public static (string Bought, int Steps, int Kills, int Made) Run(PaidAction action, int seed, int? kills)
    {
        var wire = new Tripwire();
        var setup = new Setup { Seed = seed, AfterStep = wire.AfterStep };

        // The purchase seen through once: what it costs and gives, and how many steps it takes.
        SortedDictionary<string, int> before,
            bought;
        int steps;
        using (var game = action.Open(setup))
        {
            before = Holdings.Read(action.UsedUp);
            wire.Count();
            action.Pay(game);
            action.Show(game);
            steps = wire.Counted;
            wire.Disarm();
            bought = Restarted(game, action);
        }
        var change = Holdings.Change(before, bought);
        if (change == "nothing")
            throw new PlayException($"The {action} bought nothing.");

        var dice = new Random(seed);
        int[] moments = kills is { } count
            ? [.. Enumerable.Range(0, count).Select(_ => dice.Next(steps + 1))]
            : [.. Enumerable.Range(0, steps + 1)];
        var made = 0;
        foreach (var moment in moments)
        {
            using var game = action.Open(setup);
            wire.TripAfter(moment);
            try
            {
                action.Pay(game);
                action.Show(game);
            }
            catch (Tripwire.Tripped) { }
            wire.Disarm();

            var held = Restarted(game, action);
            if (Holdings.Change(bought, held) == "nothing")
                made++;
            else if (Holdings.Change(before, held) != "nothing")
                throw new PlayException(
                    $"Killed {moment} steps into the {action}, the game then held {Holdings.Change(before, held)}, "
                        + $"where the whole purchase gives {Holdings.Change(before, bought)} (seed {seed})."
                );
        }
        return (change, steps, moments.Length, made);
    }

    static SortedDictionary<string, int> Restarted(Player game, PaidAction action)
    {
        game.KillAndRestart().UntilMainScene();
        return Holdings.Read(action.UsedUp);
    }

    /// <summary>Ends a run of steps, by an exception, once so many have been played since it was set.</summary>
    sealed class Tripwire
    {
        int? left;

        public int Counted { get; private set; }

        public void Count() => (left, Counted) = (int.MaxValue, 0);

        public void TripAfter(int steps) => (left, Counted) = (steps, 0);

        public void Disarm() => left = null;

        public void AfterStep(Runtime _)
        {
            if (left is null)
                return;
            Counted++;
            if (left-- == 0)
                throw new Tripped();
        }

        public sealed class Tripped : Exception;
    }
}
