/*
 * Turns each entry of Information level or above into text and hands it to a CappedFile, whose
 * answer decides whether the entry goes to standard error instead.
 */
using Microsoft.Extensions.Logging;

namespace AethraClash.Desktop;

/// <summary>The log on disk; the console gets what the disk will not take.</summary>
public sealed class LogFile(string path) : ILogger
{
    public const string Name = "game.log";

    readonly CappedFile file = new(path);

    public string Location => path;

    public bool IsEnabled(LogLevel level) => level >= LogLevel.Information;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public void Log<TState>(
        LogLevel level,
        EventId id,
        TState state,
        Exception? error,
        Func<TState, Exception?, string> format
    )
    {
        // Checked before formatting, so an entry below the level costs no text.
        if (!IsEnabled(level))
            return;
        var entry = $"{DateTime.Now:s} {level}: {format(state, error)}\n{(error is null ? "" : $"{error}\n")}";
        if (!file.TryAppend(entry))
            Console.Error.Write(entry);
    }
}
