/*
 * Builds skills that strike near their owner, setting the numbers of the blow together with the
 * look that goes with it. Claws and Barrage attach their effects themselves, while the others pass
 * a painter to Fall, Dash or Aura, which add the parts their group shares and return the same
 * skill they were given. Painters work out the picture from the pen's age alone or from the
 * skill's own size. Within one moment the pen's origin, colour and opacity stick, so shared parts
 * are drawn before the painter is called.
 */
using static Quorvex.Game.Fight.HitDataIndexName;
using static Quorvex.Game.Look.Glyphs;

namespace Quorvex.Game.Look;

/// <summary>Skills dealt on the spot, from above, by a dash, or all round their owner.</summary>
public static class StrikeSkills
{
    public static BaseSkill Claws(Style style)
    {
        var look = new Effect(
            style.Hue,
            p =>
            {
                for (var i = 0; i < 2; i++)
                {
                    // Two slashes run half a round apart. The stroke number uses the same offset
                    // as Cycle, so it changes just when the share wraps: slash 0 counts 0, 2, 4
                    // and slash 1 counts 1, 3, 5. The turn of 67 degrees a stroke therefore comes
                    // when the slash has thinned to nothing and is not seen to jump.
                    var (share, stroke) = (p.Cycle(0.26f, i, 2), (int)(p.T / 0.26f + i / 2f) * 2 + i);
                    p.Put(Slash, 0, 6, 190 * Ease.OutQuart.At(share), 50 * (1 - share), stroke * 67);
                }
                p.Disc(Swirl, 0, -8, 120, 36, p.T * 1100, 0.7f);
                p.Radiate(Needle, 10, 0.22f, 20, 84, 26, 2.6f);
            }
        )
        {
            IsLevel = true,
        };
        var skill = new UltimateBrenlow { hitCount = 7, hitTimer = 0.09f };
        skill.Mark.Add(new Afterglow { EndScale = new Vector2(1.3f) }.With(look));
        return skill;
    }

    public static BaseSkill Barrage(Style style)
    {
        // Sets both the skill's StartLength and how far fists and streaks travel, so that the two
        // change together.
        const float reach = 56;
        var fist = Glyphs.Figure("fist");
        var look = new Effect(
            style.Hue,
            p =>
            {
                p.At(8, 6).Stream(Needle, 10, 0.16f, new(20, 66), new(reach, 0), 40, 3);
                for (var i = 0; i < 3; i++)
                {
                    var share = p.Cycle(0.39f, i, 3);
                    // Indices 0, 1 and 2 give rows -19, 19 and 0. A higher index wraps sooner, so
                    // the fists start in the order low, middle, high, 0.13 s apart.
                    var (x, y) = (4 + (reach - 16) * Ease.OutCubic.At(share), (i * 2 % 3 - 1) * 19);
                    p.Put(Needle, x - 16, y, 44, 24, 0, 1 - share);
                    // Opacity is clamped, so the fist is solid for three quarters of its way and
                    // fades over the last.
                    p.Put(fist, x, y, 36, 36, -80, 4 - 4 * share);
                }
            }
        );
        return new Lumvane
        {
            height = 56,
            StartLength = reach,
            moveSpeed = 0,
            hitCount = 6,
            hitTimer = 0.12f,
        }.With(new Afterglow().With(look));
    }

    public static BaseSkill Fangs(Style style)
    {
        // Times both the jaws and the hits; the hit timer is 0.01 s shorter than a bite.
        const float bite = 0.26f;
        var jaw = Glyphs.Figure("fangs");
        return Fall(
            new UltraTaldrin
            {
                speed = 700,
                slowWhenHit = true,
                hitCount = 4,
                hitTimer = bite - 0.01f,
            },
            new Vector2(70, 8),
            style,
            p =>
            {
                // Squaring the share delays the widest gape, 26, to about 0.71 of the round, so
                // the jaws open slowly and snap back to 12.
                var gape = 12 + 14 * float.SinPi(MathF.Pow(p.Cycle(bite), 2));
                p.At(0, -18).Glow(150, 0.7f);
                // The negative width mirrors the jaw, which makes it the lower one.
                p.Put(jaw, 0, -gape, 60, -36);
                p.Put(jaw, 0, gape, 84, 52);
                p.In(Theme.Gain).Stream(Drop, 8, 0.5f, new(64, 30), new(0, -40), 8, 5);
            }
        );
    }

    public static BaseSkill Meteor(Style style) =>
        Fall(
            new UltraTaldrin
            {
                speed = 300,
                slowWhenHit = true,
                slowSpeed = 42,
                hitCount = 4,
                hitName = ULTRA_MOVE,
                hitNormalName = ULTIMATE_MOVE_LOSE,
            },
            new Vector2(76),
            style,
            p =>
            {
                p.Glow(0, 20, 190, 250, 0.9f);
                p.At(0, 20).Stream(Flame, 12, 0.4f, new(84, 20), new(0, 110), 44, 22);
                p.Put(Comet, 0, 4, 136, 108 * BlastSkills.Flutter(p), -90);
                // At replaces the origin instead of adding to it, so this undoes the flames' 20
                // for the rock and all that follows.
                p.At(0, 0).Put(Rock, 72, p.T * 50);
                p.Put(Crescent, 0, -18, 50, 96 * p.Throb(10, 0.04f), -90, 0.9f);
                p.Stream(Pebble, 7, 0.6f, new(120, 30), new(0, 90), 9, 9, spin: 300);
            }
        );

    public static BaseSkill Skyfall(Style style) =>
        Fall(
            new UltraTaldrin
            {
                speed = 420,
                slowWhenHit = true,
                slowSpeed = 50,
                hitCount = 6,
                hitTimer = 0.1f,
                hitName = ULTRA_MOVE,
                hitNormalName = ULTIMATE_MOVE_LOSE,
            },
            new Vector2(64),
            style,
            p =>
            {
                p.Glow(0, 60, 150, 320, 0.9f);
                // The index is also the salt, which gives each bolt its own zigzag; the middle one
                // is 3.4 wide and the outer ones 2.
                for (var i = -1; i <= 1; i++)
                    p.Bolt(i * 46, 190, i * 10, 0, 3.4f - Math.Abs(i) * 1.4f, i);
                for (var side = -1; side <= 1; side += 2)
                for (var i = 0; i < 5; i++)
                {
                    // Side 1 spreads its feathers at 66, 51, 36, 21 and 6 degrees, and side -1
                    // mirrors them about the vertical. Throb scales the spread by up to 8 percent,
                    // which beats the wings.
                    var angle = 90 - side * (24 + i * 15) * p.Throb(4, 0.08f);
                    var at = Maths.Direction(angle) * (50 - i * 2);
                    p.Put(Feather, at.X, at.Y, 66 - i * 5, 20, angle);
                }
                p.Put(Bow, 0, -8, 62, 84, -90);
                p.Put(style.Figure, 60);
                p.Crackle(4, 70, 1.1f);
            }
        );

    public static BaseSkill Stampede(Style style) =>
        Dash(
            new UltraHollwin
            {
                height = 34,
                speed = 330,
                space = 250,
            },
            style,
            p =>
            {
                p.At(-10, -26)
                    .In(FighterEffects.Dust)
                    .Stream(Puff, 10, 0.4f, new(20, 4), new(-130, 16), 28, 24, spin: 10);
                // In without a colour ends the dust's tint; otherwise the pebbles would share it.
                p.At(-10, -20).In().Stream(Pebble, 6, 0.4f, new(20, 4), new(-100, 50), 8, 8, spin: 400);
            }
        );

    public static BaseSkill Gore(Style style) =>
        Dash(
            new UltraHollwin
            {
                height = 32,
                speed = 400,
                space = 290,
            },
            style,
            p =>
            {
                for (var i = 0; i < 4; i++)
                {
                    // Four rings a quarter of a round apart drift back from 10 to -120. They grow
                    // and fade to nothing on the way, which hides the jump back to the front.
                    var share = p.Cycle(0.3f, i, 4);
                    p.Disc(Hexagon, 10 - 130 * share, 0, 22 + 14 * share, 64 + 36 * share, p.T * 300, 1 - share);
                }
            }
        );

    public static BaseSkill Quake(Style style) =>
        Aura(
            new UltraPelgrun
            {
                height = 78,
                delay = 0.05f,
                hitTimer = 0.13f,
                hitName = ULTIMATE_MOVE_0,
            },
            style,
            (p, radius) =>
            {
                p.At(0, -FighterEffects.Waist).Glow(0, 14, radius * 3, 130, 0.9f);
                p.Disc(Burst, 0, 0, radius * 2.3f, 26, 0);
                p.Wave(radius * 2.8f, 34, p.Cycle(0.3f));
                for (var i = -4; i <= 4; i++)
                {
                    // Full heights run 52, 72, 92, 72, 52 from the middle flame to either side's
                    // neighbour pattern: index 0 gives 52, 2 gives 92 and 4 gives 52. The middle
                    // starts at once and the outermost after 0.12 s, yet all are grown at 0.25 s.
                    var height =
                        (92 - Math.Abs(Math.Abs(i) - 2) * 20)
                        * p.Span(Math.Abs(i) * 0.03f, 0.25f)
                        * p.Throb(3.8f, 0.22f, i * 0.37f);
                    // Glyphs are placed by their centre, so a flame is raised by 0.44 of its
                    // height to keep its foot near the ground as it throbs.
                    p.Put(Flame, i * radius / 4.4f, height * 0.44f, height, 27, 90 - i * 4);
                    p.Put(Pebble, i * radius / 4.2f + 4, 3, 20, 13, 70 - i * 12);
                }
                p.Stream(Pebble, 9, 0.55f, new(radius * 2, 4), new(0, 120), 10, 10, spin: 300);
                p.Stream(Needle, 10, 0.3f, new(radius * 2, 4), new(0, 140), 26, 3);
            }
        );

    public static BaseSkill Blizzard(Style style) =>
        Aura(
            new UltraPelgrun
            {
                height = 92,
                delay = 0.25f,
                hitTimer = 0.17f,
            },
            style,
            (p, radius) =>
            {
                p.Glow(radius * 2.8f, 0.6f);
                p.Put(Seal, radius * 1.5f, p.T * 90, 0.45f);
                // Widths fall from 2 to 1.16 times the radius as the discs climb from -26 to 52,
                // forming a cone.
                for (var i = 0; i < 4; i++)
                    p.Disc(Swirl, 0, -26 + i * 26, radius * (2 - i * 0.28f), 34, p.T * -640 + i * 70, 0.9f);
                p.At(0, -14).Orbit(Shard, 9, 0.7f, radius * 1.9f, 30, 24, 11);
                p.At(0, 30).Orbit(Shard, 6, 0.55f, radius * 1.4f, 24, 18, 8);
                p.At(0, 6).Radiate(Snowflake, 12, 0.7f, 20, radius * 1.25f, 15, 15);
            }
        );

    /// <summary>
    /// Sizes the hit box and hangs the look on tfHit, changing the skill passed in. The opacity is
    /// full while the floor lies 14 or more below the origin, and zero once it is 10 above. It is
    /// set first because it multiplies what follows; a painter that assigned Opacity itself would
    /// cancel the fade.
    /// </summary>
    private static UltraTaldrin Fall(UltraTaldrin skill, Vector2 size, Style style, Action<Pen> paint)
    {
        skill.boxHit.Size = size;
        var look = new Effect(
            style.Hue,
            p =>
            {
                // One that has missed burns out as it meets the floor.
                p.Opacity = Maths.Clamp01(1 - (p.Floor + 14) / 24);
                // Drawn before the painter, which may move the origin away from the skill's
                // centre.
                p.Disc(Seal, 0, p.Floor, size.X * 1.5f, 20, p.T * 200);
                paint(p);
            }
        );
        skill.tfHit.Add(new Afterglow { EndScale = new Vector2(1.25f) }.With(look));
        return skill;
    }

    /// <summary>
    /// Splits the look in two so that the wake lies on the Behind layer and the bow and figure on
    /// the default one. The wake runs last in its effect, so its changes of origin and colour touch
    /// nothing shared.
    /// </summary>
    private static UltraHollwin Dash(UltraHollwin skill, Style style, Action<Pen> wake)
    {
        var behind = new Effect(
            style.Hue,
            p =>
            {
                p.Glow(-30, 0, 240, 130, 0.9f);
                p.Put(Comet, -34, 2, 150 * p.Span(0, 0.15f), 84 * BlastSkills.Flutter(p), 0, 0.9f);
                p.Stream(Needle, 12, 0.2f, new(40, 90), new(-170, 0), 54, 3.2f);
                wake(p);
            },
            Effect.Behind
        );
        var before = new Effect(
            style.Hue,
            p =>
            {
                p.Put(Bow, 22, 2, 76, 88 * p.Throb(11, 0.05f));
                p.Put(style.Figure, 32, 6, 46, 46, -12);
            }
        );
        return skill.With(new Afterglow().With(behind, before));
    }

    /// <summary>
    /// The painter gets a radius that grows from 0 to the skill's height in 0.22 s; Quake's 78 is
    /// at about 68 after half that time. The height is read at each painting, so the picture
    /// follows the skill. As the radius starts at 0, a painter must not divide by it.
    /// </summary>
    private static UltraPelgrun Aura(UltraPelgrun skill, Style style, Action<Pen, float> paint) =>
        skill.With(
            new Afterglow().With(
                new Effect(style.Hue, p => paint(p, skill.height * p.Span(0, 0.22f)), Effect.Behind + 5)
                {
                    IsLevel = true,
                }
            )
        );
}
