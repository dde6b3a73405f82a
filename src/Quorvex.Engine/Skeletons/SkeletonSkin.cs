/*
 * Draws a figure from its pose. Draw and DrawGhost have the rig solve the pose into bone
 * transforms, then go through the attachments in array order, and both give rigid parts to
 * DrawPart, which picks the shared sheet or the part's own sprite. DrawTrail starts from a clip
 * instead: it poses several moments and lays bent blades along the sweep. SkeletonView draws the
 * trails first, so the body covers them.
 */
using SkiaSharp;

namespace Quorvex.Engine;

/// <summary>A rig and what is hung on it, from back to front. The accent colours its trails and after-images.</summary>
public sealed record SkeletonSkin(string Name, IRig Rig, Attachment[] Attachments, Color Accent)
{
    /// <summary>
    /// Must stay even, since DrawTrail writes the points in pairs of outer and inner edge: 32
    /// points make 16 spokes.
    /// </summary>
    public const int StripPoints = 32;

    /// <summary>Parts are nearly always turned, which blurs an image that has no pixels to spare.</summary>
    private const float Resolution = 1.35f;
    private const float TrailSeconds = 0.09f;
    /// <summary>
    /// Counts the gaps, so seven poses are taken, at most 0.03 s apart. A limb that turned more
    /// than half a circle within one gap would be measured the wrong way round.
    /// </summary>
    private const int TrailSamples = 6;

    private static readonly Sprite arc = Blade(1);
    private static readonly Sprite arcEdge = Blade(0.4f);

    internal void Draw(Painter painter, ReadOnlySpan<float> pose, in Breeze breeze, bool fromSheet)
    {
        Span<Matrix3x2> bones = stackalloc Matrix3x2[IRig.MaxBones];
        Span<Vector2> strip = stackalloc Vector2[StripPoints];
        Rig.Solve(pose, bones);
        var color = Color.White.WithAlpha(Rig.Opacity(pose));
        // The sheet is looked up by the array itself, so replacing elements of Attachments later
        // would leave the cells laid out for the old parts.
        var sheet = fromSheet ? SkinSheet.Of(Attachments) : null;
        for (var i = 0; i < Attachments.Length; i++)
        {
            var part = Attachments[i];
            var place = Matrix3x2.CreateTranslation(part.Offset) * bones[part.Bone];
            // A draped part is bent from its own sprite, as the sheet holds only rigid ones.
            // Hidden rigid parts are still drawn while prewarming, so that their images are baked
            // too.
            if (part.Drape is { } drape)
            {
                breeze.Bend(part, drape, place, strip);
                painter.DrawBent(part.Sprite, place, strip, color, Resolution);
            }
            else if (part.ShowsIn(pose) || painter.IsPrewarming)
                DrawPart(painter, sheet, i, place, color, Blend.Normal);
        }
    }

    internal void DrawGhost(Painter painter, ReadOnlySpan<float> pose, in Matrix3x2 where, float alpha, bool fromSheet)
    {
        Span<Matrix3x2> bones = stackalloc Matrix3x2[IRig.MaxBones];
        Rig.Solve(pose, bones);
        var sheet = fromSheet ? SkinSheet.Of(Attachments) : null;
        for (var i = 0; i < Attachments.Length; i++)
        {
            var part = Attachments[i];
            if (part.IsOrnament || !part.ShowsIn(pose))
                continue;
            var place = Matrix3x2.CreateTranslation(part.Offset) * bones[part.Bone] * where;
            // Drapes are drawn stiff here, and from their own sprites, because the sheet has no
            // cell for them.
            DrawPart(painter, part.Drape is null ? sheet : null, i, place, Accent.WithAlpha(alpha), Blend.Additive);
        }
    }

    private void DrawPart(Painter painter, SkinSheet? sheet, int index, in Matrix3x2 place, Color color, Blend blend)
    {
        var part = Attachments[index];
        // A cell covers the part's rectangle and its bleed, so it must be drawn onto the grown
        // rectangle; on the plain one the picture would shrink.
        if (sheet is null)
            painter.Draw(part.Sprite, part.Rect, place, color, blend, Resolution);
        else
            painter.DrawCell(sheet.Sprite, sheet.Cell(index), SkinSheet.Covered(part), place, color, blend, Resolution);
    }

    /// <summary>The arc that a strike has lately cut through the air, found by posing the clip at earlier moments.</summary>
    internal void DrawTrail(Painter painter, SkeletonClip clip, ClipTrail trail, float time)
    {
        var fade = 1 - Math.Max(time - trail.To, 0) / TrailSeconds;
        if (time <= trail.From || fade <= 0)
            return;
        Span<float> pose = stackalloc float[IRig.MaxChannels];
        Span<Matrix3x2> bones = stackalloc Matrix3x2[IRig.MaxBones];
        Span<Vector2> strip = stackalloc Vector2[StripPoints];
        var head = Math.Min(time, trail.To);
        // The tail catches up with the head as the arc fades. With From 0.10, To 0.30 and time
        // 0.345, fade is 0.5 and the tail lies at 0.21, halfway between 0.12 and 0.30.
        var tail = float.Lerp(head, Math.Max(trail.From, head - 2 * TrailSeconds), fade);
        var (pivot, tip, sweep) = (Vector2.Zero, Vector2.Zero, 0f);
        for (var i = 0; i <= TrailSamples; i++)
        {
            clip.Sample(float.Lerp(tail, head, i / (float)TrailSamples), pose);
            Rig.Solve(pose, bones);
            pivot = bones[trail.Pivot].Translation;
            var next = Vector2.Transform(new(0, -trail.Reach), bones[trail.Bone]) - pivot;
            // Turns are summed with their sign, each brought within half a circle: from 170 to
            // -170 degrees counts as 20, not -340. The sum itself may pass 180.
            sweep += i > 0 ? MathF.IEEERemainder(next.Angle() - tip.Angle(), 360) : 0;
            tip = next;
        }

        // The limb's true path has corners; a clean arc of the same sweep reads better.
        for (var i = 0; i < StripPoints; i += 2)
        {
            var spoke = Maths.Direction(tip.Angle() - sweep * (1 - i / (StripPoints - 2f)));
            strip[i] = pivot + spoke * (tip.Length() + 1);
            strip[i].Y = Math.Max(strip[i].Y, 0);
            strip[i + 1] = pivot + spoke * (tip.Length() * 0.55f);
        }
        painter.DrawBent(arc, Matrix3x2.Identity, strip, Accent.WithAlpha(fade));
        painter.DrawBent(arcEdge, Matrix3x2.Identity, strip, Color.White.WithAlpha(fade));
    }

    /// <summary>A blade that grows from nothing at the top to a share of the width, and thins away from its left edge.</summary>
    private static DrawnSprite Blade(float share) =>
        new(
            48,
            96,
            (canvas, width, height) =>
            {
                // Formatting must be invariant, because path data would take the decimal comma of
                // a local format, as in 19,2, for a break between two numbers.
                using var outline = SKPath.ParseSvgPathData(
                    FormattableString.Invariant($"M2 0 Q4 {height / 2} {width * share} {height} H2Z")
                );
                using var fade = SKShader.CreateLinearGradient(
                    new(width * share / 4, 0),
                    new(width * share, 0),
                    [SKColors.White, SKColors.White.WithAlpha(50)],
                    SKShaderTileMode.Clamp
                );
                using var paint = new SKPaint { Shader = fade, IsAntialias = true };
                canvas.DrawPath(outline, paint);
            }
        )
        {
            Soft = true,
        };
}
