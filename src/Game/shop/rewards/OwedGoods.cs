using System.Text.Json.Serialization;

namespace AethraClash.Game;

/// <summary>The saved goods that have been paid for and not yet credited, each with the source that it names.</summary>
public sealed class OwedGoods : IStoredRecord
{
    public List<Entry> goods { get; set; } = [];

    /// <summary>The number of the latest entry, so that a number is never given twice.</summary>
    public int lastNumber { get; set; }

    public bool IsSound() =>
        goods.All(entry => Enum.IsDefined(entry.kind) && entry.amount >= 0 && entry.location is not null);

    public sealed record Entry(int number, RewardKind kind, int amount, int item, string location)
    {
        [JsonIgnore]
        public Reward Reward => new(kind, amount, item);
    }
}
