using System.IO.Compression;

namespace AethraClash.Desktop;

/// <summary>Keeps on disk what was slow to paint or to synthesise. Whatever goes wrong here only costs making it again.</summary>
public sealed class DiskCache(string folder)
{
    const long MaxBytes = 250 << 20;

    public static DiskCache In(string dataDirectory) => new(Path.Combine(dataDirectory, "cache"));

    public static string Digest(string text) => ContentHash.Of(text);

    public bool Has(string key) => File.Exists(PathOf(key));

    /// <summary>What was written under a key; none if nothing was, or the file is damaged.</summary>
    public T? Read<T>(string key, Func<BinaryReader, T?> read)
        where T : class
    {
        var path = PathOf(key);
        if (!File.Exists(path))
            return null;
        T? content = null;
        try
        {
            using var reader = new BinaryReader(new ZLibStream(File.OpenRead(path), CompressionMode.Decompress));
            content = read(reader);
            // Reading past the end is what verifies the checksum.
            if (reader.BaseStream.ReadByte() < 0)
                return content;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException) { }
        // What was read of a damaged file may hold memory that the collector does not free.
        (content as IDisposable)?.Dispose();
        return null;
    }

    public void Write(string key, Action<BinaryWriter> write) =>
        Attempt(() =>
        {
            Directory.CreateDirectory(folder);
            var draft = Path.Combine(folder, Path.GetRandomFileName());
            try
            {
                using (var writer = new BinaryWriter(new ZLibStream(File.Create(draft), CompressionLevel.Fastest)))
                    write(writer);
                File.Move(draft, PathOf(key), overwrite: true);
            }
            catch
            {
                // On a full disk a half-written draft would take the room that the save needs.
                File.Delete(draft);
                throw;
            }
        });

    /// <summary>Deletes the oldest files until the rest fit the allowance.</summary>
    public void Prune() =>
        Attempt(() =>
        {
            long total = 0;
            foreach (var file in new DirectoryInfo(folder).EnumerateFiles().OrderByDescending(f => f.LastWriteTimeUtc))
                if ((total += file.Length) > MaxBytes)
                    file.Delete();
        });

    static void Attempt(Action change)
    {
        try
        {
            change();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A missing folder, a full disk or a read-only one: the game runs without the cache.
        }
    }

    string PathOf(string key) => Path.Combine(folder, Digest(key));
}
