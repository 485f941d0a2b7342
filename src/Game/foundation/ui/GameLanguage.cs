namespace AethraClash.Game;

/// <summary>The languages, named as their columns of the texts and numbered as they are stored.</summary>
public enum GameLanguage
{
    English = 10,
    Japan = 22,
    BDN = 28,
    TBN = 34,
    VietNam = 39,
}
