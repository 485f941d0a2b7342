using System.Numerics;
using System.Runtime.InteropServices;

namespace AethraClash.Engine;

/// <summary>
/// Names content by what it holds, in 32 hex digits: the files that the game keeps on disk of what it painted,
/// recorded or synthesised. It guards against nobody, only against two contents sharing a name by chance, which at 128
/// bits never happens; and it is quick. A cryptographic hash would do as well, but on Linux it brings the system's TLS
/// library into the process, some 5 MB of it resident, for nothing else.
/// </summary>
public static class ContentHash
{
    const ulong PrimeA = 0x9E3779B97F4A7C15;
    const ulong PrimeB = 0xC2B2AE3D27D4EB4F;

    /// <summary>The name of the parts' text, each part told apart from the next, so that "ab" and "c" is not "a" and "bc".</summary>
    public static string Of(ReadOnlySpan<char> first, ReadOnlySpan<char> second = default)
    {
        var (a, b) = (0x243F6A8885A308D3UL, 0x13198A2E03707344UL);
        Mix(first, ref a, ref b);
        Mix(second, ref a, ref b);
        a = Avalanche(a + b);
        b = Avalanche(b ^ a);
        Span<byte> digest = stackalloc byte[16];
        BitConverter.TryWriteBytes(digest, a);
        BitConverter.TryWriteBytes(digest[8..], b);
        return Convert.ToHexStringLower(digest);
    }

    static void Mix(ReadOnlySpan<char> text, ref ulong a, ref ulong b)
    {
        // Four characters a step; each lane multiplies and folds its high bits down, so every bit of a word reaches
        // every bit of both lanes by the end.
        var words = MemoryMarshal.Cast<char, ulong>(text);
        foreach (ulong word in words)
            Step(word, ref a, ref b);
        ulong rest = 0;
        foreach (char c in text[(words.Length * 4)..])
            rest = rest << 16 | c;
        Step(rest, ref a, ref b);
        Step((ulong)text.Length, ref a, ref b);
    }

    static void Step(ulong word, ref ulong a, ref ulong b)
    {
        a = (a ^ word) * PrimeA;
        a ^= a >> 32;
        b = (b ^ BitOperations.RotateLeft(word, 31)) * PrimeB;
        b ^= b >> 29;
    }

    static ulong Avalanche(ulong value)
    {
        value ^= value >> 33;
        value *= 0xFF51AFD7ED558CCD;
        value ^= value >> 33;
        value *= 0xC4CEB9FE1A85EC53;
        return value ^ value >> 33;
    }
}
