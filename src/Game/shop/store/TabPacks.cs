/*
 * Handles paging and purchases in the packs tab. Enabling it rebuilds the ascending list of
 * untaken chapters and shows the first; the arrows and purchases then move through that list by
 * way of Next and Previous. Every change of page ends in OnGotoChapter. Packs holds the lasting
 * record, and the list and the covers only mirror it.
 */
namespace AethraClash.Game;

/// <summary>The shop's packs: one for each chapter, paged with arrows, the gem pack, and the way to remove the ads.</summary>
public sealed partial class TabPacks : UIPage
{
    /// <summary>
    /// Lies below every chapter index, so it can't be mistaken for one.
    /// </summary>
    const int NoChapter = -1;

    static readonly int[] PackHeroes = [11, 12];

    // Walked with loops: queries over numbers have their code compiled when first run, which was the shop's first frame.
    List<int> ListIDPackChapterAvailable = [];

    public int chapter_current { get; private set; } = NoChapter;

    public void OnBuyPackKey(int chapter)
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CHOOSE);
        // The chapter leaves the list while chapter_current still holds it, so Next and Previous
        // find its neighbours. With 0, 2 and 5 on offer, buying 2 turns to 5 and buying 5 turns to
        // 2; buying the last one left gives NoChapter.
        ListIDPackChapterAvailable.Remove(chapter);
        OnGotoChapter(Next() ?? Previous() ?? NoChapter);
        Packs.TakeChapter(chapter, nameof(TabPacks));
    }

    public void OnBuyPackGem()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CHOOSE);
        if (Packs.IsGemPackTaken)
            return;
        Packs.TakeGemPack(nameof(TabPacks));
        OnSetBlock();
    }

    public void OnBuyPackRemoveAds()
    {
        if (Packs.AreAdsRemoved)
            return;
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        // The record may change while the dialog is open, so the covers are brought up to date
        // when it closes. If Show returns null, nothing is subscribed.
        DialogManager.Show(DialogIndex.PopupRemoveAds)?.onClose += OnSetBlock;
    }

    public static void OnBuyDrassikPack() => AudioManager.I.PlaySound(MenuSoundIndex.CHOOSE);

    public static void OnBuyEmberlindPack() => AudioManager.I.PlaySound(MenuSoundIndex.CHOOSE);

    public void OnNextPackChapter() => TurnTo(Next());

    public void OnPrevPackChapter() => TurnTo(Previous());

    /// <summary>Unlocks the two pack heroes in turn; one that the player has already is paid in fragments.</summary>
    public static IEnumerable<Wait> IEShowUnlock()
    {
        // Copied to an array before anything is unlocked. A lazy query read at the end could count
        // the heroes just unlocked as owned and pay fragments for them too.
        int[] owned = [.. PackHeroes.Where(hero => ConfigDataManager.configHeroData.records[hero].getUnlocked())];
        foreach (var hero in PackHeroes.Except(owned))
        {
            var popup = DialogManager.Show(DialogIndex.PopupUnlock, new PopupUnlockParams { ID = hero });
            // The wait ends when the popup is no longer shown, and at once if there is none, as
            // null fails the pattern as well.
            yield return Wait.Until(() => popup is not { isShow: true });
        }

        if (owned.Length > 0)
            Packs.Grant(new BuyPackDialogParams().OnFragment(nameof(PopupIAP), owned));
    }

    protected override void OnEnable()
    {
        OnInitChapterPack();
        OnSetBlock();
    }

    void OnInitChapterPack()
    {
        var offersAll = FirebaseAnalyticsManager.instance.remote.isTest_IAP();
        // MapCurrent counts from zero: on map 2 the count is 3, which offers chapters 0 to 2,
        // capped at MAP_COUNT. The remote test switch offers them all.
        var count = offersAll ? GameConfig.MAP_COUNT : Math.Min(GameConfig.MAP_COUNT, DataManager.I.MapCurrent + 1);
        ListIDPackChapterAvailable = new(count);
        for (int chapter = 0; chapter < count; chapter++)
            if (!Packs.IsChapterTaken(chapter))
                ListIDPackChapterAvailable.Add(chapter);
        OnGotoChapter(OnGetChapterCurrent());
    }

    int OnGetChapterCurrent() => ListIDPackChapterAvailable.Count > 0 ? ListIDPackChapterAvailable[0] : NoChapter;

    void OnSetBlock() =>
        (imgBlockPackGem.Active, imgBlockPackRemoveAds.Active) = (Packs.IsGemPackTaken, Packs.AreAdsRemoved);

    /// <summary>
    /// Without a neighbour on that side the current chapter is simply shown again.
    /// </summary>
    void TurnTo(int? chapter)
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        OnGotoChapter(chapter ?? chapter_current);
    }

    void OnGotoChapter(int chapter)
    {
        // Set before the arrows are, because Previous and Next compare against it.
        chapter_current = chapter;
        (chapterPack.Active, allTaken.Active) = (chapter != NoChapter, chapter == NoChapter);
        (btnLeft.Active, btnRight.Active) = (Previous() is not null, Next() is not null);
        if (chapter != NoChapter)
            ShowChapter(chapter);
    }

    /// <summary>
    /// The list ascends, so the first greater entry is the nearest. Comparing values rather than
    /// positions lets this work when the current chapter has just left the list.
    /// </summary>
    int? Next()
    {
        foreach (int chapter in ListIDPackChapterAvailable)
            if (chapter > chapter_current)
                return chapter;
        return null;
    }

    /// <summary>
    /// Walks from the end, so that the first smaller entry is the nearest one below.
    /// </summary>
    int? Previous()
    {
        for (int i = ListIDPackChapterAvailable.Count - 1; i >= 0; i--)
            if (ListIDPackChapterAvailable[i] < chapter_current)
                return ListIDPackChapterAvailable[i];
        return null;
    }
}
