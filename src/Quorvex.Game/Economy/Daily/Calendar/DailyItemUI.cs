/*
 * Draws one gift of the calendar and changes its look with the day's state. The constructor builds
 * the parts once, with the glow and the tick hidden; PopupDailyGift then calls Show for the state,
 * ShowDay or ShowWait for the label on top, and Claimed when it grants the gift. The cell decides
 * nothing itself: a tap only runs the action that Show was given.
 */
namespace Quorvex.Game.Economy;

/// <summary>The cell of one day of the calendar.</summary>
public sealed class DailyItemUI : Button
{
    private readonly int day;
    private readonly Label txtTimer;
    private readonly Node objTarget;
    private readonly Node objDone;

    /// <param name="day">Counted from 1.</param>
    public DailyItemUI(int day, PopupDailyGift.DailyItem item)
    {
        this.day = day;
        // True for days 7, 14 and so on, which take the danger colour whatever they hold.
        var endsWeek = day % PopupDailyGift.Week == 0;
        // Null means a whole hero, which gets the heroes icon and a caption in place of an amount.
        var reward = item.Reward;
        var color =
            endsWeek ? Theme.Danger
            : reward is { Kind: RewardKind.EpicKey or RewardKind.Fragment } ? Theme.Sky
            : Theme.Violet;
        this.Named($"Gift day {day}")
            .Sized(118, 120)
            .With(
                new Image(Shapes.Card(color)).Stretched(),
                new Image(Shapes.Card(Theme.Amber))
                    .Stretched()
                    .Hidden()
                    .Bind(out objTarget)
                    .With(GiftKit.Ready(), Kit.Shine(Theme.Gold, 220)),
                Kit.Icon(
                        reward?.Heap() ?? Art.Get("icons/heroes"),
                        reward?.Kind is RewardKind.Coin or RewardKind.Gem ? 84 : 70
                    )
                    .At(0, -6),
                (
                    reward is null
                        ? Kit.Text("DailyGift.NewHero", Theme.Tag, 106, 22)
                        : Kit.Label(Theme.Number, 104, 24, $"x{item.value}")
                ).At(Anchor.Bottom, 0, 18),
                GiftKit.Taken(62).Hidden().Bind(out objDone),
                Kit.Shape(Shapes.Pill(endsWeek ? Tone.Red.Bottom : Theme.PanelDark), 88, 24)
                    .At(Anchor.Top, 0, -14)
                    .With(Kit.Label(Theme.Tag, 76, 20).Bind(out txtTimer))
            );
    }

    public enum State
    {
        NotYet,
        Today,
        Done,
    }

    public static string DayName(int day) => $"{Loc.Get("DailyGift.Day")} {day}";

    /// <summary>
    /// Takes the action in any state, but only today's cell can be pressed.
    /// </summary>
    public void Show(State state, Action onClaim)
    {
        (objTarget.Active, objDone.Active) = (state == State.Today, state == State.Done);
        (OnClick, Interactable) = (onClaim, state == State.Today);
    }

    public void Claimed()
    {
        (objTarget.Active, objDone.Active, Interactable) = (false, true, false);
        this.Punch(1.25f);
    }

    public void ShowDay() => (txtTimer.Text, txtTimer.Color) = (DayName(day), Color.White);

    /// <summary>
    /// Overwrites the day name in the same label; ShowDay brings it and the white back.
    /// </summary>
    public void ShowWait(string timeLeft) => (txtTimer.Text, txtTimer.Color) = (timeLeft, Theme.Countdown);
}
