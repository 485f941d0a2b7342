namespace AethraClash.Game;

/// <summary>The ads that ship with the game: its own promo cards. They are always at hand and earn nothing.</summary>
public sealed class PromoAds : IAdService
{
    const float SecondsToEarn = 3;

    PromoCard? card;
    int cardsShown;

    public event Action<AdEvent>? Notified;

    public event Action<AdRevenue>? RevenuePaid
    {
        add { }
        remove { }
    }

    public void Initialize(Action initialized) => initialized();

    public void Load(AdFormat format, string unitId) => Notify(format, AdEventKind.Loaded);

    // Never "still loading": the ladder takes a missing interstitial for a lost connection.
    public bool IsReady(AdFormat format) => !card.IsAlive();

    public void Show(AdFormat format, string placement)
    {
        card = PromoCard.Show(
            cardsShown++ + Time.WallClock.Minute,
            format == AdFormat.Rewarded ? SecondsToEarn : 0,
            onEarned: () => Notify(format, AdEventKind.RewardReceived),
            onClosed: () => Notify(format, AdEventKind.Hidden)
        );
        Notify(format, AdEventKind.Displayed);
    }

    void Notify(AdFormat format, AdEventKind kind) => Notified?.Invoke(new(format, kind));
}
