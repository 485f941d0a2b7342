namespace AethraClash.Game;

/// <summary>A gift for time spent in the game, or its twin for a video.</summary>
public sealed record OnlineGift(CurrencyType currencyType, int baseValue)
{
    /// <summary>Coins and gems grow with the campaign.</summary>
    internal int Value =>
        baseValue
        + DataManager.I.MapCurrent
            * currencyType switch
            {
                CurrencyType.AURELE => 1000,
                CurrencyType.GEM => 30,
                _ => 0,
            };
}
