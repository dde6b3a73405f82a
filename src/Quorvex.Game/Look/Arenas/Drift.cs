namespace Quorvex.Game.Look;

/// <summary>Something in the air: petals, snow, embers, rain. Lengths are in world units.</summary>
/// <param name="Count">How many are about at once.</param>
/// <param name="Heading">Where they go, in degrees, give or take <paramref name="Spread"/>.</param>
/// <param name="Shape">White art to tint and tumble; without one they are points of light.</param>
public sealed record Drift(
    Color Color,
    int Count,
    float Size,
    float Speed,
    float Heading,
    float Spread = 20,
    float Life = 6,
    float Streak = 0,
    Sprite? Shape = null
)
{
    public Particles Build() =>
        new()
        {
            Sprite = Shape ?? Art.Glow,
            Blend = Shape is null ? Blend.Additive : Blend.Normal,
            Spin = Shape is null ? default : new Between(-140, 140),
            StartColor = Color,
            Rate = Count / Life,
            Life = (Life * 0.7f, Life * 1.3f),
            StartSize = (Size * 0.5f, Size),
            Speed = (Speed * 0.6f, Speed * 1.2f),
            Direction = (Heading - Spread, Heading + Spread),
            Streak = Streak,
            FadeIn = 0.15f,
            StartsFull = true,
        };
}
