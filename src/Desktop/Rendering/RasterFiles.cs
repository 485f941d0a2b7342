using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace AethraClash.Desktop;

/// <summary>Keeps rasters that were slow to paint on disk. Whatever goes wrong here only costs painting them again.</summary>
public sealed class RasterFiles(string folder)
{
    const long MaxBytes = 200 << 20;

    public Raster? Read(string key)
    {
        var path = PathOf(key);
        if (!File.Exists(path))
            return null;
        try
        {
            using var reader = new BinaryReader(new ZLibStream(File.OpenRead(path), CompressionMode.Decompress));
            var (left, top, width, height) = (
                reader.ReadInt32(),
                reader.ReadInt32(),
                reader.ReadInt32(),
                reader.ReadInt32()
            );
            if (width is < 0 or > Tile.TextureSide || height is < 0 or > Tile.TextureSide)
                return null;
            var raster = new Raster(left, top, width, height, new uint[width * height]);
            reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(raster.Pixels.AsSpan()));
            // Reading past the end is what verifies the checksum.
            return reader.BaseStream.ReadByte() < 0 ? raster : null;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public void Write(string key, Raster raster) =>
        Attempt(() =>
        {
            Directory.CreateDirectory(folder);
            var draft = Path.Combine(folder, Path.GetRandomFileName());
            using (var writer = new BinaryWriter(new ZLibStream(File.Create(draft), CompressionLevel.Fastest)))
            {
                writer.Write(MemoryMarshal.AsBytes<int>([raster.Left, raster.Top, raster.Width, raster.Height]));
                writer.Write(MemoryMarshal.AsBytes(raster.Pixels.AsSpan()));
            }
            File.Move(draft, PathOf(key), overwrite: true);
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

    string PathOf(string key) =>
        Path.Combine(folder, Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(key)), 0, 16));
}
