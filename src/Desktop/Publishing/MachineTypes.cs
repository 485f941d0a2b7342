// Compiled by MSBuild when publishing (Publishing.targets), for the libraries that MSBuild offers, and by the tests.
#nullable enable
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;

/// <summary>Fails a publish that holds a program or library built for another system or processor.</summary>
public sealed class CheckMachineTypes : Microsoft.Build.Utilities.Task
{
    [Microsoft.Build.Framework.Required]
    public string Folder { get; set; } = "";

    [Microsoft.Build.Framework.Required]
    public string RuntimeIdentifier { get; set; } = "";

    public override bool Execute()
    {
        foreach (var fault in MachineTypes.Faults(Folder, RuntimeIdentifier))
            Log.LogError(fault);
        return !Log.HasLoggedErrors;
    }
}

/// <summary>Reads what machine a compiled file is for, from the headers of Windows, Linux and macOS binaries.</summary>
public static class MachineTypes
{
    const ushort AnyProcessor = 0x14C;

    // Code compiled ahead of time marks its system by an exclusive or over the processor's number.
    static readonly Dictionary<string, ushort> CompiledFor = new()
    {
        ["win"] = 0,
        ["linux"] = 0x7B79,
        ["osx"] = 0x4644,
        ["freebsd"] = 0xADC4,
    };

    static readonly Dictionary<string, (ushort Windows, ushort Elf, uint MachO)> Processors = new()
    {
        ["x64"] = (0x8664, 62, 0x01000007),
        ["arm64"] = (0xAA64, 183, 0x0100000C),
        ["x86"] = (0x14C, 3, 7),
    };

    /// <summary>One line for each file in the folder that cannot run on the given runtime.</summary>
    public static IEnumerable<string> Faults(string folder, string runtimeIdentifier)
    {
        var (system, processor) = Parse(runtimeIdentifier);
        if (!CompiledFor.ContainsKey(system) || !Processors.ContainsKey(processor))
            return new[] { $"The machine types of {runtimeIdentifier} are unknown." };
        return Directory
            .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .OrderBy(path => path, StringComparer.Ordinal)
            .Select(path => (path, fault: Fault(Start(path), runtimeIdentifier)))
            .Where(file => file.fault != null)
            .Select(file => $"{file.path.Substring(folder.Length).TrimStart('/', '\\')}: {file.fault}")
            .ToList();
    }

    /// <summary>Why a file that begins with these bytes cannot run there, or null when it can or is no program.</summary>
    public static string? Fault(byte[] header, string runtimeIdentifier)
    {
        var (system, name) = Parse(runtimeIdentifier);
        var processor = Processors[name];
        try
        {
            if (header.Length < 64)
                return null;
            if (header[0] == 'M' && header[1] == 'Z')
                return Windows(header, system, processor.Windows);
            if (header[0] == 0x7F && header[1] == 'E' && header[2] == 'L' && header[3] == 'F')
                return Expect(system is "linux" or "freebsd", "Linux", Little16(header, 18), processor.Elf);
            uint magic = Big32(header, 0);
            if (magic is 0xCFFAEDFE or 0xCEFAEDFE)
                return Expect(system == "osx", "macOS", Little32(header, 4), processor.MachO);
            if (magic is 0xCAFEBABE or 0xCAFEBABF)
                return MacUniversal(header, magic == 0xCAFEBABF, system, processor.MachO);
        }
        catch (IndexOutOfRangeException)
        {
            return "its headers are cut short.";
        }
        return null;
    }

    static (string System, string Processor) Parse(string runtimeIdentifier)
    {
        int dash = runtimeIdentifier.LastIndexOf('-');
        return dash < 0
            ? ("", "")
            : (runtimeIdentifier.Substring(0, dash).Split('-', '.')[0], runtimeIdentifier.Substring(dash + 1));
    }

    // Enough of a file for its headers: a Windows program's lie further in than the others'.
    static byte[] Start(string path)
    {
        var start = new byte[4096];
        int length;
        using (var file = File.OpenRead(path))
            length = file.Read(start, 0, start.Length);
        if (length == start.Length && start[0] == 'M' && start[1] == 'Z')
            return File.ReadAllBytes(path);
        Array.Resize(ref start, length);
        return start;
    }

    static string? Windows(byte[] header, string system, ushort processor)
    {
        int pe = (int)Little32(header, 0x3C);
        if (pe < 0 || pe + 4 > header.Length || Little32(header, pe) != 0x4550)
            return null;
        ushort machine = Little16(header, pe + 4);
        int optional = pe + 24;
        int directories = optional + (Little16(header, optional) == 0x20B ? 112 : 96);
        uint runtimeHeader = Little32(header, directories + 14 * 8);
        if (runtimeHeader == 0)
            return Expect(system == "win", "Windows", machine, processor);
        // Intermediate code runs anywhere, and code compiled ahead of time only on its own system and processor.
        bool isCompiled = Little32(header, FileOffset(header, pe, runtimeHeader) + 68) != 0;
        ushort expected = (ushort)(processor ^ CompiledFor[system]);
        if (isCompiled ? machine == expected : machine is AnyProcessor || machine == processor)
            return null;
        return isCompiled
            ? $"its code was compiled for machine 0x{machine:X4}, not 0x{expected:X4}."
            : $"its code is for machine 0x{machine:X4}, not 0x{processor:X4}.";
    }

    // Where in the file an address of the loaded image lies, by the table of sections.
    static int FileOffset(byte[] header, int pe, uint address)
    {
        int sections = pe + 24 + Little16(header, pe + 20);
        for (int i = 0; i < Little16(header, pe + 6); i++)
        {
            int section = sections + i * 40;
            uint start = Little32(header, section + 12);
            uint size = Math.Max(Little32(header, section + 8), Little32(header, section + 16));
            if (address >= start && address < start + size)
                return (int)(address - start + Little32(header, section + 20));
        }
        throw new IndexOutOfRangeException();
    }

    static string? MacUniversal(byte[] header, bool isWide, string system, uint processor)
    {
        if (system != "osx")
            return "it is built for macOS.";
        uint count = Big32(header, 4);
        for (int i = 0; i < count; i++)
            if (Big32(header, 8 + i * (isWide ? 32 : 20)) == processor)
                return null;
        return $"none of its {count} parts is for processor 0x{processor:X8}.";
    }

    static string? Expect(bool rightSystem, string kind, uint machine, uint processor) =>
        !rightSystem ? $"it is built for {kind}."
        : machine == processor ? null
        : $"it is for machine 0x{machine:X}, not 0x{processor:X}.";

    static ushort Little16(byte[] bytes, int at) => (ushort)(bytes[at] | bytes[at + 1] << 8);

    static uint Little32(byte[] bytes, int at) => Little16(bytes, at) | (uint)Little16(bytes, at + 2) << 16;

    static uint Big32(byte[] bytes, int at) =>
        (uint)(bytes[at] << 24 | bytes[at + 1] << 16 | bytes[at + 2] << 8 | bytes[at + 3]);
}
