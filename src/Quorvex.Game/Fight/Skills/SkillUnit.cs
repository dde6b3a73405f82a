namespace Quorvex.Game.Fight;

/// <summary>One piece of a skill that moves and hits by itself. It is made for one use, and waits for its start.</summary>
public abstract class SkillUnit : Node
{
    /// <summary>A skill keeps one hidden unit of this name, so that its art is baked along with the skill's.</summary>
    public const string SampleName = "Sample";

    private readonly HitPass query;
    private int targetMask;

    protected SkillUnit() => query = new HitPass(this);

    /// <summary>The radius of the hit circle.</summary>
    public float height { get; init; }
    public float speed { get; init; }
    public bool isRuning { get; private set; }

    protected BaseCharacter owner { get; private set; } = null!;
    protected HitData? hitData { get; private set; }

    public void Init(BaseCharacter owner, HitData? hitData, float startTime, int targetMask)
    {
        (this.owner, this.targetMask) = (owner, targetMask);
        SetHitData(hitData);
        CallAfter(startTime, Run);
    }

    public void Run() => isRuning = true;

    protected virtual void SetHitData(HitData? hit) => hitData = hit;

    protected abstract void Fly();

    protected sealed override void Update()
    {
        if (isRuning && !InGameManager.I.pause)
            Fly();
    }

    protected Victim? CheckHit() => query.Circle(WorldPosition, height, targetMask).Sweep();

    protected void Finish()
    {
        isRuning = false;
        Destroy();
    }
}

/// <summary>A unit that flies straight until it hits or its time is up.</summary>
public sealed class UltraSkillUnit : SkillUnit
{
    public float timeLeft { get; set; }

    protected override void Fly()
    {
        WorldPosition += Right * speed * Frame.Delta;
        var victim = CheckHit();
        victim?.Strike(owner, hitData);
        timeLeft -= Frame.Delta;
        if (victim is not null || timeLeft <= 0)
            Finish();
    }
}

/// <summary>A unit that falls until it hits, or bursts on the ground.</summary>
public sealed class UltraWendralUnit : SkillUnit
{
    protected override void Fly()
    {
        WorldPosition -= Up * speed * Frame.Delta;
        if (CheckHit() is { } victim)
        {
            victim.Strike(owner, hitData);
            Finish();
        }
        else if (WorldPosition.Y <= InGameManager.I.currentMap.ground)
        {
            owner.effectSpam.SpawnAt(hitData?.hitFx, WorldPosition);
            Finish();
        }
    }
}
