/*
 * Serves as the base of tests that need a running game: it makes a Runtime for each test and acts
 * as that runtime's logger. Messages at error level collect in Errors, and a test that expects
 * some must clear them before Dispose checks the list.
 */
using Microsoft.Extensions.Logging;

namespace AethraClash.Engine.Tests;

/// <summary>Gives each test an empty game, and fails it if an error is left in the log.</summary>
public abstract class EngineTest : IDisposable, ILogger
{
    protected EngineTest() => Game = new(new() { Logger = this });

    protected Runtime Game { get; }
    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        // The game is shut down before the check, so errors logged during shutdown count too.
        Game.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    protected void Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
            Game.Step();
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"Expected {expected}, found {actual}.");

    IDisposable? ILogger.BeginScope<T>(T state) => null;

    bool ILogger.IsEnabled(LogLevel level) => level >= LogLevel.Error;

    void ILogger.Log<T>(LogLevel level, EventId id, T state, Exception? cause, Func<T, Exception?, string> format)
    {
        if (level >= LogLevel.Error)
            Errors.Add($"{format(state, cause)} {cause}");
    }
}
