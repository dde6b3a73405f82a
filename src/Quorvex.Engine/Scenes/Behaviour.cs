namespace Quorvex.Engine;

/// <summary>What nodes and components share: the lifecycle hooks, routines and timer calls.</summary>
public abstract class Behaviour
{
    private bool enabled = true;

    /// <summary>The node this belongs to; a node belongs to itself.</summary>
    public abstract Node Owner { get; }

    /// <summary>While off, this one alone neither updates nor draws; a node's children are not affected.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (IsAwake)
                Sync();
        }
    }

    public bool IsDestroyed { get; private set; }

    internal bool IsAwake { get; private set; }
    internal bool IsRunning { get; private set; }
    internal bool HasStarted { get; set; }
    internal bool IsListed { get; set; }
    internal bool HasRoutines { get; set; }

    /// <summary>Runs the routine's first step now. It stops when its node is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Launch.Current.Routines.Start(this, steps, isCall: false);

    public void StopRoutines()
    {
        if (HasRoutines)
            Launch.Current.Routines.Stop(this, calls: false);
    }

    /// <summary>Calls back after some game time. The call outlives a deactivation, but not a destruction.</summary>
    public Routine CallAfter(float seconds, Action action) =>
        Launch.Current.Routines.Start(this, Call(seconds, action), isCall: true);

    public void CancelCalls() => Launch.Current.Routines.Stop(this, calls: true);

    /// <summary>Once, when the node is first active on the stage.</summary>
    protected internal virtual void Awake() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected internal virtual void Start() { }

    protected internal virtual void Update() { }

    protected internal virtual void LateUpdate() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnFocus(bool hasFocus) { }

    protected internal virtual void OnAppPause(bool isPaused) { }

    protected internal virtual void OnQuit() { }

    /// <summary>A spawn pool has handed the node out.</summary>
    protected internal virtual void OnSpawned(SpawnPool pool) { }

    /// <summary>A spawn pool is about to take the node back.</summary>
    protected internal virtual void OnDespawned() { }

    /// <summary>Runs whichever hooks bring this in line with its node's activity. Safe to re-enter from a hook.</summary>
    internal void Sync()
    {
        if (Owner.ActiveInHierarchy && !IsAwake)
        {
            IsAwake = true;
            Run(static behaviour => behaviour.Awake());
        }
        var shouldRun = Owner.ActiveInHierarchy && enabled;
        if (shouldRun != IsRunning)
        {
            IsRunning = shouldRun;
            OnRunningChanged();
            if (shouldRun)
                Stage.Current.Enlist(this);
            Run(shouldRun ? static behaviour => behaviour.OnEnable() : static behaviour => behaviour.OnDisable());
        }
        if (!Owner.ActiveInHierarchy)
            StopRoutines();
    }

    internal virtual void OnRunningChanged() { }

    internal void Finish()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        if (IsAwake)
            Run(static behaviour => behaviour.OnDestroy());
    }

    internal void Run(Action<Behaviour> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static IEnumerator<Wait> Call(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}

/// <summary>A behaviour attached to a node.</summary>
public abstract class Component : Behaviour
{
    public Node Node { get; internal set; } = null!;

    public override Node Owner => Node;
}
