namespace Quorvex.Game.Fight;

/// <summary>The knock-out fall. Nothing can hit the fighter until a switch-in or a revive ends it.</summary>
public sealed class DeadState(BaseCharacter parent) : FighterState(parent, StateID.NullStateID)
{
    private const float gravity = 900;
    private const float friction = 300;
    private const float ThrowSpeed = 500;

    private Vector2 _velocity;

    public override void EnterState()
    {
        // A delayed switch would otherwise lift the fallen member back to its feet.
        _parent.DropTask();
        _parent.bodyCollider.Enabled = false;
        if (Mover.isGrounded)
        {
            Land();
            return;
        }
        GhostOn();
        Play(AnimationIndex.DEAD);
        _velocity.X = _parent.isFacingRight ? -ThrowSpeed : ThrowSpeed;
    }

    public override void ExcuseState()
    {
        if (!Mover.isGrounded)
        {
            _velocity.Y -= gravity * Frame.Delta;
            _velocity.X = MathF.CopySign(MathF.Max(0, MathF.Abs(_velocity.X) - friction * Frame.Delta), _velocity.X);
            Mover.move(_velocity * Frame.Delta);
            _velocity = Mover.velocity;
        }
        if (Mover.becameGroundedThisFrame)
            Land();
    }

    public override void ExitState() => _parent.bodyCollider.Enabled = true;

    private void Land()
    {
        GhostOff();
        SmashIntoGround();
        InGameGUI.I.startShowDeadOne = true;
    }
}
