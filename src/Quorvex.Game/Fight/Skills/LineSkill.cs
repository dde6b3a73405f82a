namespace Quorvex.Game.Fight;

/// <summary>A series skill that hits along the line from one point to another.</summary>
public abstract class LineSkill : SeriesSkill
{
    private const float Sight = 2000;

    protected LineSkill() => this.With(startPoint, endPoint);

    public Node startPoint { get; } = new("Start");
    public Node endPoint { get; } = new("End");

    /// <summary>The thickness of the line.</summary>
    public float height { get; init; }

    /// <summary>The distance from the start point to the end point, as the template has it.</summary>
    public float StartLength
    {
        get;
        init => endPoint.X = field = value;
    }

    protected virtual Vector2 Heading => startPoint.Right;

    /// <summary>Whether the opponent stands in the line, however far the skill has come.</summary>
    public override bool CanHitOppenent() =>
        Query
            .Box(
                startPoint.WorldPosition + Heading * Sight / 2,
                new Vector2(Sight, height),
                startPoint.WorldRotation,
                targetMask
            )
            .HoldsFighter;

    protected HitPass QueryLine()
    {
        var (from, to) = (startPoint.WorldPosition, endPoint.WorldPosition);
        var size = new Vector2(Vector2.Distance(from, to), height);
        return Query.Box((from + to) / 2, size, startPoint.WorldRotation, targetMask);
    }
}
