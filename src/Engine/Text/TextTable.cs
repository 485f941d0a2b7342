using nietras.SeparatedValues;

namespace AethraClash.Engine;

/// <summary>Translated texts by key and language, read from CSV files whose first column is the key.</summary>
public sealed class TextTable
{
    readonly Dictionary<(string Key, string Language), string> texts = [];

    public void Read(string csv)
    {
        using var reader = Sep.New(',').Reader(options => options with { Unescape = true }).FromText(csv.TrimEnd());
        var columns = reader.Header.ColNames;
        foreach (var row in reader)
        {
            var key = row[0].ToString();
            // Glyphs are drawn one by one, so an accent must be one character with its letter.
            for (var i = 1; i < columns.Count; i++)
                texts[(key, columns[i])] = row[i].ToString().Normalize();
        }
    }

    public string? Find(string key, string language) =>
        texts.TryGetValue((key, language), out var text) && text.Length > 0 ? text : null;
}
