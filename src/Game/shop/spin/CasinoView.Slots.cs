namespace AethraClash.Game;

public sealed partial class CasinoView
{
    /// <summary>One slot of the wheel; <paramref name="chance"/> is its weight in the draw.</summary>
    public sealed record CasinoRewardConfig(CasinoRewardType type, int amount, int chance)
    {
        public CardData ToCard() =>
            CardData.Of(
                type switch
                {
                    CasinoRewardType.GEM => CardItem.ItemType.GEM,
                    CasinoRewardType.TICKET_SPIN => CardItem.ItemType.TICKET_SPIN,
                    _ => CardItem.ItemType.COIN,
                },
                amount
            );

        public CasinoRewardConfig RaisedByMap() =>
            type is CasinoRewardType.AURELE or CasinoRewardType.GEM
                ? this with
                {
                    amount = LuckySpinTable.RaisedByMap(amount),
                }
                : this;
    }

    /// <summary>The slots, raised by the map that had been reached when the screen first opened in this run.</summary>
    public static IReadOnlyList<CasinoRewardConfig> sConfigReward => TryGenerateRewards();

    /// <summary>The hero that the roster asks to have featured, or -1.</summary>
    public static int IdFromShop
    {
        get => Runtime.Shared<RunState>().IdFromShop;
        set => Runtime.Shared<RunState>().IdFromShop = value;
    }

    public static CasinoRewardConfig[] TryGenerateRewards() =>
        Runtime.Shared<RunState>().Slots ??= [.. LuckySpinTable.Current.slots.Select(slot => slot.RaisedByMap())];

    public static int GetID_Reward() => WeightedChoice.Draw([.. sConfigReward.Select(slot => slot.chance)]);

    sealed class RunState
    {
        public CasinoRewardConfig[]? Slots { get; set; }
        public int IdFromShop { get; set; } = -1;
    }
}
