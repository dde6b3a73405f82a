namespace Quorvex.Engine;

/// <summary>The last few poses of a figure, left behind in the world to fade.</summary>
internal sealed class AfterImages
{
    private const int Count = 3;
    private const float Spacing = 0.055f;
    private const float Life = Count * Spacing;

    private readonly float[] poses = new float[Count * IRig.MaxChannels];
    private readonly (Matrix3x2 World, float Left)[] images = new (Matrix3x2, float)[Count];
    private int newest;

    public bool IsDue => images[newest].Left <= Life - Spacing;

    /// <summary>Starts an image at a place, and returns its pose to be filled in.</summary>
    public Span<float> Leave(Matrix3x2 world)
    {
        newest = (newest + 1) % Count;
        images[newest] = (world, Life);
        return PoseOf(newest);
    }

    public void Advance(float seconds)
    {
        foreach (ref var image in images.AsSpan())
            image.Left = Math.Max(image.Left - seconds, 0);
    }

    public void Clear() => Array.Clear(images);

    public void Draw(Painter painter, SkeletonSkin skin, Matrix3x2 world, bool fromSheet)
    {
        if (!Matrix3x2.Invert(world, out var toLocal))
            return;
        for (var i = 0; i < Count; i++)
        {
            if (images[i].Left > 0)
                skin.DrawGhost(painter, PoseOf(i), images[i].World * toLocal, 0.55f * images[i].Left / Life, fromSheet);
        }
    }

    private Span<float> PoseOf(int image) => poses.AsSpan(image * IRig.MaxChannels, IRig.MaxChannels);
}
