/*
 * Moves a fighter through one combo step and decides what follows it. The shared base lunges along
 * a direction fixed on entry, until the strike lands, is blocked or the move time runs out.
 * ReloadState delivers the strike's result, which also decides the KI reward on exit. The player's
 * version chains by button, the computer's by asking its AI, and both leave once the end time has
 * passed.
 */
namespace Quorvex.Game.Fight;

/// <summary>One step of the combo: a lunge and a strike.</summary>
public abstract class AtkComboState(BaseCharacter parent, int comboIndex)
    : FighterState(parent, StateID.AtkComboStateID)
{
    public const int LastStep = GameConfig.MAX_ATK_COMBO - 1;

    protected readonly int _comboIndex = comboIndex;
    protected AtkStateData stateData = null!;
    protected bool _isHitOP;
    protected bool _isHitBlock;
    private float _atkSpeed;
    private Vector2 _atkDirection;

    public override void LoadData() => stateData = Definition.atkData[_comboIndex];

    public override void EnterState()
    {
        // The same object serves every use of this step, so whatever the last run left behind must
        // be reset here.
        _runStateTime = 0;
        _atkSpeed = stateData.spdMax;
        _atkDirection = _parent.GetAtkDirection();
        _isHitOP = _isHitBlock = false;
        Play(stateData.ClipOf(_comboIndex));
        _parent.UpdateFacingEnemy();
        GhostOn();
        _parent.PlaySound(stateData.atkSound);
    }

    public override void ReloadState(ReloadStateParam? reloadData)
    {
        // Other messages, and none at all, leave the step as it is.
        if (reloadData is AtkReloadParam strike)
            (_isHitOP, _isHitBlock) = strike;
    }

    public override void ExcuseState()
    {
        if (!_isHitOP && !_isHitBlock && _runStateTime < stateData.moveTime)
        {
            Mover.moveATK(_atkDirection * _atkSpeed * Frame.Delta);
            // Speed falls evenly with time: from 300 with friction 600, it is about 150 after a
            // quarter of a second.
            _atkSpeed = _atkSpeed > 0 ? _atkSpeed - stateData.friction * Frame.Delta : 0;
        }
        else
        {
            GhostOff();
        }
        _runStateTime += Frame.Delta;
    }

    public override void ExitState()
    {
        // Paid on leaving, so a step pays once however many frames it lasts; a strike that was
        // only blocked earns nothing.
        if (_isHitOP && _parent.KI < _parent.maxKI)
            _parent.RecoveryKI();
        GhostOff();
    }
}

public sealed class PlayerAtkComboState(PlayerControl player, int comboIndex) : AtkComboState(player, comboIndex)
{
    private readonly PlayerControl player = player;

    public override void CheckNextState()
    {
        if (_runStateTime > stateData.endTime)
            player.ChangeState(player.inputCtr.IsMoving ? player.moveState : player.idleState);
        else if (_runStateTime > stateData.changeTime)
            Chain();
    }

    private void Chain()
    {
        // Earlier steps lead only to the next strike; the last one can lead to guard, charge,
        // blast or a strong skill instead.
        if (_comboIndex < LastStep)
            player.TryEnter(player.inputCtr.attack, player.atkComboState[_comboIndex + 1]);
        else if (!player.TryGuardChargeOrBlast())
            player.TryStrongSkill();
    }
}

public sealed class NPCAtkComboState(NpcControl npc, int comboIndex) : AtkComboState(npc, comboIndex)
{
    private readonly AIControl ai = npc.aiControl;
    private bool isAiThinking;

    public override void EnterState()
    {
        isAiThinking = false;
        base.EnterState();
    }

    public override void CheckNextState()
    {
        if (_runStateTime > stateData.endTime)
        {
            GoIdle();
        }
        else if (_runStateTime > stateData.changeTime && !isAiThinking)
        {
            // Set so that the AI is asked once per step, not every frame. If it starts nothing,
            // the end time sends the fighter to idle.
            isAiThinking = true;
            ai.AtkComboThinking(_comboIndex, _isHitOP, _isHitBlock);
        }
    }
}
