/*
 * Draws the wheel and puts its parts together. The disc, the rim and the winner's beam are painted
 * once as shared sprites, and the constructor stacks them with the slots, bulbs, hub and pointer.
 * Painting and node layout measure angles differently: on the canvas y grows downwards and -90
 * degrees is up, while Placed counts clockwise from the top with y growing upwards.
 */
using SkiaSharp;

namespace Quorvex.Game.Economy;

public sealed partial class PrizeWheel
{
    private const int Bulbs = 16;

    /// <summary>
    /// Slots take these in turn, so 0 and 4 are both violet. With eight slots the last is gold
    /// beside the first's violet, and no two neighbours match.
    /// </summary>
    private static readonly Tone[] wedges = [Tone.Violet, Tone.Red, Tone.Blue, Tone.Gold];
    private static readonly Sprite disc = new DrawnSprite(480, 480, PaintDisc);
    /// <summary>
    /// The widest stroke reaches 0.47 + 0.037 = 0.507 of the width from the center, about 4 beyond
    /// the edge at 540, which is why the sprite needs a bleed.
    /// </summary>
    private static readonly Sprite rim = new DrawnSprite(540, 540, PaintRim) { Bleed = 6 };
    /// <summary>
    /// Painted for slot 0 only; Stop turns it back by 45 degrees per slot to cover the one that
    /// won.
    /// </summary>
    private static readonly Sprite beam = new DrawnSprite(
        480,
        480,
        (canvas, w, _) =>
        {
            using var wedge = Wedge(w / 2, 0);
            canvas.Fill(wedge, Color.White.WithAlpha(0.75f), Color.White.WithAlpha(0.1f));
        }
    )
    {
        Soft = true,
    };

    /// <summary>
    /// The turning part: the disc with the beam and the slots as its children. The rim, hub and
    /// pointer are its siblings and stand still.
    /// </summary>
    public readonly Node RotateObject;

    private readonly Image winner;
    private readonly Image pointer;
    private readonly Particles glints;
    private readonly Node[] bulbs;

    /// <param name="slots">Each upright, as it looks under the pointer; there is room for a fifth of the diameter.</param>
    public PrizeWheel(float diameter, IEnumerable<Node> slots)
    {
        var inner = diameter * 0.9f;
        bulbs =
        [
            .. Enumerable
                .Range(0, Bulbs)
                .Select(i =>
                    Placed(
                        Kit.Glow(Theme.Gold, diameter * 0.11f).With(Kit.Glow(Color.White, diameter * 0.055f)),
                        360f / Bulbs * i,
                        diameter * 0.47f
                    )
                ),
        ];
        this.Sized(diameter)
            .With(
                Kit.Glow(Theme.Amber.WithAlpha(0.5f), diameter * 1.6f),
                new Image(disc)
                    .Sized(inner)
                    .Bind(out var wheel)
                    .With(
                        new Image(beam) { Blend = Blend.Additive }
                            .Sized(inner)
                            .Hidden()
                            .Bind(out winner)
                    )
                    .With(slots.Select((slot, i) => Placed(slot, SlotDegrees * i, diameter * 0.315f))),
                new Image(rim).Sized(diameter).With(bulbs),
                Kit.Icon("store/wheel-hub", diameter * 0.25f),
                Kit.Icon("store/wheel-pointer", diameter * 0.19f)
                    .Pivoted(new Vector2(0.5f, 0.68f))
                    .At(0, diameter * 0.51f)
                    .Bind(out pointer),
                Kit.Glints(Theme.Gold, diameter * 0.25f, 26).At(0, diameter * 0.3f).Bind(out glints)
            );
        RotateObject = wheel;
    }

    private static Node Placed(Node node, float clockwise, float radius)
    {
        // Slot 2, at 90 degrees clockwise, lands on the right and is rotated by -90, so turning
        // the wheel by 90 brings it to the top and upright.
        var place = Maths.Direction(90 - clockwise) * radius;
        return node.At(place.X, place.Y).Rotated(-clockwise);
    }

    private static SKPath Circle(float center, float radius) =>
        Brush.Rounded(center - radius, center - radius, center + radius, center + radius, radius);

    /// <summary>
    /// A fan from the center through nine points on the arc, 5.625 degrees apart. It is centered on
    /// the slot's direction: slot 0 runs from -112.5 to -67.5 degrees, half a slot either side of
    /// straight up.
    /// </summary>
    private static SKPath Wedge(float radius, int slot) =>
        Brush.Polygon([
            (radius, radius),
            .. from step in Enumerable.Range(0, 9)
            let edge = Maths.Direction(SlotDegrees * (slot - 0.5f + step / 8f) - 90) * radius
            select (radius + edge.X, radius + edge.Y),
        ]);

    private static void PaintDisc(SKCanvas canvas, float w, float h)
    {
        for (var slot = 0; slot < Slots; slot++)
        {
            var tone = wedges[slot % wedges.Length];
            var middle = new Vector2(w / 2) + Maths.Direction(SlotDegrees * slot - 90) * w * 0.38f;
            using var wedge = Wedge(w / 2, slot);
            canvas.Fill(wedge, tone.Bottom.Darker(0.2f));
            canvas.Light(wedge, middle.X, middle.Y, w * 0.3f, tone.Top);
            canvas.Light(wedge, w / 2, h / 2, w * 0.3f, Theme.Ink.WithAlpha(0.8f));
        }
        // The outlines need a second pass, or the next wedge's fill would cover half of the line
        // it shares with the one before.
        for (var slot = 0; slot < Slots; slot++)
        {
            using var wedge = Wedge(w / 2, slot);
            canvas.Stroke(wedge, Theme.Ink, 7);
            canvas.Stroke(wedge, Theme.Gold, 2);
        }
    }

    private static void PaintRim(SKCanvas canvas, float w, float h)
    {
        using var middle = Circle(w / 2, w * 0.47f);
        using var shade = Circle(w / 2, w * 0.435f);
        canvas.Stroke(shade, Theme.Ink.WithAlpha(0.3f), w * 0.035f);
        // Widest first: each narrower stroke covers the middle of the last and leaves a thin band
        // of it on both sides.
        foreach (
            var (color, width) in (ReadOnlySpan<(Color, float)>)
                [
                    (Theme.Ink, 0.074f),
                    (Theme.Gold, 0.06f),
                    (Theme.Amber, 0.05f),
                    (Theme.Ink, 0.04f),
                    (Theme.PanelLight, 0.033f),
                ]
        )
            canvas.Stroke(middle, color, w * width);
        // These start on the right and the glowing nodes start at the top, yet they coincide
        // because 90 degrees is exactly four steps of 22.5. A count of bulbs that four does not
        // divide would set them apart.
        for (var i = 0; i < Bulbs; i++)
        {
            var at = new Vector2(w / 2) + Maths.Direction(360f / Bulbs * i) * w * 0.47f;
            using var bulb = Brush.Rounded(at.X - 8, at.Y - 8, at.X + 8, at.Y + 8, 8);
            canvas.Fill(bulb, Theme.Gold, Theme.Amber);
            canvas.Stroke(bulb, Theme.Ink, 2);
        }
    }
}
