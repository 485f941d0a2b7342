/*
 * Plays a script file against a booted player: reads its lines before the game starts, hands them
 * to Script.Play with the console as output, reports the result as "commands" and then shuts the
 * runtime down.
 */
using System.CommandLine;

namespace AethraClash.Playtest;

sealed class RunCommand() : PlaytestCommand("Plays a script, one command a line.")
{
    readonly Argument<string> file = new("FILE") { Description = $"Its commands: {Script.Commands}." };

    protected override IEnumerable<Symbol> Parameters => [file];

    protected override void Run(ParseResult arguments, Setup setup)
    {
        string[] lines = File.ReadAllLines(arguments.GetRequiredValue(file));
        using var game = Player.Boot(setup with { RealAds = true });
        Report("commands", Script.Play(game, lines, Console.Out));
        game.Runtime.Shutdown();
    }
}
