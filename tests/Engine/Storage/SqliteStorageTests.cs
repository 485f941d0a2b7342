/*
 * Checks that the SQLite save survives kills, failed saves, a second copy of the game and damaged
 * files. The tests open SqliteStorage on a temporary folder, save dictionaries of changes and
 * compare what Load returns after reopening. Some of them write or cut the files on disk
 * themselves to imitate the damage.
 */
namespace AethraClash.Engine.Tests;

public sealed class SqliteStorageTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each has its own folder. The storages are
    /// closed at the end of the test method, before Dispose deletes the folder.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory().FullName;

    string SavePath => Path.Combine(folder, SqliteStorage.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_killed_game_leaves_its_last_save_whole()
    {
        using var storage = SqliteStorage.Open(folder);
        storage.Save(Changes(("gone", 1), ("coins", 5), ("'; DROP TABLE prefs; --", "12")));
        // A null value removes its key, which is why "gone" is missing from the expected content
        // below.
        storage.Save(Changes(("gone", null), ("coins", -7)));
        storage.Save(Changes(("coins", 99), ("long", new string('x', 20_000))));

        // The files as a kill would leave them: never closed, and the last save only partly written.
        string copy = Directory.CreateDirectory(Path.Combine(folder, "copy")).FullName;
        File.WriteAllBytes(Path.Combine(copy, "save.db"), ReadShared(SavePath));
        // The last save holds 20,000 characters, so cutting 5,000 bytes off the log hits only that
        // save and takes its commit with it. SQLite then falls back to the save before, where
        // coins is -7.
        File.WriteAllBytes(Path.Combine(copy, "save.db-wal"), ReadShared($"{SavePath}-wal")[..^5000]);

        using var reopened = SqliteStorage.Open(copy);
        Assert.Equal(Changes(("coins", -7), ("'; DROP TABLE prefs; --", "12"))!, reopened.Load().ToDictionary());
    }

    [Fact]
    public void A_save_that_fails_halfway_changes_nothing_and_the_next_one_works()
    {
        using var storage = SqliteStorage.Open(folder);

        // The value of "coins" could be stored, but the object beside it cannot, so the whole save
        // has to be undone.
        Assert.ThrowsAny<Exception>(() => storage.Save(Changes(("coins", 5), ("unstorable", new object()))));
        Assert.Empty(storage.Load());

        storage.Save(Changes(("coins", 5)));
        Assert.Single(storage.Load());
    }

    [Fact]
    public void A_second_copy_is_turned_away_until_the_first_closes()
    {
        SqliteStorage.Open(folder).Dispose();
        using (var first = SqliteStorage.Open(folder))
        {
            Assert.Throws<StorageInUseException>(() => SqliteStorage.Open(folder));
            first.Save(Changes(("coins", 5)));
        }

        using var second = SqliteStorage.Open(folder);
        // The refused open must not have taken the locked file for a damaged one and moved it
        // away.
        Assert.Null(second.SetAsidePath);
        Assert.Single(second.Load());
    }

    [Fact]
    public void Each_damaged_file_is_kept_under_a_name_of_its_own()
    {
        using (var storage = SqliteStorage.Open(folder))
            storage.Save(Changes(("long", new string('x', 50_000))));
        // One wreck is a real database cut short, the other has no SQLite header at all.
        byte[][] wrecks = [File.ReadAllBytes(SavePath)[..20_000], "This was never a database."u8.ToArray()];

        var keptAs = Array.ConvertAll(
            wrecks,
            wreck =>
            {
                // In the second round this overwrites the fresh database that the first round left
                // at the same path.
                File.WriteAllBytes(SavePath, wreck);
                using var storage = SqliteStorage.Open(folder);
                Assert.Empty(storage.Load());
                return storage.SetAsidePath!;
            }
        );

        // If both wrecks had been kept under one name, both reads would return the same bytes.
        Assert.Equal(wrecks, keptAs.Select(File.ReadAllBytes));
    }

    [Fact]
    public void A_folder_that_cannot_hold_the_save_is_named()
    {
        string notAFolder = Path.Combine(folder, "file");
        File.WriteAllText(notAFolder, "");

        var refusal = Assert.Throws<IOException>(() => SqliteStorage.Open(notAFolder));

        Assert.StartsWith($"The folder {notAFolder} cannot hold the save", refusal.Message);
    }

    static Dictionary<string, object?> Changes(params (string Key, object? Value)[] changes) => changes.ToDictionary();

    static byte[] ReadShared(string path)
    {
        // The storage still has the file open for writing, so the reader must allow that with
        // FileShare.ReadWrite.
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }
}
