/*
 * Gives every command its shared options, its exit code and its way of printing figures. Describe
 * builds the command line from those options and the subclass's Parameters, and its action packs
 * the parsed values into a Setup for Attempt. Attempt calls the subclass's Run and turns the
 * outcome into 0 or 1.
 */
using System.CommandLine;
using System.Globalization;

namespace AethraClash.Playtest;

/// <summary>A command of ./playtest, named after its class. It fails by throwing a <see cref="PlayException"/>.</summary>
public abstract class PlaytestCommand(string description)
{
    /// <summary>Its options and arguments, beyond those that every command takes.</summary>
    protected virtual IEnumerable<Symbol> Parameters => [];

    /// <summary>Prints a figure as a "name: value" line.</summary>
    public static void Report(string name, object value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.###}"));

    /// <summary>
    /// Values are looked up by the option objects themselves, so Parameters has to return the very
    /// objects that Run later reads, which is why commands keep them in fields.
    /// </summary>
    public Command Describe()
    {
        var seed = new Option<int>("--seed") { Description = "The seed of all dice.", DefaultValueFactory = _ => 1 };
        var size = new SizeOption();
        var language = new Option<string>("--language")
        {
            Description = "A column of the text table.",
        }.AcceptOnlyFromAmong([.. Setup.Languages.Keys]);
        var data = new Option<string>("--data-dir")
        {
            Description = "A folder for a real save file, instead of memory.",
            HelpName = "DIR",
        };

        // The name comes from the class, so renaming a class changes what is typed. KillsCommand
        // starts itself as "kills", and MonkeyCommand prints "monkey" for a replay; both are
        // written out by hand.
        var command = new Command(Discovery.NameOf(this, "Command"), description) { seed, size, language, data };
        // Parameters are taken by kind, arguments first; a symbol that is neither argument nor
        // option is left out.
        foreach (var argument in Parameters.OfType<Argument>())
            command.Add(argument);
        foreach (var option in Parameters.OfType<Option>())
            command.Add(option);
        command.SetAction(arguments =>
            Attempt(
                arguments,
                new()
                {
                    Seed = arguments.GetValue(seed),
                    Size = size.In(arguments),
                    Language = arguments.GetValue(language),
                    DataDirectory = arguments.GetValue(data),
                }
            )
        );
        return command;
    }

    protected abstract void Run(ParseResult arguments, Setup setup);

    /// <summary>
    /// A PlayException or an IOException becomes one line on the error output and exit code 1.
    /// Other exceptions pass through, as they point to a fault in the tool or the game and need
    /// their stack trace.
    /// </summary>
    int Attempt(ParseResult arguments, Setup setup)
    {
        try
        {
            Run(arguments, setup);
            return 0;
        }
        catch (Exception failure) when (failure is PlayException or IOException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
