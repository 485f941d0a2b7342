/*
 * Parses the command line and hands control to one action: the root command passes its options to
 * the launcher, while two hidden subcommands do publishing work and never reach it. The console is
 * attached first because Invoke itself prints help and parse errors.
 */
using System.CommandLine;
using AethraClash.Desktop;
using AethraClash.Engine;

ParentConsole.Attach();
var size = new SizeOption();
var data = new Option<string>("--data-dir")
{
    Description = "The folder for the save file and the log.",
    HelpName = "DIR",
    DefaultValueFactory = _ => Launcher.UsualDataDirectory,
};
var verbose = new Option<bool>("--verbose") { Description = "Also log every click and key." };

var command = new RootCommand("Aethra Clash, a fighting game.") { size, data, verbose };
var bake = new Command(
    "bake",
    "Synthesises the sounds and parses the drawings into the game's folder; publishing runs it."
)
{
    Hidden = true,
};
bake.SetAction(_ =>
{
    SampleFiles.Bake();
    BakedDrawings.Bake();
});
command.Add(bake);
var iconFile = new Argument<string>("file");
var icon = new Command("mac-icon", "Draws the game's icon for macOS into a file; publishing runs it.") { iconFile };
icon.Hidden = true;
icon.SetAction(arguments => MacIcon.Write(arguments.GetRequiredValue(iconFile)));
command.Add(icon);
// Runs only when no subcommand is named. Without --data-dir the default factory supplies the
// folder, so the required value is still found.
command.SetAction(arguments =>
    Launcher.Run(new(size.In(arguments), arguments.GetRequiredValue(data), arguments.GetValue(verbose)))
);
// With the default handler off, an exception from an action leaves Invoke instead of becoming a
// printed message and an exit code.
return command.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
