namespace Quorvex.Game.Fight;

/// <summary>An ultra skill that engages the first beam it meets and pushes it back, harder with every tap.</summary>
public abstract class ClashStarter : PushableUltra
{
    /// <summary>
    /// A clash stops the owner's state from timing out. If the opponent then slips out of reach, nothing else would
    /// ever end it.
    /// </summary>
    private const float PatienceAfterClash = 1;

    private readonly Func<BaseSkill, Vector2, bool> engage;
    private bool isCheckHitKiBeam;
    private bool canHitOp;
    private float lastPushTime;
    private Tween? growth;

    protected ClashStarter() => engage = Engage;

    /// <summary>Where it meets the other beam, while it does.</summary>
    public Vector2? ClashPoint { get; private set; }

    public override void StartSkill(BaseCharacter owner)
    {
        base.StartSkill(owner);
        (isCheckHitKiBeam, canHitOp, ClashPoint) = (false, false, null);
        Aim();
        Scale = Vector2.Zero;
        growth = GrowIn();
    }

    protected abstract void Aim();

    protected abstract Tween GrowIn();

    protected abstract void Move();

    protected override void OnDisable() => growth?.Kill();

    protected override void Advance()
    {
        if (isEndSkill)
            return;
        if (coolDown > 0)
        {
            coolDown -= Frame.Delta;
            return;
        }
        Move();
        CheckHit();
    }

    private void CheckHit()
    {
        ClashPoint = null;
        var reached = Reach(Query).Sweep(engage);
        isEndSkill = reached is not null || (canHitOp && Frame.Time - lastPushTime > PatienceAfterClash);
        if (reached is { } victim)
            Strike(victim, hitData);
        if (isEndSkill)
            ReportEnd();
    }

    // Only the first beam met is examined, and only if each side has the other in its sights.
    private bool Engage(BaseSkill beam, Vector2 point)
    {
        if (!isCheckHitKiBeam)
        {
            isCheckHitKiBeam = true;
            canHitOp = beam.CanHitOppenent() && CanHitOppenent();
            if (canHitOp)
                ReportEngaged();
        }
        if (!canHitOp)
            return false;
        beam.OppenentPushSpeed(currentSpeed);
        (ClashPoint, lastPushTime) = (point, Frame.Time);
        return true;
    }
}
