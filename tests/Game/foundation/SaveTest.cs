/*
 * Boots the game's data layer for test classes to derive from, with the test object itself serving
 * as the runtime's clock. The constructor boots, the test passes time with Play or Suspend and
 * starts again with Restart or KillAndRestart, and Dispose ends the run. Storage, device time and
 * the log belong to the test object, so they carry over when the runtime is replaced.
 */
namespace AethraClash.Game.Tests;

/// <summary>Gives each test the game's data without any screen, over a store and a clock that outlast restarts.</summary>
public abstract class SaveTest : TimeProvider, IDisposable
{
    readonly MemoryStorage storage = new();
    DateTimeOffset deviceTime = new(2026, 3, 4, 12, 0, 0, TimeSpan.Zero);

    protected SaveTest() => Boot();

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    protected static DataManager Data => DataManager.I;
    protected static GameManager Match => GameManager.I;
    protected static Preferences Store => Preferences.Current;
    protected static CurrentUser Profile => CurrentUser.main;
    protected static IReadOnlyList<HeroDataRecord> Heroes => ConfigDataManager.configHeroData.records;

    protected PlayLog Logger { get; } = new();
    protected List<string> Errors => Logger.Errors;

    public override DateTimeOffset GetUtcNow() => deviceTime;

    public void Dispose()
    {
        Runtime.Current.Dispose();
        GC.SuppressFinalize(this);
        // Checked after the runtime is disposed, so errors logged on the way out count too. A test
        // that provokes an error has to clear the list itself.
        Assert.Empty(Errors);
    }

    protected void Play(double seconds)
    {
        for (var step = 0; step < seconds * Runtime.StepsPerSecond; step++)
            Runtime.Current.Step();
        // The device clock stands still during the steps and moves once they are done.
        deviceTime = deviceTime.AddSeconds(seconds);
    }

    /// <summary>Real time passes in a single step, as when the machine sleeps.</summary>
    protected void Suspend(TimeSpan span)
    {
        Runtime.Current.Step(span.TotalSeconds);
        deviceTime += span;
    }

    /// <param name="edit">Changes what is stored while the game is closed.</param>
    protected void Restart(TimeSpan later = default, Action<Preferences>? edit = null)
    {
        Runtime.Current.Shutdown();
        // Comes after Shutdown, which stores data and could overwrite the edit, and before the
        // flush that carries it to the next boot.
        edit?.Invoke(Store);
        Store.Flush();
        deviceTime += later;
        KillAndRestart();
    }

    protected void KillAndRestart()
    {
        // Shutdown is not called here, so nothing gets a last chance to be stored.
        Runtime.Current.Dispose();
        Boot();
    }

    void Boot()
    {
        _ = new Runtime(
            new()
            {
                Storage = storage,
                Clock = this,
                Logger = Logger,
            }
        );
        Scenes.Add(new Node().With(new TrueTime(), new ProfileAssistant()));
        ConfigDataManager.I.Init(() => Data.Init());
        Runtime.Current.Step();
    }
}
