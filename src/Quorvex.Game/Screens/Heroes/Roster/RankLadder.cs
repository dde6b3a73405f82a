/*
 * Builds one rung for each rank in the cast and keeps them all, whatever the hero. Show then hides
 * the rungs beyond the hero's last rank, styles the others by their distance from its own, and
 * moves the light and the arrow. The whole row is a single button.
 */
namespace Quorvex.Game.Screens;

/// <summary>The ranks a hero can reach in a row, each over its level cap: its own lit, the next beckoning, the rest grey.</summary>
public sealed class RankLadder : Button
{
    public const float CrestSize = 68;
    private const float Spacing = 57;
    private const float CrestY = 10;

    private readonly (RankBadge Crest, Label Cap)[] rungs;
    private readonly Image light;
    private readonly Image arrow;

    public RankLadder(Action onClick)
        : base(onClick)
    {
        this.Named("Ranks")
            .Sized(300, 100)
            .With(
                new Image(Shapes.Row).Stretched(),
                Kit.Shape(Shapes.Pill(Theme.Well), Spacing * (Cast.Ranks - 1), 10).At(0, CrestY),
                Kit.Glow(Color.White, 130).Bind(out light)
            );
        rungs =
        [
            .. Enumerable
                .Range(0, Cast.Ranks)
                .Select(i =>
                    (
                        Add(new RankBadge(CrestSize).At(RungX(i), CrestY)),
                        Add(Kit.Label(Theme.Tag with { Size = 14 }, Spacing - 4, 18).At(RungX(i), -29))
                    )
                ),
        ];
        arrow = Add(Kit.Icon("icons/arrow-up", 22).Colored(Theme.Gold).Rotated(-90).With(Motion.Pulse(0.14f, 0.9f)));
    }

    public void Show(HeroDataRecord hero)
    {
        var (own, last) = (hero.getRank_Upped(), hero.getMaxRank_Upped());
        // With own 2 and last 4, rungs 0 and 1 are small but coloured, 2 is the largest, 3 is
        // middling with the arrow before it, and 4 is small and grey.
        foreach (var (i, (crest, cap)) in rungs.Index())
        {
            crest.Active = cap.Active = i <= last;
            // Leaves before ranks and MAX_LEVELUP are read, so these need entries only up to the
            // hero's last rank.
            if (i > last)
                continue;
            crest
                .Show(hero.ranks[i])
                .Scaled(
                    i == own ? 1.08f
                    : i == own + 1 ? 0.88f
                    : 0.7f
                );
            crest.Gray = i > own + 1;
            cap.Text = Loc.Get("Feature.Level", hero.rankup.MAX_LEVELUP[i]);
            cap.Alpha = i == own || i == own + 1 ? 1 : 0.5f;
        }
        light.At(RungX(own), CrestY).Color = Theme.Rank((int)hero.getRank());
        // Half a step plus 2 puts the arrow 30.5 past the hero's own rung. It is hidden at the
        // last rank, where no rung follows.
        arrow.At(RungX(own) + Spacing / 2 + 2, CrestY).Active = own < last;
    }

    /// <summary>
    /// Centres the row on zero: five ranks would stand at -114, -57, 0, 57 and 114. Hidden rungs
    /// keep their places, so the row does not shift.
    /// </summary>
    private static float RungX(int rung) => (rung - (Cast.Ranks - 1) / 2f) * Spacing;
}
