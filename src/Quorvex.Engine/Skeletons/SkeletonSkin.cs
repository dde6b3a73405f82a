namespace Quorvex.Engine;

/// <summary>A rig and what is hung on it, from back to front. The accent colours its trails and after-images.</summary>
public sealed record SkeletonSkin(string Name, IRig Rig, Attachment[] Attachments, Color Accent)
{
    public const int StripPoints = 32;

    /// <summary>Parts are nearly always turned, which blurs an image that has no pixels to spare.</summary>
    private const float Resolution = 1.35f;
    private const float TrailSeconds = 0.09f;

    internal void Draw(Painter painter, ReadOnlySpan<float> pose, in Breeze breeze)
    {
        Span<Matrix3x2> bones = stackalloc Matrix3x2[IRig.MaxBones];
        Span<Vector2> strip = stackalloc Vector2[StripPoints];
        Rig.Solve(pose, bones);
        var color = Color.White.WithAlpha(Rig.Opacity(pose));
        foreach (var part in Attachments)
        {
            var place = Matrix3x2.CreateTranslation(part.Offset) * bones[part.Bone];
            if (part.Drape is { } drape)
            {
                breeze.Bend(part, drape, place, strip);
                painter.DrawBent(part.Sprite, place, strip, color, Resolution);
            }
            else if (part.ShowsIn(pose) || painter.IsPrewarming)
                painter.Draw(part.Sprite, part.Rect, place, color, Blend.Normal, Resolution);
        }
    }

    internal void DrawGhost(Painter painter, ReadOnlySpan<float> pose, in Matrix3x2 where, float alpha)
    {
        Span<Matrix3x2> bones = stackalloc Matrix3x2[IRig.MaxBones];
        Rig.Solve(pose, bones);
        foreach (var part in Attachments)
        {
            if (part.IsOrnament || !part.ShowsIn(pose))
                continue;
            var place = Matrix3x2.CreateTranslation(part.Offset) * bones[part.Bone] * where;
            painter.Draw(part.Sprite, part.Rect, place, Accent.WithAlpha(alpha), Blend.Additive, Resolution);
        }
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
        Span<Color> colors = stackalloc Color[StripPoints];
        var head = Math.Min(time, trail.To);
        var tail = float.Lerp(head, Math.Max(trail.From, head - 2 * TrailSeconds), fade);
        for (var i = 0; i < StripPoints; i += 2)
        {
            var along = i / (StripPoints - 2f);
            clip.Sample(float.Lerp(tail, head, along), pose);
            Rig.Solve(pose, bones);
            strip[i] = Vector2.Transform(new(0, -trail.Reach), bones[trail.Bone]);
            strip[i + 1] = Vector2.Transform(new(0, 1 + 13 * along - trail.Reach), bones[trail.Bone]);
            colors[i] = Accent.Lighter(0.8f).WithAlpha(fade * MathF.Sqrt(along));
            colors[i + 1] = Accent.WithAlpha(0.5f * fade * along);
        }
        painter.DrawStrip(strip, colors);
    }
}
