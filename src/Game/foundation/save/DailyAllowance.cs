namespace AethraClash.Game;

/// <summary>Something that may be had so many times a day. The daily reset clears the count under its key.</summary>
public sealed class DailyAllowance(string key, int limit)
{
    public int Used => Preferences.Current.GetInt(key);
    public bool IsUsedUp => Used >= limit;

    /// <summary>The count as the player reads it, such as "2/5".</summary>
    public string Text => $"{Used}/{limit}";

    public void Use() => Preferences.Current.SetInt(key, Used + 1);
}
