/*
 * Builds skills as a mechanic, which holds speeds, sizes and hits, with its look hung beneath it.
 * Torrent dresses growing beams, Ultra adds the settings of the great ones, Roll dresses things
 * that travel, and Ray those that swing or point. The looks are closures that read the skill's
 * current length at each painting, so they follow it without being told. All but Pointer put their
 * look under an Afterglow, which outlasts the skill's return to its pool.
 */
using static Quorvex.Game.Look.Glyphs;

namespace Quorvex.Game.Look;

/// <summary>Skills that reach out from the hands: beams, rays, and things that roll along a line.</summary>
public static class BeamSkills
{
    /// <summary>
    /// Keeps the length and takes the thickness to a tenth, for looks that lie along x. Ray swaps
    /// the two, as its line runs along y.
    /// </summary>
    private static readonly Vector2 thinned = new(1, 0.1f);

    public static BaseSkill Beam(Style style) =>
        Torrent(Special(20, 80), style, BeamKind.Surging, Glyphs.Figure("wisp"));

    /// <summary>The computer's beam: slow enough to jump, to guard, or to meet with a lance.</summary>
    public static BaseSkill Surge(Style style) => Torrent(Special(22, 42), style, BeamKind.Surging, style.Figure);

    /// <summary>
    /// The six entries of hitTimerCustom go with hitCount = 6, each gap after the first shorter
    /// than the last, so change the two together.
    /// </summary>
    public static BaseSkill Sunray(Style style) =>
        Torrent(
            new Lumvane
            {
                height = 15,
                StartLength = 10,
                moveSpeed = 170,
                hitCount = 6,
                hitStopMove = true,
                hitTimerCustom = [0, 0.2f, 0.16f, 0.12f, 0.09f, 0.07f],
            },
            style,
            BeamKind.Straight,
            Glyphs.Figure("sun")
        );

    public static BaseSkill Breath(Style style) => Ultra(style, BeamKind.Blazing, 32, 100);

    public static BaseSkill Serpent(Style style) => Ultra(style, BeamKind.Coiled, 28, 85);

    /// <summary>The computer's great beam, as slow as its <see cref="Surge"/>: a flood, so as not to pass for it.</summary>
    public static BaseSkill Deluge(Style style)
    {
        // The cast holds because Ultra returns the very UltraOskeld that it hands to Torrent as a
        // GrowingBeam.
        var beam = (GrowingBeam)Ultra(style, BeamKind.Surging, 34, 46);
        var wave = Glyphs.Figure("wave");
        // A function and not a value, as the beam goes on growing after this method has returned.
        float length() => MathF.Max(beam.endPoint.X, 0);
        var flood = new Effect(
            style.Hue,
            p =>
            {
                const float Gap = 30;
                // The crests move on by one Gap per cycle, so when the cycle starts again each
                // stands where the next one was and no jump shows.
                for (var x = Gap * p.Cycle(0.4f) + 16; x < length() - 24; x += Gap)
                {
                    // Crests grow out of the hands over the first 50 units: at x = 25 one has half
                    // its height. The phase x / 200 keeps them from throbbing all together.
                    var rise = MathF.Min(x / 50, 1) * p.Throb(2, 0.1f, x / 200);
                    p.At(x, 27).Put(wave, 0, 0, 27 * rise, 27 * rise, 0, 0.9f);
                }
                p.At(length() / 2, -26).Stream(Drop, 16, 0.5f, new(length(), 14), new(-30, -34), 10, 6);
                p.At(length() - 10, 40).Stream(Drop, 10, 0.4f, new(30, 20), new(20, 50), 12, 7);
            },
            Effect.Front + 3
        );
        // Goes into the Afterglow that Torrent has made, so that the flood lingers and thins with
        // the beam. Hung on the beam itself, it would vanish on landing.
        beam.Find<Afterglow>()!.Add(flood);
        return beam;
    }

    public static BaseSkill Pinwheel(Style style)
    {
        var wheel = Glyphs.Figure("pinwheel");
        return Roll(
            Roller(22, 95, 6),
            style,
            (p, length) =>
            {
                p.At(length / 2, 0).Stream(Glint, 16, 0.6f, new(length, 30), new(0, 14), 8, 8);
                // The pen stays where At puts it, so the offsets below count from the wheel and
                // negative ones trail behind it.
                p.At(length, 0).Glow(130);
                // Farthest first, so that nearer ghosts cover it: sizes 24, 34 and 44 at 57, 38
                // and 19 units back. The limit of length keeps them from showing behind the hands
                // just after the start.
                for (var i = 3; i > 0; i--)
                    p.Put(
                        Swirl,
                        -MathF.Min(length, i * 19),
                        0,
                        54 - i * 10,
                        54 - i * 10,
                        p.T * -700 + i * 40,
                        0.8f - i * 0.2f
                    );
                p.Put(Swirl, 72, p.T * -620);
                p.Put(wheel, 48, p.T * -900);
            }
        );
    }

    public static BaseSkill Fireball(Style style) =>
        Roll(
            new Lumvane
            {
                isCircleHit = true,
                isOneHit = true,
                height = 20,
                StartLength = 10,
                moveSpeed = 115,
            },
            style,
            (p, length) =>
            {
                // No longer than the way flown so far, so that the tail does not reach back past
                // the point of launch.
                var tail = MathF.Min(length, 130);
                p.At(length, 0).Glow(-20, 0, 200, 120, 0.9f);
                p.Stream(Flame, 14, 0.36f, new(14, 34), new(-tail, 0), 36, 19);
                p.Put(Comet, -17, 0, 80, 54 * BlastSkills.Flutter(p));
                p.Put(Bow, 0, 0, 58, 68 * p.Throb(9, 0.06f), 0, 0.8f);
                p.In(Theme.Amber).Put(Comet, -6, 0, 48, -34 * BlastSkills.Flutter(p));
                p.Stream(Glint, 8, 0.4f, new(20, 64), new(-tail, 10), 7, 7);
            }
        );

    public static BaseSkill Glacier(Style style)
    {
        const float spacing = 17;
        var crystals = Glyphs.Figure("crystals");
        return Roll(
            Roller(26, 80, 4),
            style,
            (p, length) =>
            {
                // Puts the pen on the ground, from which the shards below are measured too, until
                // it moves to the head.
                p.At(0, -FighterEffects.Waist).Glow(length / 2, 6, length + 80, 60, 0.7f);
                // Each i is a fixed place on the ground, so a shard stays put while the head rolls
                // on. Those skipped are 170 units or more behind and have no height left: at
                // length 340 the loop runs from 11 to 19, and shard 10 would lie exactly 170 back.
                for (var i = Math.Max(0, (int)(length / spacing) - 9); i * spacing < length; i++)
                {
                    var behind = length - i * spacing;
                    // Shoots up over the first 14 units behind the head, then sinks evenly to
                    // nothing at 170. At 85 behind it has half its picked height.
                    var height = p.Pick(i, 0, 34, 50) * MathF.Min(behind / 14, 1) * MathF.Max(0, 1 - behind / 170);
                    p.Put(Shard, i * spacing, height * 0.36f, height, height * 0.45f, p.Pick(i, 1, 58, 84));
                    p.Put(Shard, i * spacing - 6, height * 0.18f, height * 0.6f, height * 0.3f, p.Pick(i, 2, 95, 120));
                }
                p.At(length, 0).Put(crystals, 0, -2, 62, 66 * p.Throb(7, 0.05f), -8);
                p.Stream(Snowflake, 7, 0.5f, new(40, 40), new(-50, 30), 11, 11, spin: 160);
            }
        );
    }

    public static BaseSkill Tide(Style style)
    {
        var wave = Glyphs.Figure("wave");
        return Roll(
            Roller(28, 75, 5),
            style,
            (p, length) =>
            {
                p.At(length, -FighterEffects.Waist).Glow(-30, 20, 200, 100, 0.7f);
                // Smallest and faintest first, so that the leading wave, 78 units at full size, is
                // drawn over those that follow.
                for (var i = 3; i >= 0; i--)
                {
                    var size = (78 - i * 16) * p.Span(0, 0.25f) * p.Throb(3, 0.06f, i * 0.3f);
                    // Raised by half its size, so that its foot stays on the ground while it grows
                    // and throbs.
                    p.Put(wave, -MathF.Min(length, 6 + i * 30), size * 0.5f, size, size, 0, 1 - i * 0.14f);
                }
                p.Stream(Puff, 14, 0.55f, new(44, 3), new(-MathF.Min(length, 130), 2), 22, 17, spin: 10);
                p.At(length, 18).Stream(Drop, 12, 0.45f, new(44, 24), new(-46, 30), 8, 5);
            }
        );
    }

    /// <summary>A level ray that meets beams head on.</summary>
    public static BaseSkill Lance(Style style) =>
        Ray(
            new UltraBeamQuillam
            {
                height = 460,
                Lean = 89,
                moveSpeed = 2,
                delay = 0.18f,
            },
            style,
            24,
            (p, length) =>
            {
                Rings(p, length, 24);
                // Each ghost starts at no opacity and reaches 0.9 after 27 units, so new ones do
                // not pop up at the hands.
                for (var x = 24 + 110 * p.Cycle(0.3f); x < length - 24; x += 110)
                    p.At(x, 0).Put(style.Ghost, 40, 0, MathF.Min((x - 24) / 30, 0.9f));
                Muzzle(p, 24);
            }
        );

    /// <summary>A sword of light, raised to the sky and brought down.</summary>
    public static BaseSkill SkyBlade(Style style)
    {
        var ray = new UltraBeamQuillam
        {
            height = 250,
            Lean = -8,
            moveSpeed = 170,
            delay = 0.4f,
            delayScale = 0.05f,
        };
        // Set before Ray is called and added as a child, so the collider moves with the sword.
        ray.box = ray.Add(new BoxCollider());
        return Ray(
            ray,
            style,
            7,
            (p, length) =>
            {
                p.At(length / 2, 0).Stream(Feather, 14, 0.5f, new(length, 10), new(0, 44), 18, 7, spin: 120);
                // Still measured from halfway along the ray, where the line above left the pen. At
                // length 250 the blade is 225 long with its middle at 139.
                p.Put(Blade, 14, 0, length * 0.9f, 70);
                p.At(length, 0).Put(Star, 46 * p.Throb(8, 0.2f), p.T * 90);
                p.At(0, 0).Put(Star, 40, p.T * 120);
            }
        );
    }

    public static BaseSkill Thunder(Style style)
    {
        // The bolt has its full length from the start, so the look can use this constant where
        // others read the end point.
        const float length = 280;
        var bolt = new LightningBolt
        {
            To = new Vector2(length, 0),
            Width = 3.6f,
            Color = style.Hue,
            Enabled = false,
            SortingOrder = Effect.Front,
        };
        var look = new Effect(
            style.Hue,
            p =>
            {
                p.Glow(length / 2, 0, length * 1.3f, 76, 0.7f);
                p.Bolt(0, 0, length, 0, 1.8f, 1);
                p.Bolt(0, 0, length, 0, 1.1f, 2);
                Muzzle(p, 15);
                p.Crackle(3, 34);
            }
        );
        // The bolt hangs on the skill itself and goes when the skill does; only the look under the
        // Afterglow stays to fade.
        return new SkillLighNight
        {
            height = 24,
            StartLength = length,
            hitCount = 5,
            hitTimer = 0.11f,
            lightningBoltPath = bolt,
        }.With(bolt, new Afterglow { EndScale = thinned }.With(look));
    }

    /// <summary>A harmless pointing ray.</summary>
    public static BaseSkill Pointer(Style style) =>
        new FingerBeam(
            new Effect(style.Hue, p => Muzzle(p, 6)).Sized(2),
            BeamTiles.Line(BeamKind.Coiled, style.Hue, 6, drift: -6),
            new Effect(style.Hue, p => p.Put(Star, 22, p.T * 400)).Sized(2)
        )
        {
            moveSpeed = 320,
            SortingOrder = Effect.Front - 1,
        };

    private static Lumvane Special(float height, float speed) =>
        new()
        {
            height = height,
            StartLength = 10,
            moveSpeed = speed,
            slowWhenHit = true,
            slowSpeed = 6,
        };

    /// <summary>
    /// For a round hit the radius goes in as the height. The hits are spaced by the same hitTimer
    /// for every roller, so more hits also take longer.
    /// </summary>
    private static Lumvane Roller(float radius, float speed, int hits) =>
        new()
        {
            isCircleHit = true,
            height = radius,
            StartLength = 6,
            moveSpeed = speed,
            slowWhenHit = true,
            slowSpeed = 8,
            hitCount = hits,
            hitTimer = 0.12f,
        };

    private static BaseSkill Ultra(Style style, BeamKind kind, float height, float speed)
    {
        var beam = new UltraOskeld
        {
            height = height,
            StartLength = 12,
            moveSpeed = speed,
            slowWhenHit = true,
            slowSpeed = 8,
            hitTimer = 0.2f,
        };
        // The result is dropped because Torrent dresses the beam it is given. It has to come
        // before the search below, which finds the Effect it adds; Deluge adds its second one only
        // later.
        Torrent(beam, style, kind, style.Figure);
        beam.tfFx = beam.Find<Effect>();
        return beam;
    }

    private static GrowingBeam Torrent(GrowingBeam beam, Style style, BeamKind kind, Glyph head)
    {
        // Read once, so the height must be set before this call; a later change would not reach
        // the look.
        var (thickness, face) = (beam.height, 14 + beam.height);
        // The beam keeps a reference to steer the line, while the line's parent is the Afterglow,
        // so it stays behind with the rest of the look.
        beam.lineRenderer = BeamTiles.Line(kind, style.Hue, thickness);
        var look = new Effect(
            style.Hue,
            p =>
            {
                var length = MathF.Max(beam.endPoint.X, 0);
                Rings(p, length, thickness);
                Muzzle(p, thickness);
                p.At(length, 0).Glow(face * 3, 0.6f);
                p.Stream(
                    Flame,
                    8,
                    0.3f,
                    new(6, thickness * 1.9f),
                    new(-MathF.Min(length, 56), 0),
                    thickness,
                    thickness / 2
                );
                p.Put(Comet, -face * 0.2f, 0, face * 1.3f, face * 1.3f * BlastSkills.Flutter(p));
                p.Put(head, -2, 1, face, face);
            }
        );
        return beam.With(
            new Afterglow { EndScale = thinned, SortingOrder = Effect.Front - 1 }.With(beam.lineRenderer, look)
        );
    }

    /// <summary>
    /// The Afterglow keeps its default EndScale of one, so what rolls fades at full size where
    /// beams thin away.
    /// </summary>
    private static Lumvane Roll(Lumvane beam, Style style, Action<Pen, float> paint) =>
        beam.With(new Afterglow().With(new Effect(style.Hue, p => paint(p, MathF.Max(beam.endPoint.X, 0)))));

    private static UltraBeamQuillam Ray(UltraBeamQuillam ray, Style style, float thickness, Action<Pen, float> paint)
    {
        ray.lineRenderer = BeamTiles.Line(BeamKind.Straight, style.Hue, thickness, drift: -6);
        var look = new Effect(
            style.Hue,
            p =>
            {
                // The line runs up its own y axis. The look is turned by 90 degrees below, so the
                // painters can work along x as they do for beams.
                var length = ray.lineRenderer.To.Y;
                paint(p, length);
                // Prewarming takes the clash as well, so that its pictures are ready before two
                // rays first meet.
                if (ray.ClashPoint is not null || p.IsPrewarming)
                    Clash(p.At(length, 0));
                else
                    p.At(length, 0).Put(Comet, -thickness / 3, 0, thickness * 2, thickness * 1.6f);
            },
            Effect.Front + 2
        );
        var afterglow = new Afterglow { EndScale = new Vector2(thinned.Y, thinned.X), SortingOrder = Effect.Front - 2 };
        return ray.With(afterglow.With(ray.lineRenderer, look.Rotated(90)));
    }

    // Kept narrow and ahead of the hands, so that it does not hide the fighter.
    private static void Muzzle(Pen p, float thickness)
    {
        // Goes back to the hands first, as callers such as Torrent have left the pen further along
        // the beam.
        p.At(0, 0).Glow(thickness * 0.6f, 0, thickness * 3, thickness * 3.6f, 0.6f);
        p.Disc(Seal, 3, 0, 8 + thickness * 0.3f, 22 + thickness * 1.4f, p.T * 200);
        p.Put(Comet, thickness * 0.45f, 0, thickness * 1.3f, thickness * 1.75f * BlastSkills.Flutter(p), 180);
        p.Put(Star, 2, 0, 26, (30 + thickness * 1.6f) * p.Throb(12, 0.15f));
    }

    private static void Rings(Pen p, float length, float thickness)
    {
        const float gap = 64;
        // Rings flow outward by one gap per cycle and fade in over the first 27 units. A beam no
        // longer than 8 units has none.
        for (var x = gap * p.Cycle(0.22f); x < length - 8; x += gap)
            p.At(x, 0).Put(Ring, 0, 0, thickness * 0.5f, thickness * 1.9f, 0, MathF.Min(x / 30, 0.9f));
        p.At(length * 0.4f, 0)
            .Stream(Needle, 8, 0.25f, new(length * 0.7f, thickness * 2.6f), new(length * 0.25f, 0), 24, 2.2f);
    }

    /// <summary>
    /// Draws around wherever the pen stands, so the caller must move it to the meeting point first.
    /// </summary>
    private static void Clash(Pen p)
    {
        // Shared by the corona, the burst and the star, so that they swell as one.
        var size = p.Throb(9, 0.1f);
        p.Rays(210, 1);
        p.Wave(44, 170, p.Cycle(0.3f));
        p.Wave(44, 170, p.Cycle(0.3f, 1, 2));
        p.Crackle(4, 72, 1.2f);
        p.Put(Corona, 64 * size, p.T * 700);
        p.In(Theme.Gold).Radiate(Needle, 16, 0.28f, 20, 110, 24, 3.4f);
        p.Put(Burst, 66 * size, p.Flicker(1));
        p.Put(Star, 0, 0, 60, 190 * size);
        p.Flash(60, 0.8f);
    }
}
