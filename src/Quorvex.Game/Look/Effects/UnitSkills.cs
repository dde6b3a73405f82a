/*
 * Builds skills that send out units, giving each skill its timing and the templates its units are
 * made from. Flier and Finisher make flying units through Dress, which adds the light and trail
 * common to both; Snare and Rain attach their own effects. A template holds a lambda that makes a
 * new unit with its own effect, so units share the style and painter but no state. The painter
 * passed in draws just the body and runs last, on top of whatever origin and opacity the helper
 * has set.
 */
using static Quorvex.Game.Fight.HitDataIndexName;
using static Quorvex.Game.Look.Glyphs;

namespace Quorvex.Game.Look;

/// <summary>Skills made of several units: volleys, rains, and snares with a finishing blow.</summary>
public static class UnitSkills
{
    public static BaseSkill Plumes(Style style) =>
        new PyrelOskeld
        {
            tfUnits = Fan(6, 52, 20, 140),
            timeStartAttack = 0.2f,
            timeNextAttack = 0.08f,
            unit = Flier(style, 9, 460, p => p.Put(Feather, -8, 0, 40, 16)),
        };

    /// <summary>
    /// The five places are set by hand, unlike the even arcs that Fan gives the other volleys.
    /// </summary>
    public static BaseSkill Darts(Style style) =>
        new PyrelOskeld
        {
            tfUnits = [new(44, 28), new(48, -10), new(26, 44), new(60, 10), new(2, 56)],
            timeStartAttack = 0.15f,
            timeNextAttack = 0.09f,
            unit = Flier(style, 8, 620, p => p.Put(Dart, -10, 0, 42, 16)),
        };

    public static BaseSkill Skulls(Style style)
    {
        var skull = Glyphs.Figure("skull");
        return new PyrelOskeld
        {
            tfUnits = Fan(4, 58, 25, 135),
            timeStartAttack = 0.22f,
            timeNextAttack = 0.16f,
            unit = Flier(
                style,
                13,
                330,
                p =>
                {
                    p.Put(Comet, -10, 0, 46, 30 * BlastSkills.Flutter(p));
                    // Nods four times a second between about 13 and 31 degrees.
                    p.Put(skull, 0, 4, 34, 34, 22 * p.Throb(4, 0.4f));
                }
            ),
        };
    }

    /// <summary>
    /// Two arcs make ten places, four at radius 44 and six at 72. The throb stretches the figure
    /// along its length alone, between about 22 and 34, like a wing beat.
    /// </summary>
    public static BaseSkill Swarm(Style style) =>
        new UltraDovrin
        {
            tfUnits = [.. Fan(4, 44, 10, 140), .. Fan(6, 72, 15, 135)],
            timeStartAttack = 0.25f,
            timeNextAttack = 0.08f,
            unit = Flier(style, 12, 380, p => p.Put(style.Figure, 0, 0, 28 * p.Throb(8, 0.22f), 27, -25)),
        };

    /// <summary>
    /// Glyphs point along x, so -90 turns the shard to point down.
    /// </summary>
    public static BaseSkill Hail(Style style) => Rain(style, 12, p => p.Put(Shard, 0, 6, 50, 20, -90));

    public static BaseSkill Arrows(Style style) => Rain(style, 14, p => p.Put(Dart, 0, 12, 60, 22, -90));

    public static BaseSkill Pincer(Style style)
    {
        var jaws = Glyphs.Figure("mandibles");
        return new UltraMarpeth
        {
            hitdataIndexName = ULTIMATE_MOVE_0,
            hitDataIndexNameNormal = ULTIMATE_MOVE_1,
            unit1 = Snare(style, p => p.Put(jaws, 0, 8, 104 * p.Throb(3.85f, 0.16f), 92)),
            unit2Pos = new Vector2(36, 6),
            delaySpawnUnit2 = 0.1f,
            unit2Delay = 0.55f,
            unit2 = Finisher(
                style,
                18,
                460,
                p =>
                {
                    p.Disc(Hexagon, -14, 0, 16, 48, p.T * 300);
                    p.Put(Shard, 0, 0, 56, 34);
                }
            ),
        };
    }

    public static BaseSkill Maelstrom(Style style) =>
        new UltraMarpeth
        {
            unit1 = Snare(
                style,
                p =>
                {
                    // Six discs stacked from -26 to 49 widen from 60 to 125, forming a funnel. The
                    // index shifts the phase of the sway, so it runs through the stack as a wave
                    // instead of moving it as one.
                    for (var i = 0; i < 6; i++)
                        p.Disc(
                            Swirl,
                            5 * float.SinPi(p.T * 5 + i * 0.4f),
                            -26 + i * 15,
                            60 + i * 13,
                            22 + i * 2,
                            p.T * 900 + i * 50
                        );
                    p.Radiate(Drop, 10, 0.4f, 24, 76, 9, 6);
                }
            ),
            unit2Pos = new Vector2(50, 6),
            delaySpawnUnit2 = 0.1f,
            unit2Delay = 0.55f,
            unit2 = Finisher(
                style,
                30,
                400,
                p =>
                {
                    p.Put(Comet, -12, 0, 80, 66 * BlastSkills.Flutter(p));
                    p.Put(style.Figure, 62 * p.Throb(5, 0.06f), -10);
                }
            ),
        };

    public static BaseSkill Moonfall(Style style) =>
        Guillotine(
            style,
            p =>
            {
                for (var i = 0; i < 3; i++)
                    p.Put(Crescent, 0, 4, 92, 76, p.T * 700 + i * 120, 0.85f);
            },
            p =>
            {
                p.Put(Crescent, -8, 0, 60, 104);
                p.Put(style.Figure, -12, 0, 38, 38, 90);
            }
        );

    public static BaseSkill Tomb(Style style) =>
        Guillotine(
            style,
            p =>
            {
                p.At(0, -22).Stream(Flame, 8, 0.5f, new(84, 6), new(0, 70), 30, 16);
                // At sets the origin anew, so the belts lie at -18, 0 and 18 whatever offset the
                // flames used.
                for (var i = -1; i <= 1; i++)
                    p.At(0, i * 18).Orbit(Hexagon, 11, 1.2f, 80, 16, 15, 9);
            },
            p =>
            {
                // The step of 2 skips the middle. The blade at 34 tilts by -24 degrees and the one
                // at -34 by 24, so both points lean in towards the large blade.
                for (var i = -1; i <= 1; i += 2)
                    p.Put(Blade, -6, i * 34, 62, 36, i * -24);
                p.Put(Blade, -16, 0, 80, 52);
                p.Put(style.Figure, -26, 0, 34, 34, 90);
            }
        );

    /// <summary>
    /// Spaces places evenly along an arc with both ends included, then lifts them by 4. Six places
    /// from 20 to 140 stand 24 degrees apart. It needs a count of at least 2, as a single place
    /// would divide zero by zero.
    /// </summary>
    private static Vector2[] Fan(int count, float radius, float from, float to) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => Maths.Direction(float.Lerp(from, to, i / (count - 1f))) * radius + new Vector2(0, 4)),
        ];

    /// <summary>
    /// The radius becomes the unit's height, which Dress reads back to scale the light and trail.
    /// </summary>
    private static Template Flier(Style style, float radius, float speed, Action<Pen> body) =>
        new(
            "Flier",
            () =>
                Dress(
                    new UltraSkillUnit
                    {
                        height = radius,
                        speed = speed,
                        timeLeft = 1.4f,
                    },
                    style,
                    body
                )
        );

    /// <summary>
    /// Uses the same unit class as Snare, but with a speed, a single hit and the dressing of a
    /// flier.
    /// </summary>
    private static Template Finisher(Style style, float radius, float speed, Action<Pen> body) =>
        new(
            "Finisher",
            () =>
                Dress(
                    new UltraSkillUnit1
                    {
                        height = radius,
                        speed = speed,
                        timeLeft = 1.1f,
                        hitCount = 1,
                    },
                    style,
                    body
                )
        );

    /// <summary>A unit springs out of a ring of light, hangs there, and trails light once it flies.</summary>
    private static SkillUnit Dress(SkillUnit unit, Style style, Action<Pen> body)
    {
        // Read once, when the unit is made: a later change of height would not alter the picture,
        // while isRuning is looked up at each painting.
        var size = unit.height;
        return unit.With(
            new Effect(
                style.Hue,
                p =>
                {
                    p.Glow(size * 6, 0.7f);
                    // Linear, because Wave eases its own spread. The ring is invisible at share 0
                    // and again from 0.25 s on.
                    p.Wave(size * 5, size * 5, p.Span(0, 0.25f, Ease.Linear));
                    // Prewarming takes this branch too, so that the trail's glyphs are baked
                    // before a unit first flies.
                    if (unit.isRuning || p.IsPrewarming)
                    {
                        // Length and offset grow together, so the front end stays 4 ahead of the
                        // centre for any size, and the tail ends 52 plus the size behind it.
                        p.Put(Needle, -24 - size / 2, 0, 56 + size, size * 1.6f, 0, 0.75f);
                        p.Stream(Glint, 4, 0.2f, new(6, size * 2), new(-80, 0), 7, 7);
                    }
                    // Set after the light and trail, which thus show at full strength at once
                    // while the body alone fades in.
                    p.Opacity = p.Span(0, 0.1f);
                    body(p);
                }
            )
        );
    }

    private static Template Snare(Style style, Action<Pen> body) =>
        new(
            "Snare",
            () =>
                new UltraSkillUnit1
                {
                    height = 34,
                    timeLeft = 0.7f,
                    hitCount = 5,
                    hitTimer = 0.19f,
                }.With(
                    new Effect(
                        style.Hue,
                        p =>
                        {
                            // Comes first so that the glow and seal fade with the body. It is full
                            // from 0.1 to 0.52 s and zero by 0.64 s, just within the unit's 0.7.
                            p.Opacity = p.Span(0, 0.1f) * (1 - p.Span(0.52f, 0.64f, Ease.InQuad));
                            p.Glow(140, 0.6f);
                            p.Disc(Seal, 0, -FighterEffects.Waist, 96, 18, p.T * 180);
                            body(p);
                        },
                        Effect.Behind + 5
                    )
                )
        );

    /// <summary>
    /// Pairs a snare with a slow finisher placed ahead and above. The name of fxEnd varies with the
    /// hue alone, which is enough since Pop takes nothing else from the style.
    /// </summary>
    private static UltraFalquen Guillotine(Style style, Action<Pen> snare, Action<Pen> blade) =>
        new()
        {
            unit1 = Snare(style, snare),
            unit2Pos = new Vector2(56, 70),
            delaySpawnUnit2 = 0.15f,
            unit2Delay = 0.5f,
            unit2 = Finisher(style, 18, 170, blade),
            fxEnd = new Template($"{EffectCatalogue.Prefix}Flourish{style.Hue}", () => HitEffects.Pop(style)),
        };

    private static UltraWendral Rain(Style style, int count, Action<Pen> body) =>
        new()
        {
            hitName = ULTRA_MOVE,
            unitCount = count,
            timeStartAttack = 0.02f,
            timeNextAttack = 0.07f,
            unit = new Template(
                "Falling",
                () =>
                    new UltraWendralUnit { height = 22, speed = 560 }.With(
                        new Effect(
                            style.Hue,
                            p =>
                            {
                                // Marks the spot on the floor below. Floor is negative while the
                                // unit is above it, so the ring is unseen from 320 up, half strong
                                // at 160 and full on landing.
                                p.Put(Ring, 0, p.Floor, 30, 7, 0, 1 + p.Floor / 320);
                                p.Glow(0, 16, 56, 120, 0.7f);
                                // Stands upright with its centre 56 above the unit, so its 110 of
                                // length trails upward from the body.
                                p.Put(Needle, 0, 56, 110, 14, -90, 0.7f);
                                body(p);
                            }
                        )
                    )
            ),
        };
}
