namespace Quorvex.Game.Fight;

/// <summary>A long ray that grows in and then sweeps forward and down, at its speed in degrees a second.</summary>
public sealed class UltraBeamQuillam : ClashStarter
{
    private const float BoxWidth = 15;

    private float skillDirect;

    public UltraBeamQuillam() => Add(tfStart.With(tfEnd));

    public Node tfStart { get; } = new("Start");
    public Node tfEnd { get; } = new("End");
    public LineRenderer? lineRenderer { get; set; }
    public BoxCollider? box { get; set; }

    /// <summary>Seconds before the ray starts to grow in.</summary>
    public float delayScale { get; init; }

    /// <summary>How far forward of upright the ray starts, in degrees.</summary>
    public float Lean { get; init; }

    protected override void Aim()
    {
        skillDirect = owner.Flip ? -1 : 1;
        WorldRotation = owner.Up.Angle() - 90 - Lean * skillDirect;
        tfEnd.Y = height;
        box?.Size = new Vector2(BoxWidth, height);
        box?.Offset = new Vector2(0, tfStart.Y + height / 2);
        UpdateLine();
    }

    protected override void LateUpdate() => UpdateLine();

    protected override Tween GrowIn() => this.ScaleTo(1, delay - delayScale).After(delayScale);

    protected override void Move() => Rotation -= Frame.Delta * moveSpeed * skillDirect;

    protected override HitPass Reach(HitPass query) => query.Ray(WorldPosition, tfStart.Up, height, targetMask);

    // In a clash the ray is drawn only as far as the other beam.
    private void UpdateLine()
    {
        var length = ClashPoint is { } point ? Vector2.Distance(WorldPosition, point) : height;
        lineRenderer?.SetPoints(Vector2.Zero, new Vector2(0, length));
    }
}
