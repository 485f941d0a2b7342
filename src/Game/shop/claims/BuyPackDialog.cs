/*
 * Setup records each reward of the pack as owed, pairs it with a card and starts two routines, one
 * turning the cards and one paying. OnGetReward pays from the cards' positions, whether the timer,
 * the walk-out or the next pack calls it first.
 */
namespace AethraClash.Game;

/// <summary>Deals the goods of a pack as cards, and pays them all half a second later.</summary>
public sealed partial class BuyPackDialog : BaseDialog
{
    const float PayDelay = 0.5f;
    /// <summary>
    /// Waited before each card, so the eighth turns after 0.48 seconds, just ahead of the payment
    /// at 0.5.
    /// </summary>
    const float DealInterval = 0.06f;

    readonly OwedRewards owed = new();
    List<BuyPackDialogParams.PackData> listData = [];
    List<(OwedReward Goods, FlipCard Card)> dealt = [];

    public override void Setup(DialogParams? dialogParams)
    {
        if (dialogParams is not BuyPackDialogParams pack)
        {
            Node.Active = false;
            return;
        }

        // A pack shown over an unpaid one takes its place.
        OnGetReward();
        // This is the pack's own list, not a copy, so the Clear in OnGetReward empties the pack
        // too.
        listData = pack.listData;
        dealt = [.. pack.Rewards.Select(reward => owed.Add(reward, pack.location)).Zip(LayCards([.. pack.Rewards]))];
        AudioManager.I.PlaySound(MenuSoundIndex.OPEN_CHEST);
        confetti.Restart();
        StopRoutines();
        StartRoutine(TurnCards());
        StartRoutine(PayLater());
    }

    public override void WalkOut() => OnGetReward();

    /// <summary>
    /// Can run more than once for one pack, as dealt keeps its entries; OwedReward.Fly therefore
    /// has to bear repeated calls.
    /// </summary>
    public void OnGetReward()
    {
        foreach (var (goods, card) in dealt)
            goods.Fly(card.Center);
        listData.Clear();
    }

    public void OnCollect() => DialogManager.Hide(MenuSoundIndex.CLICK);

    protected override void OnCreate() => Node.Attach(owed);

    IEnumerable<Wait> TurnCards()
    {
        foreach (var (_, card) in dealt)
        {
            yield return Wait.RealSeconds(DealInterval);
            card.Flip();
        }
    }

    IEnumerable<Wait> PayLater()
    {
        yield return Wait.RealSeconds(PayDelay);
        OnGetReward();
    }
}
