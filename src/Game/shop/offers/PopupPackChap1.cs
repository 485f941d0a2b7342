/*
 * Offers one chapter's key pack, with that chapter's boss as the art. Build makes the poster, and
 * Setup fills it for the requested chapter and counts the showing. OnBuy sets the counter to 0,
 * closes the dialog and takes the pack.
 */
namespace AethraClash.Game;

/// <summary>Offers the key pack of one chapter.</summary>
public sealed class PopupPackChap1() : OfferDialog(MenuSoundIndex.BACK)
{
    readonly GoodsCards goods = new();
    readonly StandingFighter boss = new(270);
    OfferPoster poster = null!;
    int chapter;

    /// <summary>
    /// The key depends on the chapter, so Setup has to store the chapter before it counts the
    /// showing.
    /// </summary>
    string Counter => DailyKeys.ChapterOffer(chapter);

    public override void Setup(DialogParams? dialogParams)
    {
        if (dialogParams is PopupPackChapterParams request)
            chapter = request.chapter;
        // Chapters count from 0 in the code and from 1 in the headline.
        poster.Headline.Localized("Pack.Chapter", LocalizeMono.TypeText.ABC, chapter + 1);
        poster.Pitch.Localized(Chapter.All[chapter].NameKey);
        boss.ShowFighter(Chapter.BossOf(chapter));
        goods.Show(new BuyPackDialogParams().OnGetPackKey(nameof(PopupPackChap1), chapter), 102);
        CountShowing(Counter, full: 3);
    }

    public void OnBuy()
    {
        PlayChoose();
        Preferences.Current.SetInt(Counter, 0);
        DialogManager.Hide();
        Packs.TakeChapter(chapter, nameof(PopupPackChap1));
    }

    protected override Widget Build() =>
        OverScrim(
            poster = new(
                Tone.Gold,
                new Widget(boss.Shifted(0, -150)),
                Sticker.Saying("Pack.Once", 140),
                OnBack,
                goods,
                OfferPoster.ClaimButton(OnBuy)
            )
        );
}
