using SkiaSharp;

namespace Quorvex.Engine;

/// <summary>Vector art. It is baked to an image at the window's pixel scale when first drawn, and the image is drawn.</summary>
public abstract class Sprite
{
    /// <summary>The natural size, in units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>How far the art reaches beyond its rectangle: outlines, shadows.</summary>
    public float Bleed { get; init; }

    /// <summary>Painted anew for each size, so that borders and corners keep theirs: the sliced image of vector art.</summary>
    public bool Sliced { get; init; }

    /// <summary>Soft art is baked once at its natural size in pixels, and stretched to whatever size it is drawn at.</summary>
    public bool Soft { get; init; }

    /// <summary>Paints from (0, 0) at the top left to (width, height), y downward.</summary>
    public abstract void Paint(SKCanvas canvas, float width, float height);

    /// <summary>Whether <see cref="Paint"/> touches nothing shared, and may run on any thread.</summary>
    public virtual bool PaintsOnAnyThread => false;

    /// <summary>Lets go of what painting keeps at hand, once no bake of the sprite is left.</summary>
    internal virtual void Forget() { }
}

/// <summary>A sprite made by drawing code. Keep it in a static field or a cache: each instance is baked on its own.</summary>
public sealed class DrawnSprite(float naturalWidth, float naturalHeight, Action<SKCanvas, float, float> paint) : Sprite
{
    public override Vector2 Size => new(naturalWidth, naturalHeight);

    public override void Paint(SKCanvas canvas, float width, float height) => paint(canvas, width, height);
}
