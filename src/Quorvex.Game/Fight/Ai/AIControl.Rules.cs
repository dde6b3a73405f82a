namespace Quorvex.Game.Fight;

// One rule for each state that asks. The order of the rolls is part of a fight's repeatability.
public sealed partial class AIControl
{
    private const float BlastGuardSeconds = 1.5f;
    private const float SkillGuardSeconds = 3.5f;
    private const float ComboGuardSeconds = 1;
    private const float HeldGuardSeconds = 0.4f;
    private const float BlockedStepDelay = 0.05f;
    private const float MissedStepDelay = 0.1f;
    private const float FinisherDashDelay = 0.2f;
    private const int RepeatBlastRate = 60;
    private const int MostRepeats = 2;

    private bool IsInMelee => GetOpDistance() < AIParam.melee_range;

    public void IdleStateThinking()
    {
        if (_parent.trainingMode || isChangingState || !InGameManager.I.isFighting)
            return;
        if (_parent.oppenent.isDead)
            _parent.ChangeState(_parent.winState);
        else if (currentTask == TaskIndex.None)
            currentTask = GetNewTask();
        else
            CarryOutTask();
    }

    public void MoveStateThinking()
    {
        if (isChangingState || AnswerAlerts())
            return;
        var dashesIn =
            !IsInMelee && currentTask == TaskIndex.WantToStrongAtk && GetOpDistance() < AIParam.strong_atk_range;
        _parent.moveState.moveDirection = IsInMelee || dashesIn ? Vector2.Zero : _parent.GetOpDirection();
        if (dashesIn)
            _parent.ChangeState(_parent.superMoveState);
        else if (IsInMelee && currentTask == TaskIndex.WantToCounter)
            _parent.ChangeState(_parent.counterState);
        else if (IsInMelee && currentTask == TaskIndex.WantToAtk)
            _parent.ChangeState(_parent.atkComboState[0]);
        else if (IsInMelee)
            EndCurrentTask();
    }

    public void ChargeEnergyStateThinking(bool isMaxKi)
    {
        if (isChangingState || !InGameManager.I.isFighting)
            return;
        if (isMaxKi)
            EndCurrentTask();
        else if (!AnswerAlerts() && GetOpDistance() < AIParam.defend_move_range && WillActive(AIParam.melee_rate))
            ForceChangeTask(ChooseMeleeTask());
    }

    public void BlockStateThinking()
    {
        if (alertAtkCombo)
            _parent.blockState.SetBlockTime(HeldGuardSeconds);
        if (IsInMelee && WillActive(AIParam.block_counter_rate))
            ForceChangeTask(ChooseMeleeTask());
    }

    public void AtkComboThinking(int comboIndex, bool isHitOp, bool isHitGuard)
    {
        if (isChangingState)
            return;
        if (comboIndex < AtkComboState.LastStep)
            ContinueCombo(_parent.atkComboState[comboIndex + 1], isHitOp, isHitGuard);
        else if (isHitOp && Wants(_parent.dashState, AIParam.dash_atk_combo_rate))
            ExecuteState(_parent.dashState, FinisherDashDelay);
        else
            CompleteTask();
    }

    public void DashAtkThinging()
    {
        if (isChangingState)
            return;
        CompleteTask();
        if (Wants(_parent.ultimateMoveState, AIParam.super_skill_rate))
            ForceChangeTask(TaskIndex.WantToUltimateMove);
        else if (Wants(_parent.ultraMoveState, AIParam.ultra_skill_rate))
            ForceChangeTask(TaskIndex.WantToUltraMove);
        else if (_parent.dashState.CanEnterState())
            _parent.dashState.ResetDash();
    }

    public void StrongAtkThinging()
    {
        if (!TryDash(AIParam.dash_atk_strong_rate))
            EndCurrentTask();
    }

    public void CounterThinging()
    {
        if (IsInMelee)
            ForceChangeTask(TaskIndex.WantToAtk);
        else if (!TryDash(AIParam.dash_atk_counter_rate))
            EndCurrentTask();
    }

    public void NormalMoveThinging()
    {
        normalMoveCount++;
        if (Wants(_parent.normalMoveState, RepeatBlastRate) && normalMoveCount <= MostRepeats)
        {
            _parent.normalMoveState.ResetMove();
            return;
        }
        normalMoveCount = 0;
        EndCurrentTask();
    }

    private static bool Wants(BasicState state, int rate) => state.CanEnterState() && WillActive(rate);

    private void CarryOutTask()
    {
        switch (currentTask)
        {
            case TaskIndex.WantToAtk:
                StrikeOrApproach(_parent.atkComboState[0], AIParam.melee_range);
                break;
            case TaskIndex.WantToStrongAtk:
                StrikeOrApproach(_parent.superMoveState, AIParam.strong_atk_range);
                break;
            case TaskIndex.WantToCounter:
                StrikeOrApproach(_parent.counterState, AIParam.melee_range);
                break;
            case TaskIndex.WantToUltimateMove:
                CastOrCharge(_parent.ultimateMoveState);
                break;
            case TaskIndex.WantToNormalMove:
                CastOrCharge(_parent.normalMoveState);
                break;
            case TaskIndex.WantToUltraMove:
                CastOrCharge(_parent.ultraMoveState);
                break;
            default:
                _parent.ChangeState(_parent.chargeEnergyState);
                break;
        }
    }

    private void StrikeOrApproach(BasicState strike, float range)
    {
        if (GetOpDistance() < range)
            ExecuteState(strike, AIParam.action_delay);
        else
            _parent.ChangeState(_parent.moveState);
    }

    private void CastOrCharge(BasicState skill) =>
        _parent.ChangeState(skill.CanEnterState() ? skill : _parent.chargeEnergyState);

    private void ContinueCombo(BasicState nextStep, bool isHitOp, bool isHitGuard)
    {
        if (isHitOp)
            _parent.ChangeState(nextStep);
        else if (isHitGuard && WillActive(AIParam.counter_block_rate))
            ForceChangeTask(TaskIndex.WantToStrongAtk);
        else if (!isHitGuard && WillActive(AIParam.stop_atk_rate))
            EndCurrentTask();
        else
            ExecuteState(nextStep, isHitGuard ? BlockedStepDelay : MissedStepDelay);
    }

    /// <summary>Whether one of this frame's alerts made the fighter act.</summary>
    private bool AnswerAlerts()
    {
        var isNear = GetOpDistance() < AIParam.defend_move_range;
        return (alertNormalMove && TryGuard(AIParam.defend_rate, BlastGuardSeconds))
            || (
                alertUltimateMove
                && (TryDash(AIParam.dash_counter_rate) || TryGuard(AIParam.defend_rate, SkillGuardSeconds))
            )
            || (alertAtkCombo && isNear && TryGuard(AIParam.counter_atk_rate, ComboGuardSeconds))
            || (alertAtkStrong && isNear && TryTask(AIParam.counter_strong_atk_rate, TaskIndex.WantToAtk))
            || (alertCounter && isNear && TryTask(AIParam.counter_counter_rate, TaskIndex.WantToStrongAtk));
    }

    private bool TryGuard(int rate, float seconds)
    {
        if (!WillActive(rate))
            return false;
        _parent.blockState.SetBlockTime(seconds);
        _parent.ChangeState(_parent.blockState);
        return true;
    }

    private bool TryDash(int rate)
    {
        if (!Wants(_parent.dashState, rate))
            return false;
        _parent.ChangeState(_parent.dashState);
        return true;
    }

    private bool TryTask(int rate, TaskIndex task)
    {
        if (!WillActive(rate))
            return false;
        ForceChangeTask(task);
        return true;
    }
}
