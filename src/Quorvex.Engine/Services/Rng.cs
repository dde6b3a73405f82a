namespace Quorvex.Engine;

/// <summary>A seeded random source.</summary>
public sealed class Rng(int seed)
{
    private static readonly PerLaunch<Rng> game = new(() => new Rng(Launch.Current.Options.Seed));
    private static readonly PerLaunch<Rng> cosmetic = new(() => new Rng(Launch.Current.Options.Seed ^ 0x5EED5EED));

    private readonly Random random = new(seed);

    /// <summary>For everything that changes how the game goes.</summary>
    public static Rng Game => game.Value;

    /// <summary>For what is only seen or heard, so that it never shifts the game's draws.</summary>
    public static Rng Cosmetic => cosmetic.Value;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => random.Next((1 << 24) + 1) / (float)(1 << 24);

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    /// <summary>Both ends included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    public Vector2 InsideUnitCircle() => Maths.Direction(Range(0f, 360f)) * MathF.Sqrt(Value);
}
