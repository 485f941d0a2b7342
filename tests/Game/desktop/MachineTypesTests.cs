/*
 * Builds small files in memory that hold just the header fields needed to tell their system and
 * processor, and checks what MachineTypes says of them for a given runtime. Fault judges the bytes
 * of one file and returns null if it belongs; Faults walks a folder and returns the messages.
 * Windows, Elf, MachO and Universal make the files, and Put writes their numbers.
 */
namespace AethraClash.Game.Tests;

/// <summary>A publish must hold nothing built for another system or processor: these are the headers that tell.</summary>
public sealed class MachineTypesTests
{
    /// <summary>
    /// The last column is null for a file that belongs, otherwise a piece of the expected message.
    /// Compiled code must match system and processor together, so x64 code for Linux fails on
    /// win-x64. Intermediate code marked 0x8664 is tied to the processor alone: it passes on
    /// linux-x64 and fails on linux-arm64. The cut program ends at 0x300, before its runtime header
    /// at 0x400.
    /// </summary>
    public static TheoryData<string, byte[], string, string?> Files =>
        new()
        {
            { "intermediate code", Windows(0x14C, Code.Intermediate), "osx-arm64", null },
            { "Linux code", Windows(0xFD1D, Code.Compiled), "linux-x64", null },
            { "Linux code", Windows(0xFD1D, Code.Compiled), "win-x64", "compiled for machine 0xFD1D, not 0x8664" },
            { "Windows code", Windows(0x8664, Code.Compiled), "win-x64", null },
            { "Windows code", Windows(0x8664, Code.Compiled), "linux-x64", "compiled for machine 0x8664, not 0xFD1D" },
            { "Intel Mac code", Windows(0xC020, Code.Compiled), "osx-x64", null },
            { "Intel Mac code", Windows(0xC020, Code.Compiled), "osx-arm64", "not 0xEC20" },
            { "x64 intermediate code", Windows(0x8664, Code.Intermediate), "linux-x64", null },
            { "x64 intermediate code", Windows(0x8664, Code.Intermediate), "linux-arm64", "is for machine 0x8664" },
            { "a Windows library", Windows(0x8664, Code.None), "win-x64", null },
            { "a Windows library", Windows(0x8664, Code.None), "win-arm64", "machine 0x8664, not 0xAA64" },
            { "a Windows library", Windows(0x8664, Code.None), "osx-x64", "built for Windows" },
            { "a Linux library", Elf(62), "linux-x64", null },
            { "a Linux library", Elf(62), "linux-arm64", "machine 0x3E, not 0xB7" },
            { "a Linux library", Elf(62), "win-x64", "built for Linux" },
            { "an Apple silicon library", MachO(0x0100000C), "osx-arm64", null },
            { "an Apple silicon library", MachO(0x0100000C), "osx-x64", "not 0x1000007" },
            { "a universal library", Universal(0x01000007, 0x0100000C), "osx-x64", null },
            { "a universal library", Universal(0x01000007, 0x0100000C), "osx-arm64", null },
            { "an Intel-only universal library", Universal(0x01000007), "osx-arm64", "none of its 1 parts" },
            { "a universal library", Universal(0x01000007, 0x0100000C), "linux-x64", "built for macOS" },
            { "a picture", [0x89, (byte)'P', (byte)'N', (byte)'G', .. new byte[60]], "win-x64", null },
            { "a cut Windows program", Windows(0x8664, Code.Compiled)[..0x300], "win-x64", "cut short" },
        };

    [Theory]
    [MemberData(nameof(Files))]
    public void A_file_belongs_where_its_headers_say_it_runs(string kind, byte[] file, string runtime, string? fault)
    {
        string? found = MachineTypes.Fault(file, runtime);
        // When a fault is expected but none is found, the text after ?? takes its place, so the
        // failure names the file and the runtime.
        if (fault == null)
            Assert.True(found == null, $"{kind} on {runtime}: {found}");
        else
            Assert.Contains(fault, found ?? $"{kind} on {runtime} passed");
    }

    [Fact]
    public void A_folder_names_each_file_that_does_not_belong_and_refuses_an_unknown_runtime()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(folder, "content"));
            File.WriteAllBytes(Path.Combine(folder, "AethraClash.dll"), Windows(0xFD1D, Code.Compiled));
            // Lying in a subfolder, this file shows that the search goes down the tree and that
            // names are given relative to the folder.
            File.WriteAllBytes(Path.Combine(folder, "content", "libSDL2.so"), Elf(62));
            File.WriteAllBytes(Path.Combine(folder, "SDL2.dll"), Windows(0x8664, Code.None));
            // Two bytes that begin like a Windows program but are too short for its headers must
            // be passed over without a fault.
            File.WriteAllText(Path.Combine(folder, "short.txt"), "MZ");

            Assert.Equal(
                [
                    "AethraClash.dll: its code was compiled for machine 0xFD1D, not 0x8664.",
                    $"content{Path.DirectorySeparatorChar}libSDL2.so: it is built for Linux.",
                ],
                MachineTypes.Faults(folder, "win-x64")
            );
            // The same DLL that fails for win-x64 fits here, as the musl runtime takes the same
            // machine number as linux-x64.
            Assert.DoesNotContain(MachineTypes.Faults(folder, "linux-musl-x64"), fault => fault.StartsWith("Aethra"));
            // An unknown runtime gives one message in place of a list of files.
            Assert.Equal(["The machine types of android-arm are unknown."], MachineTypes.Faults(folder, "android-arm"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Says what the Windows image holds: no runtime header, a header alone, or a header that also
    /// points to compiled code.
    /// </summary>
    public enum Code
    {
        None,
        Intermediate,
        Compiled,
    }

    // A 64-bit Windows image with one section, whose runtime header, if any, marks code compiled ahead of time.
    static byte[] Windows(ushort machine, Code code)
    {
        var file = new byte[0x500];
        "MZ"u8.CopyTo(file);
        // The field at 0x3C gives the place of the PE signature, here 0x40. The machine follows
        // its four bytes at 0x44, then the number of sections.
        Put(file, 0x3C, 0x40);
        "PE\0\0"u8.CopyTo(file.AsSpan(0x40));
        Put(file, 0x44, machine, 2);
        Put(file, 0x46, 1, 2);
        // The optional header is 0xF0 bytes long, 112 fixed ones and 16 directories of 8, so the
        // section table starts at 0x58 + 0xF0 = 0x148. The value 0x20B marks the 64-bit layout.
        Put(file, 0x54, 0xF0, 2);
        Put(file, 0x58, 0x20B, 2);
        // Directory 14 holds the address of the runtime header. Left at zero, it makes the file a
        // plain native library.
        if (code != Code.None)
            Put(file, 0x58 + 112 + 14 * 8, 0x2000);
        // The section maps address 0x2000 to file offset 0x400, so a reader that follows the
        // directory's 0x2000 finds the runtime header at 0x400.
        Put(file, 0x148 + 8, 0x1000);
        Put(file, 0x148 + 12, 0x2000);
        Put(file, 0x148 + 16, 0x1000);
        Put(file, 0x148 + 20, 0x400);
        // Offset 68 is the size of the managed native header; a value other than zero there marks
        // code compiled ahead of time.
        if (code == Code.Compiled)
            Put(file, 0x400 + 68, 0x48);
        return file;
    }

    static byte[] Elf(ushort machine)
    {
        var file = new byte[64];
        "\u007FELF"u8.CopyTo(file);
        Put(file, 18, machine, 2);
        return file;
    }

    static byte[] MachO(uint processor)
    {
        var file = new byte[64];
        // The 64-bit signature and the processor are both written low byte first, unlike in a
        // universal file.
        Put(file, 0, 0xFEEDFACF);
        Put(file, 4, processor);
        return file;
    }

    /// <summary>
    /// The header of a universal file is big-endian, hence the signature byte by byte, the count in
    /// the last of its four bytes and the reversed processor numbers. Entries of 20 bytes start at
    /// 8, so two of them end at 48, within the 64 bytes.
    /// </summary>
    static byte[] Universal(params uint[] processors)
    {
        var file = new byte[64];
        file[0] = 0xCA;
        file[1] = 0xFE;
        file[2] = 0xBA;
        file[3] = 0xBE;
        file[7] = (byte)processors.Length;
        for (int i = 0; i < processors.Length; i++)
            BitConverter.GetBytes(processors[i]).Reverse().ToArray().CopyTo(file, 8 + i * 20);
        return file;
    }

    /// <summary>
    /// Writes the lowest bytes of the value in the machine's own order, which must be little-endian
    /// for these headers: 0x8664 with size 2 becomes 64 86.
    /// </summary>
    static void Put(byte[] file, int at, uint value, int size = 4) =>
        BitConverter.GetBytes(value).AsSpan(0, size).CopyTo(file.AsSpan(at));
}
