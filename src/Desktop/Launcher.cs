using System.Globalization;
using AethraClash.Game;
using Microsoft.Extensions.Logging;

namespace AethraClash.Desktop;

/// <summary>Opens the window and the save, and tells the player in one line when the game cannot run.</summary>
static class Launcher
{
    public static string UsualDataDirectory =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "AethraClash"
        );

    public static int Run(LaunchOptions launch)
    {
        try
        {
            if (Play(launch) is not { } failure)
                return 0;
            Refuse(failure);
        }
        catch (Exception failure) when (failure is LaunchException or IOException)
        {
            Refuse(failure.Message);
        }
        return 1;
    }

    static string? Play(LaunchOptions launch)
    {
        // Figures are written one way throughout the game, whatever the system's habits.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        X11Errors.Survive();
        Sdl.RequireDisplay();
        if (string.IsNullOrWhiteSpace(launch.DataDirectory))
            throw new LaunchException("--data-dir needs the name of a folder.");

        // The save comes before the log and the cache: a second copy must be turned away before it touches anything.
        using var storage = SqliteStorage.Open(launch.DataDirectory);
        GameProcess.Prepare();
        var log = new LogFile(Path.Combine(launch.DataDirectory, LogFile.Name));
        var options = new RuntimeOptions
        {
            Seed = Random.Shared.Next(),
            Storage = storage,
            Logger = log,
            ScreenSize = launch.Size,
            SystemLanguage = CultureInfo.CurrentUICulture,
            DataDirectory = launch.DataDirectory,
        };
        try
        {
            using var window = MainWindow.Open(options, launch.Verbose);
            window.Run();
            return window.Failure;
        }
        catch (Exception failure)
        {
            log.LogCritical(failure, "The game has stopped.");
            return failure is LaunchException
                ? failure.Message
                : $"The game has stopped: {failure.Message} The details are in {log.Location}.";
        }
    }

    static void Refuse(string reason)
    {
        Console.Error.WriteLine($"{AethraGame.Title}: {reason.ReplaceLineEndings(" ")}");
        // Started from an icon, nobody would read that line.
        if (!ParentConsole.IsRead)
            Sdl.ShowError(AethraGame.Title, reason);
    }
}
