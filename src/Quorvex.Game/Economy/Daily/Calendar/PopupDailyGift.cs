/*
 * Runs the gift calendar from opening to closing. Show notes the current day, gives each cell its
 * state and schedules OnClaim, which a tap on today's cell may reach first. OnClaim marks the day
 * as collected in DataManager and hands the gift to a dialog; Back runs the callbacks and destroys
 * the popup. The cell states and the hero card are derived from _giftId and IsDue, so both must be
 * up to date before Localize runs.
 */
namespace Quorvex.Game.Economy;

/// <summary>The calendar of gifts, one for each day of play. Today's is claimed by itself soon after the popup opens.</summary>
[Template(Path)]
public sealed partial class PopupDailyGift : LocalizedScreen
{
    public const string Path = "ui/Popup/PopupDailyGift";
    public const int Week = 7;

    private const string FirstOpeningKey = "first.hero3";
    private const float ClaimSeconds = 1;

    /// <summary>
    /// Index, from 0, of the day on which the popup opened; once the calendar is used up it lies
    /// past the last cell.
    /// </summary>
    private int _giftId;
    private Action? claimCallback;
    private Action<bool>? onClose;

    /// <summary>This popup has granted today's gift.</summary>
    private bool isCollected;

    /// <summary>
    /// RANDOM_HERO is the one kind without a Reward; a kind added with no arm in DailyItem.Reward
    /// would be granted as a whole hero too.
    /// </summary>
    public enum TypeItem
    {
        COIN,
        GEM,
        COMMON_KEY,
        EPIC_KEY,
        HERO_0,
        RANDOM_HERO,
    }

    /// <summary>Today has a gift, and it has not been claimed.</summary>
    public static bool IsDue =>
        !DataManager.I.isCollectDailyGift && DataManager.I.saveData.playedDay < dailyItems.Length;

    private static DailyItem[] dailyItems => DailyTables.Current.calendar;

    public void Show(Action? claimCallback, Action<bool>? onClose)
    {
        if (Prefs.GetInt(FirstOpeningKey) == 0)
        {
            Prefs.SetInt(FirstOpeningKey, 1);
            CurrentUser.main._SaleHeroSchedule.OnResetTimer();
        }

        // Comes before playedDay and IsDue are read, so the cells show the day as this check
        // leaves it.
        DataManager.I.CheckResetNewDay();
        (this.claimCallback, this.onClose, _giftId) = (claimCallback, onClose, DataManager.I.saveData.playedDay);
        foreach (var (day, cell) in dailyItemUIs.Index())
            cell.Show(StateOf(day), OnClaim);
        Localize();
        CallAfter(ClaimSeconds, OnClaim);
    }

    public void OnClaim()
    {
        // Keeps the timer from granting again after a tap, and a popup left open into another day
        // from granting the old cell.
        if (!IsDue || _giftId != DataManager.I.saveData.playedDay)
            return;
        // Set before Localize, because StateOf then counts today as done and the hero bar moves
        // on.
        DataManager.I.isCollectDailyGift = isCollected = true;
        dailyItemUIs[_giftId].Claimed();
        Localize();
        if (dailyItems[_giftId].Reward is { } reward)
            BuyCreltDialog.Show(reward, nameof(PopupDailyGift), isX2: true);
        else
            DialogManager.Show(
                DialogIndex.PopupUnlock,
                new PopupUnlockParams { ID = GameManager.I.RandomHeroUnlock() }
            );
    }

    public void Back()
    {
        AudioManager.PlaySound(MenuSoundIndex.BACK);
        claimCallback?.Invoke();
        Destroy();
        onClose?.Invoke(false);
        if (isCollected)
            DialogManager.ShowSaleOffer();
    }

    public void Localize()
    {
        localizeMonos.ForEach(text => text.OnShow());
        Array.ForEach(dailyItemUIs, cell => cell.ShowDay());
        ShowNextHero();
    }

    protected override void OnEnable() => Loc.Changed += Localize;

    protected override void OnDisable() => Loc.Changed -= Localize;

    protected override void Update()
    {
        // The countdown is rewritten at each update, so it returns after Localize has put the day
        // name back; the last cell has no successor to carry it.
        if (BackKey.IsForScreen())
            Back();
        else if (DataManager.I.isCollectDailyGift && _giftId < dailyItemUIs.Length - 1)
            dailyItemUIs[_giftId + 1].ShowWait(CurrentUser.main._OnedaySchedule.GetTimerMinutesAndHour());
    }

    private DailyItemUI.State StateOf(int day) =>
        day > _giftId ? DailyItemUI.State.NotYet
        : day == _giftId && IsDue ? DailyItemUI.State.Today
        : DailyItemUI.State.Done;

    private void ShowNextHero()
    {
        var claimed = Enumerable.Range(0, dailyItems.Length).Count(day => StateOf(day) == DailyItemUI.State.Done);
        // With 3 gifts taken the search starts at index 3, today's; a hero at index 6 makes the
        // goal day 7 and the bar 3 of 7. With all taken it starts at the array's length, which
        // FindIndex allows, and gives -1.
        var next = Array.FindIndex(dailyItems, claimed, item => item.typeItem == TypeItem.RANDOM_HERO);
        var goal = next < 0 ? dailyItems.Length : next + 1;
        txtHeroDay.Text = DailyItemUI.DayName(goal).ToUpperInvariant();
        txtPromise.Keyed(next < 0 ? "DailyGift.Over" : "DailyGift.Promise");
        barDays.Show(claimed, goal);
        (objMystery.Active, objTrophy.Active) = (next >= 0, next < 0);
    }

    /// <summary>The gift of one day.</summary>
    public sealed record DailyItem(TypeItem typeItem, int value)
    {
        private const int Fragments = 2;

        /// <summary>None for a whole hero.</summary>
        public Reward? Reward =>
            typeItem switch
            {
                TypeItem.COIN => new(RewardKind.Coin, value),
                TypeItem.GEM => new(RewardKind.Gem, value),
                TypeItem.COMMON_KEY => new(RewardKind.CommonKey, value),
                TypeItem.EPIC_KEY => new(RewardKind.EpicKey, value),
                TypeItem.HERO_0 => new(RewardKind.Fragment, Fragments),
                _ => null,
            };
    }
}
