namespace Quorvex.Game.Look;

/// <summary>The shades of one colour of energy, and every glyph baked in them.</summary>
public sealed class Palette
{
    private static readonly PerLaunch<Dictionary<Color, Palette>> known = new(() => []);

    private readonly Dictionary<Glyph, Sprite> sprites = [];

    private Palette(Color hue)
    {
        Main = hue;
        Light = hue.Lighter(0.62f);
        // Squaring deepens a colour without greying it.
        Deep = Color.Lerp(hue * hue * hue, Theme.PanelDark, 0.3f).Darker(0.1f);
    }

    public Color Deep { get; }
    public Color Main { get; }
    public Color Light { get; }

    public Sprite this[Glyph glyph] =>
        sprites.TryGetValue(glyph, out var sprite) ? sprite : sprites[glyph] = glyph.In(this);

    public static Palette Of(Color hue) =>
        known.Value.TryGetValue(hue, out var palette) ? palette : known.Value[hue] = new Palette(hue);
}
