namespace Quorvex.Game.Look;

/// <summary>
/// A picture behind a screen, with embers rising through it. It is centred and larger than the window, so what stands
/// on it at 16:9 stands on the same spot at every other shape.
/// </summary>
public class Backdrop : Image
{
    private static readonly Color ember = Color.Hex(0xffb060);

    protected Backdrop(string art, Color embers)
        : base(art) =>
        Add(new Drift(embers, Count: 60, Size: 16, Speed: 26, Heading: 75, Spread: 30, Life: 8).Build().Stretched());

    /// <summary>The art of <see cref="Menu"/>.</summary>
    public const string MenuArt = "backdrops/menu";

    /// <summary>A terrace at sunset; heroes stand with their feet at y = -210.</summary>
    public static Backdrop Menu() => new(MenuArt, ember);

    /// <summary>A quiet night, to lie behind panels.</summary>
    public static Backdrop Arcade() => new("backdrops/arcade", Color.Hex(0xa898ff));

    public static Backdrop Versus() => new("backdrops/versus", ember);

    /// <summary>A shrine hall, with the showcase's floor at y = -210.</summary>
    public static Backdrop Shop() => new("backdrops/shop", ember);

    public static Backdrop SelectMode() => new("backdrops/selectmode", ember);

    /// <summary>For the boot and loading screens: empty in the middle, where the logo goes.</summary>
    public static Backdrop Boot() => new("backdrops/boot", ember);

    protected override void OnEnable() => Cover();

    protected override void LateUpdate() => Cover();

    protected virtual void Cover()
    {
        var needed = Screen.Units / Size;
        Scale = new Vector2(MathF.Max(1, MathF.Max(needed.X, needed.Y)));
    }
}
