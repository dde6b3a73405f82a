namespace Quorvex.Game.Economy;

/// <summary>The parts that the daily screens add to the kit.</summary>
public static class GiftKit
{
    private static readonly int[] coinHeaps = [2500, 4000, 6000, 10_000, 20_000];
    private static readonly int[] gemHeaps = [25, 60, 120, 250, 500];

    /// <summary>The more coins or gems, the larger the heap.</summary>
    public static Sprite Heap(this Reward reward) =>
        reward.Kind switch
        {
            RewardKind.Coin => Art.Get($"store/coins-{coinHeaps.Count(least => reward.Amount >= least)}"),
            RewardKind.Gem => Art.Get($"store/gems-{gemHeaps.Count(least => reward.Amount >= least)}"),
            _ => reward.Icon,
        };

    /// <summary>Shades a card and ticks it off.</summary>
    public static Node Taken(float tick, float y = 0) =>
        new Node("Taken")
            .Stretched()
            .With(Kit.Inset(0, 0).Stretched().Faded(0.7f), Kit.Icon("icons/check", tick).Colored(Theme.Gain).At(0, y));

    /// <summary>Makes a card glow, because it can be taken now.</summary>
    public static Image Ready() => new Image(Shapes.Highlight(Theme.Gold, 11)).Stretched().With(Motion.Blink(1));

    /// <summary>A clock and the time until the daily reset.</summary>
    public static Node ResetTimer(Func<OnedaySchedule, string> timeLeft, bool inCapitals = false) =>
        Kit.Shape(Shapes.Pill(Theme.Well), 330, 36)
            .With(
                Kit.Icon("icons/clock", 44).At(Anchor.Left, 14, 1),
                new ResetLabel(timeLeft, inCapitals).Sized(280, 24).Colored(Theme.Muted).At(14, 0)
            );

    private sealed class ResetLabel(Func<OnedaySchedule, string> timeLeft, bool inCapitals) : Label("", Theme.Tag)
    {
        private (string Time, string Language) shown;

        protected override void LateUpdate()
        {
            var due = (Time: timeLeft(CurrentUser.main._OnedaySchedule), Loc.Language);
            if (due == shown)
                return;
            shown = due;
            var text = Loc.Get("Online.Warning", due.Time);
            Text = inCapitals ? text.ToUpperInvariant() : text;
        }
    }
}
