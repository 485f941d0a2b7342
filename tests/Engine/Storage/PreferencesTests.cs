/*
 * Checks when changed preferences reach their storage and what becomes of them when it refuses.
 * Each test boots a runtime of its own on a FillingDisk, which throws while IsFull is set and
 * otherwise records the keys of each save. Changes go in through Preferences.Current, steps or a
 * shutdown drive the writes, and the outcome is read from the disk, the store and Errors.
 */
namespace AethraClash.Engine.Tests;

public sealed class PreferencesTests : EngineTest
{
    [Fact]
    public void A_flush_that_the_disk_refuses_is_logged_once_kept_and_tried_again_unasked()
    {
        var disk = new FillingDisk { IsFull = true };
        using var game = Booted(disk);
        var store = Preferences.Current;
        store.SetInt("coins", 5);
        store.Flush();
        store.SetString("hero", "kivano");
        store.Flush();
        // Ten seconds pass without another flush, so retries have time to happen, and those that
        // fail must add no second error.
        Steps(game, seconds: 10);

        Assert.Single(Errors);
        Assert.Equal((5, "kivano"), (store.GetInt("coins"), store.GetString("hero")));
        Assert.True(store.IsBehind);

        disk.IsFull = false;
        Steps(game, seconds: 10);

        Assert.False(store.IsBehind);
        // A new store on the same disk knows only what was saved, which proves that the values
        // were written and not just held in memory.
        var reloaded = new Preferences(disk);
        Assert.Equal((5, "kivano"), (reloaded.GetInt("coins"), reloaded.GetString("hero")));
        Errors.Clear();
    }

    [Fact]
    public void Quitting_while_the_disk_refuses_says_that_the_latest_changes_are_lost()
    {
        using var game = Booted(new FillingDisk { IsFull = true });
        Preferences.Current.SetInt("coins", 5);

        game.Shutdown();

        // Nobody flushes in this test, so both errors come from the shutdown, which has to try the
        // write by itself.
        Assert.Equal(2, Errors.Count);
        Assert.Contains("latest changes", Errors[1]);
        Errors.Clear();
    }

    [Fact]
    public void The_flushes_of_a_step_are_one_write_at_its_end_and_one_outside_a_step_is_made_at_once()
    {
        var disk = new FillingDisk();
        using var game = Booted(disk);
        Scenes.Add(new Node().With(new Buyer()));

        game.Step();
        // Buyer flushes twice in this step, yet one save holds both keys, so no kill can fall
        // between paying and receiving.
        Assert.Equal(
            [
                ["gems", "goods"],
            ],
            disk.Writes
        );

        Preferences.Current.SetInt("gems", 1);
        Preferences.Current.Flush();
        Assert.Equal(2, disk.Writes.Count);
    }

    static void Steps(Runtime game, int seconds)
    {
        for (int step = 0; step < seconds * Runtime.StepsPerSecond; step++)
            game.Step();
    }

    /// <summary>
    /// Takes the fixture's logger, so that what this runtime logs shows up in Errors.
    /// </summary>
    Runtime Booted(IPreferenceStorage storage) => new(new() { Logger = Game.Logger, Storage = storage });

    /// <summary>Storage that refuses every save while it is full, as a full disk does, and keeps nothing of it.</summary>
    sealed class FillingDisk : IPreferenceStorage
    {
        readonly MemoryStorage kept = new();

        public bool IsFull { get; set; }

        /// <summary>The keys of each save, in order.</summary>
        public List<string[]> Writes { get; } = [];

        public IEnumerable<KeyValuePair<string, object>> Load() => kept.Load();

        public void Save(IReadOnlyDictionary<string, object?> changes)
        {
            // Throwing comes first, so a refused save changes neither the kept values nor Writes.
            if (IsFull)
                throw new IOException("No space left on the device.");
            kept.Save(changes);
            Writes.Add([.. changes.Keys.Order(StringComparer.Ordinal)]);
        }
    }

    /// <summary>Pays and flushes, then sets down what it bought and flushes again, in one step.</summary>
    sealed class Buyer : Component
    {
        protected override void Update()
        {
            // Buys in the first frame only, so that later steps add no writes.
            if (Time.Frame > 1)
                return;
            Preferences.Current.SetInt("gems", 0);
            Preferences.Current.Flush();
            Preferences.Current.SetInt("goods", 1);
            Preferences.Current.Flush();
        }
    }
}
