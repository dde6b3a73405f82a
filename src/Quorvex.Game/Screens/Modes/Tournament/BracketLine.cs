/*
 * Draws a bent road as three straight legs, each a stack of halo, edge and core. Route places the
 * legs and Show colours them; neither touches what the other sets, so they can be called in either
 * order and repeated.
 */
namespace Quorvex.Game.Screens;

/// <summary>The road from a slot to its place in the next round: across, up or down, and across again.</summary>
public sealed class BracketLine : Node
{
    private const int Legs = 3;
    private const float Width = 6;
    private const float EdgeWidth = 11;
    private const float HaloWidth = 56;

    private readonly Image[] halo = Strokes(Art.Glow, Blend.Additive);
    private readonly Image[] edge = Strokes(Art.Solid);
    private readonly Image[] core = Strokes(Art.Solid);

    /// <summary>
    /// Whole layers are added one after another, so that at a corner no leg's edge covers its
    /// neighbour's core.
    /// </summary>
    public BracketLine() => this.With([.. halo, .. edge, .. core]);

    public enum Look
    {
        Unwalked,

        /// <summary>What is left of the player's road.</summary>
        Ahead,
        RivalWon,
        PlayerWon,
    }

    public void Route(Vector2 from, float bendX, Vector2 to)
    {
        Vector2[] corners = [from, new(bendX, from.Y), new(bendX, to.Y), to];
        for (var leg = 0; leg < Legs; leg++)
        {
            // From (0, 100) with the bend at 40 to (90, 20), the middle leg has its centre at (40,
            // 60) and a span of (0, 80), which makes its core 6 by 86. The added width reaches 3
            // past each corner and closes the joint. Abs keeps sizes positive for roads that run
            // left or down.
            var (centre, span) = ((corners[leg] + corners[leg + 1]) / 2, Vector2.Abs(corners[leg + 1] - corners[leg]));
            (halo[leg].Position, halo[leg].Size) = (centre, span * 1.5f + new Vector2(HaloWidth));
            (edge[leg].Position, edge[leg].Size) = (centre, span + new Vector2(EdgeWidth));
            (core[leg].Position, core[leg].Size) = (centre, span + new Vector2(Width));
        }
    }

    public void Show(Look look)
    {
        var color = look switch
        {
            Look.Ahead => Theme.Energy,
            Look.RivalWon => Theme.Muted,
            Look.PlayerWon => Theme.Gold,
            _ => Theme.PanelLight.Lighter(0.08f),
        };
        for (var leg = 0; leg < Legs; leg++)
        {
            (core[leg].Color, edge[leg].Color, halo[leg].Color) = (color, Theme.Ink, color.WithAlpha(0.6f));
            // Only the player's own looks glow.
            halo[leg].Active = look is Look.Ahead or Look.PlayerWon;
        }
    }

    private static Image[] Strokes(Sprite sprite, Blend blend = default) =>
        [.. Enumerable.Range(0, Legs).Select(_ => new Image(sprite) { Blend = blend })];
}
