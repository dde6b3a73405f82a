namespace Quorvex.Game.Fight;

/// <summary>Knocked back, away from the opponent, until the stun is over. Another hit of the kind starts it again.</summary>
public abstract class HitState(BaseCharacter parent, StateID id) : FighterState(parent, id)
{
    /// <summary>Set by the controller before it enters or restarts the state.</summary>
    public HitData hitData = null!;

    protected Vector2 hitDirection;
    private float _hitSpeed;

    protected bool IsPushed => _runStateTime < hitData.moveTime;

    public override void EnterState()
    {
        Recoil();
        _parent.DropTask();
    }

    public override void ReloadState(ReloadStateParam? reloadData) => Recoil();

    public override void ExcuseState()
    {
        if (IsPushed)
        {
            Mover.move(hitDirection * _hitSpeed * Frame.Delta);
            _hitSpeed = Decayed(_hitSpeed, hitData.friction);
        }
        _runStateTime += Frame.Delta;
    }

    public override void CheckNextState()
    {
        if (_runStateTime > hitData.stunTime)
            _parent.EndTask();
    }

    protected virtual void Recoil()
    {
        _parent.ForceFacingEnemy();
        hitDirection = -_parent.GetOpDirection();
        _runStateTime = 0;
        _hitSpeed = hitData.pushForce;
    }
}
