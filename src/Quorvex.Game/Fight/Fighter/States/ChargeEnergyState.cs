/*
 * Runs the KI charge as a wind-up followed by a steady gain, or spends KI on a power level when
 * the bar is already full at entry. EnterState picks the branch; ExcuseState then counts waitTime
 * down, starts the charge and adds KI until OnFull. The subclasses decide when to leave, with
 * isMaxKi telling them that nothing is left to gain.
 */
namespace Quorvex.Game.Fight;

/// <summary>Gathering KI; entered at full KI with a power level still to gain, the power-up.</summary>
public abstract class ChargeEnergyState(BaseCharacter parent) : FighterState(parent, StateID.ChargeEnergyStateID)
{
    private const float PowerUpCost = 50;

    /// <summary>
    /// Stays below zero once the charge has begun, which is how the player's exit test knows that
    /// the wind-up is over.
    /// </summary>
    protected float waitTime;
    protected bool isMaxKi;
    private bool isActiveCharge;

    protected virtual bool GainsKi => true;

    public override void EnterState()
    {
        isActiveCharge = false;
        // With maxKI 100 and KI 100, the top power level goes straight to idling; a lower one pays
        // 50 and, after the transformation, charges again from 50.
        isMaxKi = _parent.KI >= _parent.maxKI && _parent.isMaxPowerLevel;
        if (isMaxKi)
            Play(AnimationIndex.IDLE);
        else if (_parent.KI >= _parent.maxKI)
            PowerUp();
        else
            WindUp();
    }

    public override void ExcuseState()
    {
        if (!isMaxKi && isActiveCharge)
            Charge();
        else if (!isMaxKi)
            AwaitCharge();
        _parent.UpdateFacingEnemy();
    }

    public override void ExitState()
    {
        // Both auras are switched off because the state can be left in the transformation or in
        // the charge.
        Effects.ShowAuraTranform(false, Color.White);
        Effects.ShowAura(false, true, Color.White);
    }

    protected virtual void WindUp()
    {
        Play(AnimationIndex.CHARGING);
        waitTime = Definition.chargeEnergyData.waitTime;
    }

    protected virtual void OnFull()
    {
        isMaxKi = true;
        Effects.ShowAura(false, true, Color.White);
        Play(AnimationIndex.IDLE);
    }

    private void PowerUp()
    {
        _parent.KI -= PowerUpCost;
        _parent.PowerUpLevel();
        Effects.ShowAuraTranform(true, Definition.kiColor);
        Play(AnimationIndex.TRANSFORM);
        _parent.PlaySound(SoundIndex.TRANSFORM);
        Effects.ActiveSuperAuraFX();
        waitTime = Definition.chargeEnergyData.tranformTime;
    }

    private void AwaitCharge()
    {
        // Tested before the subtraction: a wait of 0.05 at 0.02 a frame runs 0.03, 0.01, -0.01,
        // and the charge starts on the fourth frame.
        if (waitTime < 0)
        {
            isActiveCharge = true;
            Play(AnimationIndex.CHARGING);
            Effects.ShowAuraTranform(false, Color.White);
            Effects.ShowAura(true, Mover.isGrounded, Definition.kiColor);
        }
        waitTime -= Frame.Delta;
    }

    private void Charge()
    {
        // The bar is tested before the gain, so the frame that fills it still charges and OnFull
        // follows a frame later.
        if (_parent.KI >= _parent.maxKI)
            OnFull();
        else if (GainsKi)
            _parent.KI += Definition.chargeEnergyData.recoverySpd * Frame.Delta;
    }
}

public sealed class PlayerChargeEnergyState(PlayerControl player) : ChargeEnergyState(player)
{
    private readonly PlayerControl player = player;

    protected override bool GainsKi => InGameManager.I.isFighting || TutorialScene.isTutorial;

    public override void CheckNextState()
    {
        var input = player.inputCtr;
        // The order is the priority. The bare pyrel test makes a refused special count as an
        // answer, so that press neither falls through to the ultra or super move nor ends the
        // charge.
        var hasAnswered =
            player.TryEnter(input.blockPress, player.counterState)
            || player.TryEnter(input.pyrel, player.ultimateMoveState)
            || input.pyrel
            || player.TryEnter(input.ultra, player.ultraMoveState)
            || player.TryEnter(input.attack, player.superMoveState);
        if (!hasAnswered && InGameManager.I.isFighting && !input.charge && (isMaxKi || waitTime < 0))
            GoIdle();
    }

    protected override void WindUp()
    {
        base.WindUp();
        Log.Info("Player Thieu KI");
    }

    protected override void OnFull()
    {
        InputNote.I.ShowNoti(Loc.Get("Other.FullKi"));
        base.OnFull();
    }
}

public sealed class NPCChargeEnergyState(NpcControl npc) : ChargeEnergyState(npc)
{
    private readonly AIControl ai = npc.aiControl;

    public override void CheckNextState() => ai.ChargeEnergyStateThinking(isMaxKi);
}
