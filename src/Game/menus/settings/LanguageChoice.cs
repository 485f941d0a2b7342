namespace AethraClash.Game;

/// <summary>A language as the player is offered it.</summary>
public sealed record LanguageChoice(GameLanguage Language, string Name, string FlagPath)
{
    public static IReadOnlyList<LanguageChoice> All { get; } =
    [
        new(GameLanguage.English, "English", "art/ui/language-english"),
        new(GameLanguage.VietNam, "Vietnamese", "art/ui/language-vietnamese"),
        new(GameLanguage.Japan, "日本語", "art/ui/language-japanese"),
        new(GameLanguage.BDN, "Português", "art/ui/language-portuguese"),
        new(GameLanguage.TBN, "Español", "art/ui/language-spanish"),
    ];

    public static LanguageChoice Current => All.First(choice => choice.Language == LanguageSetting.Current);

    public Picture Flag => Picture.Svg(FlagPath);

    /// <summary>Switches to the language of a row of <see cref="All"/>; to English if there is no such row.</summary>
    public static void Choose(int row) =>
        LanguageSetting.Current = All.ElementAtOrDefault(row)?.Language ?? GameLanguage.English;
}
