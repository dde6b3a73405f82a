using static Quorvex.Game.Look.Glyphs;

namespace Quorvex.Game.Look;

/// <summary>
/// The aura of a fighter's rank; each rank adds to the one below. Its origin is the centre of a body 60 units tall.
/// In the interface, scale it and add it before the fighter.
/// </summary>
public sealed class FxHero : Node
{
    private readonly Effect aura;
    private ERank rank;

    public FxHero()
    {
        aura = Add(new Effect(Color.White, Paint, Effect.Behind - 5).Hidden());
        Renderer.Prewarm(this);
    }

    public ERank? Shown => aura.Active ? rank : null;

    public void OnShow(ERank rank)
    {
        this.rank = rank;
        aura.Hue = Theme.Rank((int)rank);
        aura.Active = true;
    }

    private void Paint(Pen p)
    {
        if (!p.IsPrewarming)
            Paint(p, rank);
        for (var any = ERank.dd; p.IsPrewarming && any <= ERank.SSS; any++)
            Paint(p.In(Theme.Rank((int)any)), any);
    }

    private static void Paint(Pen p, ERank rank)
    {
        var level = (int)rank;
        if (rank >= ERank.C)
            p.At(0, 0).Glow(0, 0, 56 + level * 3, 86 + level * 4, 0.1f + level * 0.035f * p.Throb(0.6f, 0.25f));
        if (rank >= ERank.SS)
            PaintWings(p, rank == ERank.SSS ? 5 : 3);
        if (rank >= ERank.S)
            p.At(-2, 20).Put(rank == ERank.SSS ? Seal : Ring, rank == ERank.SSS ? 46 : 34, p.T * 20, 0.75f);
        p.At(0, -FighterEffects.Waist);
        if (rank >= ERank.D)
            p.Glow(0, 0, 64, 14, 0.45f);
        if (rank >= ERank.B)
            p.Stream(Needle, level - 1, 0.9f, new(44, 4), new(0, 62), 14, 1.6f);
        p.Opacity = 0.65f;
        if (rank >= ERank.A)
            p.At(0, -22)
                .Stream(Flame, level + 1, 0.85f, new(34, 10), new(0, 22 + level * 3), 8 + level, 5 + level / 2f);
        p.Opacity = 1;
        if (rank >= ERank.AA)
            p.At(0, -2).Orbit(Glint, 3, 2.2f, 54, 16, 7, 7);
        p.At(0, -18).Stream(Mote, 2 + level, 1.7f, new(40, 24), new(0, 50), 2, 2);
    }

    private static void PaintWings(Pen p, int feathers)
    {
        for (var side = -1; side <= 1; side += 2)
        for (var i = 0; i < feathers; i++)
        {
            var angle = 90 - side * (42 + i * 19) * p.Throb(0.45f, 0.07f, i * 0.05f);
            var length = 34 - i * 3.5f;
            var at = Maths.Direction(angle) * (length / 2 + 8);
            p.At(-2, 10).Put(Feather, at.X, at.Y, length, 11, angle, 0.6f);
        }
    }
}
