namespace Quorvex.Game.Fight;

/// <summary>What the computer's fighter is trying to do.</summary>
public enum TaskIndex
{
    None,
    WantToAtk,
    WantToStrongAtk,
    WantToCounter,
    WantToUltimateMove,
    WantToTransform,
    WantToChargeEnergy,
    WantToNormalMove,
    WantToUltraMove,
}

/// <summary>The computer's decisions. Its states ask at fixed points; every choice is a roll against a row of the AI table.</summary>
public sealed partial class AIControl(NpcControl _parent) : Component
{
    private const float LowKi = 30;
    private const float AmpleKi = 100;

    private BasicState? pendingState;
    private float pendingDelay;
    private int normalMoveCount;
    private bool alertNormalMove;
    private bool alertUltimateMove;
    private bool alertAtkCombo;
    private bool alertAtkStrong;
    private bool alertCounter;

    public ConfigAIRecord AIParam { get; set; } = null!;
    public TaskIndex currentTask { get; private set; }

    /// <summary>A delayed switch is pending; most rules wait for it.</summary>
    public bool isChangingState => pendingState is not null;

    public static bool WillActive(int rate) => Roll() < rate;

    public void InitData()
    {
        currentTask = TaskIndex.None;
        AIParam = ConfigDataManager.configAI.records[GameManager.I.GetEnemyAILevel()];
        normalMoveCount = 0;
    }

    public float GetOpDistance() => Vector2.Distance(_parent.Position, _parent.oppenent.Position);

    public void Alert(StateID id)
    {
        alertAtkCombo |= id == StateID.AtkComboStateID;
        alertAtkStrong |= id == StateID.SuperMoveStateID;
        alertNormalMove |= id == StateID.NormalMoveStateID;
        alertCounter |= id == StateID.CounterStateID;
    }

    public void AlertUltimateMove() => alertUltimateMove = true;

    /// <summary>Alerts last for one update of the fighter, read or not.</summary>
    public void ResetAlertData() =>
        alertNormalMove = alertUltimateMove = alertAtkCombo = alertAtkStrong = alertCounter = false;

    public void ChangeTask(TaskIndex task) => currentTask = task;

    public void CompleteTask() => currentTask = TaskIndex.None;

    public void EndCurrentTask() => ForceChangeTask(TaskIndex.None);

    public void ForceStopTask() => (currentTask, pendingState) = (TaskIndex.None, null);

    /// <summary>The idle rules carry the task out from the next frame on.</summary>
    public void ForceChangeTask(TaskIndex task)
    {
        currentTask = task;
        _parent.ChangeState(_parent.idleState);
    }

    public void ForceExecuteState(BasicState state) => _parent.ChangeState(state);

    public void DelayChangeTask(TaskIndex task, float delay)
    {
        currentTask = task;
        ExecuteState(_parent.idleState, delay);
    }

    public TaskIndex ChooseMeleeTask()
    {
        var roll = Roll();
        return roll < AIParam.atk_combo_rate ? TaskIndex.WantToAtk
            : roll < AIParam.atk_combo_rate + AIParam.atk_strong_rate ? TaskIndex.WantToStrongAtk
            : TaskIndex.WantToCounter;
    }

    protected override void Update()
    {
        if (pendingState is not { } next)
            return;
        if (pendingDelay > 0)
        {
            pendingDelay -= Frame.Delta;
        }
        else if (Frame.Delta > 0)
        {
            pendingState = null;
            _parent.ChangeState(next);
        }
    }

    private static int Roll() => Rng.Game.Range(0, 10000) % 100;

    private void ExecuteState(BasicState nextState, float delay) => (pendingState, pendingDelay) = (nextState, delay);

    private TaskIndex GetNewTask()
    {
        var canPowerUp = !_parent.isMaxPowerLevel;
        if (canPowerUp && _parent.IsMaxKi())
            return WillActive(AIParam.transorm_rate) || _parent.oppenent.isMaxPowerLevel
                ? TaskIndex.WantToTransform
                : TaskIndex.None;
        var isFar = GetOpDistance() > AIParam.melee_range;
        if (isFar && (_parent.KI < LowKi || (_parent.KI < AmpleKi && WillActive(AIParam.charge_rate))))
            return TaskIndex.WantToChargeEnergy;
        if (isFar && canPowerUp && WillActive(AIParam.transorm_rate))
            return TaskIndex.WantToTransform;
        if (WillActive(AIParam.melee_rate))
            return ChooseMeleeTask();
        return !isFar ? TaskIndex.None
            : WillActive(AIParam.normal_skill_rate) ? TaskIndex.WantToNormalMove
            : WillActive(AIParam.super_skill_rate) ? TaskIndex.WantToUltimateMove
            : WillActive(AIParam.ultra_skill_rate) ? TaskIndex.WantToUltraMove
            : TaskIndex.None;
    }
}
