namespace AethraClash.Game;

/// <summary>The ads that ship with the game: its own promo cards. They are always at hand and earn nothing.</summary>
public sealed class PromoAds : IAdService
{
    const float SecondsToEarn = 3;

    readonly HashSet<AdFormat> loaded = [];
    PromoCard? card;
    int cardsShown;

    public event Action<AdEvent>? Notified;

    public event Action<AdRevenue>? RevenuePaid
    {
        add { }
        remove { }
    }

    public void Initialize(Action initialized) => initialized();

    public void Load(AdFormat format, string unitId)
    {
        loaded.Add(format);
        Notify(format, AdEventKind.Loaded);
    }

    public bool IsReady(AdFormat format) => loaded.Contains(format) && !card.IsAlive();

    public void Show(AdFormat format, string placement)
    {
        loaded.Remove(format);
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
