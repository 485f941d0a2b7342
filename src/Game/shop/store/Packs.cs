/*
 * Records taken packs as integers in the current preferences and opens the dialog that hands over
 * their goods. Both Take methods write the record before they call Grant, so a pack already reads
 * as taken when its dialog opens.
 */
namespace AethraClash.Game;

/// <summary>The packs that both the shop and an offer give, and the record of which have been taken.</summary>
public static class Packs
{
    const string GemPackKey = "OnBuyPackGem";

    public static bool IsGemPackTaken => Store.GetInt(GemPackKey) == 1;

    public static bool AreAdsRemoved => Store.GetInt(AdsManager.RemoveAdsKey) == 1;

    static Preferences Store => Preferences.Current;

    public static bool IsChapterTaken(int chapter) => Store.GetInt(ChapterKey(chapter)) != 0;

    public static void TakeChapter(int chapter, string location)
    {
        Store.SetInt(ChapterKey(chapter), 1);
        Grant(new BuyPackDialogParams().OnGetPackKey(location, chapter));
    }

    public static void TakeGemPack(string location)
    {
        Store.SetInt(GemPackKey, 1);
        Grant(new BuyPackDialogParams().OnGetPackGem(location));
    }

    public static BaseDialog? Grant(BuyPackDialogParams pack) => DialogManager.Show(DialogIndex.PopupBuyPacks, pack);

    /// <summary>
    /// Chapters count from zero, so the first one is stored under buy_pack_chap0.
    /// </summary>
    static string ChapterKey(int chapter) => $"buy_pack_chap{chapter}";
}
