/*
 * Spells the preference keys that the daily reset writes, as constants for single values and as
 * methods that append a number for families of them. A changed spelling would make stored values
 * unreachable, and reads would fall back to their defaults.
 */
namespace AethraClash.Game;

/// <summary>The preference keys that a new day resets. Their spellings are those of the players' saves.</summary>
public static class DailyKeys
{
    public const string CollectedTasks = "mission.all";
    public const string NoAdsOffer = "counter.removeads";
    public const string MoneyOffer = "counter.money";
    public const string SuperOffer = "counter.supersale";
    public const string ComboOffer = "counter.combopack";
    public const string FreeWheelSpins = "casinoview.free.today";
    public const string VideoWheelSpins = "remaining.spin";
    public const string SpinsAfterLoss = "remaining.freespin";
    public const string Multipliers = "remaining.x2";
    public const string GemVideos = "remaining.gempack";
    public const string CoinVideos = "remaining.coinpack";
    /// <summary>
    /// The doubled n is part of the stored key and has to stay.
    /// </summary>
    public const string LifeVideos = "remainning.life";

    /// <summary>
    /// The reset passes 0 to 4, giving "mission.complete.id0" to "mission.complete.id4".
    /// </summary>
    public static string TaskChest(int chest) => $"mission.complete.id{chest}";

    public static string ChapterOffer(int chapter) => $"counter.chapter.{chapter}";

    public static string RankUpVideos(int hero) => $"remaining.rankup.hero.{hero}";

    public static string FreeGiftProgress(int gift) => $"freegift_{gift}";

    public static string FreeGiftVideos(int gift) => $"daily_freegift_{gift}";

    public static string OnlineGift(int gift) => $"onlinereward.itemonline{gift}";
}
