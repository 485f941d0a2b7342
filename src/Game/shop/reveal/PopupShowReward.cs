/*
 * Leads the player through a list of cards: the source opens, each tap deals the next card, and a
 * summary closes the show. Setup registers all rewards as owed before the first card moves; each
 * one then passes to the big card, which credits it on opening. listCardData and undealt run in
 * parallel, and numberCardCurrent is the index into both.
 */
namespace AethraClash.Game;

/// <summary>Reveals the cards of a chest one by one, offers one more for a video, and ends on a summary.</summary>
public sealed partial class PopupShowReward : BaseDialog
{
    const float HintDelay = 5;

    readonly OwedRewards owed = new();
    List<CardData> listCardData = [];
    List<OwedReward> undealt = [];
    int numberCardCurrent;
    bool isShowVideoAds;
    bool isX10;

    // Starts here and not in the walk-in, which would deal the cards anew whenever a dialog above closes.
    public override void Setup(DialogParams? dialogParams)
    {
        if (dialogParams is not RewardParams { listData.Count: > 0 } request)
        {
            Node.Active = false;
            return;
        }

        // Pays what an earlier show left undealt before its lists are replaced.
        owed.PayAll();
        (listCardData, isX10, isShowVideoAds) = (request.listData, request.isX10, false);
        undealt = [.. listCardData.Select(card => owed.Add(card.Reward, CardItem.Location))];
        // Stands for no card dealt yet. With 3 cards the counter then reads 3 - 1 + 1 = 3, and 2
        // once card 0 is out.
        numberCardCurrent = -1;
        (objAllReward.Active, objItemsRemaining.Active, cardItem.Active) = (false, true, false);
        HideOffer();
        OnShowTextItemRemaining();
        StopRoutines();
        btnNextCard.Active = txtTapTap.Active = false;
        ShowSource(request.Chest);
    }

    public void OnShowCard(int number)
    {
        numberCardCurrent = number;
        var card = listCardData[number];
        // CardItem.OnShow registers the reward in an owed list of its own, so this entry has to be
        // let go first. If it cannot be, the card is not dealt, or the reward would count twice.
        if (undealt[number].HandOver())
            cardItem.OnShow(card.itemType, card.ID, card.value);
        source.Punch(0.12f);
        OnShowTextItemRemaining();
        // Each card restarts the wait, so the hint comes only after five seconds without a new
        // card.
        StopRoutines();
        StartRoutine(ShowLater(txtTapTap, HintDelay));
    }

    public void OnShowTextItemRemaining() =>
        txtItemsRemaining.Set(Math.Max(0, listCardData.Count - 1 - numberCardCurrent));

    public void OpenAllReward()
    {
        StopRoutines();
        HideOffer();
        objItemsRemaining.Active = txtTapTap.Active = cardItem.Active = btnNextCard.Active = false;
        foreach (var (index, cell) in cardsItem2.Index())
        {
            cell.Active = false;
            // Cells beyond the end of the list get null here and stay hidden.
            if (listCardData.ElementAtOrDefault(index) is { } card)
                cell.OnShow(card.itemType, card.ID, card.value);
        }

        secondRow.Active = listCardData.Count > CellsInRow;
        // Up to five cards are drawn larger, as they leave room in the single row.
        cells.Scaled(listCardData.Count < CellsInRow ? 1.35f : 1.1f);
        objAllReward.Active = true;
    }

    public void OnClose() => DialogManager.Hide(MenuSoundIndex.CLICK);

    protected override void OnCreate() => Node.Attach(owed);

    static IEnumerable<Wait> ShowLater(Widget widget, float seconds)
    {
        widget.Active = false;
        yield return Wait.RealSeconds(seconds);
        widget.Active = true;
    }

    /// <summary>
    /// Called by the clip's event and not directly; taps are accepted from here on.
    /// </summary>
    void OpenSource()
    {
        chest.IsOpen = btnNextCard.Active = true;
        sourceBurst.Restart();
        OnShowCard(0);
    }

    void OnNextCard()
    {
        // Taps are ignored while a card is still turning, which would otherwise be replaced before
        // it was seen.
        if (cardItem.isShow)
            return;
        // With 4 cards, a tap on card 3 gives 3 + 1 >= 4 and leads to the summary.
        if (numberCardCurrent + 1 >= listCardData.Count)
        {
            OpenAllReward();
            return;
        }

        AudioManager.I.PlaySound(MenuSoundIndex.OPEN_CARD);
        OnShowCard(numberCardCurrent + 1);
        // Attached after OnShowCard, because the deal clears the callback. It puts the offer off
        // until the last card is open.
        if (numberCardCurrent == listCardData.Count - 1 && !isShowVideoAds)
            cardItem.OnShowComplete = ShowOffer;
    }
}
