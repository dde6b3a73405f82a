/*
 * Paints the effects of a fighter's own state around its origin, which lies Waist above the floor.
 * KiAura and PowerUp share Blaze and, like SuperAura, last until they are removed; the others go
 * through Once and end by themselves. The pen keeps its position and opacity from one call to the
 * next, so the order of the painting calls matters. EffectCatalogue serves the public static
 * methods here by name.
 */
using static Quorvex.Game.Look.EffectCatalogue;
using static Quorvex.Game.Look.Glyphs;

namespace Quorvex.Game.Look;

/// <summary>What every fighter shows: auras, dust, the guard and the switch.</summary>
public static class FighterEffects
{
    /// <summary>How far a fighter's origin is above its feet.</summary>
    public const float Waist = 30;

    /// <summary>
    /// Landing, Smoke and Stride use this in place of the style's hue.
    /// </summary>
    internal static readonly Color Dust = Color.Hex(0xa99cc4);

    public static Node KiAura(Style style) =>
        new Effect(style.Hue, p => Blaze(p, p.Span(0, 0.2f, Ease.OutBack)), Effect.Behind);

    public static Node PowerUp(Style style) =>
        new Effect(
            style.Hue,
            p =>
            {
                p.Rays(240 * p.Span(0, 0.3f), 0.8f);
                // Blaze leaves the pen at (0, 4) with opacity 1, and the wave after it starts from
                // there.
                Blaze(p, 1.3f * p.Span(0, 0.2f, Ease.OutBack));
                p.Wave(170, 170, p.Cycle(0.5f));
            },
            Effect.Behind
        );

    /// <summary>
    /// The style is not used, but the parameter has to stay: EffectCatalogue turns the method into
    /// a Func&lt;Style, Node&gt;.
    /// </summary>
    public static Node SuperAura(Style _) =>
        new Effect(
            Theme.Gold,
            p =>
            {
                p.Glow(0, 0, 70, 110, 0.5f);
                p.At(0, -14).Stream(Flame, 7, 0.6f, new(30, 24), new(0, 52), 22, 11);
                p.At(0, 0).Crackle(1, 34);
            },
            Effect.Behind
        );

    public static Node Landing(Style _) =>
        Once(
            Dust,
            0.42f,
            p =>
            {
                p.Wave(70, 12, p.U);
                // Set after the wave, so it dims the puffs alone.
                p.Opacity = 0.85f;
                p.Scatter(Puff, 4, 34, 14, 12, heading: 10, fan: 22);
                p.Scatter(Puff, 4, 34, 14, 12, heading: 170, fan: 22);
            },
            Effect.Front
        );

    public static Node Smoke(Style _) =>
        Once(Dust, 0.4f, p => p.At(0, 1).Scatter(Puff, 3, 9, 9, 8, heading: 90, fan: 150), Effect.Behind)
            .With(new AutoMoveFX { moveDirection = Vector2.UnitY, speed = 8 });

    public static Node Stride(Style _) =>
        Once(Dust, 0.3f, p => p.At(0, 2).Scatter(Puff, 3, 20, 11, 7, heading: 168, fan: 20), Effect.Behind);

    public static Node Block(Style style) =>
        Once(
            style.Hue,
            0.3f,
            p =>
            {
                p.At(14, 6).Glow(0, 0, 44, 80, p.Fade);
                p.Put(Crescent, -4 + 3 * p.Out, 0, 24, 50 + 12 * p.Out, 0, p.Fade);
                // Five plates in a column that bows back at its ends, where x is -3.4 against 3 in
                // the middle. The outer ones also go out first: at i = 2 the strength reaches zero
                // at U = 0.64, at i = 0 not until U = 1.
                for (var i = -2; i <= 2; i++)
                    p.Put(Hexagon, 3 - i * i * 1.6f, i * 10.5f, 8, 13, 0, 1.4f - p.U * (1.4f + Math.Abs(i) * 0.4f));
                p.At(20, 8).In(Theme.Gold).Scatter(Needle, 6, 34, 12, 3, fan: 170);
                p.Put(Star, 30 * (1 - p.Out), 15);
            }
        );

    public static Node Switch(Style style) =>
        Once(
            style.Hue,
            0.55f,
            p =>
            {
                p.Glow(0, 10, 110, 190, p.Fade);
                p.Put(Star, 0, 10, 170 * (1 - p.Out), 280);
                p.Put(Star, 0, 0, 130 * (1 - p.U), 60 * (1 - p.U));
                p.Scatter(Glint, 12, 58, 11, 11);
                // The rings start together at the feet and spread upward, ending at heights -30,
                // -4 and 22, the higher the narrower.
                for (var i = 0; i < 3; i++)
                    p.At(0, -Waist + i * 26 * p.Out).Wave(96 - i * 22, 20 - i * 4, p.U);
            }
        );

    private static void Blaze(Pen p, float size)
    {
        p.Glow(0, 6, 120 * size, 150 * size, 0.7f);
        // This position also holds for the wave and the flames below, which therefore stand on the
        // floor.
        p.At(0, -Waist).Disc(Seal, 0, 0, 84 * size, 16 * size, p.T * 90, 0.9f);
        p.Wave(130, 22, p.Cycle(0.55f));
        p.Opacity = 0.8f;
        // Outer flames come first and the tallest last, on top. For i = 0 side starts at 1, which
        // gives one middle flame and three pairs, seven in all.
        for (var i = 3; i >= 0; i--)
        for (var side = i == 0 ? 1 : -1; side <= 1; side += 2)
        {
            // The phase differs by side, so the two flames of a pair do not throb together. Below,
            // side also turns the width negative, which mirrors the left flame, and tilts both
            // outward: 69 and 111 degrees at i = 3.
            var height = (92 - i * 19) * size * p.Throb(4.3f + i, 0.11f, side * 0.3f);
            p.Put(Flame, side * i * 9.5f * size, height * 0.46f, height, (46 - i * 8) * size * side, 90 - side * i * 7);
        }
        // Undoes the 0.8 above, which would otherwise dim the streams and whatever the caller
        // paints next.
        p.Opacity = 1;
        p.At(0, -10).Stream(Flame, 6, 0.42f, new(56, 30), new(0, 70), 17, 8);
        p.Stream(Needle, 8, 0.35f, new(84, 40), new(0, 90), 22, 2.4f);
        p.At(0, -Waist).Stream(Pebble, 4, 1.1f, new(100, 0), new(0, 56), 4.5f, 4.5f, spin: 200);
        p.At(0, 4).Crackle(2, 48 * size, 0.7f);
    }
}
