namespace Quorvex.Game.Fight;

public enum StateID
{
    /// <summary>Also carried by the dead and the victory state.</summary>
    NullStateID,
    IdleStateID,
    MoveStateID,
    BlockStateID,
    ChargeEnergyStateID,
    DashStateID,
    AtkComboStateID,
    SuperMoveStateID,
    NormalMoveStateID,
    CounterStateID,
    UltimateMoveStateID,
    HitNormalStateID,
    HitHardStateID,
    UlTraMoveStateID,
}

/// <summary>One behaviour of a fighter. A controller keeps one object of each for the whole fight.</summary>
public abstract class BasicState(StateID id)
{
    public StateID ID => id;

    /// <summary>Takes what the state needs from the definition of the member in play.</summary>
    public virtual void LoadData() { }

    /// <summary>Decides whether to leave the state; runs each frame after <see cref="ExcuseState"/>.</summary>
    public virtual void CheckNextState() { }

    /// <summary>An event for the current state. No message means: restart, or aim again.</summary>
    public virtual void ReloadState(ReloadStateParam? reloadData) { }

    /// <summary>One frame's work.</summary>
    public virtual void ExcuseState() { }

    public virtual void EnterState() { }

    public virtual void ExitState() { }

    /// <summary>For callers to ask first; a change of state does not.</summary>
    public virtual bool CanEnterState() => true;
}

/// <summary>Stands still and reacts to nothing.</summary>
public sealed class NullState() : BasicState(StateID.NullStateID);
