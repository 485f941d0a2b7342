using Microsoft.Extensions.Logging;

namespace AethraClash.Desktop;

/// <summary>The log on disk. When the file is full it replaces the previous one, so two files are all there is.</summary>
public sealed class LogFile(string path, long maxBytes = 1 << 20) : ILogger
{
    readonly Lock gate = new();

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
        if (!IsEnabled(level))
            return;
        var entry = $"{DateTime.Now:s} {level}: {format(state, error)}\n{(error is null ? "" : $"{error}\n")}";
        try
        {
            lock (gate)
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length + entry.Length > maxBytes)
                    file.MoveTo(Path.ChangeExtension(path, ".previous.log"), overwrite: true);
                File.AppendAllText(path, entry);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.Write(entry);
        }
    }
}
