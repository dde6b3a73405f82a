namespace Quorvex.Game.Fight;

/// <summary>A projectile that flies straight until it meets anything, or its time is up.</summary>
public abstract class StraightBlast : BaseSkill
{
    private readonly HitDataIndexName hitName;
    private HitData? hitData;
    private bool isCollider;

    protected StraightBlast(HitDataIndexName hitName)
    {
        this.hitName = hitName;
        Tag = BlastTag;
    }

    public float moveSpeed { get; init; } = 500;
    public float lifeTime { get; init; } = 5;

    public override void StartSkill(BaseCharacter owner)
    {
        base.StartSkill(owner);
        hitData = owner.GetHitData(hitName);
    }

    public override void GetDestroy() => owner.effectSpam.DespawnPrefab(this);

    protected override void OnSpawned(SpawnPool pool)
    {
        isCollider = false;
        pool.Despawn(this, lifeTime);
    }

    protected override void OnDespawned()
    {
        if (isCollider)
            owner.effectSpam.SpawnAt(hitData?.hitFx, WorldPosition);
    }

    // The ray covers the whole step, so that a fast blast never skips a fighter.
    protected override void Advance()
    {
        var step = moveSpeed * Frame.Delta;
        if (Colliders.Ray(WorldPosition, Right, step, targetMask, ignore: this) is { } contact)
            Meet(contact.Node);
        WorldPosition += Right * step;
    }

    private void Meet(Node other)
    {
        isCollider = true;
        if (other.Tag == BlastTag)
            other.Get<BaseSkill>()?.GetDestroy();
        else if (hitData is not null)
            other.Get<HitboxArea>()?.parent.OnGetHit(hitData, WorldPosition);
        owner.effectSpam.DespawnPrefab(this);
    }
}

/// <summary>The blast thrown from the hand.</summary>
public sealed class KiBlast() : StraightBlast(HitDataIndexName.NORMAL_MOVE);

/// <summary>The blast that follows a counter.</summary>
public sealed class CounterKi() : StraightBlast(HitDataIndexName.COUNTER_ATK);
