/*
 * Gives the game one method for each analytics event or user property. Event methods build name
 * and value pairs, mostly as text, and pass them to LogEvent; the Props methods pass a single
 * value to OnSetProperty. Spending and earning share LogCurrency, which drops oversized gem and
 * coin amounts. Several methods read the level, difficulty, hero or tournament round from the
 * game's managers at the moment of the call, so these must exist and still hold the state being
 * reported.
 */
using System.Globalization;
using P = Quorvex.Game.Core.AnalyticsManager.EventParameter;

namespace Quorvex.Game.Core;

// One operation for each event and user property, so that their names and parameters live in one place.
public sealed partial class AnalyticsManager
{
    // Amounts from here up are test grants, which would drown the real figures.
    private const int GemLimit = 100_000;
    private const int CoinLimit = 300_000;

    /// <summary>
    /// A video shown without a location is not logged here. The level sent is the player's total
    /// level, not one passed by the caller.
    /// </summary>
    public void videoAds(string location)
    {
        if (!string.IsNullOrEmpty(location))
            LogEvent(EventName.videoAds, (P.location, location), (P.level, Text(GameManager.I.GetTotalLevel())));
    }

    /// <summary>
    /// The value is sent as the text it came in; LogCurrency parses it only to compare it with the
    /// limits.
    /// </summary>
    public void spend_virtual_currency(string itemsID, string value, string action, string location) =>
        LogCurrency(EventName.spend_virtual_currency, itemsID, value, action, location);

    public void earn_virtual_currency(string itemsID, string value, string action, string location) =>
        LogCurrency(EventName.earn_virtual_currency, itemsID, value, action, location);

    /// <summary>
    /// Difficulty is read from GameManager at the time of the call, so report the result before
    /// another fight is chosen. Left out, firstWinCount is still sent, as an empty string.
    /// </summary>
    public void winrate(int level, string status, string firstWinCount = "") =>
        LogEvent(
            EventName.winrate,
            (P.level, Text(level)),
            (P.status, status),
            ("dif", GameManager.I.dif != 0 ? "hard" : "easy"),
            (P.firstWinCount, firstWinCount)
        );

    /// <summary>
    /// Here hero is a row of the hero table, and an index outside it throws. The hero's level is
    /// looked up, while the level argument is sent as given. Nothing is sent during the tutorial.
    /// </summary>
    public void hero_profile(int hero, int level)
    {
        if (TutorialScene.isTutorial)
            return;
        var heroLevel = ConfigDataManager.configHeroData.records[hero].getLevel();
        // The hero's level goes out twice, once under a name that carries the hero's number: hero
        // 3 at level 7 sends hero_3 = 7 and level_hero = 7.
        LogEvent(
            "hero_profile",
            (P.level, Text(level)),
            ("hero_" + hero, Text(heroLevel)),
            ("level_hero", Text(heroLevel))
        );
    }

    /// <summary>
    /// The level parameter holds the name of the current round, such as Round_1_8.
    /// TournamentData.Win and Lose move that round on, so the order of calls matters: after a win
    /// in Round_1_16 this would already send Round_1_8.
    /// </summary>
    public void winrateTournament(string status) =>
        LogEvent(
            EventName.winrate_tournament,
            (P.level, DataManager.I.tournamentData.ERoundCurrent.ToString()),
            (P.status, status)
        );

    public void tutorial_begin() => LogEvent(EventName.tutorial_begin);

    public void tutorial_complete() => LogEvent(EventName.tutorial_complete);

    public void FirstSession(string action)
    {
        // AdsManager.OnQuit sets this key to 1, so these steps are logged only until the game has
        // first been quit that way.
        if (Prefs.GetInt(FirstSessionKey) != 0 || string.IsNullOrEmpty(action))
            return;
        Log.Info(action);
        LogEvent("first_session", P.action, action);
    }

    /// <summary>
    /// The level is text from the caller and goes out unchanged, unlike in videoAds and winrate,
    /// which format a number.
    /// </summary>
    public void buttonPress(string prvLocation, string location, string btnID, string gameMode, string level) =>
        LogEvent(
            EventName.buttonPress,
            (P.prvLocation, prvLocation),
            (P.location, location),
            (P.btnID, btnID),
            (P.gameMode, gameMode),
            (P.level, level)
        );

    public void menuShowUp(string prvLocation, string location) =>
        LogEvent(EventName.menuShowUp, (P.prvLocation, prvLocation), (P.location, location));

    public void btnShowUp(string prvLocation, string location, string btnStatus, string btnID) =>
        LogEvent(
            EventName.btnShowUp,
            (P.prvLocation, prvLocation),
            (P.location, location),
            (P.btnStatus, btnStatus),
            (P.btnID, btnID)
        );

    public void dailyQuestAdd(string questGroupID, string questID) =>
        LogEvent(EventName.dailyQuestAdd, (P.questGroupID, questGroupID), (P.questID, questID));

    public void dailyQuestCompleted(string questGroupID, string questID, string completeMethod) =>
        LogEvent(
            EventName.dailyQuestCompleted,
            (P.questGroupID, questGroupID),
            (P.questID, questID),
            (P.completeMethod, completeMethod)
        );

    public void unlock_achievement(string achievement_id, string achievementLevel) =>
        LogEvent(
            EventName.unlock_achievement,
            (P.achievement_id, achievement_id),
            (P.achievementLevel, achievementLevel)
        );

    public void achievementClaimed(string achievement_id, string achievementLevel) =>
        LogEvent(
            EventName.achievementClaimed,
            (P.achievement_id, achievement_id),
            (P.achievementLevel, achievementLevel)
        );

    public void login(string SNSid, string method) => LogEvent(EventName.login, (P.SNSid, SNSid), (P.method, method));

    public void eventShowOff(string eventType, string eventDuration, string totalLevel) =>
        LogEvent(
            EventName.eventShowOff,
            (P.eventType, eventType),
            (P.eventDuration, eventDuration),
            (P.totalLevel, totalLevel)
        );

    /// <summary>
    /// The Props methods from here on hand their value straight to OnSetProperty, with no limit and
    /// no tutorial check, so any filtering is up to the caller.
    /// </summary>
    public void Props_skill_user(string value) => OnSetProperty(UserProperty.skill_user, value);

    public void Props_storyLevel(int value) => OnSetProperty(UserProperty.storyLevel, value);

    public void Props_stars(int value) => OnSetProperty(UserProperty.stars, value);

    public void Props_Coin(int value) => OnSetProperty(UserProperty.Coin, value);

    public void Props_vipDays(int value) => OnSetProperty(UserProperty.vipDays, value);

    public void Props_playTimeTotal(int value) => OnSetProperty(UserProperty.playTimeTotal, value);

    public void Props_lastNotPlayTimeTotal(int value) => OnSetProperty(UserProperty.lastNotPlayTimeTotal, value);

    public void Props_lastNotPlayDayTotal(int value) => OnSetProperty(UserProperty.lastNotPlayDayTotal, value);

    public void Props_BombStartBooster(int value) => OnSetProperty(UserProperty.BombStartBooster, value);

    public void Props_RocketStartBooster(int value) => OnSetProperty(UserProperty.RocketStartBooster, value);

    /// <summary>
    /// Sent as FlowerStartBooster; search for that name, not the method's, when following this
    /// figure.
    /// </summary>
    public void Props_LightningBombStartBooster(int value) => OnSetProperty(UserProperty.FlowerStartBooster, value);

    public void Props_BreakCrossLineBooster(int value) => OnSetProperty(UserProperty.BreakCrossLineBooster, value);

    public void Props_BreakNChips(int value) => OnSetProperty(UserProperty.BreakNChips, value);

    public void Props_BreakSquareBooster(int value) => OnSetProperty(UserProperty.BreakSquareBooster, value);

    public void Props_RandomPaintBooster(int value) => OnSetProperty(UserProperty.RandomPaintBooster, value);

    /// <summary>
    /// The property behind this one is RandFragBooster, again a different name from the method's.
    /// </summary>
    public void Props_OpenRandomFragmentBooster(int value) => OnSetProperty(UserProperty.RandFragBooster, value);

    public void Props_unusedLife(int value) => OnSetProperty(UserProperty.unusedLife, value);

    public void Props_totalWatchedVideoAds(int value) => OnSetProperty(UserProperty.totalWatchedVideoAds, value);

    private void LogCurrency(string name, string itemsID, string value, string action, string location)
    {
        // Spending may come as a negative number, so the size alone is compared. The cast to long
        // comes before Abs because Abs of the smallest int would throw. Text that is not a whole
        // number, such as "1,000", counts as 0 and is therefore logged.
        var amount = int.TryParse(value, CultureInfo.InvariantCulture, out var parsed) ? Math.Abs((long)parsed) : 0;
        // The limits themselves are shut out: 99,999 gems are logged and 100,000 are not, while
        // 100,000 coins still are. Items other than "gem" and "coin" have no limit, and the match
        // is case-sensitive.
        if ((itemsID, amount) is not (("gem", >= GemLimit) or ("coin", >= CoinLimit)))
            LogEvent(name, (P.action, action), (P.itemsID, itemsID), (P.value, value), (P.location, location));
    }
}
