namespace AethraClash.Game;

/// <summary>A part's file as it looks in one form, from 1 to 4.</summary>
public readonly record struct PartLayer(string Name, int Form)
{
    public const string Folder = "art/fighters";

    public string File => $"{Folder}/{Name}.svg";

    /// <summary>Reads "kivano/head + crowns/gold@3": back to front, each in the wearer's form unless it names one.</summary>
    public static PartLayer[] Parse(string text, int form) =>
        [
            .. text.Split('+', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
                .Select(layer => layer.Split('@'))
                .Select(words => new PartLayer(words[0], words.Length > 1 ? int.Parse(words[1]) : form)),
        ];
}
