namespace Quorvex.Game.Fight;

/// <summary>An ultra skill with one hit definition, a reach, and a speed that pushes add to.</summary>
public abstract class PushableUltra : BaseSkill
{
    /// <summary>The length or radius of the reach.</summary>
    public float height { get; init; }
    public float moveSpeed { get; init; } = 1;

    /// <summary>Seconds before it moves and hits.</summary>
    public float delay { get; init; }
    public HitDataIndexName hitName { get; init; } = HitDataIndexName.ULTRA_MOVE;

    public float currentSpeed { get; private set; }
    public bool isEndSkill { get; protected set; }

    protected HitData? hitData { get; private set; }
    protected float oppSpeed { get; set; }
    protected float coolDown { get; set; }

    public override void StartSkill(BaseCharacter owner)
    {
        base.StartSkill(owner);
        GetHitData();
        (currentSpeed, oppSpeed, coolDown, isEndSkill) = (moveSpeed, 0, delay, false);
    }

    public override void OwnerPushSpeed(float speed) => currentSpeed += speed;

    public override void OppenentPushSpeed(float speed) => oppSpeed = speed;

    // A query of its own: a clash partner asks this in the middle of the hit pass.
    public override bool CanHitOppenent() => Reach(new HitPass(this)).HoldsFighter;

    protected virtual void GetHitData() => hitData = owner.GetHitData(hitName);

    protected abstract HitPass Reach(HitPass query);

    /// <summary>Deals a hit with the sound and the effect of the skill's own definition.</summary>
    protected void Strike(Victim victim, HitData? hit)
    {
        if (hitData is null)
            return;
        owner.PlaySound(hitData.hitSound);
        victim.Strike(owner, hit, hitData.hitFx);
    }
}
