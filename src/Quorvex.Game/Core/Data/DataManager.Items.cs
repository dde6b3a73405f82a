/*
 * Changes the player's balances of coins, gems, keys, spin tickets, free revivals, stones and hero
 * fragments, and reports gains and payments to analytics. Earn and Spend take an Item and go
 * through Change, which adds the amount to the save record, saves it and raises OnItemChange.
 * Fragments take their own path, because they are stored in Prefs under a key for each hero. The
 * location argument goes to analytics with the report and has no effect on the balance.
 */
using System.Globalization;

namespace Quorvex.Game.Core;

// No operation checks the balance: callers test it before they spend.
public sealed partial class DataManager
{
    public const int StoneKinds = 7;

    /// <summary>Gains from this location are not reported.</summary>
    private const string Cheat = "cheat";

    /// <summary>
    /// The save record is passed in at each call, so these shared items hold no reference to a
    /// particular save.
    /// </summary>
    private static readonly Item coins = new("coin", (save, n) => save.crelt = Sum(save.crelt, n));
    private static readonly Item gems = new("gem", (save, n) => save.diamond = Sum(save.diamond, n));
    private static readonly Item epicKeys = new("epic_key", (save, n) => save.epickey = Sum(save.epickey, n));
    private static readonly Item commonKeys = new("common_key", (save, n) => save.commonkey = Sum(save.commonkey, n));
    private static readonly Item spinTickets = new(
        "ticket_spin",
        (save, n) => save.ticket_spin = Sum(save.ticket_spin, n)
    );
    private static readonly Item freeRevivals = new(
        "freeRevival",
        (save, n) => save.freeRevival = Sum(save.freeRevival, n)
    );

    public int stone_0 => saveData.stone_0;
    public int stone_1 => saveData.stone_1;
    public int stone_2 => saveData.stone_2;
    public int stone_3 => saveData.stone_3;
    public int stone_4 => saveData.stone_4;
    public int stone_5 => saveData.stone_5;
    public int stone_6 => saveData.stone_6;
    public int commonkey => saveData.commonkey;
    public int epickey => saveData.epickey;
    public int ticket_spin => saveData.ticket_spin;
    public int crelt => saveData.crelt;
    public int diamond => saveData.diamond;
    public int totalAdsWatched => saveData.totalAdsWatched;

    public void AddCrelt(int n, string location) => Earn(coins, n, location);

    public void SpendCrelt(int n, string location) => Spend(coins, n, location);

    public void AddDiamond(int n, string location) => Earn(gems, n, location);

    public void SpendDiamond(int n, string location) => Spend(gems, n, location);

    public void AddEpicKey(int n, string location) => Earn(epicKeys, n, location);

    public void SpendEpicKey(int n, string location) => Spend(epicKeys, n, location);

    public void AddCommonKey(int n, string location) => Earn(commonKeys, n, location);

    public void SpendCommonKey(int n, string location) => Spend(commonKeys, n, location);

    public void AddTicketSpin(int n, string location) => Earn(spinTickets, n, location);

    public void SpendTicketSpin(int n, string location) => Spend(spinTickets, n, location);

    /// <summary>An unknown kind reads as the first.</summary>
    public int GetStone(int id) =>
        id switch
        {
            1 => stone_1,
            2 => stone_2,
            3 => stone_3,
            4 => stone_4,
            5 => stone_5,
            6 => stone_6,
            _ => stone_0,
        };

    public void EarnStone(int id, int n, string location) => Earn(Stone(id), n, location);

    public void SpendStone(int id, int n, string location) => Spend(Stone(id), n, location);

    public void AddFreeRevival(int n, string location)
    {
        Change(freeRevivals, n);
        ReportEarned(freeRevivals.Id, n, location);
    }

    public void SpendFreeRevival(string location) => Spend(freeRevivals, 1, location);

    public void AddAdReward()
    {
        // Counts the current day only, as CheckResetNewDay sets the total back to 0.
        saveData.totalAdsWatched = Sum(totalAdsWatched, 1);
        SaveAndAnnounce();
    }

    public int GetFragment(int index_hero) => Prefs.GetInt(FragmentKey(index_hero));

    /// <summary>A negative value spends.</summary>
    public void AddFragment(int index_hero, int value, string location)
    {
        // One key serves Prefs and analytics alike: hero 3 has "hero_3", so changing its form
        // would lose sight of the stored fragments.
        var key = FragmentKey(index_hero);
        Prefs.SetInt(key, Sum(GetFragment(index_hero), value));
        OnItemChange?.Invoke();
        if (location == Cheat)
            return;
        // A value of 0 is reported as spending. A value of -5 is reported as "5", and the cast to
        // long lets even the lowest int be negated without overflow.
        if (value > 0)
            ReportEarned(key, value, location);
        else
            ReportSpent(key, -(long)value, location);
    }

    private static string FragmentKey(int hero) => "hero_" + Text(hero);

    /// <summary>
    /// The invariant culture keeps keys and reported amounts alike under every language setting.
    /// </summary>
    private static string Text(long number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The kind is captured by the lambda, so each call makes a new Item; kind 3 is reported as
    /// "stone_3".
    /// </summary>
    private static Item Stone(int id) => new("stone_" + Text(id), (save, n) => save.AddStones(id, n));

    /// <summary>
    /// Without an analytics instance the report is skipped, and the change of balance stands.
    /// </summary>
    private static void ReportEarned(string item, long n, string location) =>
        AnalyticsManager.instance?.earn_virtual_currency(item, Text(n), "", location);

    private static void ReportSpent(string item, long n, string location) =>
        AnalyticsManager.instance?.spend_virtual_currency(item, Text(n), "", location);

    private void Earn(Item item, int n, string location)
    {
        Change(item, n);
        if (location != Cheat)
            ReportEarned(item.Id, n, location);
    }

    private void Spend(Item item, int n, string location)
    {
        // Spending 30 adds -30 but reports "30"; widening to long first keeps the negation from
        // overflowing.
        Change(item, -(long)n);
        ReportSpent(item.Id, n, location);
    }

    private void Change(Item item, long n)
    {
        item.Add(saveData, n);
        SaveAndAnnounce();
    }

    private void SaveAndAnnounce()
    {
        // The balance is already changed here and is saved before the event, so listeners read the
        // new amount.
        SaveGameData();
        OnItemChange?.Invoke();
    }

    /// <summary>Something the save record counts: its name in analytics, and how to add to it.</summary>
    private sealed record Item(string Id, Action<GameSaveData, long> Add);
}
