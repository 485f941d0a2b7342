/*
 * Holds one item and its amount as an immutable value, built by a factory for its kind or from a
 * CurrencyType. TryOf maps the currency and answers null where no item matches, and Of turns that
 * null into an exception for callers that cannot go on without a reward. Id stays 0 except for
 * stones and fragments.
 */
namespace AethraClash.Game;

/// <summary>An amount of one item; <paramref name="Id"/> is the kind of a stone or the hero of a fragment.</summary>
public sealed partial record Reward(RewardKind Kind, int Amount, int Id = 0)
{
    public static Reward Coins(int amount) => new(RewardKind.Coins, amount);

    public static Reward Gems(int amount) => new(RewardKind.Gems, amount);

    public static Reward Lives(int amount) => new(RewardKind.Lives, amount);

    public static Reward Tickets(int amount) => new(RewardKind.Tickets, amount);

    public static Reward CommonKeys(int amount) => new(RewardKind.CommonKeys, amount);

    public static Reward EpicKeys(int amount) => new(RewardKind.EpicKeys, amount);

    public static Reward Revivals(int amount) => new(RewardKind.Revivals, amount);

    /// <summary>
    /// The caller gives the kind first but the record takes the amount first; both are int, so the
    /// compiler would not notice them swapped.
    /// </summary>
    public static Reward Stones(int kind, int amount) => new(RewardKind.Stones, amount, kind);

    public static Reward Fragments(int hero, int amount) => new(RewardKind.Fragments, amount, hero);

    /// <summary>
    /// The id is dropped for currencies other than STONE and FRAGMENT.
    /// </summary>
    public static Reward Of(CurrencyType currency, int amount, int id = 0) =>
        TryOf(currency, amount, id)
        ?? throw new ArgumentOutOfRangeException(nameof(currency), currency, "No reward is counted in it.");

    /// <summary>Null for a currency that is only a way to pay, such as a video.</summary>
    public static Reward? TryOf(CurrencyType currency, int amount, int id = 0) =>
        currency switch
        {
            CurrencyType.AURELE => Coins(amount),
            CurrencyType.GEM => Gems(amount),
            CurrencyType.TICKET_SPIN => Tickets(amount),
            CurrencyType.KEY_COMMON => CommonKeys(amount),
            CurrencyType.KEY_EPIC => EpicKeys(amount),
            CurrencyType.STONE => Stones(id, amount),
            CurrencyType.FRAGMENT => Fragments(id, amount),
            _ => null,
        };

    /// <summary>
    /// Returns a copy and leaves this one as it was: 50 coins times 2 is a new reward of 100.
    /// </summary>
    public Reward Times(int factor) => this with { Amount = Amount * factor };
}
