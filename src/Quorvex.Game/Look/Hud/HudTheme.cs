/*
 * Holds the shared colours, gradients and text styles of the fight display. Static fields are set
 * in the order they are written, so a field that uses another must stand below it.
 */
namespace Quorvex.Game.Look;

/// <summary>The colours and lettering of the in-fight display.</summary>
public static class HudTheme
{
    public static readonly Color Gold = Color.Hex(0xffd23f);
    public static readonly Color Health = Color.Hex(0x62f542);
    public static readonly Color HealthLow = Color.Hex(0xffb62e);
    public static readonly Color Damage = Color.Hex(0xff2e52);
    public static readonly Color Ki = Color.Hex(0x33bdff);
    public static readonly Color KiFull = Color.Hex(0x62f6ff);
    public static readonly Color Friend = Color.Hex(0x4f8dff);
    public static readonly Color Foe = Theme.Danger;
    public static readonly Color Shade = Theme.Ink.WithAlpha(0.72f);
    public static readonly Color KnockedOut = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// Reads Gold, which therefore has to be declared above.
    /// </summary>
    public static readonly Gradient Blaze = new(Color.Hex(0xfffbd6), Gold, Color.Hex(0xff7a1a));
    public static readonly Gradient Frost = new(Color.White, Color.Hex(0xc9fdff), Color.Hex(0x45c4ff));
    public static readonly Gradient Blood = new(Color.Hex(0xffd9d0), Color.Hex(0xff5a5f), Color.Hex(0xc4104a));
    public static readonly Gradient Ash = new(Color.Hex(0xf0edff), Color.Hex(0xaaa2dd), Color.Hex(0x6357a8));
    /// <summary>
    /// An even white face, used for the digits that NumberLabel draws.
    /// </summary>
    public static readonly Gradient Plain = new(Color.White, Color.White, Color.White);

    public static readonly TextStyle Name = Outlined(18);
    public static readonly TextStyle Notice = Outlined(30);
    public static readonly TextStyle Prompt = Outlined(32);
    public static readonly TextStyle Headline = Outlined(60);
    /// <summary>
    /// Neither italic nor outlined, unlike the styles above.
    /// </summary>
    public static readonly TextStyle Hint = new(20) { Heavy = false };
    /// <summary>
    /// The size suits a key 50 units high; KeyCap scales it for other heights.
    /// </summary>
    public static readonly TextStyle KeyName = new(26);

    public static Color SideColor(bool isPlayer) => isPlayer ? Friend : Foe;

    /// <summary>
    /// Italic also decides the letter case: Kit.Keyed sets italic labels in capitals unless told
    /// otherwise.
    /// </summary>
    private static TextStyle Outlined(float size) =>
        new(size)
        {
            Italic = true,
            Outline = 0.13f,
            Shadow = 0.06f,
            OutlineColor = Theme.Ink,
        };
}
