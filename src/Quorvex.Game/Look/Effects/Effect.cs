namespace Quorvex.Game.Look;

/// <summary>A fighter's colour of energy, and the picture of art/effects that stands for it.</summary>
public readonly record struct Style(Color Hue, string Emblem = "wisp")
{
    public const string ArtFolder = "effects/";

    public Glyph Figure => Glyphs.Figure(Emblem);
    public Glyph Ghost => Glyphs.Ghost(Emblem);
}

/// <summary>A look that is a function of its age alone: it keeps no particles, and costs nothing until it is drawn.</summary>
public sealed class Effect : Node
{
    /// <summary>Above the fighters.</summary>
    public const int Front = 20;
    public const int Behind = -20;

    private const int PrewarmMoments = 6;

    private readonly Action<Pen> paint;
    private readonly Pen pen = new();
    private float bornAt;
    private int seed;

    public Effect(Color hue, Action<Pen> paint, int order = Front) =>
        (Hue, this.paint, SortingOrder) = (hue, paint, order);

    public Color Hue { get; set; }

    /// <summary>The seconds over which <see cref="Pen.U"/> runs from 0 to 1.</summary>
    public float Life { get; init; } = 1;

    /// <summary>Stays level however the node is turned, and only faces left or right with it.</summary>
    public bool IsLevel { get; init; }

    protected override void OnEnable() => (bornAt, seed) = (Frame.Time, Rng.Cosmetic.Range(0, 1 << 16));

    protected override void Draw(Painter painter)
    {
        if (!painter.IsPrewarming)
            Paint(painter, Frame.Time - bornAt);
        for (var moment = 0.5f; painter.IsPrewarming && moment < PrewarmMoments; moment++)
            Paint(painter, Life * moment / PrewarmMoments);
    }

    private void Paint(Painter painter, float age)
    {
        pen.Begin(painter, Palette.Of(Hue), Basis(), age, Life, seed, -WorldPosition.Y);
        paint(pen);
    }

    // What is aimed to the left has been turned half round, and would be upside down.
    private Matrix3x2 Basis()
    {
        if (!IsLevel)
            return Matrix3x2.CreateScale(1, WorldMatrix.M22 < 0 ? -1 : 1);
        return Matrix3x2.CreateScale(Right.X < 0 ? -1 : 1, 1)
            * Matrix3x2.CreateRotation(-float.DegreesToRadians(WorldRotation));
    }
}
