namespace AethraClash.Game;

/// <summary>A gift for videos. It pays with the day's <paramref name="cost"/>-th video and with each one after it.</summary>
/// <param name="key">The preference that counts videos towards the cost.</param>
/// <param name="keyDaily">The preference that counts videos towards the day's limit.</param>
/// <param name="isSaveValue">It pays only once a day.</param>
public sealed record FreeGift(
    CurrencyType currencyItem,
    int Value,
    string key,
    string keyDaily,
    int cost,
    int max_value_daily,
    bool isSaveValue = false
)
{
    internal DailyAllowance Videos => new(keyDaily, max_value_daily);
    internal int Total => Preferences.Current.GetInt(key);
    internal bool IsSpent => Videos.IsUsedUp || (isSaveValue && Total >= cost);

    /// <summary>Counts a video, and tells whether it has earned the gift.</summary>
    public bool CountVideo()
    {
        Preferences.Current.SetInt(key, Total + 1);
        Videos.Use();
        return Total >= cost;
    }
}
