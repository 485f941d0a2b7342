/*
 * Compares the text files with each other and with the code. Each file is one section: its rows
 * are checked for header, key and cell count, and only a row of the right length goes on to have
 * its translations compared with the English text. Afterwards every line of code is searched for
 * literals that look like keys, and each one must be a known text.
 */
using System.Text.RegularExpressions;

namespace AethraClash.Game.Tests;

/// <summary>Every text is there once, in every language, with the same placeholders; the code names no other.</summary>
public partial class TextCheck : ContentCheck
{
    /// <summary>
    /// The order counts: cells are matched to languages by position, and the header row of each
    /// file must equal this array.
    /// </summary>
    static readonly string[] Header = ["Key", .. LanguageChoice.All.Select(choice => $"{choice.Language}")];

    protected override void Check()
    {
        foreach (var path in TextRows.Files)
            In(path, () => CheckSection(Path.GetFileNameWithoutExtension(path), Content.ReadText(path)));

        EachLineOfCode((line, place) => KeyLiteral.Matches(line).ForEach(key => ExpectText(key.Value, place)));
    }

    protected void CheckSection(string section, string csv)
    {
        var rows = TextRows.Read(csv);
        Expect(rows[0].Cells.SequenceEqual(Header), "line 1", $"the header must be {Header.Join(",")}");

        HashSet<string> seen = [];
        foreach (var (line, cells) in rows.Skip(1))
        {
            var (key, place) = (cells[0], $"line {line}");
            Expect(key.StartsWith($"{section}."), place, $"{key} does not belong to this section");
            Expect(seen.Add(key), place, $"{key} is there more than once");
            // A row of another length is not compared, because its cells could no longer be
            // matched to languages by position.
            if (cells.Length == Header.Length)
                CheckTranslations(cells, place);
            else
                Report(place, $"{key} has {cells.Length} cells instead of {Header.Length}");
        }
    }

    /// <summary>A whole literal of the form Section.Entry, unless more is appended to it.</summary>
    [GeneratedRegex("""(?<=")[A-Z][A-Za-z]+\.[A-Z]\w*(?="(?! \+))""")]
    private static partial Regex KeyLiteral { get; }

    /// <summary>
    /// Takes the number out of {0}, {0:N0} or {0,5} without its format, and also matches any
    /// asterisk.
    /// </summary>
    [GeneratedRegex(@"(?<=\{)\d+(?=[:,}])|\*")]
    private static partial Regex Placeholder { get; }

    /// <summary>
    /// Order and repeats do not count: "{1} of {0}, {1}" gives "{0} {1}". A text without
    /// placeholders gives a fixed phrase, so two such texts compare equal and a report still reads
    /// well.
    /// </summary>
    static string PlaceholdersOf(string text) =>
        Placeholder
            .Matches(text)
            .Select(match => $"{{{match.Value}}}")
            .Distinct()
            .Order()
            .DefaultIfEmpty("no placeholder")
            .Join(" ");

    void CheckTranslations(string[] cells, string place)
    {
        var (key, english) = (cells[0], PlaceholdersOf(cells[1]));
        // Skip drops the pair made of the key's header and the key. The English text is compared
        // with itself, so it can fail only by being blank.
        foreach (var (language, text) in Header.Zip(cells).Skip(1))
        {
            if (string.IsNullOrWhiteSpace(text))
                Report(place, $"{key} has no {language} text");
            else if (PlaceholdersOf(text) is var own && own != english)
                Report(place, $"{key} has {own} in {language} but {english} in English");
        }
    }
}
