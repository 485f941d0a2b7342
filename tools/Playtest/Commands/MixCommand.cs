/*
 * Has MixFigures record and measure the game's sound, writes the recording to a WAV file and
 * prints the figures.
 */
using System.CommandLine;

namespace AethraClash.Playtest;

sealed class MixCommand()
    : PlaytestCommand("Records a busy fight and the menus as the speakers play them, and measures the mix.")
{
    static readonly Option<string> Out = new("--out")
    {
        Description = "The WAV file of the mix.",
        HelpName = "FILE",
        DefaultValueFactory = _ => "mix.wav",
    };

    protected override IEnumerable<Symbol> Parameters => [Out];

    protected override void Run(ParseResult arguments, Setup setup)
    {
        using var cache = new ScratchFolder();
        var path = Path.GetFullPath(arguments.GetValue(Out)!);
        // The cache lives in the data folder if there is one, and otherwise in a scratch folder
        // disposed of when Run ends.
        var figures = MixFigures.Of(
            setup,
            DiskCache.In(setup.DataDirectory ?? cache.Path),
            recording =>
            {
                // An existing file of this name is overwritten.
                using var file = File.Create(path);
                WavFile.Write(file, recording.Output);
            }
        );
        Report("wav", path);
        foreach (var (name, value) in figures)
            Report(name, value);
    }
}
