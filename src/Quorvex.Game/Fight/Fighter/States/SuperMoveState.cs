/*
 * Carries a fighter forward at a falling speed until a strike is reported or the dash time is up.
 * ReloadState switches from the dash to the blow and restarts _runStateTime, so each phase is
 * timed from zero. LoadData has to run before EnterState, which reads the speed from stateData.
 * Once IsOver is true, the player's version goes idle and the computer's hands control back to its
 * AI.
 */
namespace Quorvex.Game.Fight;

/// <summary>The strong attack: a dash that turns into a heavy blow when it connects.</summary>
public abstract class SuperMoveState(BaseCharacter parent) : FighterState(parent, StateID.SuperMoveStateID)
{
    private SuperMoveData stateData = null!;
    private float _pushSpeed;
    private Vector2 _atkDirection;

    protected bool _isHitOP { get; private set; }
    protected bool IsOver => _runStateTime > (_isHitOP ? stateData.endAtkTime : stateData.endMoveTime);

    public override void LoadData() => stateData = Definition.superMoveData;

    public override void EnterState()
    {
        _runStateTime = 0;
        _pushSpeed = stateData.spdMax;
        _atkDirection = _parent.GetAtkDirection();
        _isHitOP = false;
        Play(AnimationIndex.SUPER_ATK_DASH);
        GhostOn();
        _parent.PlaySound(stateData.pushSound);
        CameraFxHandle.I.ShakeShort();
    }

    public override void ReloadState(ReloadStateParam? reloadData)
    {
        // The message itself is not read: its arrival alone stops the dash and starts the blow.
        _isHitOP = true;
        _runStateTime = 0;
        GhostOff();
        Play(AnimationIndex.SUPER_ATK);
        _parent.PlaySound(stateData.atkSound);
    }

    public override void ExcuseState()
    {
        // After moveTime the fighter stands still, but a miss ends the state only after
        // endMoveTime.
        if (!_isHitOP && _runStateTime < stateData.moveTime)
        {
            Mover.moveATK(_atkDirection * _pushSpeed * Frame.Delta);
            _pushSpeed = Decayed(_pushSpeed, stateData.friction);
        }
        else
        {
            GhostOff();
        }
        _runStateTime += Frame.Delta;
    }

    /// <summary>
    /// Needed for a state that is left in mid-dash, before ExcuseState or a hit has ended the
    /// ghost.
    /// </summary>
    public override void ExitState() => GhostOff();
}

public sealed class PlayerSuperMoveState(PlayerControl player) : SuperMoveState(player)
{
    public override void CheckNextState()
    {
        if (IsOver)
            GoIdle();
    }
}

public sealed class NPCSuperMoveState(NpcControl npc) : SuperMoveState(npc)
{
    private readonly AIControl ai = npc.aiControl;

    public override void CheckNextState()
    {
        // A blow that connected lets the AI choose a follow-up; a miss just closes its task.
        if (IsOver && _isHitOP)
            ai.StrongAtkThinging();
        else if (IsOver)
            ai.EndCurrentTask();
    }
}
