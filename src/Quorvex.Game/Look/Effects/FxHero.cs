/*
 * Shows a rank's aura through one hidden Effect child whose callback is Paint. OnShow stores the
 * rank, sets the hue and activates the child. Preload notes a rank and asks the renderer to
 * prewarm, and during that pass Paint goes through the noted ranks and leaves the current one
 * alone. The layers are chosen by comparing ranks, so the members of ERank must stay in ascending
 * order.
 */
using static Quorvex.Game.Look.Glyphs;

namespace Quorvex.Game.Look;

/// <summary>
/// The aura of a fighter's rank; each rank adds to the one below. Its origin is the centre of a body 60 units tall.
/// In the interface, scale it and add it before the fighter.
/// </summary>
public sealed class FxHero : Node
{
    private readonly List<ERank> expected = [];
    private readonly Effect aura;
    private ERank rank;

    public FxHero() => aura = Add(new Effect(Color.White, Paint, Effect.Behind - 5).Hidden());

    public void OnShow(ERank rank)
    {
        this.rank = rank;
        aura.Hue = Theme.Rank((int)rank);
        aura.Active = true;
    }

    /// <summary>Has the aura of a rank baked ahead of its showing.</summary>
    public void Preload(ERank coming)
    {
        expected.Add(coming);
        Renderer.Prewarm(this);
    }

    private void Paint(Pen p)
    {
        // Only a BaseCharacter parent known to be off the ground counts as not standing. With any
        // other parent, or none, as in the interface, the floor ring is painted.
        if (!p.IsPrewarming)
            Paint(p, rank, Parent is not BaseCharacter { moveHandler.isGrounded: false });
        // Each rank needs its own palette here, as the effect's hue is that of the rank last
        // shown.
        for (var i = 0; p.IsPrewarming && i < expected.Count; i++)
            Paint(p.In(Theme.Rank((int)expected[i])), expected[i], isStanding: true);
    }

    private static void Paint(Pen p, ERank rank, bool isStanding)
    {
        var level = (int)rank;
        if (rank >= ERank.C)
            p.At(0, 4).Glow(0, 0, 58 + level * 2, 86 + level * 2, (0.3f + level * 0.06f) * p.Throb(0.6f, 0.2f));
        if (rank >= ERank.SS)
            PaintWings(p, rank == ERank.SSS ? 5 : 3);
        if (rank >= ERank.S)
            p.At(0, 22).Put(Seal, 30 + level * 3, p.T * 20, 0.8f);
        // Moves the pen to the feet for the disc, the wave and the needles; the later layers set
        // their own positions.
        p.At(0, -FighterEffects.Waist);
        if (isStanding)
            p.Disc(rank >= ERank.B ? Seal : Ring, 0, 0, 54 + level * 2, 11, p.T * 30, rank == ERank.dd ? 0.3f : 0.7f);
        if (isStanding && rank >= ERank.D)
            p.Wave(76, 15, p.Cycle(1.8f));
        if (rank >= ERank.B)
            p.Stream(Needle, level, 0.9f, new(66, 4), new(0, 70), 17, 2.2f);
        if (rank >= ERank.A)
            p.At(0, -24)
                .Stream(Flame, level + 3, 0.85f, new(58, 6), new(0, 24 + level * 3), 12 + level, 7 + level / 2f);
        if (rank >= ERank.AA)
            p.At(0, 0).Orbit(Glint, 4, 2.4f, 76, 20, 12, 12);
        p.At(0, -18).Stream(Mote, 3 + level, 1.7f, new(64, 24), new(0, 56), 2.6f, 2.6f);
    }

    private static void PaintWings(Pen p, int feathers)
    {
        for (var side = -1; side <= 1; side += 2)
        for (var i = 0; i < feathers; i++)
        {
            // Feathers fan from near the vertical downward: on the right the first points to 48
            // degrees and the fifth to -28, before the throb. The left side mirrors them about 90.
            var angle = 90 - side * (42 + i * 19) * p.Throb(0.45f, 0.07f, i * 0.05f);
            var length = 40 - i * 3f;
            // A feather is placed by its centre, so half its length plus 12 keeps the roots 12
            // from the joint, whatever the length.
            var at = Maths.Direction(angle) * (length / 2 + 12);
            p.At(-2, 10).Put(Feather, at.X, at.Y, length, 13, angle, 0.8f);
        }
    }
}
