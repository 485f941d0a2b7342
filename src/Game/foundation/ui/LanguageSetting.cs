namespace AethraClash.Game;

/// <summary>The player's language: kept in the store, and used for every text.</summary>
public static class LanguageSetting
{
    const string Key = "language";

    public static GameLanguage Current
    {
        get =>
            (GameLanguage)Preferences.Current.GetInt(Key) is var stored && Enum.IsDefined(stored)
                ? stored
                : GameLanguage.English;
        set
        {
            Preferences.Current.SetInt(Key, (int)value);
            Preferences.Current.Flush();
            Localization.Language = value.ToString();
        }
    }

    static GameLanguage SystemDefault =>
        Runtime.Current.Options.SystemLanguage.TwoLetterISOLanguageName switch
        {
            "ja" => GameLanguage.Japan,
            "pt" => GameLanguage.BDN,
            "es" => GameLanguage.TBN,
            _ => GameLanguage.English,
        };

    /// <summary>Puts the stored language to use; the first start takes the system's.</summary>
    public static void Load()
    {
        if (Preferences.Current.HasKey(Key))
            Localization.Language = Current.ToString();
        else
            Current = SystemDefault;
    }
}
