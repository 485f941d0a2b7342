using System.Diagnostics;

namespace AethraClash.Playtest;

/// <summary>Starts a program anew, for the figures that a process which has already played would flatter.</summary>
static class FreshProcess
{
    /// <summary>The program that a type belongs to.</summary>
    public static ProcessStartInfo Of(Type type, params string[] arguments) =>
        Unseen.Prepare(new("dotnet", [type.Assembly.Location, .. arguments]));

    /// <summary>Runs another playtest command, and gives the figures that it prints.</summary>
    public static OrderedDictionary<string, string> FiguresOf(string command, Setup setup)
    {
        string[] language = setup.Language is { } name ? ["--language", name] : [];
        var start = Of(
            typeof(FreshProcess),
            [command, "--seed", $"{setup.Seed}", "--size", $"{setup.Size.X}x{setup.Size.Y}", .. language]
        );
        start.RedirectStandardOutput = true;
        using var process = Process.Start(start)!;
        var lines = process
            .StandardOutput.ReadToEnd()
            .Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        return process.ExitCode == 0
            ? new(lines.Select(line => line.Split(": ", 2)).Select(words => KeyValuePair.Create(words[0], words[1])))
            : throw new PlayException($"\"{command}\" failed.");
    }
}
