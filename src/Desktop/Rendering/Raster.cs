/*
 * Holds a block of pixels, row after row without gaps, and reads, writes, trims, greys and exports
 * it. Borrow and ReadTile take the memory from PixelMemory, and Release gives it back. Trim packs
 * the rows in place in that same memory, so the raster it was called on must not be used
 * afterwards, and only one of the two is to be released.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace AethraClash.Desktop;

/// <summary>A block of premultiplied RGBA pixels, and where it lies in the picture that it was cut from.</summary>
public sealed record Raster(int Left, int Top, int Width, int Height, Memory<uint> Pixels)
{
    const uint Alpha = 0xFF000000;

    public static readonly Raster Empty = new(0, 0, 0, 0, Memory<uint>.Empty);

    public SKImageInfo Info => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>The pixels in use: those of a trimmed raster are fewer than it holds.</summary>
    public Span<uint> Area => Pixels.Span[..(Width * Height)];

    /// <summary>A clear raster for a tile, to be given back with <see cref="Release"/> once it is uploaded.</summary>
    internal static Raster Borrow(int left, int top, int width, int height) =>
        new(left, top, width, height, PixelMemory.Clear(width * height));

    /// <summary>
    /// Reads the header in the order that Write lays it down. Sides out of range give null before
    /// memory is borrowed, and a stream that ends early throws once the pixels are given back.
    /// </summary>
    public static Raster? ReadTile(BinaryReader reader)
    {
        var (left, top, width, height) = (
            reader.ReadInt32(),
            reader.ReadInt32(),
            reader.ReadInt32(),
            reader.ReadInt32()
        );
        if (width is < 0 or > Tile.TextureSide || height is < 0 or > Tile.TextureSide)
            return null;
        var raster = Borrow(left, top, width, height);
        try
        {
            reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(raster.Area));
        }
        catch
        {
            raster.Release();
            throw;
        }
        return raster;
    }

    public void Write(BinaryWriter writer)
    {
        writer.Write(MemoryMarshal.AsBytes<int>([Left, Top, Width, Height]));
        writer.Write(MemoryMarshal.AsBytes(Area));
    }

    internal void Release() => PixelMemory.Free(Pixels);

    public Span<uint> Row(int y) => Pixels.Span.Slice(y * Width, Width);

    /// <summary>Cuts away the clear margins, leaving enough of them to filter against. The result takes over the pixels.</summary>
    public Raster Trim()
    {
        const int Kept = 2;
        int left = Width,
            right = 0,
            top = Height,
            bottom = 0;
        for (var y = 0; y < Height; y++)
        {
            var first = Row(y).IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, Row(y).LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }
        // A painted pixel makes right at least 1, so 0 means that all is clear. The result keeps
        // Pixels, for Release to give back.
        if (right == 0)
            return this with { Width = 0, Height = 0 };

        (left, top) = (Math.Max(0, left - Kept), Math.Max(0, top - Kept));
        // With a Width of 10 and paint in columns 5 and 6, left went from 5 to 3 and right goes
        // from 7 to 9: 6 columns stay.
        var (width, height) = (Math.Min(Width, right + Kept) - left, Math.Min(Height, bottom + Kept) - top);
        if (width == Width && height == Height)
            return this;
        var trimmed = new Raster(Left + left, Top + top, width, height, Pixels);
        // Top to bottom, since a row never lands later in memory than it lay: the copy overwrites
        // nothing still to be moved, and CopyTo copes with a row that overlaps itself.
        for (var y = 0; y < height; y++)
            Row(top + y).Slice(left, width).CopyTo(trimmed.Row(y));
        return trimmed;
    }

    public void TurnGrey()
    {
        foreach (ref var pixel in Area)
        {
            // The weights add up to 256, so white stays 255, and light never exceeds the brightest
            // channel, nor therefore the alpha.
            var light = ((pixel & 0xFF) * 77 + (pixel >> 8 & 0xFF) * 150 + (pixel >> 16 & 0xFF) * 29) >> 8;
            pixel = pixel & Alpha | light * 0x010101;
        }
    }

    public void SavePng(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        SavePng(file);
    }

    public unsafe void SavePng(Stream stream)
    {
        fixed (uint* pixels = Area)
        {
            using var pixmap = new SKPixmap(Info, (nint)pixels);
            pixmap.Encode(stream, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        }
    }
}
