/*
 * Paints the looks of a skill's casting as callbacks that work out the whole picture anew from the
 * pen's clock at each draw. Muzzle, Circle and Spirit go through Once, which gives the effect and
 * its AutoDestroyFX the same lifetime. Gather is a plain Effect with no such timer, so whoever
 * adds it must also take it away. Circle and Spirit are drawn behind the fighters and stay level
 * when their node is turned.
 */
using static Quorvex.Game.Look.EffectCatalogue;
using static Quorvex.Game.Look.Glyphs;

namespace Quorvex.Game.Look;

/// <summary>What shows while a skill is wound up and let go.</summary>
public static class CastEffects
{
    public static Node Muzzle(Style style) =>
        Once(
            style.Hue,
            0.2f,
            p =>
            {
                p.Glow(48, p.Fade);
                p.At(8 * p.Out, 0).Wave(12, 34, p.U);
                p.At(0, 0).Put(Star, 30 * (1 - p.U), 20);
                p.Scatter(Needle, 4, 30, 10, 2.4f, fan: 80);
            }
        );

    /// <summary>Light drawn into the hands; it lasts until the launch.</summary>
    public static Node Gather(Style style) =>
        new Effect(
            style.Hue,
            p =>
            {
                // Grows from 4 to 13 over the first 0.45 seconds, then only throbs; the sizes
                // below follow from it, apart from those of the ring and the needles.
                var size = (4 + 9 * p.Span(0, 0.45f)) * p.Throb(11, 0.1f);
                p.Glow(size * 5);
                p.Radiate(Needle, 12, 0.24f, 56, 6, 17, 2.6f);
                // The ring shrinks from 60 to 0 while its strength rises from 0, so the jump back
                // to full size is not seen.
                p.Put(Ring, 60 * (1 - p.Cycle(0.25f)), 0, p.Cycle(0.25f));
                p.Put(Star, size * 3.2f, p.T * 200);
                p.Put(Orb, size);
                p.Crackle(2, size * 1.7f, 0.6f);
            }
        );

    /// <summary>A seal on the floor, under a special skill.</summary>
    public static Node Circle(Style style) =>
        Once(
            style.Hue,
            0.95f,
            p =>
            {
                var size = p.Span(0, 0.2f, Ease.OutBack);
                // The fade ends at 0.95, the lifetime given above, so nothing visible is cut off
                // when the node goes.
                p.Opacity = 1 - p.Span(0.65f, 0.95f);

                p.Glow(0, 0, 110, 150, 0.6f);
                p.Put(Seal, 84 * size, p.T * -70, 0.7f);
                p.At(0, -FighterEffects.Waist).Disc(Seal, 0, 0, 104 * size, 20 * size, p.T * 140);
                p.Stream(Needle, 12, 0.4f, new(84, 4), new(0, 96), 26, 2.8f);
            },
            Effect.Behind,
            isLevel: true
        );

    /// <summary>The fighter's spirit beast rises behind it, for an ultra skill.</summary>
    public static Node Spirit(Style style) =>
        Once(
            style.Hue,
            1.25f,
            p =>
            {
                var rise = p.Span(0, 0.3f, Ease.OutBack);
                // Two spans multiplied: in by 0.1, full until 0.85, half at 1.05 and gone at 1.25,
                // when the lifetime ends.
                p.Opacity = p.Span(0, 0.1f) * (1 - p.Span(0.85f, 1.25f));
                p.At(-14, 10 + 22 * rise).Rays(200 * rise, 0.7f);
                p.Put(Seal, 124 * rise, p.T * 40, 0.6f);
                // The second term keeps the ghost growing slowly after rise has settled at 1.
                p.Put(style.Ghost, 88 * rise + 8 * p.T, 0, 0.8f);
                p.At(0, -FighterEffects.Waist).Wave(190, 28, p.Cycle(0.4f));
                p.Stream(Flame, 9, 0.5f, new(90, 4), new(0, 54), 22, 11);
                p.Stream(Glint, 8, 0.7f, new(170, 30), new(0, 130), 8, 8);
            },
            Effect.Behind,
            isLevel: true
        );
}
