using System.Buffers;
using System.Runtime.InteropServices;

namespace AethraClash.Desktop;

/// <summary>
/// Pixels kept outside the collected heap, and given back to the system when they are freed. A screen's tiles are tens
/// of megabytes that come and go within seconds: kept among the pinned objects for reuse they stayed the most that had
/// ever waited at once, with the holes between them, for the rest of the game. A block of a tile's size is mapped by
/// itself (see <see cref="NativeHeap"/>), so freeing it lowers the process's memory at once.
/// </summary>
sealed unsafe class PixelMemory : MemoryManager<uint>
{
    readonly int length;
    nint pixels;

    PixelMemory(int length)
    {
        this.length = length;
        // Mapped afresh, the block reads as clear without being written to.
        pixels = (nint)NativeMemory.AllocZeroed((nuint)length, sizeof(uint));
    }

    /// <summary>
    /// Clear pixels, to be freed with <see cref="Free"/>. Nothing frees them otherwise: a finalizer could free them
    /// while a span of them is still being written, since a span does not keep what it was taken from alive.
    /// </summary>
    public static Memory<uint> Clear(int length) => new PixelMemory(length).Memory;

    /// <summary>Frees pixels from <see cref="Clear"/>, once; any others are the collector's.</summary>
    public static void Free(Memory<uint> pixels)
    {
        if (MemoryMarshal.TryGetMemoryManager<uint, PixelMemory>(pixels, out var memory))
            ((IDisposable)memory).Dispose();
    }

    public override Span<uint> GetSpan()
    {
        ObjectDisposedException.ThrowIf(pixels == 0, this);
        return new((void*)pixels, length);
    }

    public override MemoryHandle Pin(int elementIndex = 0)
    {
        ObjectDisposedException.ThrowIf(pixels == 0, this);
        return new((uint*)pixels + elementIndex);
    }

    public override void Unpin() { }

    protected override void Dispose(bool disposing)
    {
        // Once only, however often it is asked.
        if (Interlocked.Exchange(ref pixels, 0) is var freed and not 0)
            NativeMemory.Free((void*)freed);
    }
}
