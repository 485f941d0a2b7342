namespace AethraClash.Game;

/// <summary>The tabs of the gift dialog.</summary>
public enum OnlineTab
{
    DAILY = 0,
    ONLINE = 1,
    FREE = 2,
}
