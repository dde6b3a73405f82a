/*
 * Builds projectile skills from a moving blast, a box collider and an effect painted by a
 * callback. Five of the builders hand their blast and a callback for the head to Dress, which
 * supplies the collider, the glow and the trail. Sun puts its own node together, with a larger
 * collider and an Afterglow around its look. EffectCatalogue finds the public static methods here
 * by reflection and serves them under their names, so renaming one changes its path, and each must
 * keep the single Style parameter.
 */
using static Quorvex.Game.Look.Glyphs;

namespace Quorvex.Game.Look;

/// <summary>The straight projectiles and the great ball.</summary>
public static class BlastSkills
{
    /// <summary>
    /// Flutter goes into the height, so its -1 mirrors the comet top to bottom and leaves its size
    /// alone.
    /// </summary>
    public static BaseSkill Bolt(Style style) =>
        Dress(
            new KiBlast { moveSpeed = 380, lifeTime = 2 },
            style,
            p => p.Put(Comet, -9, 0, 28 * p.Throb(13, 0.1f), 16 * Flutter(p))
        );

    public static BaseSkill Quill(Style style) =>
        Dress(
            new KiBlast { moveSpeed = 520, lifeTime = 2 },
            style,
            p => p.Put(Feather, -10, 0, 32, 12 * p.Throb(9, 0.15f))
        );

    public static BaseSkill Sickle(Style style) =>
        Dress(new KiBlast { moveSpeed = 440, lifeTime = 2 }, style, p => p.At(-3, 0).Put(Swirl, 23, p.T * -1500));

    public static BaseSkill Boulder(Style style) =>
        Dress(
            new KiBlast { moveSpeed = 300, lifeTime = 2.5f },
            style,
            p =>
            {
                p.Put(Comet, -11, 0, 36, 25 * Flutter(p));
                p.At(-3, 0).Put(Pebble, 15, p.T * -600);
            }
        );

    public static BaseSkill Riposte(Style style) =>
        Dress(
            new CounterKi { moveSpeed = 460, lifeTime = 1.5f },
            style,
            p =>
            {
                // Counts down so that the full crescent is painted last, over its echoes: i = 2
                // gives offset -30, height 26 and strength 0.34, while i = 0 gives -8, 46 and 1.
                for (var i = 2; i >= 0; i--)
                    p.Put(Crescent, -8 - i * 11, 0, 26, 46 - i * 10, 0, 1 - i * 0.33f);
            }
        );

    public static BaseSkill Sun(Style style)
    {
        const float radius = 30;
        var ball = new UltraParovis
        {
            height = radius,
            moveSpeed = 190,
            delay = 0.4f,
            Tag = BaseSkill.BeamTag,
        };
        var look = new Effect(
            style.Hue,
            p =>
            {
                p.Rays(190, 0.7f);
                p.Stream(Flame, 9, 0.4f, new(20, 52), new(-84, 0), 34, 17);
                for (var i = 0; i < 14; i++)
                {
                    var (angle, length) = (i * 360f / 14 + p.T * 40, 30 * p.Throb(3.5f, 0.3f, i * 0.38f));
                    // A flame of length 30 is centred 36.6 from the middle, so its root, 15
                    // further in, lies under the orb painted afterwards.
                    var at = Maths.Direction(angle) * (radius + length * 0.22f);
                    p.Put(Flame, at.X, at.Y, length, 22, angle);
                }
                p.Put(Orb, radius * 2);
                p.Put(style.Figure, radius * 1.6f);
                p.Crackle(3, radius * 1.9f);
            }
        );
        // The collider is 48 a side, a little less than the orb's 60.
        return ball.With(
            new BoxCollider { Size = new Vector2(radius * 1.6f) },
            new Afterglow { EndScale = new Vector2(1.6f) }.With(look)
        );
    }

    /// <summary>1 or -1 by turns, which makes a flame flicker.</summary>
    internal static float Flutter(Pen p) => p.Cycle(0.13f) < 0.5f ? 1 : -1;

    private static StraightBlast Dress(StraightBlast blast, Style style, Action<Pen> head) =>
        blast.With(
            new BoxCollider { Size = new Vector2(12, 14) },
            new Effect(
                style.Hue,
                p =>
                {
                    // The trail grows from nothing, so it does not stick out behind the launch
                    // point, and stops at 64. At moveSpeed 380 that is reached when p.T is about
                    // 0.17.
                    var tail = MathF.Min(p.T * blast.moveSpeed, 64);
                    p.Glow(-8, 0, 70, 42, 0.8f);
                    p.Put(Needle, -tail / 2, 0, tail, 11, 0, 0.7f);
                    p.Stream(Glint, 5, 0.2f, new(6, 16), new(-tail, 0), 6, 6);
                    head(p);
                }
            )
        );
}
