/*
 * Lets a winner who is still in the air fall, and changes the falling animation for the victory
 * one in the frame of the landing.
 */
namespace Quorvex.Game.Fight;

/// <summary>The victory pose, struck once the fighter is on the ground.</summary>
public sealed class WinState(BaseCharacter parent) : FighterState(parent, StateID.NullStateID)
{
    private const float gravity = 500;

    private Vector2 _velocity;

    public override void EnterState()
    {
        _parent.OnWon();
        _parent.StopFacingEnemy();
        Play(Mover.isGrounded ? AnimationIndex.WIN : AnimationIndex.MOVE_DOWN);
    }

    public override void ExcuseState()
    {
        if (!Mover.isGrounded)
        {
            _velocity.Y -= gravity * Frame.Delta;
            Mover.move(_velocity * Frame.Delta);
            // Read back from the mover, so the next frame builds on the movement that really took
            // place.
            _velocity = Mover.velocity;
        }
        if (Mover.becameGroundedThisFrame)
            Play(AnimationIndex.WIN);
    }
}
