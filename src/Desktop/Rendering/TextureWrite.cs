using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace AethraClash.Desktop;

/// <summary>
/// Writes into part of a texture: pixels from wherever they lie, since MonoGame writes only from an array and the
/// painters' rasters lie outside the collected heap (<see cref="PixelMemory"/>); or part of another texture, which
/// MonoGame cannot do at all.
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

    /// <summary>
    /// Whether <see cref="Copy"/> can be used: GL has had it since 4.3, and the Macs' GL, which stops at 4.1, has it
    /// not at all.
    /// </summary>
    public static bool CanCopy { get; } = Sdl.HasGlExtension("GL_ARB_copy_image");

    /// <summary>
    /// Copies a square of a texture into another, on the device: neither is bound, and the frame waits for nothing unless
    /// the device is still drawing from the texture written to. Only where <see cref="CanCopy"/>.
    /// </summary>
    public static void Copy(Texture2D from, (int Left, int Top) at, Texture2D to, (int Left, int Top) into, int side)
    {
        if (from.Format != to.Format)
            throw new ArgumentException("Textures of different formats cannot be copied into each other.", nameof(to));
        var (source, destination) = (NameOf(from), NameOf(to));
        Copier.CopyPart(
            source,
            Texture2D,
            0,
            at.Left,
            at.Top,
            0,
            destination,
            Texture2D,
            0,
            into.Left,
            into.Top,
            0,
            side,
            side,
            1
        );
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void CopyImageSubData(
        int source,
        int sourceTarget,
        int sourceLevel,
        int sourceX,
        int sourceY,
        int sourceZ,
        int destination,
        int destinationTarget,
        int destinationLevel,
        int destinationX,
        int destinationY,
        int destinationZ,
        int width,
        int height,
        int depth
    );

    // Looked for only where GL has it: a function missing from the context is an error.
    static class Copier
    {
        public static readonly CopyImageSubData CopyPart = Marshal.GetDelegateForFunctionPointer<CopyImageSubData>(
            Sdl.GlFunction("glCopyImageSubData")
        );
    }

    // MonoGame names its GL texture only to itself.
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "glTexture")]
    static extern ref int NameOf(Texture texture);
}
