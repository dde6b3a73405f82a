/*
 * Ties each remote key to its default and gives the game typed accessors for most of them. The
 * default table goes to the client at initialisation, and the same constants serve as the
 * accessors' own fallbacks, so an answer is the same before the client is ready as when the server
 * holds nothing. Accessors read the client at each call and cache nothing, so a newly activated
 * value shows at the next call. A new setting needs its key, its default and its table entry
 * together.
 */
namespace Quorvex.Game.Core;

// The keys, their defaults and their accessors.
public sealed partial class RemoteConfig
{
    /// <summary>
    /// Beyond feeding the client, this table drives the check after each successful fetch, which
    /// looks only at entries whose default is an int. The two app ids are strings and so are not
    /// checked. The entries are evaluated when the object is constructed, so the game settings must
    /// be available by then.
    /// </summary>
    public readonly Dictionary<string, object> defaults = new()
    {
        [RemoteKey.TimeShowInter] = RemoteValue.TimeShowInter,
        [RemoteKey.ShowInter] = RemoteValue.ShowInter,
        [RemoteKey.VersionCurrent] = RemoteValue.VersionCurrent,
        [RemoteKey.LockUpdate] = RemoteValue.LockUpdate,
        [RemoteKey.LockLuckyCard] = RemoteValue.LockLuckyCard,
        [RemoteKey.StartSaleX2] = RemoteValue.StartSaleX2,
        [RemoteKey.Rate_Show_PopupFree] = RemoteValue.Rate_Show_PopupFree,
        [RemoteKey.Tutorial_SkipAd] = RemoteValue.Tutorial_SkipAd,
        [RemoteKey.Test_IAP] = RemoteValue.Test_IAP,
        [RemoteKey.Random_Fragments] = RemoteValue.Random_Fragments,
        [RemoteKey.BASE_COINLEVEL_WIN] = RemoteValue.BASE_COINLEVEL_WIN,
        [RemoteKey.BASE_COIN_WIN] = RemoteValue.BASE_COIN_WIN,
        [RemoteKey.BASE_COINMAP_WIN] = RemoteValue.BASE_COINMAP_WIN,
        [RemoteKey.APPID_IOS] = RemoteValue.APPID_IOS,
        [RemoteKey.APPID_ANDROID] = RemoteValue.APPID_ANDROID,
        [RemoteKey.LOCK_FEATURE] = RemoteValue.LOCK_FEATURE,
        [RemoteKey.ShowPackInGame] = RemoteValue.ShowPackInGame,
        [RemoteKey.ShowATT] = RemoteValue.ShowATT,
        [RemoteKey.LevleShowATT] = RemoteValue.LevleShowATT,
        [RemoteKey.IDPackX2] = RemoteValue.IDPackX2,
        [RemoteKey.LevelShowInter] = RemoteValue.LevelShowInter,
        [RemoteKey.ShowAdOpenApp] = RemoteValue.ShowAdOpenApp,
    };

    /// <summary>The keys whose readers take a decimal number rather than a whole one.</summary>
    private static readonly string[] readAsDecimal = [RemoteKey.VersionCurrent, RemoteKey.LockUpdate];

    /// <summary>
    /// Missing or unreadable text gives 60, and a number past 32 bits stops at the limit:
    /// 5000000000 is read as 2147483647.
    /// </summary>
    public static int TimeShowInter() => Number(RemoteKey.TimeShowInter, RemoteValue.TimeShowInter);

    /// <summary>
    /// True only when the value reads as exactly 1, so 0 and 2 both give false. The flags are
    /// parsed as whole numbers: a JSON true is not one, and leaves the default in force.
    /// </summary>
    public static bool isStopShowInter() => Flag(RemoteKey.ShowInter, RemoteValue.ShowInter);

    /// <summary>
    /// The default is 1, so this is true until a fetched number other than 1 is activated.
    /// </summary>
    public static bool isLockLuckyCard() => Flag(RemoteKey.LockLuckyCard, RemoteValue.LockLuckyCard);

    public static int Rate_Show_Popup() => Number(RemoteKey.Rate_Show_PopupFree, RemoteValue.Rate_Show_PopupFree);

    public static bool isTutorial_SkipAd() => Flag(RemoteKey.Tutorial_SkipAd, RemoteValue.Tutorial_SkipAd);

    public static bool isTest_IAP() => Flag(RemoteKey.Test_IAP, RemoteValue.Test_IAP);

    public static bool isRandom_Fragments() => Flag(RemoteKey.Random_Fragments, RemoteValue.Random_Fragments);

    /// <summary>
    /// Multiplied by the overall level number in the coin reward. With the defaults, level 3 of map
    /// 0 pays 1500 + 0 + 3 * 500 = 3000, or 300 once it has been won.
    /// </summary>
    public static int xCoin_Win() => Number(RemoteKey.BASE_COINLEVEL_WIN, RemoteValue.BASE_COINLEVEL_WIN);

    public static int base_CoinWin() => Number(RemoteKey.BASE_COIN_WIN, RemoteValue.BASE_COIN_WIN);

    /// <summary>
    /// Multiplied by the map index, so map 0 adds nothing and map 2 adds 2000 by default.
    /// </summary>
    public static int base_CoinMapWin() => Number(RemoteKey.BASE_COINMAP_WIN, RemoteValue.BASE_COINMAP_WIN);

    /// <summary>
    /// Only a missing or null value falls back; other text is returned as it stands, with no format
    /// check.
    /// </summary>
    public static string app_id_ios() => GetStringValue(RemoteKey.APPID_IOS, RemoteValue.APPID_IOS);

    public static string app_id_android() => GetStringValue(RemoteKey.APPID_ANDROID, RemoteValue.APPID_ANDROID);

    public static int ShowPackInGame() => Number(RemoteKey.ShowPackInGame, RemoteValue.ShowPackInGame);

    public static bool isShowATT() => Flag(RemoteKey.ShowATT, RemoteValue.ShowATT);

    public static int LevelShowATT() => Number(RemoteKey.LevleShowATT, RemoteValue.LevleShowATT);

    public static int GetIDPackX2() => Number(RemoteKey.IDPackX2, RemoteValue.IDPackX2);

    public static int LevelShowInter() => Number(RemoteKey.LevelShowInter, RemoteValue.LevelShowInter);

    public static bool isShowAdOpenApp() => Flag(RemoteKey.ShowAdOpenApp, RemoteValue.ShowAdOpenApp);

    /// <summary>Off for good, whatever the server holds.</summary>
    public static bool isLockFeature() => false;

    /// <summary>
    /// These texts must match the names in the configuration data exactly, including case. A
    /// mismatch raises no error: the default is simply used. Two constants with the same text would
    /// share one table entry, the later default replacing the earlier.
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
    }

    /// <summary>
    /// Numeric defaults stay ints, flags included as 0 or 1, because the check after a fetch skips
    /// other types.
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
        public const int Tutorial_SkipAd = 0;
        public const int Test_IAP = 1;
        public const int Random_Fragments = 0;
        public const int BASE_COINLEVEL_WIN = 500;
        public const int BASE_COIN_WIN = 1500;
        public const int BASE_COINMAP_WIN = 1000;
        public const int LOCK_FEATURE = 1;
        public const int ShowPackInGame = 5;
        public const int ShowATT = 0;
        public const int LevleShowATT = 1;
        public const int IDPackX2 = 1;
        public const int LevelShowInter = 0;
        public const int ShowAdOpenApp = 0;

        /// <summary>
        /// Read from the current settings at each access, unlike the constants above, whereas the
        /// default table keeps what it saw at construction.
        /// </summary>
        public static string APPID_IOS => GameSettings.Current.OtherStoreId;
        public static string APPID_ANDROID => GameSettings.Current.PackageId;
    }
}
