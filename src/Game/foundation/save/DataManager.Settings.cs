/*
 * Exposes settings and daily counters as properties that read and write preference keys directly,
 * with no copy in memory and no part in the save record. Flags are stored as 1 or 0. Setters built
 * on SetFlag leave the write to a later flush, while those built on SetAndFlush put it on disk at
 * once.
 */
namespace AethraClash.Game;

// Settings, and the daily allowances that are single preference keys.
public sealed partial class DataManager
{
    public bool isSoundOn
    {
        // With no stored value the setting reads as on, so a new player starts with sound; the
        // three settings below do the same.
        get => GetFlag("SoundOn", absent: true);
        set => SetFlag("SoundOn", value);
    }

    public bool isMusicOn
    {
        get => GetFlag("MusicOn", absent: true);
        set => SetFlag("MusicOn", value);
    }

    public bool isVibrateOn
    {
        get => GetFlag("VibrateOn", absent: true);
        set => SetFlag("VibrateOn", value);
    }

    public bool isNotification
    {
        get => GetFlag("NotificationOn", absent: true);
        set => SetFlag("NotificationOn", value);
    }

    public bool isCollectDailyGift
    {
        get => GetFlag("isCollectDailyGift");
        set => SetFlag("isCollectDailyGift", value);
    }

    /// <summary>Tomorrow's gift was taken early, for a video.</summary>
    public bool isCollectNextDailyGiftByAds
    {
        get => GetFlag("isCollectNextDailyGiftByAds");
        set => SetFlag("isCollectNextDailyGiftByAds", value);
    }

    public int idHeroDailyDay7
    {
        // Reads as 3 until a value has been stored.
        get => Preferences.Current.GetInt("idHeroDailyDay7", 3);
        set => Preferences.Current.SetInt("idHeroDailyDay7", value);
    }

    public bool isUnlockPvp
    {
        get => GetFlag("com.brell.tessaline.pvp.unlock");
        set => SetAndFlush("com.brell.tessaline.pvp.unlock", value ? 1 : 0);
    }

    /// <summary>Conversions by video left today.</summary>
    public int totalVideoConvertTodays
    {
        get => Preferences.Current.GetInt("com.kivano.3ve3.video.convert", GameConfig.MAX_VIDEO_CONVERT_TODAY);
        // Stored as given, without the clamping that the two ticket counts get.
        set => SetAndFlush("com.kivano.3ve3.video.convert", value);
    }

    public int PvPTicket
    {
        get => Preferences.Current.GetInt("hollet3.pvp.ticket", GameConfig.MAX_PVP_TICKET);
        // The count is kept within 0 to 5, so a caller may add or subtract freely: setting 7
        // stores 5, and setting -1 stores 0.
        set => SetAndFlush("hollet3.pvp.ticket", Math.Clamp(value, 0, GameConfig.MAX_PVP_TICKET));
    }

    public int TournamentTicket
    {
        get => Preferences.Current.GetInt("quillan.tournament.ticket", GameConfig.MAX_TOURNAMENT_TICKET);
        set => SetAndFlush("quillan.tournament.ticket", Math.Clamp(value, 0, GameConfig.MAX_TOURNAMENT_TICKET));
    }
}
