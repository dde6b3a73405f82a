using SkiaSharp;

namespace Quorvex.Engine;

/// <summary>Where an image's fill begins.</summary>
public enum FillFrom
{
    Left,
    Right,
    Bottom,

    /// <summary>At twelve o'clock, running clockwise.</summary>
    Clock,
}

/// <summary>A sprite in the node's rectangle, in the world or in the interface.</summary>
public class Image : Node
{
    public Color Color = Color.White;

    /// <summary>Starts at the sprite's natural size.</summary>
    public Image(Sprite? sprite = null)
    {
        Sprite = sprite;
        Size = sprite?.Size ?? default;
    }

    public Image(string art)
        : this(Art.Get(art)) { }

    public Sprite? Sprite { get; set; }
    public Blend Blend { get; set; }
    public bool FlipX { get; set; }

    /// <summary>Fits the sprite into the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Below 1 bakes fewer pixels, for large art that is far away or soft.</summary>
    public float Resolution { get; set; } = 1;

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;
    public FillFrom FillFrom { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null || (Fill <= 0 && !painter.IsPrewarming))
            return;
        var rect = Rect;
        if (PreserveAspect)
        {
            var room = rect.Size / Sprite.Size;
            rect = Rect.Around(rect.Center, Sprite.Size * MathF.Min(room.X, room.Y));
        }
        if (Fill < 1)
            ClipToFill(painter, Rect.Around(rect.Center, rect.Size + new Vector2(2 * Sprite.Bleed)));
        var place = FlipX ? Matrix3x2.CreateScale(-1, 1, rect.Center) : Matrix3x2.Identity;
        painter.Draw(Sprite, rect, place, Color, Blend, Resolution);
        if (Fill < 1)
            painter.EndClip();
    }

    private void ClipToFill(Painter painter, Rect rect)
    {
        if (FillFrom == FillFrom.Clock)
        {
            using var sector = Sector(rect.Center, rect.Size.Length());
            painter.BeginClip(sector);
            return;
        }
        var size = rect.Size * (FillFrom == FillFrom.Bottom ? new Vector2(1, Fill) : new Vector2(Fill, 1));
        painter.BeginClip(new Rect(FillFrom == FillFrom.Right ? rect.Max - size : rect.Min, size));
    }

    private SKPath Sector(Vector2 center, float radius)
    {
        const int corners = 6;
        using var path = new SKPathBuilder();
        path.MoveTo(center.X, center.Y);
        for (var i = 0; i <= corners; i++)
        {
            var corner = center + Maths.Direction(90 - 360 * Fill * i / corners) * radius;
            path.LineTo(corner.X, corner.Y);
        }
        return path.Detach();
    }
}
