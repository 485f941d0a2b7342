namespace AethraClash.Game;

// What a page has been paid for lives in the store from the step of the price to the step that credits it, so that a
// show cut short by a crash costs nothing: the next start credits whatever is still owed.
public sealed partial class DataManager
{
    const string OwedGoodsKey = "reward.owed";

    OwedGoods owedGoods = new();

    /// <summary>The goods owed that no page is showing yet, as the next start would find them.</summary>
    public IReadOnlyList<Reward> Owed => [.. owedGoods.goods.Select(entry => entry.Reward)];

    /// <summary>Stores a reward as owed, in the write of the step that pays for it; returns its number.</summary>
    public int Owe(Reward reward, string location)
    {
        var number = ++owedGoods.lastNumber;
        owedGoods.goods.Add(new(number, reward.Kind, reward.Amount, reward.Id, location));
        SaveOwedGoods();
        return number;
    }

    /// <summary>Lets go of an owed reward, whose credit the caller makes in the same step; false if it was settled.</summary>
    public bool Settle(int number)
    {
        if (owedGoods.goods.RemoveAll(entry => entry.number == number) == 0)
            return false;
        SaveOwedGoods();
        return true;
    }

    /// <summary>Credits what a show that the game never saw to its end still owed.</summary>
    void LoadOwedGoods()
    {
        owedGoods = StoredRecord.Load<OwedGoods>(OwedGoodsKey) ?? new();
        if (owedGoods.goods.Count == 0)
            return;

        OwedGoods.Entry[] due = [.. owedGoods.goods];
        owedGoods.goods.Clear();
        SaveOwedGoods();
        foreach (var entry in due)
        {
            Log.Info($"Crediting {entry.amount} of {entry.kind} from {entry.location}, owed since the last session.");
            entry.Reward.Credit(entry.location);
        }
    }

    void SaveOwedGoods() => StoredRecord.SaveAndFlush(OwedGoodsKey, owedGoods);
}
