/*
 * Holds the shared palette, the text styles built on it, and the two-colour gradients for faces.
 * The fields are set once, in the order they are written, so a colour must stand above the styles
 * that use it. Rank and Talent look up their colours by position in private tables. Tone takes its
 * gold from Theme, which initialises Theme's fields first, while its other presets carry their own
 * colours.
 */
namespace Quorvex.Game.Look;

/// <summary>The game's colours and lettering.</summary>
public static class Theme
{
    public static readonly Color Ink = Color.Hex(0x0d0b1e);
    public static readonly Color Well = Color.Hex(0x171238);
    public static readonly Color PanelDark = Color.Hex(0x231d52);
    public static readonly Color PanelLight = Color.Hex(0x3d3488);
    public static readonly Color Edge = Color.Hex(0x8f83f0);
    public static readonly Color Gold = Color.Hex(0xffe066);
    public static readonly Color Amber = Color.Hex(0xff9a1f);
    public static readonly Color Violet = Color.Hex(0x7d6bff);
    public static readonly Color Green = Color.Hex(0x35c759);
    public static readonly Color Danger = Color.Hex(0xff4d6d);
    public static readonly Color Energy = Color.Hex(0x7dfcff);
    public static readonly Color Sky = Color.Hex(0x3fa9ff);
    public static readonly Color Muted = Color.Hex(0xc4bdf2);
    public static readonly Color Gain = Color.Hex(0x75fa59);
    public static readonly Color Countdown = Color.Hex(0xffeb04);
    public static readonly Color Unaffordable = new(1, 0, 0);
    /// <summary>
    /// The alpha of 0.78 keeps this one translucent, so what is drawn beneath still shows faintly.
    /// </summary>
    public static readonly Color Dim = Color.Hex(0x07051a).WithAlpha(0.78f);

    /// <summary>The one line of a screen that shouts: VICTORY, a hero's name.</summary>
    public static readonly TextStyle Banner = Lettering(68, italic: true);
    public static readonly TextStyle Title = Lettering(38, italic: true);
    public static readonly TextStyle Caption = Lettering(28, italic: true);
    public static readonly TextStyle Heading = Lettering(24);
    public static readonly TextStyle Number = Lettering(21);
    public static readonly TextStyle Tag = Lettering(16);
    public static readonly TextStyle Fine = Lettering(14);
    /// <summary>
    /// Body and Small skip Lettering, so they get none of its outline or shadow settings, and they
    /// turn Heavy off.
    /// </summary>
    public static readonly TextStyle Body = new(23) { Heavy = false };
    public static readonly TextStyle Small = new(17) { Heavy = false };

    /// <summary>
    /// Indexed directly by the rank's value, so the order matters: 0 gives 0x8a8fa8 and 8 gives
    /// 0x7dfcff. Any value outside 0 to 8 throws, so a new rank needs its entry here.
    /// </summary>
    private static readonly int[] ranks =
    [
        0x8a8fa8,
        0xb9c4d6,
        0x6fdc4a,
        0x3fa9ff,
        0xb266ff,
        0xff6fd0,
        0xffb52e,
        0xff5a3c,
        0x7dfcff,
    ];

    /// <summary>
    /// Works like the rank table, with valid values 0 to 8, but has its own order: 3 is 0xff7a3c
    /// here and 0x3fa9ff there. Moving an entry recolours the talents whose positions shift.
    /// </summary>
    private static readonly int[] talents =
    [
        0xff4d6d,
        0xff6fd0,
        0xffb52e,
        0xff7a3c,
        0x35c759,
        0x2fd0e0,
        0x3f8cff,
        0xb266ff,
        0xff5a3c,
    ];

    /// <summary>The colour of a rank's badge, card and aura, by the rank's value.</summary>
    public static Color Rank(int rank) => Color.Hex(ranks[rank]);

    /// <summary>The colour of a learned talent's card, by the talent's value.</summary>
    public static Color Talent(int talent) => Color.Hex(talents[talent]);

    /// <summary>
    /// Sizes below 24 get the larger outline value: Number at 21 takes 0.15, while Heading at
    /// exactly 24 takes 0.12. It reads Ink, which is why Ink has to be initialised before the first
    /// style that calls this.
    /// </summary>
    private static TextStyle Lettering(float size, bool italic = false) =>
        new(size)
        {
            Italic = italic,
            Outline = size < 24 ? 0.15f : 0.12f,
            Shadow = 0.07f,
            OutlineColor = Ink,
        };
}

/// <summary>The two colours of a face, lit from above.</summary>
public readonly record struct Tone(Color Top, Color Bottom)
{
    /// <summary>The main action: one to a screen.</summary>
    public static readonly Tone Gold = new(Theme.Gold, Theme.Amber);
    public static readonly Tone Violet = new(Color.Hex(0x9384ff), Color.Hex(0x5340d8));
    public static readonly Tone Green = new(Color.Hex(0x7ceb6a), Color.Hex(0x1fa84a));
    public static readonly Tone Red = new(Color.Hex(0xff7d92), Color.Hex(0xd92654));

    /// <summary>Whatever a video pays for.</summary>
    public static readonly Tone Blue = new(Color.Hex(0x63d6ff), Color.Hex(0x2474e8));
    public static readonly Tone Dark = new(Color.Hex(0x4a409e), Color.Hex(0x2a2363));
    public static readonly Tone Gray = new(Color.Hex(0x8d8ba6), Color.Hex(0x5a5874));

    /// <summary>
    /// Derives a face from a single colour by going 0.25 lighter for the top and 0.25 darker for
    /// the bottom, which keeps the light coming from above.
    /// </summary>
    public static Tone Of(Color color) => new(color.Lighter(0.25f), color.Darker(0.25f));
}
