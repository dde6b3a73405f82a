/*
 * Throws one blast per call of Fire, which pays the KI, faces the enemy and restarts the clock.
 * ExcuseState then spawns the effect and the projectile once each at their own times, and IsOver
 * tells the subclasses when the shot is done.
 */
namespace Quorvex.Game.Fight;

/// <summary>The KI blast, thrown with each hand in turn.</summary>
public abstract class NormalMoveState(BaseCharacter parent) : FighterState(parent, StateID.NormalMoveStateID)
{
    protected bool isLeftHand;
    private NormalMoveData stateData = null!;
    private bool isSpawnParticle;
    private bool isSpawnProjectile;

    protected bool IsOver => _runStateTime > stateData.endTime;

    public override void LoadData() => stateData = Definition.normalMoveData;

    /// <summary>
    /// Fire subtracts the cost unchecked, so this must hold before entry and before another blast
    /// through ResetMove.
    /// </summary>
    public override bool CanEnterState() => _parent.KI >= stateData.kiCost;

    public override void EnterState() => Fire(isLeftHand ? stateData.anim0 : stateData.anim1);

    public override void ExcuseState()
    {
        // The clock moves before the tests: a projectile due at 0.1 leaves on the third frame of
        // 0.04, at 0.12.
        _runStateTime += Frame.Delta;
        if (!isSpawnParticle && _runStateTime > stateData.particleFx.timeCreate)
            SpawnParticleFX();
        if (!isSpawnProjectile && _runStateTime > stateData.projectile.timeCreate)
            SpawnProjectile();
    }

    /// <summary>
    /// An interrupted blast switches hands too.
    /// </summary>
    public override void ExitState() => isLeftHand = !isLeftHand;

    protected void Fire(string clip)
    {
        _parent.KI -= stateData.kiCost;
        _parent.ForceFacingEnemy();
        _parent.PlaySound(SoundIndex.NORMAL_SKILL);
        Play(clip);
        // Without this a repeated blast would play its clip but spawn nothing.
        isSpawnParticle = isSpawnProjectile = false;
        _runStateTime = 0;
    }

    private void SpawnParticleFX()
    {
        isSpawnParticle = true;
        Spawn(stateData.particleFx, _parent.GetSkillDirection());
    }

    private void SpawnProjectile()
    {
        isSpawnProjectile = true;
        Throw(stateData.projectile, _parent.GetSkillDirection());
    }
}

public sealed class PlayerNormalMoveState(PlayerControl player) : NormalMoveState(player)
{
    public override void CheckNextState()
    {
        if (IsOver)
            GoIdle();
    }
}

public sealed class NPCNormalMoveState(NpcControl npc) : NormalMoveState(npc)
{
    private readonly AIControl ai = npc.aiControl;

    /// <summary>Another blast within the state.</summary>
    public void ResetMove()
    {
        // Flipped before the clip is chosen, since entry used the current hand. A left entry
        // repeats with the right, and the flip on exit makes the next entry left again.
        isLeftHand = !isLeftHand;
        Fire(isLeftHand ? AnimationIndex.NORMAL_SKILL_0 : AnimationIndex.NORMAL_SKILL_1);
    }

    public override void CheckNextState()
    {
        if (IsOver)
            ai.NormalMoveThinging();
    }
}
