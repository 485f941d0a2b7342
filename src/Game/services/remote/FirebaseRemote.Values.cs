/*
 * Gives the game's tunable settings as typed answers, pairing a key from RemoteKey with its
 * built-in value from RemoteValue. Numbers and switches go through Number and IsOn to
 * GetLongValue, and the app ids go to GetStringValue. Nothing is cached here, so an answer can
 * change once fetched values are activated. To add a setting, add a key, a built-in value and an
 * accessor that joins the two.
 */
namespace AethraClash.Game;

public sealed partial class FirebaseRemote
{
    /// <summary>
    /// Gives 60 when the key is missing or its text is no whole number, such as "60.5".
    /// </summary>
    public int TimeShowInter() => Number(RemoteKey.TimeShowInter, RemoteValue.TimeShowInter);

    /// <summary>
    /// True when show_inter is 1. The built-in 0 makes it false, so read the result by this
    /// method's name and not by the key's.
    /// </summary>
    public bool isStopShowInter() => IsOn(RemoteKey.ShowInter, RemoteValue.ShowInter);

    /// <summary>
    /// Locked by default: the built-in 1 holds until another whole number arrives for the key.
    /// </summary>
    public bool isLockLuckyCard() => IsOn(RemoteKey.LockLuckyCard, RemoteValue.LockLuckyCard);

    public int Rate_Show_Popup() => Number(RemoteKey.Rate_Show_PopupFree, RemoteValue.Rate_Show_PopupFree);

    public bool isTutorial_SkipAd() => IsOn(RemoteKey.Tutorial_SkipAd, RemoteValue.Tutorial_SkipAd);

    public bool isTest_IAP() => IsOn(RemoteKey.Test_IAP, RemoteValue.Test_IAP);

    public bool isRandom_Fragments() => IsOn(RemoteKey.Random_Fragments, RemoteValue.Random_Fragments);

    /// <summary>
    /// Reads the key "xcoin_win", although the constants are called BASE_COINLEVEL_WIN. The result
    /// is a plain integer, 1100 by default.
    /// </summary>
    public int xCoin_Win() => Number(RemoteKey.BASE_COINLEVEL_WIN, RemoteValue.BASE_COINLEVEL_WIN);

    public int base_CoinWin() => Number(RemoteKey.BASE_COIN_WIN, RemoteValue.BASE_COIN_WIN);

    public int base_CoinMapWin() => Number(RemoteKey.BASE_COINMAP_WIN, RemoteValue.BASE_COINMAP_WIN);

    /// <summary>
    /// An empty remote text is returned as it is, because the built-in id replaces only a missing
    /// value.
    /// </summary>
    public string app_id_ios() => GetStringValue(RemoteKey.APPID_IOS, RemoteValue.APPID_IOS);

    public string app_id_android() => GetStringValue(RemoteKey.APPID_ANDROID, RemoteValue.APPID_ANDROID);

    /// <summary>
    /// A number and not a switch, unlike isShowATT: it goes through Number, and the default is 3.
    /// </summary>
    public int ShowPackInGame() => Number(RemoteKey.ShowPackInGame, RemoteValue.ShowPackInGame);

    public bool isShowATT() => IsOn(RemoteKey.ShowATT, RemoteValue.ShowATT);

    public int LevelShowATT() => Number(RemoteKey.LevleShowATT, RemoteValue.LevleShowATT);

    public int GetIDPackX2() => Number(RemoteKey.IDPackX2, RemoteValue.IDPackX2);

    public int LevelShowInter() => Number(RemoteKey.LevelShowInter, RemoteValue.LevelShowInter);

    public bool isShowAdOpenApp() => IsOn(RemoteKey.ShowAdOpenApp, RemoteValue.ShowAdOpenApp);

    /// <summary>
    /// This and the two below are properties, yet they look the key up again on each read, just as
    /// the methods do.
    /// </summary>
    public bool IsShowButtonTry => IsOn(RemoteKey.ShowButtonTry, RemoteValue.ShowButtonTry);

    public bool isSpamAds => IsOn(RemoteKey.SpamAds, RemoteValue.SpamAds);

    public bool isSendEvent => IsOn(RemoteKey.SendEvent, RemoteValue.SendEvent);

    /// <summary>
    /// Clamps before the cast, which could otherwise wrap round to an unrelated number: 3000000000
    /// becomes 2147483647.
    /// </summary>
    int Number(string key, int builtIn) => (int)Math.Clamp(GetLongValue(key, builtIn), int.MinValue, int.MaxValue);

    /// <summary>
    /// Only 1 means on, so 0, 2 and -1 are all off. Text such as "true" is no whole number and
    /// leaves the built-in value to decide.
    /// </summary>
    bool IsOn(string key, int builtIn) => GetLongValue(key, builtIn) == 1;

    /// <summary>
    /// The texts must match the names used by the remote source. A mistyped one raises no error:
    /// the lookup finds nothing and the built-in value is used.
    /// </summary>
    public static class RemoteKey
    {
        public const string TimeShowInter = "time_show_inter";
        public const string ShowInter = "show_inter";
        public const string VersionCurrent = "version_current";
        public const string LockUpdate = "lock_update";
        public const string LockLuckyCard = "lock_luckycard";
        public const string StartSaleX2 = "sale_x2";
        public const string Rate_Show_PopupFree = "rate_popup_free";
        public const string Tutorial_SkipAd = "tutorial_skip_ad";
        public const string Test_IAP = "test_iap";
        public const string Random_Fragments = "random_fragment";
        public const string BASE_COINLEVEL_WIN = "xcoin_win";
        public const string BASE_COIN_WIN = "base_coin_win";
        public const string BASE_COINMAP_WIN = "base_coinmap_win";
        public const string APPID_IOS = "app_id";
        public const string APPID_ANDROID = "app_id_android";
        public const string LOCK_FEATURE = "lock_feature";
        public const string ShowPackInGame = "show_pack_ingame";
        public const string ShowATT = "show_att";
        public const string LevleShowATT = "level_show_att";
        public const string IDPackX2 = "idpack_x2";
        public const string LevelShowInter = "level_show_inter";
        public const string ShowAdOpenApp = "show_ad_open_app";
        public const string ShowButtonTry = "show_button_try";
        public const string SpamAds = "spam_ads";
        public const string SendEvent = "send_event";
    }

    /// <summary>
    /// These answers hold when a key has no readable value, and also before
    /// FirebaseAnalyticsManager is initialised, as Read then returns null. Switches are written as
    /// 0 or 1 to suit IsOn.
    /// </summary>
    public static class RemoteValue
    {
        public const int TimeShowInter = 60;
        public const int ShowInter = 0;
        public const int VersionCurrent = 0;
        public const int LockUpdate = 0;
        public const int LockLuckyCard = 1;
        public const int StartSaleX2 = 0;
        public const int Rate_Show_PopupFree = 3;
        public const int Tutorial_SkipAd = 1;
        public const int Test_IAP = 1;
        public const int Random_Fragments = 0;
        public const int BASE_COINLEVEL_WIN = 1100;
        public const int BASE_COIN_WIN = 2000;
        public const int BASE_COINMAP_WIN = 1000;
        public const string APPID_IOS = "aethra-clash";
        public const string APPID_ANDROID = "game.aethraclash";
        public const int LOCK_FEATURE = 0;
        public const int ShowPackInGame = 3;
        public const int ShowATT = 1;
        public const int LevleShowATT = 1;
        public const int IDPackX2 = 1;
        public const int LevelShowInter = 1;
        public const int ShowAdOpenApp = 0;
        public const int ShowButtonTry = 0;
        public const int SpamAds = 1;
        public const int SendEvent = 1;
    }
}
