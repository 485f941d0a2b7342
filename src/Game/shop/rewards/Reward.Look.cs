/*
 * Derives what a card shows of a reward, its icon, name, rank, tone and amount, from Kind, Id and
 * Amount at each read, so nothing here is stored. Rank comes first in the chain: a stone counts up
 * from ERank.B by its Id, a fragment takes its hero's rank, and Tone lets any rank decide before
 * it looks at the kind. The last arm of Icon and Name serves NoAds, and would also catch a kind
 * added without an arm of its own.
 */
namespace AethraClash.Game;

public sealed partial record Reward
{
    /// <summary>The item's icon; for fragments, their hero's portrait.</summary>
    public Picture Icon =>
        Kind switch
        {
            RewardKind.Coins => Icons.Coin,
            RewardKind.Gems => Icons.Gem,
            RewardKind.Lives => Icons.Life,
            RewardKind.Tickets => Icons.Ticket,
            RewardKind.CommonKeys => Icons.KeyCommon,
            RewardKind.EpicKeys => Icons.KeyEpic,
            RewardKind.Revivals => Icons.Revival,
            RewardKind.Stones => Icons.Stone(Id),
            RewardKind.Fragments => Hero.getSprite2(isSkipLock: true),
            _ => Icons.NoAds,
        };

    /// <summary>
    /// A stone's name ends in its rank, so Id 0 gives the translated word followed by B.
    /// </summary>
    public string Name =>
        Kind switch
        {
            RewardKind.Coins => Localization.Get("Heroes.Coin"),
            RewardKind.Gems => Localization.Get("Heroes.Gem"),
            RewardKind.Lives => Localization.Get("Other.Lives"),
            RewardKind.Tickets => Localization.Get("Heroes.TicketSpin"),
            RewardKind.CommonKeys => Localization.Get("Other.CommonKey"),
            RewardKind.EpicKeys => Localization.Get("Other.EpicKey"),
            RewardKind.Revivals => Localization.Get("Reward.Revivals"),
            RewardKind.Stones => $"{Localization.Get("Other.Soul")} {Rank}",
            RewardKind.Fragments => Hero.name,
            _ => Localization.Get("Reward.NoAds"),
        };

    /// <summary>The rank of a stone or of a fragment's hero; other items have none.</summary>
    public ERank? Rank =>
        Kind switch
        {
            RewardKind.Stones => ERank.B + Id,
            RewardKind.Fragments => TutorialScene.isTutorial ? ERank.C : Hero.getRank(),
            _ => null,
        };

    /// <summary>The colour of the card on which the item stands out.</summary>
    public Tone Tone =>
        Kind switch
        {
            _ when Rank is { } rank => RankBadge.ToneOf(rank),
            RewardKind.Gems or RewardKind.EpicKeys => Tone.Violet,
            RewardKind.Tickets or RewardKind.NoAds => Tone.Gold,
            RewardKind.Lives or RewardKind.Revivals => Tone.Green,
            _ => Tone.Blue,
        };

    /// <summary>
    /// N0 groups the digits by the current culture; 1500 reads x1,500 in an English one.
    /// </summary>
    public string AmountText => $"x{Amount:N0}";

    /// <summary>
    /// Meaningful only for fragments, where Id is a hero's index; a stone's Id would pick an
    /// unrelated hero.
    /// </summary>
    HeroDataRecord Hero => ConfigDataManager.configHeroData.records[Id];
}
