/*
 * Shows one gift as a card in one of four states and pays it out. The dialog that owns the cards
 * chooses the state through OnShow and calls OnUpdate for each frame, which moves a counting card
 * on to WAIT_COLLECT. Both ways of collecting check the state, store the progress and then end in
 * Collect.
 */
namespace Quorvex.Game.Economy;

/// <summary>One gift for time played, or its partner in the row that videos pay for.</summary>
public sealed partial class ItemOnlineReward : Button
{
    public const int SecondsOfPlay = 240;

    private const string Location = nameof(ItemOnlineReward);

    private static readonly TimerText minutes = new("{2:00}:{3:00}");

    private readonly Gift gift;

    public enum ItemState
    {
        COLLECTED,
        TIMER_COUNTDOWN,
        WAIT_COLLECT,
        WAIT_COUNTDOWN,
    }

    /// <summary>
    /// Not clamped: a count of 250 gives -10, so readers compare it with zero by order, not by
    /// equality.
    /// </summary>
    public static int SecondsLeft => SecondsOfPlay - TrueTime.main.time_get_online_reward;

    public ItemState itemState { get; private set; }

    public void OnShow(ItemState state)
    {
        itemState = state;
        var reward = gift.Preview!.Value;
        var isNext = state is ItemState.TIMER_COUNTDOWN or ItemState.WAIT_COLLECT;
        imageBG.Sprite = Shapes.Card(
            state == ItemState.WAIT_COLLECT ? Theme.Amber
            : isNext ? Theme.Sky
            : Theme.Violet
        );
        (imgReward.Sprite, txtValue.Text) = (reward.Heap(), $"{reward.Amount}");
        imgReward.Size = new Vector2(reward.Kind is RewardKind.Coin or RewardKind.Gem ? 122 : 92);
        imgArrow.Tint = isNext ? Theme.Gold : Theme.Edge;
        objCollect.Active = state == ItemState.WAIT_COLLECT;
        objTimer.Active = state is ItemState.TIMER_COUNTDOWN or ItemState.WAIT_COUNTDOWN;
        objDone.Active = state == ItemState.COLLECTED;
        // Set before the clock, colour and text below, which read it back to tell a running card
        // from a locked one.
        ticking.Enabled = state == ItemState.TIMER_COUNTDOWN;
        imgClock.Sprite = Art.Get(ticking.Enabled ? "icons/clock" : "icons/lock");
        imgClock.Rotation = 0;
        txtTimer.Color = ticking.Enabled ? Theme.Countdown : Theme.Muted;
        // A card whose turn has not come shows the full 240 seconds.
        txtTimer.Text = minutes.Format(TimeSpan.FromSeconds(ticking.Enabled ? SecondsLeft : SecondsOfPlay));
    }

    public void OnUpdate()
    {
        if (itemState != ItemState.TIMER_COUNTDOWN)
            return;
        txtTimer.Text = minutes.Format(TimeSpan.FromSeconds(SecondsLeft));
        // The new state makes the check at the top return from the next frame on.
        if (SecondsLeft <= 0)
            OnShow(ItemState.WAIT_COLLECT);
    }

    public void OnCollect(int ID)
    {
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        if (itemState != ItemState.WAIT_COLLECT)
            return;
        // Stores the position of the gift, not a number of gifts: taking gift 2 stores 2.
        DataManager.I.saveData.get_online_reward_counter = ID;
        TrueTime.main.OnResetTimeGetRewardOnline();
        Collect(isX2: gift.currencyType != CurrencyType.KEY_EPIC);
    }

    public void OnCollectVideo(int ID)
    {
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        if (itemState == ItemState.WAIT_COLLECT)
            RewardKit.AfterVideo(Location, () => OnVideoWatched(ID));
    }

    private void OnVideoWatched(int ID)
    {
        // Checked again because the card may have changed state while the video played.
        if (itemState != ItemState.WAIT_COLLECT)
            return;
        DataManager.I.saveData.get_online_reward_counter_video++;
        // Marks this position as taken; NoelGiftDialog reads the mark to open the next video gift.
        Prefs.SetInt(DailyKeys.OnlineReward(ID), 1);
        Collect(isX2: false);
    }

    // The counters come first: a key or a stone is granted at once, and the grant refreshes every gift from them.
    private void Collect(bool isX2)
    {
        // Leaving WAIT_COLLECT before the claim makes a second tap fail the check in its caller.
        OnShow(ItemState.COLLECTED);
        DataManager.I.UpdateDailyMission(ConfigDailyMissionRecord.TypeMission.ONLINE_GIFT, 1);
        gift.Claim(Location, isX2);
    }
}
