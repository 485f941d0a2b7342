using System.Runtime.InteropServices;
using AethraClash.Desktop;

namespace AethraClash.Game.Tests;

public sealed class NativeHeapTests
{
    [Fact]
    public void The_pages_of_blocks_freed_among_ones_still_held_go_back_to_the_system()
    {
        if (!OperatingSystem.IsLinux())
            return;
        const int Count = 32_768;
        const int Size = 4000;
        // One block in every megabyte stays, so that none of the freed memory lies at the top of a heap, where the
        // library gives it back by itself.
        const int Kept = 256;
        var blocks = new nint[Count];
        var ones = Enumerable.Repeat((byte)1, Size).ToArray();
        for (int i = 0; i < Count; i++)
        {
            blocks[i] = Marshal.AllocHGlobal(Size);
            Marshal.Copy(ones, 0, blocks[i], Size);
        }
        for (int i = 0; i < Count; i++)
            if (i % Kept != Kept - 1)
                Marshal.FreeHGlobal(blocks[i]);

        long held = Environment.WorkingSet;
        NativeHeap.GiveBack();
        long given = held - Environment.WorkingSet;
        for (int i = Kept - 1; i < Count; i += Kept)
            Marshal.FreeHGlobal(blocks[i]);

        // Of the 128 MB freed; tests running alongside may take some meanwhile.
        Assert.True(given > 64 << 20, $"{given >> 20} MB given back");
    }
}
