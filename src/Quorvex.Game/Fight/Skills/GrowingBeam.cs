namespace Quorvex.Game.Fight;

/// <summary>A beam that lengthens, can be pushed back in a clash, and loses when nothing is left of it.</summary>
public abstract class GrowingBeam : LineSkill
{
    private const float GrowthFactor = 3;
    private const float ScrollSpeed = -3;

    private float oppSpeed;
    private float moveDirection = 1;

    protected GrowingBeam()
    {
        Tag = BeamTag;
        Add(boxCollider2D);
    }

    public float moveSpeed { get; init; } = 1;
    public bool slowWhenHit { get; init; }
    public float slowSpeed { get; init; }

    /// <summary>The end point stays where the first hit landed.</summary>
    public bool hitStopMove { get; init; }
    public LineRenderer? lineRenderer { get; set; }
    public BoxCollider boxCollider2D { get; } = new();

    public float currentSpeed { get; private set; }
    public float currentDistance { get; private set; }

    protected override Vector2 Heading => startPoint.Right * moveDirection;

    public override void StartSkill(BaseCharacter owner)
    {
        base.StartSkill(owner);
        currentSpeed = moveSpeed;
        oppSpeed = 0;
        ResetSkill();
    }

    public override void OwnerPushSpeed(float speed) => currentSpeed += speed;

    public override void OppenentPushSpeed(float speed) => oppSpeed = speed;

    protected override void Advance()
    {
        if (isEndSkill)
            return;
        Move();
        // A lost clash has already sent the beam back to its pool.
        if (Active)
            CheckHit();
    }

    protected virtual HitPass QueryReach() => QueryLine();

    private void ResetSkill()
    {
        moveDirection = Scale.X > 0 ? 1 : -1;
        endPoint.Position = new Vector2(StartLength, 0);
        currentDistance = Vector2.Distance(startPoint.WorldPosition, endPoint.WorldPosition);
        FitToLength();
    }

    private void Move()
    {
        currentDistance += Frame.Delta * (currentSpeed - oppSpeed) * GrowthFactor;
        if (!hitStopMove || hitTime == 0)
            endPoint.WorldPosition = startPoint.WorldPosition + Heading * (currentDistance - (moveSpeed > 0 ? 1 : 0));
        FitToLength();
        UpdateLineOffset(Frame.Delta);
        oppSpeed = 0;
        if (currentDistance <= 0)
            ReportClashLost();
    }

    private void FitToLength()
    {
        boxCollider2D.Size = new Vector2(currentDistance, height);
        boxCollider2D.Offset = new Vector2(currentDistance / 2, 0);
        UpdateLinePoint();
    }

    private void UpdateLinePoint() => lineRenderer?.SetPoints(startPoint.Position, endPoint.Position);

    private void UpdateLineOffset(float deltaTime) => lineRenderer?.TextureOffset += ScrollSpeed * deltaTime;

    private void CheckHit()
    {
        if (QueryReach().Sweep() is not { } victim)
            return;
        if (slowWhenHit)
            currentSpeed = slowSpeed;
        Touch(victim);
    }
}

/// <summary>The growing beam of special skills.</summary>
public sealed class Lumvane : GrowingBeam
{
    /// <summary>Only the head hits, with a circle whose radius is the height.</summary>
    public bool isCircleHit { get; init; }

    protected override HitPass QueryReach() =>
        isCircleHit ? Query.Circle(endPoint.WorldPosition, height, targetMask) : QueryLine();
}

/// <summary>The growing beam of ultra skills: it draws breath before its final hit.</summary>
public sealed class UltraOskeld : GrowingBeam
{
    public UltraOskeld()
    {
        hitCount = 4;
        hitdataIndexName = HitDataIndexName.ULTRA_MOVE;
        hitDataIndexNameNormal = HitDataIndexName.ULTIMATE_MOVE_LOSE;
    }

    /// <summary>The part of the look that must stay upright when the beam points left.</summary>
    public Node? tfFx { get; set; }

    protected override bool MayDealFinalHit => series.HasRested(hitTimer);
    protected override Template? SeriesEffect => hitTime == hitCount ? hitData?.hitFx : base.SeriesEffect;

    public override void StartSkill(BaseCharacter owner)
    {
        base.StartSkill(owner);
        tfFx?.Scale = new Vector2(1, OpponentPosition.X >= owner.WorldPosition.X ? 1 : -1);
    }
}
