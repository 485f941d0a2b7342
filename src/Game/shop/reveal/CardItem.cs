namespace AethraClash.Game;

/// <summary>The big card of a reveal: it is dealt face down, and credits its reward as it turns over.</summary>
public sealed partial class CardItem : Widget
{
    public const string Location = nameof(PopupShowReward);

    const string Deal = nameof(Deal);
    const string DealRare = nameof(DealRare);
    const float FlightSeconds = 0.35f;

    readonly PrizeDisplay prize = new(230);
    readonly OwedRewards owed = new();
    readonly ClipPlayer clips = new();
    OwedReward? content;

    /// <param name="dealtFrom">Where the card starts, from its place.</param>
    public CardItem(Vector2 dealtFrom)
    {
        this.With(prize).With(owed, clips);
        clips.Add(
            Deal,
            Flight(dealtFrom).Rotation(prize, (0, 40), (FlightSeconds, 0, Ease.OutBack)).Event(0.42f, HandleEvent)
        );
        // The best heroes keep the player guessing: their card trembles before it turns.
        clips.Add(
            DealRare,
            Flight(dealtFrom)
                .Rotation(
                    prize,
                    (0, 40),
                    (FlightSeconds, 0, Ease.OutBack),
                    (0.5f, 3),
                    (0.58f, -4),
                    (0.66f, 5),
                    (0.74f, -6),
                    (0.82f, 7),
                    (0.9f, 0)
                )
                .Event(0.9f, HandleEvent)
        );
    }

    /// <summary>Runs when the card's content shows. Dealing a card clears it.</summary>
    public Action? OnShowComplete { get; set; }

    /// <summary>True from the deal until the card has opened.</summary>
    public bool isShow { get; private set; }

    public void OnShow(ItemType itemType, int idHero, int addValue)
    {
        owed.PayAll();
        Active = true;
        content = owed.Add(CardData.Of(itemType, addValue, idHero).Reward, Location);
        (isShow, OnShowComplete) = (true, null);
        prize.LayFaceDown();
        clips.Play(content.Reward is { Kind: RewardKind.Fragments, Rank: >= ERank.S } ? DealRare : Deal);
    }

    /// <summary>Credits a hero card a second time, and shows it doubled.</summary>
    public void OnShowHeroProfile2(int IDHero, int AddValue)
    {
        var fragments = Reward.Fragments(IDHero, AddValue);
        fragments.Credit(Location);
        OnShowHeroProfile(fragments.Times(2));
    }

    Clip Flight(Vector2 from) =>
        new Clip()
            .OffsetX(prize, (0, from.X), (FlightSeconds, 0, Ease.OutQuad))
            .OffsetY(prize, (0, from.Y), (FlightSeconds, 0, Ease.OutBack))
            .Scale(prize, (0, 0.15f), (FlightSeconds, 1, Ease.OutQuad));

    /// <summary>The moment in a deal at which the card opens.</summary>
    void HandleEvent()
    {
        isShow = false;
        content!.Pay();
        if (content.Reward.Kind == RewardKind.Fragments)
            OnShowHeroProfile(content.Reward);
        else
            OnShowContent(content.Reward);
    }

    // In the first battle a single fragment pays for the first upgrade.
    void OnShowHeroProfile(Reward fragments)
    {
        var isFirstUpgrade =
            TutorialScene.isTutorial && ConfigDataManager.configHeroData.records[fragments.Id].getUnlocked();
        OnShowContent(fragments, fragmentTarget: isFirstUpgrade ? 1 : null);
    }

    void OnShowContent(Reward reward, int? fragmentTarget = null)
    {
        AudioManager.I.PlaySound(MenuSoundIndex.OPEN_CARD_FREE);
        prize.Show(reward, fragmentTarget);
        prize.TurnUp();
        OnShowComplete?.Invoke();
    }
}
