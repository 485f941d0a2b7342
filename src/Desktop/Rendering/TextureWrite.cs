using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;

namespace AethraClash.Desktop;

/// <summary>
/// Writes pixels into part of a texture from wherever they lie. MonoGame writes only from an array, and the painters'
/// rasters lie outside the collected heap (<see cref="PixelMemory"/>).
/// </summary>
static unsafe class TextureWrite
{
    const int Texture2D = 0x0DE1;
    const int TextureBinding2D = 0x8069;
    const int UnpackAlignment = 0x0CF5;
    const int Rgba = 0x1908;
    const int UnsignedByte = 0x1401;

    static readonly delegate* unmanaged<int, int*, void> GetInteger = (delegate* unmanaged<int, int*, void>)
        Sdl.GlFunction("glGetIntegerv");
    static readonly delegate* unmanaged<int, int, void> Bind = (delegate* unmanaged<int, int, void>)
        Sdl.GlFunction("glBindTexture");
    static readonly delegate* unmanaged<int, int, void> SetUnpacking = (delegate* unmanaged<int, int, void>)
        Sdl.GlFunction("glPixelStorei");
    static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> WritePart =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Sdl.GlFunction("glTexSubImage2D");

    /// <summary>On the GL thread, as every call that draws. Leaves the texture that was bound bound, as MonoGame does.</summary>
    public static void Write(Texture2D texture, int left, int top, int width, int height, ReadOnlySpan<uint> pixels)
    {
        if (texture.Format != SurfaceFormat.Color || pixels.Length < width * height)
            throw new ArgumentException("The pixels do not fill that part of an RGBA texture.", nameof(pixels));
        int bound;
        GetInteger(TextureBinding2D, &bound);
        Bind(Texture2D, NameOf(texture));
        SetUnpacking(UnpackAlignment, sizeof(uint));
        fixed (uint* from = pixels)
            WritePart(Texture2D, 0, left, top, width, height, Rgba, UnsignedByte, from);
        Bind(Texture2D, bound);
    }

    // MonoGame names its GL texture only to itself.
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "glTexture")]
    static extern ref int NameOf(Texture texture);
}
