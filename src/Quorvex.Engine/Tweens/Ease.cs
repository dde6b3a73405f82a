/*
 * Maps a share of time to a share of the way, for the keys of a Clip and for a Tween. At picks the
 * formula by the Ease value and returns exactly 1 from t = 1 on, so that curves which only come
 * near it, such as OutExpo at about 0.999, still end on the target.
 */
namespace Quorvex.Engine;

public enum Ease
{
    /// <summary>
    /// First, and so the default value: a Tween that is never given an ease uses it.
    /// </summary>
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    OutQuart,
    OutQuint,
    OutSine,
    OutCirc,
    OutExpo,
    InOutSine,
    InBack,
    OutBack,
    OutElastic,
    OutBounce,
}

public static class Easing
{
    /// <summary>
    /// Makes InBack dip below 0, to about -0.088 at t = 0.5, and OutBack, its mirror image, rise to
    /// about 1.088 there.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The eased share for a share of the time; both run from 0 to 1.</summary>
    public static float At(this Ease ease, float t) =>
        t >= 1
            ? 1
            : ease switch
            {
                Ease.InQuad => t * t,
                Ease.OutQuad => t * (2 - t),
                Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
                Ease.InCubic => t * t * t,
                Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
                Ease.InOutCubic => t < 0.5f ? 4 * t * t * t : 1 - 4 * MathF.Pow(1 - t, 3),
                Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
                Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
                Ease.OutQuint => 1 - MathF.Pow(1 - t, 5),
                Ease.OutSine => float.SinPi(t / 2),
                Ease.OutCirc => MathF.Sqrt(t * (2 - t)),
                Ease.InOutSine => (1 - float.CosPi(t)) / 2,
                Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
                Ease.OutBack => 1 - Ease.InBack.At(1 - t),
                Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * float.CosPi(t * 20 / 3),
                Ease.OutBounce => 1 - MathF.Abs(float.CosPi(t * 2.5f)) * (1 - t) * (1 - t),
                _ => t,
            };
}
