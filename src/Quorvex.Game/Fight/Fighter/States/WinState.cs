namespace Quorvex.Game.Fight;

/// <summary>The victory pose, struck once the fighter is on the ground.</summary>
public abstract class WinState(BaseCharacter parent) : FighterState(parent, StateID.NullStateID)
{
    private const float gravity = 500;

    private Vector2 _velocity;

    public override void EnterState()
    {
        _parent.StopFacingEnemy();
        Play(Mover.isGrounded ? AnimationIndex.WIN : AnimationIndex.MOVE_DOWN);
    }

    public override void ExcuseState()
    {
        if (!Mover.isGrounded)
        {
            _velocity.Y -= gravity * Frame.Delta;
            Mover.move(_velocity * Frame.Delta);
            _velocity = Mover.velocity;
        }
        if (Mover.becameGroundedThisFrame)
            Play(AnimationIndex.WIN);
    }
}

public sealed class PlayerWinState(PlayerControl player) : WinState(player)
{
    public override void EnterState()
    {
        GameManager.I.isWin = true;
        GameManager.I.currentHP = _parent.HP;
        base.EnterState();
    }
}

public sealed class NPCWinState(NpcControl npc) : WinState(npc)
{
    private readonly AIControl ai = npc.aiControl;

    public override void EnterState()
    {
        // A delayed switch would otherwise break the pose.
        ai.ForceStopTask();
        GameManager.I.isWin = false;
        base.EnterState();
    }
}
