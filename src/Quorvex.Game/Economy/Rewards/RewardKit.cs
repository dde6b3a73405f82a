namespace Quorvex.Game.Economy;

/// <summary>The parts that the reward screens add to the kit.</summary>
public static class RewardKit
{
    /// <summary>Nearly hides what lies behind, for a reward that stands on no panel.</summary>
    public static Node Stage() =>
        Kit.Dim()
            .Colored(Theme.Dim.WithAlpha(0.965f))
            .With(
                new Image(Art.Glow).Colored(Theme.Violet.WithAlpha(0.4f)).Sized(1500, 950),
                new Particles
                {
                    Rate = 9,
                    Life = (3, 5),
                    Speed = (20, 60),
                    Direction = (70, 110),
                    StartSize = (6, 16),
                    FadeIn = 0.3f,
                    StartColor = Theme.Gold,
                    StartsFull = true,
                    Unscaled = true,
                }.Stretched()
            );

    /// <summary>A button that a video pays for.</summary>
    public static KitButton VideoButton(string? key, float width, float height, Action onClick) =>
        Kit.Button(key, Tone.Blue, width, height, onClick, "icons/video").Named("Video");

    public static Label TapHint() =>
        Kit.Text("Common.TapToContinue", Theme.Heading, 560, 32).Colored(Theme.Muted).With(Motion.Blink());

    /// <summary>Swells and settles, to draw the eye to a change.</summary>
    public static void Punch(this Node node, float scale = 1.4f)
    {
        node.Scale = new Vector2(scale);
        node.ScaleTo(1, 0.3f).Eased(Ease.OutBack).Unscaled();
    }

    /// <summary>Runs the label's figure up to a value.</summary>
    public static void CountUp(this Label label, int from, int to, string prefix = "", float delay = 0)
    {
        label.KillTweens();
        label.Text = prefix + from;
        label
            .TweenValue(0, 1, 0.6f, share => label.Text = prefix + (from + (long)((to - (double)from) * share)))
            .After(delay)
            .Unscaled()
            .Then(() => label.Punch());
    }

    /// <summary>Shows a video, and calls back only when it was watched to its reward.</summary>
    public static void AfterVideo(string placement, Action onEarned, Action? onMissed = null) =>
        AdsManager.Instance?.ShowRewardBasedVideo(placement, isEarned => (isEarned ? onEarned : onMissed)?.Invoke());
}
