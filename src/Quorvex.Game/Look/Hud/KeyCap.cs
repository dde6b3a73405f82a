/*
 * Shows a key's picture with its name on it, both scaled to the wanted height.
 */
namespace Quorvex.Game.Look;

/// <summary>The picture of a key, which turns gold while it is down.</summary>
public sealed class KeyCap : Image
{
    private const float FullHeight = 50;

    public KeyCap(Key key, float height)
        : base(key == Key.Space || key == Key.Escape ? "hud/key-wide" : "hud/key")
    {
        // One factor serves picture, text and offsets: a height of 25 gives 0.5, so the name is
        // set at 13 instead of 26.
        var scale = height / FullHeight;
        Size *= scale;
        var style = HudTheme.KeyName with { Size = HudTheme.KeyName.Size * scale };
        Add(
            new Label(NameOf(key), style) { Color = Theme.Ink }
                .At(0, 4.5f * scale)
                .Sized(Size.X - 12 * scale, 0)
        );
    }

    public bool IsLit
    {
        // Tints only the picture; the label keeps its own ink colour.
        set => Color = value ? HudTheme.Gold : Color.White;
    }

    public static string NameOf(Key key) =>
        key switch
        {
            Key.Space => Loc.Get("Hud.SpaceKey"),
            Key.Escape => "Esc",
            _ => key.ToString(),
        };
}
