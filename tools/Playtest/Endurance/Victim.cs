/*
 * Runs the game in a window on a SQLite save folder and reports each save, so that whoever reads
 * the output can compare the file with what was promised. Victim stands between the game and the
 * file, and keeps a copy in memory to work out the coming state. Earner, a component in the
 * running game, causes the saves by adding coins at every update.
 */
using System.Security.Cryptography;
using System.Text;

namespace AethraClash.Playtest;

/// <summary>
/// The real game in its real window, earning coins without a pause so that it is forever saving. On standard output it
/// tells what its save file will hold before each save, and again once it does.
/// </summary>
sealed class Victim(IPreferenceStorage file) : IPreferenceStorage
{
    public const string Loaded = "loaded";
    public const string Saving = "saving";
    public const string Saved = "saved";
    public const string Failed = "failed";

    /// <summary>
    /// Holds the file's whole content plus each change, so the fingerprint of a state is known
    /// before the file has it.
    /// </summary>
    readonly MemoryStorage mirror = new();

    public static void Play(string folder, int seed)
    {
        using var file = SqliteStorage.Open(folder);
        var log = new PlayLog();
        var options = new RuntimeOptions
        {
            Seed = seed,
            Storage = new Victim(file),
            Logger = log,
            ScreenSize = new(SizeOption.SmallestWidth, SizeOption.SmallestHeight),
            DataDirectory = folder,
        };
        using var window = MainWindow.Open(options, verbose: false);
        Scenes.Keep(new Node().With(new Earner(log)));
        window.Run();
    }

    /// <summary>Stands for all that a store holds.</summary>
    public static string Fingerprint(IPreferenceStorage store) =>
        Convert.ToHexString(
            SHA256.HashData(
                Encoding.UTF8.GetBytes(string.Concat(store.Load().OrderBy(entry => entry.Key, StringComparer.Ordinal)))
            )
        );

    public IEnumerable<KeyValuePair<string, object>> Load()
    {
        // Without this copy the mirror would hold only later changes, and its fingerprint could
        // not match the full file.
        mirror.Save(file.Load().ToDictionary(entry => entry.Key, object? (entry) => entry.Value));
        return mirror.Load();
    }

    public void Save(IReadOnlyDictionary<string, object?> changes)
    {
        // The order matters: a process that dies inside file.Save has announced the new state but
        // not confirmed it.
        mirror.Save(changes);
        string fingerprint = Fingerprint(mirror);
        Console.WriteLine($"{Saving} {fingerprint}");
        file.Save(changes);
        Console.WriteLine($"{Saved} {fingerprint}");
    }

    sealed class Earner(PlayLog log) : Component
    {
        const int SavesPerStep = 40;

        bool hasLoaded;

        protected override void Update()
        {
            foreach (string error in log.TakeErrors())
                Console.WriteLine($"{Failed} {error.ReplaceLineEndings(" ")}");
            if (Scenes.Current <= SceneIndex.BootScene)
                return;

            // Printed before the first coin is added, so it is the amount that came from the
            // store.
            if (!hasLoaded)
                Console.WriteLine($"{Loaded} {DataManager.I.aurel}");
            hasLoaded = true;
            for (int i = 0; i < SavesPerStep; i++)
                DataManager.I.AddAurel(1, DataManager.CheatLocation);
        }
    }
}
