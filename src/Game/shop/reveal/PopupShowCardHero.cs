/*
 * Deals a single hero card and lets the player close the dialog or double the fragments by
 * watching a video. Setup resets the buttons and starts the deal; when the card has opened,
 * ItemComplete unlocks closing and brings up the video button if the parameters allow doubling.
 * isReadyClose is the shared gate: it is false during the deal and while a video runs.
 */
namespace AethraClash.Game;

/// <summary>Reveals one card of hero fragments, which a video may double.</summary>
public sealed class PopupShowCardHero : BaseDialog
{
    const float HintDelay = 1;

    CardItem cardItem = null!;
    PlateButton btnVideoX2 = null!;
    Label objTaptap = null!;
    PopupShowCardHeroParams _params = new();
    bool isReadyClose;

    // Starts here and not in the walk-in, which would deal the card anew whenever a dialog above closes.
    public override void Setup(DialogParams? dialogParams)
    {
        if (dialogParams is not PopupShowCardHeroParams card)
        {
            Node.Active = false;
            return;
        }

        (_params, isSkipDevice, isReadyClose) = (card, true, false);
        (objTaptap.Active, btnVideoX2.Active, btnVideoX2.Interactable) = (false, false, true);
        OnShowCard();
    }

    public void OnShowCard()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.OPEN_CARD);
        cardItem.OnShow(CardItem.ItemType.HERO, _params.ID, _params.value);
        // Set after OnShow, because dealing a card clears this callback; in the other order
        // ItemComplete would never run.
        cardItem.OnShowComplete = ItemComplete;
    }

    public void ItemComplete()
    {
        (isSkipDevice, isReadyClose, btnVideoX2.Active) = (false, true, _params.isX2);
        StartRoutine(ShowHintLater());
    }

    public void OnX2()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        // Locks closing and a second press until OnVideoClosed reports back.
        btnVideoX2.Interactable = isReadyClose = objTaptap.Active = false;
        AdsManager.Instance.ShowRewardBasedVideo(nameof(PopupShowCardHero), OnVideoClosed);
    }

    public void OnBack()
    {
        if (!isReadyClose)
            return;

        DialogManager.Hide();
        AudioManager.I.PlaySound(MenuSoundIndex.BACK);
    }

    protected override Widget Build() =>
        new Widget(
            PrizeDisplay.Scrim(),
            cardItem = new CardItem(dealtFrom: new(0, -160)).Shifted(0, 100),
            objTaptap = Kit.Heading("Reward.TapToContinue").Shifted(0, -295).Pulsing(0.04f),
            Kit.TapArea("Close", OnBack),
            btnVideoX2 = Kit.VideoButton("Video", OnX2, "Reward.Double").Wide(300).Shifted(0, -215).PoppingIn(0.2f)
        ).Stretch();

    void OnVideoClosed(bool isEarned)
    {
        // The card credited the fragments once when it opened, so this adds the same amount again:
        // 5 fragments are credited as 5 and 5, and shown as 10.
        if (isEarned)
            cardItem.OnShowHeroProfile2(_params.ID, _params.value);
        // After an earned double the button stays disabled; a video that earned nothing may be
        // tried again.
        btnVideoX2.Interactable = !isEarned;
        isReadyClose = objTaptap.Active = true;
    }

    IEnumerable<Wait> ShowHintLater()
    {
        yield return Wait.RealSeconds(HintDelay);
        // Reads the gate after the wait and not before it, so a video started within that second
        // keeps the hint hidden.
        objTaptap.Active = isReadyClose;
    }
}
