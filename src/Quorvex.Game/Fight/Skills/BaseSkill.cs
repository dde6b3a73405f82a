namespace Quorvex.Game.Fight;

/// <summary>Anything a fighter throws or unleashes. Once started it runs by itself and reports to its owner's state.</summary>
public abstract class BaseSkill : Node
{
    /// <summary>The tag of projectiles that any skill destroys on contact.</summary>
    public const string BlastTag = "KI_BLAST";

    /// <summary>The tag of skills that can be drawn into a clash.</summary>
    public const string BeamTag = "KI_BEAM";

    protected BaseSkill()
    {
        Layer = FightLayers.Skill;
        Query = new HitPass(this);
    }

    public int targetMask { get; private set; }
    public BaseCharacter owner { get; private set; } = null!;

    protected HitPass Query { get; }
    protected Vector2 OpponentPosition => owner.oppenent.WorldPosition;

    public virtual void StartSkill(BaseCharacter owner)
    {
        this.owner = owner;
        targetMask = FightLayers.Mask(Layer) | owner.opMask;
    }

    /// <summary>The owner pushes, in a clash.</summary>
    public virtual void OwnerPushSpeed(float speed) { }

    /// <summary>A clash partner pushes back; it counts for one step.</summary>
    public virtual void OppenentPushSpeed(float speed) { }

    /// <summary>Whether the opponent is within the skill's reach now.</summary>
    public virtual bool CanHitOppenent() => false;

    /// <summary>Another skill has run over this one.</summary>
    public virtual void GetDestroy() { }

    /// <summary>One frame of the skill's work.</summary>
    protected virtual void Advance() { }

    // Stopped time is not enough: a final hit needs none to land.
    protected sealed override void Update()
    {
        if (!InGameManager.I.pause)
            Advance();
    }

    /// <summary>The effect of a hit at the owner's rank.</summary>
    protected Template? RankEffect(HitData? hit) =>
        hit is { useFxWithRankUp: true } ? hit.hitFxs[owner.rankUp] : hit?.hitFx;

    /// <summary>The owner's state ends, and takes this skill back inside the call.</summary>
    protected void ReportEnd() => owner.currentState.ReloadState(SuperSkillReloadParam.Ended);

    /// <summary>A clash or a series of hits is running: the owner's state stops timing out.</summary>
    protected void ReportEngaged() => owner.currentState.ReloadState(SuperSkillReloadParam.Engaged);

    protected void ReportClashLost() => owner.currentState.ReloadState(SuperSkillReloadParam.LostClash);

    protected void CloseInOnPlayer()
    {
        const float zoom = 100;
        if (owner is PlayerControl)
            CameraFxHandle.I.ShowP1(zoom, true);
    }
}
