namespace AethraClash.Game;

/// <summary>The goods of a pack, in the order in which they are shown and paid.</summary>
public sealed partial class BuyPackDialogParams : DialogParams
{
    /// <summary>One item; <paramref name="id"/> is the kind of a stone or the hero of a fragment.</summary>
    public sealed record PackData(BuyPackDialog.TypeItem item, int value, int id = 0)
    {
        public Reward Reward =>
            item switch
            {
                BuyPackDialog.TypeItem.COIN => Reward.Coins(value),
                BuyPackDialog.TypeItem.GEM => Reward.Gems(value),
                BuyPackDialog.TypeItem.COMMON_KEY => Reward.CommonKeys(value),
                BuyPackDialog.TypeItem.EPIC_KEY => Reward.EpicKeys(value),
                BuyPackDialog.TypeItem.FREE_REVIVAL => Reward.Revivals(value),
                BuyPackDialog.TypeItem.STONE => Reward.Stones(id, value),
                BuyPackDialog.TypeItem.HERO => Reward.Fragments(id, value),
                BuyPackDialog.TypeItem.TICKET_SPIN => Reward.Tickets(value),
                _ => new(RewardKind.NoAds, value),
            };
    }

    public List<PackData> listData { get; set; } = [];
    public string location { get; set; } = "";

    /// <summary>The goods as an offer shows them.</summary>
    public IEnumerable<Reward> Rewards => listData.Select(data => data.Reward);
}
