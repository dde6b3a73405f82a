/*
 * Fixes the texts under which analytics data is recorded. EventName supplies the first argument of
 * LogEvent, EventParameter the names in its pairs, and UserProperty the key for OnSetProperty.
 * Nothing checks a name on the way: both methods take plain strings and hand them to the client as
 * they are. InitializeAnalytics uses login and playDayTotal from these lists when the service
 * starts.
 */
namespace Quorvex.Game.Core;

// The vocabulary of events, parameters and user properties.
public sealed partial class AnalyticsManager
{
    /// <summary>
    /// The values are implicit and follow the order of the lines, from Play_Level = 0 to
    /// Open_Tournament = 12. A new member placed in the middle shifts the numbers after it, which
    /// matters wherever a number rather than a name is kept.
    /// </summary>
    public enum FirstAction
    {
        Play_Level,
        Upgrade_Hero_Level,
        Open_Quest,
        Open_FreeKey,
        Open_Chest,
        Open_LuckySpin,
        Open_Shop,
        Open_Chest_Common,
        Open_Chest_Epic,
        Open_OnlineReward,
        Skip_Tutorial,
        Open_Convert,
        Open_Tournament,
    }

    /// <summary>
    /// Each text equals its identifier, with both camelCase and snake_case in use. LocalAnalytics
    /// writes the text unchanged into the "event" field, so changing one splits the records between
    /// an old and a new name.
    /// </summary>
    public static class EventName
    {
        public const string buttonPress = "buttonPress";
        public const string menuShowUp = "menuShowUp";
        public const string btnShowUp = "btnShowUp";
        public const string videoAds = "videoAds";
        public const string dailyQuestAdd = "dailyQuestAdd";
        public const string dailyQuestCompleted = "dailyQuestCompleted";
        public const string unlock_achievement = "unlock_achievement";
        public const string achievementClaimed = "achievementClaimed";
        public const string earn_virtual_currency = "earn_virtual_currency";
        public const string spend_virtual_currency = "spend_virtual_currency";
        public const string login = "login";
        public const string eventMode = "eventMode";
        public const string winrate = "winrate";
        public const string winrate_tournament = "winrate_tournament";
        public const string tutorial_begin = "tutorial_begin";
        public const string tutorial_complete = "tutorial_complete";
        public const string show_video = "show_video";
        public const string show_inter = "show_inter";
        public const string eventShowOff = "eventShowOff";
    }

    /// <summary>
    /// Each name becomes a key in the event's "parameters" object, so a name given twice in one
    /// call keeps the last value. LocalAnalytics writes the pair (level, 12) as "level":12, because
    /// int, long and double stay numbers; other types become text.
    /// </summary>
    public static class EventParameter
    {
        public const string gameMode = "gameMode";
        public const string prvLocation = "prvLocation";
        public const string location = "location";
        public const string btnID = "btnID";
        public const string btnStatus = "btnStatus";
        public const string adsType = "adsType";
        public const string adsStatus = "adsStatus";
        public const string questGroupID = "questGroupID";
        public const string questID = "questID";
        public const string completeMethod = "completeMethod";
        public const string achievement_id = "achievement_id";
        public const string achievementLevel = "achievementLevel";
        public const string action = "action";
        public const string virtual_currency_name = "virtual_currency_name";
        public const string value = "value";
        public const string itemsType = "itemsType";
        public const string itemsID = "itemsID";
        public const string SNSid = "SNSid";
        public const string method = "method";
        public const string eventType = "eventType";
        public const string level = "level";
        public const string usedMoveBlast = "usedMoveBlast";
        public const string usedMoveJigsaw = "usedMoveJigsaw";
        public const string score = "score";
        public const string status = "status";
        public const string firstWinCount = "firstWinCount";
        public const string winstreakBoosters = "winstreakBoosters";
        public const string tutorial_id = "tutorial_id";
        public const string blastPlayTime = "blastPlayTime";
        public const string jigsawPlayTime = "jigsawPlayTime";
        public const string eventDuration = "eventDuration";
        public const string totalLevel = "totalLevel";
    }

    /// <summary>
    /// The value goes through OnSetProperty, which turns it into culture-independent text: 7 is
    /// recorded as "7". The sign_up_method property is set by a literal in InitializeAnalytics and
    /// has no constant here.
    /// </summary>
    public static class UserProperty
    {
        /// <summary>
        /// The same word is the Prefs key of the manager's playDayTotal property, but the value
        /// sent at the start comes from saveData.playedDay.
        /// </summary>
        public const string playDayTotal = "playDayTotal";
        public const string skill_user = "skill_user";
        public const string storyLevel = "storyLevel";
        public const string stars = "stars";
        public const string Coin = "Coin";
        public const string vipDays = "vipDays";
        public const string playTimeTotal = "playTimeTotal";
        public const string lastNotPlayTimeTotal = "lastNotPlayTimeTotal";
        public const string lastNotPlayDayTotal = "lastNotPlayDayTotal";
        public const string BombStartBooster = "BombStartBooster";
        public const string RocketStartBooster = "RocketStartBooster";
        public const string FlowerStartBooster = "FlowerStartBooster";
        public const string BreakCrossLineBooster = "BreakCrossLineBooster";
        public const string BreakNChips = "BreakNChips";
        public const string BreakSquareBooster = "BreakSquareBooster";
        public const string RandomPaintBooster = "RandomPaintBooster";
        public const string RandFragBooster = "RandFragBooster";
        public const string unusedLife = "unusedLife";
        public const string totalWatchedVideoAds = "totalWatchedVideoAds";
    }
}
