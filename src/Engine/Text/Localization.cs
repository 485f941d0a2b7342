using System.Globalization;

namespace AethraClash.Engine;

/// <summary>The game's texts in the chosen language: every CSV file of content/texts, read as one table.</summary>
public static class Localization
{
    const string Folder = "texts";
    const string FallbackLanguage = "English";

    /// <summary>Raised after the language has been switched.</summary>
    public static event Action Changed
    {
        add => Shared.Changed += value;
        remove => Shared.Changed -= value;
    }

    /// <summary>The name of the table's column in use.</summary>
    public static string Language
    {
        get => Shared.Language;
        set
        {
            if (Shared.Language == value)
                return;

            Shared.Language = value;
            foreach (var listener in Delegate.EnumerateInvocationList(Shared.Changed))
                Log.Guard(listener);
        }
    }

    /// <summary>The keys that were asked for and had no text in the language of the moment.</summary>
    public static IReadOnlyCollection<string> MissingKeys => Shared.Missing;

    static State Shared => Runtime.Shared<State>();

    static TextTable Table => Content.Cached(Folder, ReadTable);

    public static bool Has(string key) => Table.Find(key, Language) is not null;

    /// <summary>The text of a key; without one, its English text, or else the key itself.</summary>
    public static string Get(string key)
    {
        if (Table.Find(key, Language) is { } text)
            return text;

        if (Shared.Missing.Add(key))
            Log.Warning($"The text \"{key}\" is missing in {Language}.");
        return Table.Find(key, FallbackLanguage) ?? key;
    }

    /// <summary>The text of a key with its numbered placeholders filled in.</summary>
    public static string Get(string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), values);

    static TextTable ReadTable(string folder)
    {
        var table = new TextTable();
        foreach (var path in Content.List(folder, "*.csv"))
        {
            try
            {
                table.Read(Content.ReadText(path));
            }
            catch (InvalidDataException exception)
            {
                throw new ContentException(path, exception.Message, exception);
            }
        }
        return table;
    }

    sealed class State
    {
        public readonly SortedSet<string> Missing = new(StringComparer.Ordinal);
        public string Language = FallbackLanguage;
        public Action? Changed;
    }
}
