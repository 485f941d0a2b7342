/*
 * Sends each chosen paid action through KillSweep.Run and reports its steps and purchases, then
 * the totals of all actions. Run adds up the kills and, apart from them, those that came after the
 * purchase was made.
 */
using System.CommandLine;

namespace AethraClash.Playtest;

sealed class PurchasesCommand()
    : PlaytestCommand(
        "Kills the game during every paid action, and checks that it keeps the price and the goods, or neither."
    )
{
    readonly Option<int> kills = new("--kills")
    {
        Description = "How many for each action.",
        DefaultValueFactory = _ => 40,
    };
    readonly Option<bool> every = new("--every") { Description = "Kill after every step of each action." };
    readonly Option<string[]> only = new("--only")
    {
        Description = "The actions whose names start so.",
        AllowMultipleArgumentsPerToken = true,
    };

    protected override IEnumerable<Symbol> Parameters => [kills, every, only];

    protected override void Run(ParseResult arguments, Setup setup)
    {
        // Without names every action is taken; otherwise one matching start is enough, and case
        // matters.
        var chosen = arguments.GetValue(only) ?? [];
        var actions = PaidActions.All.Where(action =>
            chosen.Length == 0 || chosen.Any(name => action.Name.StartsWith(name, StringComparison.Ordinal))
        );
        var (total, made) = (0, 0);
        foreach (var action in actions)
        {
            // With --every the number of kills is null, so --kills has no effect then.
            var result = KillSweep.Run(
                action,
                setup.Seed,
                arguments.GetValue(every) ? null : arguments.GetValue(kills)
            );
            // Spaces and slashes would break up the name of a figure: "a b/c" is reported as
            // a_b_c.
            var name = action.Name.Replace(' ', '_').Replace('/', '_');
            Report($"{name}_steps", result.Steps);
            Report($"{name}_buys", result.Bought);
            (total, made) = (total + result.Kills, made + result.Made);
        }
        Report("kills", total);
        Report("kills_after_the_purchase", made);
    }
}
