/*
 * Checks that a save outlives the death of its process. Run starts this program again as a hidden
 * victim through StartAndKill, which kills it after a random time and returns what it printed;
 * Inspect then reads the save from a copy. All victims share one folder, so the coins and
 * fingerprint found after one kill are what the next start is held to. With --victim the command
 * plays the game that is to be killed.
 */
using System.CommandLine;
using System.Diagnostics;

namespace AethraClash.Playtest;

sealed class KillsCommand()
    : PlaytestCommand("Kills the real game again and again while it saves, and checks its save.")
{
    const int LongestLifeMilliseconds = 700;
    /// <summary>
    /// Bounds the wait for loading, not the life after it.
    /// </summary>
    static readonly TimeSpan GiveUpAfter = TimeSpan.FromMinutes(2);

    readonly Option<int> kills = new("--kills") { Description = "How many.", DefaultValueFactory = _ => 100 };
    readonly Option<bool> victim = new("--victim") { Hidden = true };

    protected override IEnumerable<Symbol> Parameters => [kills, victim];

    protected override void Run(ParseResult arguments, Setup setup)
    {
        if (arguments.GetValue(victim))
        {
            Victim.Play(setup.DataDirectory!, setup.Seed);
            return;
        }

        var dice = new Random(setup.Seed);
        var data = Directory.CreateTempSubdirectory("aethra-clash-");
        var (saves, midSave, coins, held) = (0, 0, 0, "");
        for (int kill = 1; kill <= arguments.GetValue(kills); kill++)
        {
            var told = StartAndKill(data.FullName, dice);
            if (told[Victim.Failed].FirstOrDefault() is { } error)
                throw Loss($"the game logged an error: {error}");
            // The first start must report 0 coins, each later one what the last inspection found.
            // A game that was killed before it reported loading has no such line and fails here
            // too.
            if (told[Victim.Loaded].SingleOrDefault() != $"{coins}")
                throw Loss($"the game did not start with its {coins} coins");

            // A life that finished no save must leave the file as the previous inspection found
            // it.
            string lastSaved = told[Victim.Saved].LastOrDefault() ?? held;
            (held, coins) = Inspect(data);
            // A kill can fall after the file was written but before the game said so. If it
            // announced A, confirmed A and announced B, then both A and B are right, and anything
            // else is a loss.
            if (held != lastSaved && held != told[Victim.Saving].LastOrDefault())
                throw Loss("the file holds neither the last save nor the one that was under way");
            saves += told[Victim.Saved].Count();
            // Three saves announced and two confirmed add 1.
            midSave += told[Victim.Saving].Count() - told[Victim.Saved].Count();

            PlayException Loss(string what) => new($"At kill {kill}, {what}. The files are in {data.FullName}.");
        }

        // Reached only when every kill went well; after a loss the folder stays, and the message
        // tells where.
        data.Delete(recursive: true);
        Report("kills", arguments.GetValue(kills));
        Report("kills_inside_a_save", midSave);
        Report("saves", saves);
    }

    /// <returns>What the game said, by the first word of each line.</returns>
    static ILookup<string, string> StartAndKill(string folder, Random dice)
    {
        // The command's name and options are spelled out here and must match what KillsCommand and
        // PlaytestCommand declare. Each life draws its own seed, so the victims do not all get the
        // same one.
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(Victim).Assembly.Location, "kills", "--victim", "--data-dir", folder, "--seed", $"{dice.Next()}"]
        )
        {
            RedirectStandardOutput = true,
        };
        using var game = Process.Start(Unseen.Prepare(start))!;
        List<string[]> lines = [];
        TaskCompletionSource loaded = new();
        // Reading goes on beside the wait, or a full pipe would block the game. It ends when the
        // output closes.
        var listening = Task.Run(() =>
        {
            while (game.StandardOutput.ReadLine()?.Split(' ', 2) is { } line)
            {
                lines.Add(line);
                if (line[0] == Victim.Loaded)
                    loaded.SetResult();
            }
        });

        // The end of the output counts as well, so a game that dies early does not hold this up
        // for two minutes.
        Task.WaitAny([loaded.Task, listening], GiveUpAfter);
        // From 0 to 699 ms, counted from loading, so that the kill can land at any point of the
        // play.
        Thread.Sleep(dice.Next(LongestLifeMilliseconds));
        game.Kill();
        game.WaitForExit();
        // Lines printed before the kill may still be in the pipe. Waiting gets them all, and
        // leaves no other thread adding to the list.
        listening.Wait();
        // A line is split at its first space only; one without a space is its own value.
        return lines.ToLookup(line => line[0], line => line[^1]);
    }

    /// <summary>Reads a copy, so that it is the game's next start that recovers the file itself.</summary>
    static (string Fingerprint, int Coins) Inspect(DirectoryInfo data)
    {
        var copy = data.CreateSubdirectory("copy");
        // The wildcard also takes the journal files that SQLite keeps beside a database, without
        // which the copy could lack what recovery needs.
        foreach (var file in data.GetFiles($"{SqliteStorage.FileName}*"))
            file.CopyTo(Path.Combine(copy.FullName, file.Name));

        (string, int) found;
        // The runtime and the store are closed before the copy is deleted below.
        using (var store = SqliteStorage.Open(copy.FullName))
        using (new Runtime(new() { Storage = store }))
        {
            string fingerprint = Victim.Fingerprint(store);
            // A folder without a saved record counts as 0 coins, which is also what Run expects of
            // the first start.
            found = (fingerprint, StoredRecord.Load<GameSaveData>(DataManager.SaveKey)?.aurel ?? 0);
        }
        copy.Delete(recursive: true);
        return found;
    }
}
