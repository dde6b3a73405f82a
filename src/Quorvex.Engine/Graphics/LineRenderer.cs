namespace Quorvex.Engine;

/// <summary>A straight band between two points of the node's space, along which a soft sprite repeats and scrolls.</summary>
public sealed class LineRenderer(Sprite tile) : Node
{
    public Vector2 From { get; private set; }
    public Vector2 To { get; private set; }
    public float Width { get; set; } = 10;

    /// <summary>How much of the line one repeat of the sprite covers.</summary>
    public float TileLength { get; init; } = 50;

    /// <summary>In repeats; lowering it moves the picture toward the line's end.</summary>
    public float TextureOffset { get; set; }

    /// <summary>Repeats a second that are added to the offset as time goes by.</summary>
    public float Drift { get; init; }
    public Blend Blend { get; init; }

    public void SetPoints(Vector2 from, Vector2 to) => (From, To) = (from, to);

    protected internal override void Draw(Painter painter)
    {
        var repeats = painter.IsPrewarming ? 1 : Vector2.Distance(From, To) / TileLength;
        var place = Matrix3x2.CreateRotation(float.DegreesToRadians((To - From).Angle()));
        place.Translation = From;
        var offset = TextureOffset + Drift * Frame.Time;
        for (var start = MathF.Floor(offset) - offset; start < repeats; start++)
        {
            var (left, right) = (MathF.Max(start, 0), MathF.Min(start + 1, repeats));
            var rect = new Rect(
                new Vector2(left * TileLength, -Width / 2),
                new Vector2((right - left) * TileLength, Width)
            );
            painter.DrawColumns(tile, left - start, right - start, rect, place, Color.White, Blend);
        }
    }
}
