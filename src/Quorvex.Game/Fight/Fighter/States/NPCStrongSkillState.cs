/*
 * Fits the strong skill to the computer, with a range test before entry and randomly timed pushes
 * in a clash. For a final boss, or in the tutorial outside its UI part, entry slows time and zooms
 * in; Release brings the camera back and ExitState restores the rest of the view. The concrete
 * classes supply the skill data, and the ultra adds its own entry tests.
 */
namespace Quorvex.Game.Fight;

/// <summary>The computer's special or ultra. It pushes a clash at random; a final boss gets a slow close-up.</summary>
public abstract class NPCStrongSkillState(NpcControl npc, StateID id) : StrongSkillState(npc, id)
{
    private const float SlowMotion = 0.3f;
    private const float LongestPushGap = 0.4f;

    private readonly AIControl ai = npc.aiControl;
    private float _pushUltimateMoveSpd;

    private static bool GetsCloseUp =>
        GameManager.I.isFinalBoss(SelectMapView.LevelSelected)
        || (TutorialScene.isTutorial && !TutorialScene.isTutorialUI);

    /// <summary>
    /// Distance matters only with hasRanger: for a ranger of 80, a gap of 80 passes and 81 fails.
    /// </summary>
    public override bool CanEnterState() =>
        (!stateData.hasRanger || ai.GetOpDistance() <= stateData.ranger) && base.CanEnterState() && !Mover.isJump;

    public override void EnterState()
    {
        base.EnterState();
        // A highlight already running is left alone, and the skill goes ahead without a close-up
        // of its own.
        if (InGameManager.I.isHightLightSkill || !GetsCloseUp)
            return;
        Frame.Scale = SlowMotion;
        CameraFxHandle.I.ShowP2(stateData.zoomSize, false);
        InGameManager.I.OnHightLightSkill(false, true);
        CameraFxHandle.I.skipUseFightSpace = true;
        InGameGUI.I.OnHideUI();
    }

    public override void ExitState()
    {
        ai.CompleteTask();
        base.ExitState();
        if (!GetsCloseUp)
            return;
        CameraFxHandle.I.ResetShow();
        CameraFxHandle.I.skipUseFightSpace = false;
        InGameManager.I.OnHightLightSkill(false, false);
        InGameGUI.I.OnShowUI();
    }

    protected override void Release()
    {
        // The jump precedes the spawn, so the projectile starts from the new position.
        if (stateData.flash)
            _parent.Position = BesideOpponent(stateData.flashDelta);
        if (GetsCloseUp)
            CameraFxHandle.I.ResetShow();
        SpawnProjectile();
    }

    protected override bool WantsToPush()
    {
        // A gap of 0.05 at 0.02 a frame runs 0.03, 0.01, -0.01, and the fourth call pushes and
        // draws the next gap.
        var isDue = _pushUltimateMoveSpd < 0;
        _pushUltimateMoveSpd = isDue ? Rng.Game.Range(0, LongestPushGap) : _pushUltimateMoveSpd - Frame.Delta;
        return isDue;
    }
}

public sealed class NPCUltimateMoveState(NpcControl npc) : NPCStrongSkillState(npc, StateID.UltimateMoveStateID)
{
    public override void LoadData() => stateData = Definition.ultimateMoveData;
}

public sealed class NPCUltraMoveState(NpcControl npc) : NPCStrongSkillState(npc, StateID.UlTraMoveStateID)
{
    public override void LoadData()
    {
        stateData = Definition.ultraMoveData;
        // Only logged here; CanEnterState is what keeps a fighter without the prefab out of the
        // ultra.
        if (Projectile.prefab is null)
            Log.Error($"hero: {_parent.Name} not have data ultra skill");
    }

    public override bool CanEnterState() =>
        base.CanEnterState() && !_parent.LockUltraSkill && Projectile.prefab is not null;

    protected override Vector2 Aim() => Definition.ultraMoveData.rightProjectile ? atkDirection : Vector2.UnitX;
}
