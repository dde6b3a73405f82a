/*
 * Builds the tournament backdrop as a stretched node holding one still picture, two swaying
 * searchlights and a band of sparkles. The pictures are static sprites, so every Stadium shows the
 * same two. PaintBowl works from back to front: the backing, the tiers through PaintTier, the
 * ring, then a haze over all of it. That order matters, as each step covers part of the one
 * before.
 */
using SkiaSharp;
using static Quorvex.Game.Look.Brush;

namespace Quorvex.Game.Look;

/// <summary>The tournament's backdrop: packed stands around a lit ring, under sweeping searchlights.</summary>
public sealed class Stadium : Node
{
    private const int Tiers = 4;
    private const int RowsInTier = 3;

    private static readonly Color[] lights = [Theme.Gold, Theme.Energy, Theme.Danger, Theme.Violet];
    private static readonly Sprite bowl = new DrawnSprite(1280, 720, PaintBowl) { Sliced = true };
    private static readonly Sprite beam = new DrawnSprite(64, 256, PaintBeam) { Soft = true };

    public Stadium() =>
        this.Stretched()
            .With(
                // Slightly out of focus, which also makes it quicker to bake.
                new Image(bowl) { Resolution = 0.6f }.Stretched(),
                Searchlight(-330, -14, 7),
                Searchlight(330, 14, 9),
                new Particles
                {
                    Sprite = Shapes.Sparkle,
                    Rate = 10,
                    Life = (0.25f, 0.5f),
                    StartSize = (10, 26),
                    FadeIn = 0.3f,
                    Unscaled = true,
                }.Band(Anchor.Center, 60, 320)
            );

    /// <summary>
    /// Pivoted at its foot, 20 units below the window's bottom edge, so a sway swings the top while
    /// the source stays out of sight. The periods 7 and 9 share no factor, which keeps the two
    /// lights from sweeping in step.
    /// </summary>
    private static Node Searchlight(float x, float lean, float period) =>
        new Image(beam) { Color = Theme.Energy.WithAlpha(0.2f), Blend = Blend.Additive }
            .Sized(280, 860)
            .Pivoted(Anchor.Bottom)
            .At(Anchor.Bottom, x, -20)
            .Rotated(lean)
            .With(Motion.Sway(12, period));

    /// <summary>
    /// The narrow end is at the bottom because Searchlight pivots the image there.
    /// </summary>
    private static void PaintBeam(SKCanvas canvas, float w, float h)
    {
        using var cone = Polygon((2, 0), (w - 2, 0), (w / 2 + 2, h), (w / 2 - 2, h));
        canvas.Fill(cone, Color.White.WithAlpha(0), Color.White);
    }

    private static void PaintBowl(SKCanvas canvas, float w, float h)
    {
        using var all = Rounded(0, 0, w, h, 0);
        canvas.Fill(all, Theme.Well, Theme.PanelLight);
        canvas.Light(all, w / 2, h * 0.25f, w * 0.45f, Theme.Danger.WithAlpha(0.45f));
        // Far to near, each tier starting 0.115 h below the last but 0.3 h deep, so the nearer one
        // hides the lower edge of the farther. At h = 720 the tops lie at about 194, 277, 360 and
        // 443 in the middle.
        for (var tier = 0; tier < Tiers; tier++)
            PaintTier(canvas, w, h, h * (0.27f + 0.115f * tier), tier);

        using var paint = new SKPaint { IsAntialias = true, Color = Color.Lerp(Theme.PanelLight, Theme.Danger, 0.18f) };
        // The centre lies below the picture, so only the upper part of the ring shows, from 0.72 h
        // down.
        canvas.DrawOval(w / 2, h * 1.02f, w * 0.62f, h * 0.3f, paint);
        (paint.IsStroke, paint.Color) = (true, Theme.Amber.WithAlpha(0.4f));
        foreach (var (share, width) in (ReadOnlySpan<(float, float)>)[(1, 7), (0.8f, 2), (0.55f, 4)])
        {
            paint.StrokeWidth = width;
            canvas.DrawOval(w / 2, h * 1.02f, w * 0.62f * share, h * 0.3f * share, paint);
        }

        // Hazed and dark at the wings, where the bracket has to be read.
        canvas.Fill(all, Theme.Well.WithAlpha(0.3f), Theme.Ink.WithAlpha(0.45f));
        canvas.Light(all, 0, h / 2, w * 0.4f, Theme.Ink.WithAlpha(0.6f));
        canvas.Light(all, w, h / 2, w * 0.4f, Theme.Ink.WithAlpha(0.6f));
        canvas.Light(all, w / 2, h * 0.4f, h * 0.6f, Theme.Amber.WithAlpha(0.22f));
    }

    private static void PaintTier(SKCanvas canvas, float w, float h, float top, int tier)
    {
        // The far stands sag and the near ones arch, as a bowl does when seen from its middle.
        float Y(float x, float down) => top + down + MathF.Pow(2 * x / w - 1, 2) * h * (0.055f * tier - 0.13f);
        // Goes along the upper edge from left to right and back along the lower one, so that the
        // outline never crosses itself.
        SKPath Strip(float from, float to) =>
            Polygon([
                .. Enumerable.Range(0, 33).Select(i => (w * i / 32, Y(w * i / 32, from))),
                .. Enumerable.Range(0, 33).Select(i => (w - w * i / 32, Y(w - w * i / 32, to))),
            ]);

        using var stand = Strip(0, h * 0.3f);
        canvas.Fill(stand, Theme.PanelDark.Darker(0.08f * tier));
        using var paint = new SKPaint { IsAntialias = true };
        var (head, rowHeight) = (4.5f + tier * 0.6f, h * 0.026f);
        for (var row = 0; row < RowsInTier; row++)
        for (var seat = 0; seat * head * 3.4f < w; seat++)
        {
            // A fixed scramble from 0 to 16, so the crowd is the same at every painting. Seat 2 of
            // row 1 in tier 0 gives 83 % 17 = 15: moved by 3 across and 0 down, and tinted a
            // quarter of the way to lights[3].
            var scatter = (seat * seat * 7 + seat * 13 + row * 29 + tier * 11) % 17;
            var x = (seat + row % 2 * 0.5f) * head * 3.4f + scatter % 4;
            var y = Y(x, 8 + row * rowHeight) + scatter % 5;
            paint.Color = Color.Lerp(Theme.PanelLight, lights[scatter % lights.Length], scatter / 60f);
            canvas.DrawCircle(x, y, head, paint);
            canvas.DrawOval(x, y + head * 2.6f, head * 1.5f, head * 1.8f, paint);
        }
        // Painted after the crowd, to cover the lower bodies of its front row.
        using var rail = Strip(RowsInTier * rowHeight + 4, h * 0.2f);
        canvas.Fill(rail, Theme.Well);
        canvas.Stroke(rail, Theme.Amber.WithAlpha(0.4f), 2);
        for (var flag = 0; flag * 44 < w; flag++)
        {
            var (x, down) = (flag * 44f, RowsInTier * rowHeight + 5);
            // Each corner takes its own height from the curve, so the pennants hang along the rail
            // even where it slopes.
            using var pennant = Polygon((x, Y(x, down)), (x + 18, Y(x + 18, down)), (x + 9, Y(x + 9, down + 17)));
            canvas.Fill(pennant, lights[flag % lights.Length].WithAlpha(0.45f));
        }
    }
}
