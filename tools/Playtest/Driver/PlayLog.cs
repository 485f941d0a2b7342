/*
 * Sorts each log entry by severity into one of three in-memory lists; taking the errors empties
 * their list, so the next take returns only newer ones.
 */
using Microsoft.Extensions.Logging;

namespace AethraClash.Playtest;

/// <summary>All that a driven game has logged.</summary>
public sealed class PlayLog : ILogger
{
    public List<string> Infos { get; } = [];
    public List<string> Warnings { get; } = [];

    /// <summary>The errors that nobody has taken yet, each with its stack.</summary>
    public List<string> Errors { get; } = [];

    public string[] TakeErrors()
    {
        // Copied before the clear, which would otherwise empty the result too.
        string[] taken = [.. Errors];
        Errors.Clear();
        return taken;
    }

    bool ILogger.IsEnabled(LogLevel level) => true;

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    void ILogger.Log<TState>(
        LogLevel level,
        EventId id,
        TState state,
        Exception? error,
        Func<TState, Exception?, string> format
    )
    {
        // Critical lands in Errors as well; Trace and Debug join Information in Infos.
        var entries =
            level >= LogLevel.Error ? Errors
            : level == LogLevel.Warning ? Warnings
            : Infos;
        // The exception's own text adds its type and stack below the message.
        entries.Add(error == null ? format(state, null) : $"{format(state, error)}\n{error}");
    }
}
