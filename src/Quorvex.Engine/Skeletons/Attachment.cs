namespace Quorvex.Engine;

/// <summary>How a picture that hangs straight down trails behind its bone.</summary>
/// <param name="Rest">Its direction in still air, in degrees from +x.</param>
/// <param name="Flutter">How much it ripples; 1 is a silk scarf.</param>
/// <param name="Drag">How readily it follows the wind; 1 is a silk scarf.</param>
public readonly record struct Drape(float Rest, float Flutter, float Drag, float Phase = 0);

/// <summary>A sprite hung on a bone: it fills a rectangle around a point at an offset in the bone's space.</summary>
public sealed record Attachment(int Bone, Vector2 Offset, Rect Rect, Sprite Sprite)
{
    public Drape? Drape { get; init; }

    /// <summary>When set, the sprite shows only while that channel of the pose rounds to that value.</summary>
    public (int Channel, int Value)? Variant { get; init; }

    /// <summary>After-images leave out the ornaments.</summary>
    public bool IsOrnament { get; init; }

    public bool ShowsIn(ReadOnlySpan<float> pose) =>
        Variant is not var (channel, value) || (int)MathF.Round(pose[channel]) == value;
}
