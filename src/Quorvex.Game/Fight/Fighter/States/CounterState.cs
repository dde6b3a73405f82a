/*
 * Slides the fighter along in a stance, then plays a strike with timed projectiles and effects if
 * ReloadState is called meanwhile. Both phases run on _runStateTime, which the reload restarts,
 * and counterActive tells them apart. Entry raises canCounterAtk and exit lowers it, while IsOver
 * tells the subclasses when to leave.
 */
namespace Quorvex.Game.Fight;

/// <summary>A lunging stance that catches a hit, and the strike back once it has.</summary>
public abstract class CounterState(BaseCharacter parent) : FighterState(parent, StateID.CounterStateID)
{
    private CounterStateData stateData = null!;
    private float _counterSpeed;
    private Vector2 _counterDirection;
    private int spawnProjectileIndex;
    private int spawnFXIndex;

    protected bool counterActive { get; private set; }
    protected bool IsOver => _runStateTime > (counterActive ? stateData.counterTime : stateData.endTime);

    public override void LoadData() => stateData = Definition.counterStateData;

    public override void EnterState()
    {
        _parent.canCounterAtk = true;
        Play(AnimationIndex.COUNTER_PREPARE);
        GhostOn();
        _parent.PlaySound(SoundIndex.COUNTER);
        counterActive = false;
        // Without resetting the indices, a second use of the state would find its spawn lists
        // already spent.
        _runStateTime = spawnProjectileIndex = spawnFXIndex = 0;
        _counterSpeed = stateData.spd;
        _counterDirection = _parent.GetAtkDirection();
    }

    public override void ReloadState(ReloadStateParam? reloadData)
    {
        // A further reload restarts the clock but not the spawn indices, so entries already handed
        // out are not repeated.
        counterActive = true;
        _runStateTime = 0;
        Play(AnimationIndex.COUNTER);
        GhostOff();
        _parent.ForceFacingEnemy();
    }

    public override void ExcuseState()
    {
        if (counterActive)
        {
            // A loop, because one long frame can make several entries due. TakeDue stops at the
            // first that is not, so the entries must be sorted by timeCreate.
            while (TakeDue(stateData.projectile, ref spawnProjectileIndex) is { } projectile)
                Throw(projectile, _parent.GetAtkDirection());
            while (TakeDue(stateData.particleFx, ref spawnFXIndex) is { } effect)
                Spawn(effect, _parent.GetAtkDirection());
        }
        else if (_runStateTime < stateData.moveTime)
        {
            Mover.moveATK(_counterDirection * _counterSpeed * Frame.Delta);
            // Here friction is the share of speed kept each frame: 0.9 takes 10 to 9, then 8.1.
            _counterSpeed *= stateData.friction;
        }
        else
        {
            GhostOff();
        }
        _runStateTime += Frame.Delta;
    }

    public override void ExitState()
    {
        _parent.canCounterAtk = false;
        GhostOff();
    }
}

public sealed class PlayerCounterState(PlayerControl player) : CounterState(player)
{
    private readonly InputManager input = player.inputCtr;

    public override void CheckNextState()
    {
        // Only a stance that caught nothing can pass into the guard; a finished strike goes to
        // idle even with block held.
        if (IsOver)
            _parent.ChangeState(!counterActive && input.blockHold ? _parent.blockState : _parent.idleState);
    }
}

public sealed class NPCCounterState(NpcControl npc) : CounterState(npc)
{
    private readonly AIControl ai = npc.aiControl;

    public override void CheckNextState()
    {
        if (IsOver && counterActive)
            ai.CounterThinging();
        else if (IsOver)
            ai.EndCurrentTask();
    }
}
