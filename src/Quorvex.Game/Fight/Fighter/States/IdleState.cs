/*
 * Shows the standing or falling clip while the player's buttons or the AI choose the next state.
 * The standing clip waits until Mover.isJump is cleared, and the two flags stop either clip from
 * restarting every frame.
 */
namespace Quorvex.Game.Fight;

/// <summary>Standing, or falling with nothing to do.</summary>
public abstract class IdleState(BaseCharacter parent) : FighterState(parent, StateID.IdleStateID)
{
    private bool _runAnim;
    private bool _down;

    public override void EnterState()
    {
        _runAnim = _down = false;
        StandOnceLanded();
    }

    public override void ExcuseState()
    {
        _parent.UpdateFacingEnemy();
        // Clearing _runAnim along with this lets the standing clip play again after the landing.
        if (Mover.jumpForce < 0 && !_down)
        {
            (_down, _runAnim) = (true, false);
            Play(AnimationIndex.JUMP_DOWN);
        }
        StandOnceLanded();
    }

    private void StandOnceLanded()
    {
        if (_runAnim || Mover.isJump)
            return;
        _runAnim = true;
        Play(Definition.animIdle);
    }
}

public sealed class PlayerIdleState(PlayerControl player) : IdleState(player)
{
    private readonly PlayerControl player = player;

    public override void CheckNextState()
    {
        // Buttons come first, then movement; teleport is tried only when neither was taken.
        if (!player.FollowButtons() && !player.TryEnter(player.inputCtr.IsMoving, player.moveState))
            player.TryEnter(player.inputCtr.teleport, player.dashState);
    }
}

public sealed class NPCIdleState(NpcControl npc) : IdleState(npc)
{
    private readonly AIControl ai = npc.aiControl;
    private bool wait;

    public override void EnterState()
    {
        base.EnterState();
        _runStateTime = 0;
        // Drawn anew on each entry: some idles last until idle_time, the others let the AI decide
        // at the first check.
        wait = Rng.Game.Range(0, 4) == 1;
    }

    public override void ExcuseState()
    {
        _runStateTime += Frame.Delta;
        base.ExcuseState();
    }

    public override void CheckNextState()
    {
        if (!wait || _runStateTime >= ai.AIParam.idle_time)
            ai.IdleStateThinking();
    }
}
