using System.Buffers.Binary;
using System.Text;

namespace AethraClash.Desktop;

/// <summary>The game's mark as a macOS icon file: a picture for each size that the Finder and the Dock ask for.</summary>
static class MacIcon
{
    // The kinds of entry that hold a PNG, and their sides in pixels; the doubled kinds serve Retina screens.
    static readonly (string Kind, int Side)[] Entries =
    [
        ("icp4", 16),
        ("icp5", 32),
        ("icp6", 64),
        ("ic07", 128),
        ("ic08", 256),
        ("ic09", 512),
        ("ic10", 1024),
        ("ic11", 32),
        ("ic12", 64),
        ("ic13", 256),
        ("ic14", 512),
    ];

    public static void Write(string path)
    {
        var pictures = Entries.Select(entry => entry.Side).Distinct().AsParallel().ToDictionary(side => side, Png);
        using var file = File.Create(path);
        WriteHeader(file, "icns", 8 + Entries.Sum(entry => 8 + pictures[entry.Side].Length));
        foreach (var (kind, side) in Entries)
        {
            WriteHeader(file, kind, 8 + pictures[side].Length);
            file.Write(pictures[side]);
        }
    }

    static void WriteHeader(Stream file, string kind, int length)
    {
        file.Write(Encoding.ASCII.GetBytes(kind));
        Span<byte> size = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(size, length);
        file.Write(size);
    }

    // Icons on a Mac leave a margin around what they show, as the other icons in the Dock do.
    static byte[] Png(int side)
    {
        int margin = side / 16;
        var mark = Rasteriser.Paint(Picture.Svg("art/ui/logo-mark"), side - 2 * margin);
        var icon = new Raster(0, 0, side, side, new uint[side * side]);
        for (int y = 0; y < mark.Height; y++)
            mark.Row(y).CopyTo(icon.Row(y + margin)[margin..]);
        using var png = new MemoryStream();
        icon.SavePng(png);
        return png.ToArray();
    }
}
