using System.Runtime.CompilerServices;

namespace AethraClash.Playtest;

/// <summary>Plays the real game, headless and on a fast clock. Any step fails if the game has logged an error.</summary>
public sealed partial class Player : IDisposable
{
    const double StepSeconds = 1.0 / Runtime.StepsPerSecond;
    static readonly DateTimeOffset FirstMorning = new(2026, 3, 2, 10, 0, 0, TimeSpan.Zero);

    readonly Action start;
    bool toleratesErrors;

    Player(Setup? setup, Action start, Action<Preferences>? prepare)
    {
        (Setup, this.start) = (setup ?? new(), start);
        // A real save may have been written today, and its timers must not see the clock go back.
        Clock = new(Setup.DataDirectory == null || Setup.IsFolderNew ? FirstMorning : DateTimeOffset.UtcNow);
        Storage = Setup.DataDirectory == null ? new MemoryStorage() : SqliteStorage.Open(Setup.DataDirectory);
        Runtime = NewRuntime();
        if (Setup.Language != null)
            Runtime.Preferences.SetInt("language", Setup.Languages[Setup.Language]);
        prepare?.Invoke(Runtime.Preferences);
        Runtime.Preferences.Flush();
        Launch();
    }

    public Setup Setup { get; }
    public Runtime Runtime { get; private set; }
    public IPreferenceStorage Storage { get; }
    public PlayClock Clock { get; }
    public PlayLog Logged { get; } = new();

    /// <summary>The ad service of the running game, unless the setup shows the real ads.</summary>
    public ScriptedAds Ads { get; private set; } = new();

    /// <summary>Starts the game as its window would, and runs its first step.</summary>
    /// <param name="prepare">Writes what the store holds beforehand.</param>
    public static Player Boot(Setup? setup = null, Action<Preferences>? prepare = null) =>
        new(setup, AethraGame.Start, prepare);

    /// <summary>Starts the engine with an empty scene, to try one thing on its own.</summary>
    /// <param name="build">Fills the scene, now and after every restart.</param>
    public static Player Bare(Setup? setup = null, Action? build = null) =>
        new(
            setup,
            () =>
            {
                Localization.Language = setup?.Language ?? Localization.Language;
                build?.Invoke();
            },
            null
        );

    public Player Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
        {
            Clock.Advance(StepSeconds);
            Runtime.Step();
            Setup.AfterStep?.Invoke(Runtime);
            FailOnErrors();
        }
        return this;
    }

    /// <summary>Lets real time pass, whatever the time scale.</summary>
    public Player Wait(double seconds) => Step((int)Math.Round(seconds / StepSeconds));

    public Player Until(
        Func<bool> condition,
        double seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (double waited = 0; !condition(); waited += StepSeconds)
        {
            if (waited >= seconds)
                throw Stuck($"After {seconds} s, still waiting for: {what}.");
            Step();
        }
        return this;
    }

    /// <summary>Quits in good order and starts again on the same store, some hours later.</summary>
    public Player Restart(double hours = 0)
    {
        Runtime.Shutdown();
        return KillAndRestart(hours);
    }

    /// <summary>Starts again on the same store without warning the game: only what it had flushed is left.</summary>
    public Player KillAndRestart(double hours = 0)
    {
        Runtime.Dispose();
        Clock.Advance(hours * 3600);
        Runtime = NewRuntime();
        return Launch();
    }

    /// <summary>Minimises the window, and restores it so much later.</summary>
    public Player Minimise(double seconds)
    {
        Runtime.NotifyPause(true);
        Clock.Advance(seconds + StepSeconds);
        Runtime.NotifyPause(false);
        Runtime.Step(droppedSeconds: seconds);
        return FailOnErrors();
    }

    /// <summary>Runs steps in which errors are expected, and returns those that were logged.</summary>
    public string[] ErrorsDuring(Action steps)
    {
        toleratesErrors = true;
        steps();
        toleratesErrors = false;
        return Logged.TakeErrors();
    }

    public void Dispose()
    {
        Runtime.Dispose();
        (Storage as IDisposable)?.Dispose();
        FailOnErrors();
    }

    Runtime NewRuntime() =>
        new(
            Setup.Options(
                new()
                {
                    Seed = Setup.Seed,
                    Clock = Clock,
                    Storage = Storage,
                    Logger = Logged,
                    ScreenSize = Setup.Size,
                    DataDirectory = Setup.DataDirectory,
                    Sound = ears,
                }
            )
        );

    Player Launch()
    {
        Ads = new() { Outcome = Ads.Outcome, Available = Ads.Available };
        if (Setup.Remote is { } values)
            OutsideServices.Current.RemoteConfig = new FixedRemote(values);
        if (!Setup.RealAds)
            OutsideServices.Current.Ads = Ads;
        start();
        return Step();
    }

    Player FailOnErrors() =>
        Logged.Errors.Count == 0 || toleratesErrors
            ? this
            : throw new PlayException($"The game logged an error: {string.Join('\n', Logged.TakeErrors().Distinct())}");

    internal PlayException Stuck(string reason) => new($"{reason} On screen:\n{Tree()}");
}
