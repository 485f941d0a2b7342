using System.CommandLine;
using AethraClash.Desktop;

var size = new SizeOption();
var data = new Option<string>("--data-dir")
{
    Description = "The folder for the save file and the log.",
    HelpName = "DIR",
    DefaultValueFactory = _ => Launcher.UsualDataDirectory,
};
var verbose = new Option<bool>("--verbose") { Description = "Also log every click and key." };

var command = new RootCommand("Aethra Clash, a fighting game.") { size, data, verbose };
var bake = new Command("bake", "Synthesises the sounds into the game's folder; publishing runs it.") { Hidden = true };
bake.SetAction(_ => SampleFiles.Bake());
command.Add(bake);
command.SetAction(arguments =>
    Launcher.Run(new(size.In(arguments), arguments.GetRequiredValue(data), arguments.GetValue(verbose)))
);
return command.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
