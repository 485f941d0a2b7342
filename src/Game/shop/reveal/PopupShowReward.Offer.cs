/*
 * Runs the offer of one more card in exchange for a video. ShowOffer replaces the tap area with
 * the video button and, two seconds later, the button to decline. An earned video adds a copy of a
 * random card from the list; then EndOffer hands control back to OnNextCard, which deals that card
 * or, if there is none, opens the summary.
 */
namespace AethraClash.Game;

// The extra card for a video, offered once the last card has opened.
public sealed partial class PopupShowReward
{
    const float NoThanksDelay = 2;

    void ShowOffer()
    {
        (btnNextCard.Active, btnVideoAds.Active) = (false, true);
        // A tap no longer leads on, so the hint must not come.
        StopRoutines();
        StartRoutine(ShowLater(btnNoThanks, NoThanksDelay));
        StartRoutine(ShowVideoReadiness());
    }

    void HideOffer() => btnVideoAds.Active = btnNoThanks.Active = false;

    IEnumerable<Wait> ShowVideoReadiness()
    {
        // Grey marks a video that is not ready yet.
        btnVideoAds.Tone = Tone.Grey;
        yield return Wait.Until(AdsManager.Instance.IsVideoReady);
        btnVideoAds.Tone = Tone.Violet;
    }

    void OnVideo()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        AdsManager.Instance.ShowRewardBasedVideo(nameof(PopupShowReward), OnVideoClosed);
    }

    void OnVideoClosed(bool isEarned)
    {
        btnNoThanks.Active = true;
        if (!isEarned)
            return;

        var model = Rng.Pick(listCardData);
        // In a tenfold chest the copy is cut to a tenth, so a card of 20 fragments gives 2.
        var extra = CardData.Of(model.itemType, isX10 ? model.value / 10 : model.value, model.ID);
        listCardData.Add(extra);
        // Both lists grow together, since OnShowCard uses one index for the two. Registering the
        // reward as owed comes before any dealing.
        undealt.Add(owed.Add(extra.Reward, CardItem.Location));
        // If isShow is false, no card gets dealt any more, so the reward is paid at once.
        if (isShow)
            EndOffer();
        else
            owed.PayAll();
    }

    void OnNoThanks()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        EndOffer();
    }

    void EndOffer()
    {
        HideOffer();
        // The flag stays set until the next Setup, so the extra card does not bring up another
        // offer.
        isShowVideoAds = btnNextCard.Active = true;
        OnNextCard();
    }
}
