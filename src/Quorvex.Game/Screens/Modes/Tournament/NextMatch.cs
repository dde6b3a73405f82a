/*
 * Shows two rows of portraits on either side of a VS label. The constructor builds the cards once
 * and Show only swaps their sprites, so it can be called again for each new rival.
 */
namespace Quorvex.Game.Screens;

/// <summary>The player's three heroes face to face with the three they meet next.</summary>
public sealed class NextMatch : Node
{
    private readonly Image[] heroes = Side(-1, Theme.Sky);
    private readonly Image[] rivals = Side(1, Theme.Danger);

    public NextMatch() =>
        this.With(Kit.Inset(450, 80))
            .With(heroes.Concat(rivals).Select(portrait => portrait.Parent!))
            .With(
                Kit.Label(Theme.Title with { Size = 32 }, 60, 44, "VS").Colored(Theme.Gold).With(Motion.Pulse(0.08f))
            );

    public void Show(TournamentNodeData rival)
    {
        int[] enemies = [rival.CharId, rival.CharId2, rival.CharId3];
        for (var slot = 0; slot < TeamSlots.Count; slot++)
        {
            // An index outside the hero records gives a null sprite here, while the rival's three
            // ids index spriteChars directly and must all be valid.
            heroes[slot].Sprite = ConfigDataManager
                .configHeroData.records.ElementAtOrDefault(TeamSlots.Get(slot))
                ?.getSprite();
            rivals[slot].Sprite = GameManager.I.spriteChars[enemies[slot]];
        }
    }

    /// <summary>
    /// Slot 0 is nearest the middle: the left cards stand at -62, -124 and -186, with 2 between
    /// them as each is 60 wide. The result holds the portraits, not the cards, which is why the
    /// constructor adds each one's Parent.
    /// </summary>
    private static Image[] Side(int side, Color color) =>
        [
            .. Enumerable
                .Range(0, TeamSlots.Count)
                .Select(slot =>
                    Kit.Shape(Shapes.Card(color), 60, 64)
                        .At(side * (62 + 62 * slot), 0)
                        .Add(
                            new Image { FlipX = side > 0 }
                                .Sized(56)
                                .At(0, -1)
                        )
                ),
        ];
}
