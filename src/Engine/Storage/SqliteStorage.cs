using Microsoft.Data.Sqlite;

namespace AethraClash.Engine;

/// <summary>
/// Preferences in an SQLite file, which stays locked against other copies of the game while it is open. A save is one
/// transaction, so a killed process leaves the last one whole.
/// </summary>
public sealed class SqliteStorage : IPreferenceStorage, IDisposable
{
    public const string FileName = "save.db";

    const int WrongSchema = 1;
    const int Busy = 5;
    const int Corrupt = 11;
    const int NotADatabase = 26;

    readonly SqliteConnection connection;

    SqliteStorage(string path)
    {
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            DefaultTimeout = 1,
        };
        connection = new(settings.ToString());
        try
        {
            connection.Open();
            // In the write-ahead log a commit that is not synced to disk still survives a killed process, and a lost
            // power supply can only take the last saves, never the file: waiting for the disk at every save would cost
            // the frame that saves as much as a busy disk takes, which can be a tenth of a second.
            Execute("PRAGMA locking_mode = EXCLUSIVE; PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
            Execute("BEGIN EXCLUSIVE; CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value); COMMIT");
            if (Execute("PRAGMA quick_check(1)") is string verdict and not "ok")
                throw new SqliteException(verdict, Corrupt);
            Execute("SELECT key, value FROM prefs LIMIT 1");
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Where a damaged save file was moved to make room for this one; the player should be told.</summary>
    public string? SetAsidePath { get; private init; }

    /// <summary>Opens the save file of a folder, creating both if need be.</summary>
    /// <exception cref="StorageInUseException">Another copy of the game has it open; nothing was touched.</exception>
    /// <exception cref="IOException">The folder or the file cannot be used.</exception>
    public static SqliteStorage Open(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The system's own words name no folder, and the player has to know which one to mend.
            throw new IOException($"The folder {folder} cannot hold the save: {exception.Message}", exception);
        }

        string path = Path.Combine(folder, FileName);
        try
        {
            return OpenOrReplace(path);
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode == Busy)
        {
            throw new StorageInUseException(path, exception);
        }
        catch (Exception exception) when (exception is SqliteException or UnauthorizedAccessException)
        {
            throw new IOException($"{path} cannot be opened: {exception.Message}", exception);
        }
    }

    public IEnumerable<KeyValuePair<string, object>> Load()
    {
        using var command = new SqliteCommand("SELECT key, value FROM prefs WHERE key IS NOT NULL", connection);
        using var rows = command.ExecuteReader();
        while (rows.Read())
        {
            // A value of any other kind was not written by the game, and reads as absent.
            if (rows.GetValue(1) is string text)
                yield return new(rows.GetString(0), text);
            else if (rows.GetValue(1) is long number and >= int.MinValue and <= int.MaxValue)
                yield return new(rows.GetString(0), (int)number);
        }
    }

    public void Save(IReadOnlyDictionary<string, object?> changes)
    {
        using var transaction = connection.BeginTransaction();
        foreach (var (key, value) in changes)
        {
            string sql =
                value == null ? "DELETE FROM prefs WHERE key = $key" : "REPLACE INTO prefs VALUES ($key, $value)";
            using var command = new SqliteCommand(sql, connection, transaction);
            command.Parameters.AddWithValue("$key", key);
            command.Parameters.AddWithValue("$value", value ?? DBNull.Value);
            command.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    public void Dispose() => connection.Dispose();

    static SqliteStorage OpenOrReplace(string path)
    {
        try
        {
            return new(path);
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is NotADatabase or Corrupt or WrongSchema)
        {
            string aside = SetAside(path);
            return new(path) { SetAsidePath = aside };
        }
    }

    static string SetAside(string path)
    {
        string aside = $"{path}.damaged";
        for (int number = 2; File.Exists(aside); number++)
            aside = $"{path}.damaged-{number}";

        // The write-ahead log belongs to the damaged file: it may hold the newest progress, and must not reach the new one.
        if (File.Exists($"{path}-wal"))
            File.Move($"{path}-wal", $"{aside}-wal");
        File.Move(path, aside);
        return aside;
    }

    object? Execute(string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
