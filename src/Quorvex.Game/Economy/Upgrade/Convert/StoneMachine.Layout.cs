/*
 * Lays out a machine from its recipe: a row of input slots above a core, a row of outputs below
 * it, a pipe from the core to each slot, and the button that runs the trade. The rows are built
 * first because the pipes are measured from the slots' positions. Load and Clear use ShowRunning
 * to light or darken the glow and pipes.
 */
namespace Quorvex.Game.Economy;

public sealed partial class StoneMachine
{
    private const float CoreY = 88;

    private readonly ItemStone[] inputs;
    private readonly ItemStone[] outputs;
    private readonly PriceButton btnRun;
    private readonly Node flow;
    private readonly Node pipes;

    public StoneMachine(StoneRecipe recipe)
    {
        this.recipe = recipe;
        (inputs, outputs) = (Slots(recipe.Taken, CoreY + 116), Slots(recipe.Given, CoreY - 116));
        this.With(
                Kit.Shine(Color.White, 500).At(0, CoreY).Bind(out flow),
                new Node()
                    .Bind(out pipes)
                    .With(inputs.Concat(outputs).Select(slot => Pipe(slot.Position - new Vector2(0, CoreY)))),
                Kit.Shape(Shapes.Round(Tone.Dark), 66, 66)
                    .At(0, CoreY)
                    .With(Kit.Icon("icons/arrow-up", 44).Rotated(180).At(0, 2).With(Motion.Bob(2, 0.9f))),
                Kit.Paragraph(recipe.TipKey, 510, 64, Theme.Body with { Size = 21 }).At(0, -156),
                new PriceButton(recipe.TitleKey, Tone.Gold, 360, 74, "icons/gem", Run)
                    .Named("Run")
                    .At(0, -240)
                    .Bind(out btnRun)
            )
            .With([.. inputs, .. outputs]);
    }

    /// <summary>
    /// Spreads the slots 280 apart around x = 0: one slot sits at 0, two at -140 and 140.
    /// </summary>
    private static ItemStone[] Slots(int count, float y) =>
        [.. Enumerable.Range(0, count).Select(i => new ItemStone(140, 156).At((i - (count - 1) / 2f) * 280, y))];

    /// <summary>
    /// Takes the vector from the core to a slot. The pill's left end is pinned to the core, and its
    /// length and angle carry it to the slot's position.
    /// </summary>
    private static Image Pipe(Vector2 to) =>
        Kit.Shape(Shapes.Pill(Color.White), to.Length(), 16).Pivoted(Anchor.Left).At(0, CoreY).Rotated(to.Angle());

    /// <summary>Lights the machine in the colour of what it will make; none switches it off.</summary>
    private void ShowRunning(Color? color)
    {
        flow.Active = color is not null;
        flow.Tint = pipes.Tint = color ?? Theme.Well;
    }
}
