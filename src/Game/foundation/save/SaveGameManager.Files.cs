/*
 * Turns byte arrays into files in the data folder and back again. Bytes pass through Scramble in
 * both directions, and PathOf and BackupOf decide where they lie. File work runs inside Try, which
 * logs the errors it expects and returns false, so callers get a result instead of an exception.
 * Without a data folder, saving and deleting fail through Try, while loading returns false before
 * it asks for a path.
 */
using System.Text;
using System.Text.Json;

namespace AethraClash.Game;

public sealed partial class SaveGameManager
{
    public bool SaveToFile(string name, byte[] bytes, bool hasBackup) =>
        Try(() =>
        {
            // The last file becomes the backup before the new one is written, so a write that
            // fails before creating its file leaves a copy for LoadFromFile to find.
            if (hasBackup && File.Exists(PathOf(name)))
                File.Move(PathOf(name), BackupOf(name), overwrite: true);
            File.WriteAllBytes(PathOf(name), Scramble(bytes));
        });

    /// <summary>Reads the file, or its backup when the file is missing.</summary>
    public bool LoadFromFile(string name, out byte[] bytes)
    {
        // A lambda cannot capture an out parameter, so the read fills a local, which stays empty
        // when reading fails.
        var read = bytes = [];
        // The path is worked out outside Try, where PathOf would throw to the caller if there were
        // no folder.
        if (Folder is null)
            return false;

        var path = File.Exists(PathOf(name)) ? PathOf(name) : BackupOf(name);
        var loaded = File.Exists(path) && Try(() => read = Scramble(File.ReadAllBytes(path)));
        bytes = read;
        return loaded;
    }

    public bool DeleteSave(string name) =>
        Try(() =>
        {
            File.Delete(PathOf(name));
            File.Delete(BackupOf(name));
        });

    public string StringToEncryptBase64(string text) => Convert.ToBase64String(Scramble(Encoding.UTF8.GetBytes(text)));

    public string EncryptBase64ToString(string text)
    {
        // Base64 turns four characters into at most three bytes, so 12 characters need no more
        // than 9 and this buffer is large enough.
        var bytes = new byte[text.Length];
        return Convert.TryFromBase64String(text, bytes, out var length)
            ? Encoding.UTF8.GetString(Scramble(bytes[..length]))
            : "";
    }

    static string? Folder => Runtime.Current.Options.DataDirectory;

    /// <summary>
    /// Only the last part of the name counts, so "a/b" and "b" mean the same file.
    /// </summary>
    static string PathOf(string name) =>
        Path.Combine(Folder ?? throw new IOException("This game has no data folder."), Path.GetFileName(name));

    static string BackupOf(string name) => PathOf("_" + Path.GetFileName(name));

    /// <summary>Its own inverse. It ties a file to this device and keeps nothing secret.</summary>
    static byte[] Scramble(byte[] bytes)
    {
        var key = Encoding.UTF8.GetBytes(DeviceIdentity.Id);
        return [.. bytes.Select((value, index) => (byte)(value ^ key[index % key.Length]))];
    }

    /// <summary>
    /// Other kinds of exception pass through to the caller.
    /// </summary>
    static bool Try(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error(error.Message);
            return false;
        }
    }
}
