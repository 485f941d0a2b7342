namespace AethraClash.Game;

/// <summary>
/// The face-down hero cards after a first win: one is free, each other costs a video. It is part of the battle's
/// interface, which switches it on and waits until it has switched itself off.
/// </summary>
public sealed partial class PopupLuckyCard : UIPage
{
    const int FragmentsPerCard = 2;
    const float LookSeconds = 1.5f;
    const float LeaveSeconds = 0.1f;

    /// <summary>Tells of the hero of each card that the player opens.</summary>
    public event Action<int>? HeroWon;

    public IReadOnlyList<CardItem> cardItems { get; private set; } = [];

    public void OnShow()
    {
        var hero = GameManager.I.RandomHero(GameManager.FavourLowRanks);
        foreach (var card in cardItems)
            card.Deal(CardItem.STATE.FREE, hero);
        btnClose.Active = objBest.Active = chest.IsOpen = false;
        txtHint.Localized("Reward.PickACard");
        txtNote.Localized("Dialog.NoThanks");
        anim.Play(nameof(OpenChest));
    }

    public void OnOpenCardEvent()
    {
        btnClose.Active = objBest.Active = true;
        txtHint.Localized("Reward.MoreCards");
        CardItem[] free = [.. cardItems.Where(card => card.state == CardItem.STATE.FREE)];
        var best = free.Length > 0 ? Rng.Pick(free) : null;
        foreach (var card in free)
            card.Deal(
                CardItem.STATE.LOCKED_VIDEO,
                GameManager.I.RandomHero(card == best ? GameManager.FavourHighRanks : 0)
            );
        if (best is not null)
            bestPrize.Show(best.Prize);

        if (cardItems.All(card => card.state == CardItem.STATE.UNLOCKED))
        {
            txtHint.Localized("Reward.AllCards");
            txtNote.Localized("Reward.Done");
        }
    }

    public void OpenChest()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.OPEN_CHEST);
        chest.IsOpen = true;
        chestBurst.Restart();
    }

    protected override void OnEnable() => OnShow();

    void OnClose()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.BACK);
        StartRoutine(Close());
    }

    IEnumerable<Wait> Close()
    {
        CardItem[] missed = [.. cardItems.Where(card => card.state != CardItem.STATE.UNLOCKED)];
        foreach (var card in missed)
            card.TurnOverUnpaid();
        btnClose.Active = false;
        yield return Wait.RealSeconds(missed.Length > 0 ? LookSeconds : LeaveSeconds);
        Node.Active = false;
    }
}
