/*
 * Builds the nodes drawn where a hit lands. Each public method hands Once the style's hue and a
 * painter, which draws the picture afresh from the pen's age and keeps nothing between runs. Knock
 * holds the blow shared by four of the small hits, Explode the one shared by Blast and Nova. The
 * pen's origin and colour stick until changed, so the order of calls inside a painter matters.
 */
using static Quorvex.Game.Look.EffectCatalogue;
using static Quorvex.Game.Look.Glyphs;

namespace Quorvex.Game.Look;

/// <summary>What shows where a hit lands. Fists spark gold; energy bursts in its owner's colour.</summary>
public static class HitEffects
{
    private static readonly Color spark = Color.Hex(0xffb62e);

    public static Node Jab(Style style) =>
        Once(
            style.Hue,
            0.26f,
            p =>
            {
                // The ring comes before the switch to gold, so it keeps the owner's colour.
                p.At(0, 8).Wave(44, 44, p.U);
                Knock(p.In(spark), 1);
            }
        );

    public static Node Smash(Style style) =>
        Once(
            style.Hue,
            0.4f,
            p =>
            {
                p.At(0, 8).Rays(130, 1 - p.U * 2.5f);
                p.Wave(50, 104, p.U);
                p.Scatter(Flame, 6, 42, 20, 10);
                p.Scatter(Glint, 6, 60, 9, 9, fall: 14);
                Knock(p.In(spark), 1.6f);
                // Still gold, as the colour set for Knock sticks. The streak lengthens while it
                // thins, at one tilt for the whole showing.
                p.Put(Star, 0, 0, 190 * p.Out, 34 * (1 - p.Out), p.Pick(0, 0, -25, 25));
            }
        );

    public static Node Spark(Style style) => Once(style.Hue, 0.24f, p => Knock(p.At(0, p.Pick(0, 9, -8, 14)), 1.1f));

    public static Node Pop(Style style) =>
        Once(
            style.Hue,
            0.34f,
            p =>
            {
                p.Wave(58, 58, p.U);
                p.Scatter(Flame, 7, 27, 17, 10);
                Knock(p, 1.1f);
            }
        );

    public static Node Cut(Style style) =>
        Once(
            style.Hue,
            0.2f,
            p =>
            {
                var angle = p.Pick(0, 0, 0, 360);
                // Eight units at right angles to the cut: the gap between its three parallel
                // strokes.
                var across = Maths.Direction(angle + 90) * 8;
                p.At(0, 6).Glow(60, p.Fade * 0.5f);
                for (var i = -1; i <= 1; i++)
                    p.Put(
                        Slash,
                        across.X * i,
                        across.Y * i,
                        (80 - Math.Abs(i) * 16) * p.Span(0, 0.05f),
                        30 * (1 - p.U),
                        angle
                    );
                p.Scatter(Needle, 6, 48, 13, 3);
            }
        );

    public static Node Shatter(Style style) =>
        Once(
            style.Hue,
            0.45f,
            p =>
            {
                p.Scatter(Shard, 8, 44, 13, 7, fall: 22);
                p.Wave(54, 54, p.U);
                p.Put(Star, 56 * (1 - p.Out), 45);
                p.Glow(64, 1 - p.Out);
            }
        );

    public static Node Splash(Style style) =>
        Once(
            style.Hue,
            0.45f,
            p =>
            {
                // A fan of 230 round 90 throws the drops between -25 and 205 degrees, before the
                // fall bends them down.
                p.Scatter(Drop, 11, 52, 11, 7, heading: 90, fan: 230, fall: 36);
                p.Wave(60, 44, p.U);
                p.Put(Burst, 44 * (1 - p.Out), p.Flicker());
            }
        );

    /// <summary>The last hit of a special skill.</summary>
    public static Node Blast(Style style) => Once(style.Hue, 0.6f, p => Explode(p, 0.8f));

    /// <summary>The last hit of an ultra skill.</summary>
    public static Node Nova(Style style) =>
        Once(
            style.Hue,
            0.8f,
            p =>
            {
                p.Put(Star, 0, 20, 90 * (1 - p.Span(0, 0.5f)), 380);
                Explode(p, 1.15f);
                var size = 40 + 40 * p.Out;
                // Explode leaves the origin on the floor, so it is set anew here. The ghost stays
                // unseen for 0.15 s, then fades as it rises.
                p.At(0, 16 + 30 * p.U).Put(style.Ghost, size, 0, p.Span(0.15f, 0.3f) * p.Fade);
            }
        );

    private static void Knock(Pen p, float size)
    {
        // Swells from 0.7 to 1 at U = 0.15, where both branches meet, and is gone at 0.65; below
        // zero the burst would grow again.
        var flare = p.U < 0.15f ? 0.7f + 2 * p.U : MathF.Max(0, 1.3f - 2 * p.U);
        p.Glow(66 * size, 1 - p.U);
        p.Put(Burst, 42 * size * flare, p.Pick(0, 1, 0, 360));
        p.Scatter(Needle, 8, 36 * size, 13 * size, 3.2f * size);
    }

    private static void Explode(Pen p, float size)
    {
        // Span counts seconds while the other parts run on U, so the core is full from 0.06 to
        // 0.08 s and gone by 0.3 s, whatever the life.
        var core = p.Span(0, 0.06f) * (1 - p.Span(0.08f, 0.3f, Ease.InQuad));
        p.Rays(180 * size, 0.9f - p.U * 2.4f);
        p.Scatter(Flame, 9, 78 * size, 38 * size, 20 * size);
        p.Scatter(Billow, 8, 48 * size, 36 * size, 36 * size, fall: -16);
        p.Wave(80 * size, 150 * size, p.U);
        p.Scatter(Needle, 12, 125 * size, 26 * size, 4);
        p.Scatter(Pebble, 6, 110 * size, 7, 7, heading: 90, fan: 150, fall: 80);
        p.Put(Burst, 130 * size * core, p.Flicker());
        p.Put(Star, 0, 0, 340 * size * p.Out, 70 * size * (1 - p.Out));
        p.Flash(130 * size, 0.8f - p.U * 5);
        // Comes last, because the move to the floor would carry along whatever followed.
        p.At(0, p.Floor).Wave(240 * size, 30 * size, p.U);
    }
}
