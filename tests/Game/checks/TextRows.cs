/*
 * Reads the csv files into plain rows with their line numbers, for checks that need the raw cells
 * and for the set of known keys.
 */
using nietras.SeparatedValues;

namespace AethraClash.Game.Tests;

/// <summary>The text files as they are written, repeats and short rows included.</summary>
static class TextRows
{
    public static IReadOnlySet<string> Keys { get; } =
        Files.SelectMany(path => Read(Content.ReadText(path)).Skip(1)).Select(row => row.Cells[0]).ToHashSet();

    public static string[] Files => Content.List("texts", "*.csv");

    public static List<(int Line, string[] Cells)> Read(string csv)
    {
        // The header stays in as row 0, which is why callers skip it, and rows of uneven length
        // come through instead of throwing.
        using var reader = Sep.New(',')
            .Reader(options => options with { Unescape = true, HasHeader = false, DisableColCountCheck = true })
            .FromText(csv.TrimEnd());
        List<(int, string[])> rows = [];
        foreach (var row in reader)
            rows.Add((row.LineNumberFrom, row[..].ToStringsArray()));
        return rows;
    }
}
