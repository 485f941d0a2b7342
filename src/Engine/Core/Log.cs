using Microsoft.Extensions.Logging;

namespace AethraClash.Engine;

/// <summary>The running game's log. An error fails a test or a playtest; a warning does not.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Information, message, null);

    public static void Warning(string message, Exception? cause = null) => Write(LogLevel.Warning, message, cause);

    public static void Error(string message, Exception? cause = null) => Write(LogLevel.Error, message, cause);

    /// <summary>Runs a callback so that its failure is logged and play goes on.</summary>
    public static void Guard(Action? call)
    {
        if (call != null)
            Guard(static action => action(), call);
    }

    /// <inheritdoc cref="Guard(Action?)"/>
    public static void Guard<T>(Action<T> call, T argument)
    {
        try
        {
            call(argument);
        }
        catch (Exception exception)
        {
            Error(exception.Message, exception);
        }
    }

    static void Write(LogLevel level, string message, Exception? cause) =>
        Runtime.Current.Logger.Log(level, default, message, cause, static (text, _) => text);
}
