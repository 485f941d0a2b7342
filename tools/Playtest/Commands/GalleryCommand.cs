/*
 * Draws the gallery pages whose names start with one of the given words into a folder. A page that
 * fails does not stop the others: Run tries them all and then names the failures in one exception.
 */
using System.CommandLine;

namespace AethraClash.Playtest;

sealed class GalleryCommand() : PlaytestCommand("Draws every screen, dialog and contact sheet to a PNG.")
{
    readonly Option<string> folder = new("--out")
    {
        Description = "The folder to draw into.",
        HelpName = "DIR",
        Required = true,
    };
    readonly Option<string[]> only = new("--only")
    {
        Description = "Only the pages whose names start like this.",
        HelpName = "NAME",
        AllowMultipleArgumentsPerToken = true,
    };

    protected override IEnumerable<Symbol> Parameters => [folder, only];

    protected override void Run(ParseResult arguments, Setup setup)
    {
        // Every name starts with the empty string, so giving no names chooses all pages.
        string[] starts = arguments.GetValue(only) is [_, ..] given ? given : [""];
        var all = Discovery.All<GalleryPage>().ToList();
        var pages = all.FindAll(page => starts.Any(page.Name.StartsWith));
        if (pages.Count == 0)
            throw new PlayException($"No such page. There are: {string.Join(", ", all.Select(page => page.Name))}.");

        // FindAll does the drawing as it filters, calling TryDraw once for each page and keeping
        // those that return false.
        var failed = pages.FindAll(page => !page.TryDraw(setup, arguments.GetRequiredValue(folder)));
        Report("pages", pages.Count);
        if (failed.Count > 0)
            throw new PlayException($"Failed: {string.Join(", ", failed.Select(page => page.Name))}.");
    }
}
