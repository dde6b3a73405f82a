/*
 * Runs the fighter sideways and starts and follows its jumps. Each frame ExcuseState pulls the
 * speed towards Direction, handles the jump, moves the body and takes back the mover's velocity.
 * Only sideways motion is passed on here; the jump is requested and tracked through the mover's
 * isJump and jumpForce. The subclasses supply the direction, the wish to jump and the way out.
 */
namespace Quorvex.Game.Fight;

/// <summary>Running and jumping.</summary>
public abstract class MoveState(BaseCharacter parent) : FighterState(parent, StateID.MoveStateID)
{
    private const float smoothedMovementFactor = 20;
    private const float SmokeSpacing = 0.2f;
    private const float DustSpacing = 0.1f;

    /// <summary>
    /// Both subclasses replace this default in LoadData, and only X enters the run.
    /// </summary>
    protected Vector2 moveSpeed = new(150, 100);
    protected Vector2 _velocity;
    /// <summary>
    /// Shared by smoke and dust, so spawning one also holds back the other.
    /// </summary>
    protected float timeSpamFX;
    /// <summary>
    /// Stays set after the mover clears its own isJump, until FollowJump has played the landing
    /// once.
    /// </summary>
    protected bool isJump;
    private bool isDown;

    protected abstract Vector2 Direction { get; }

    public override void EnterState() => Play(AnimationIndex.RUN);

    public override void ExcuseState()
    {
        // A frame of 0.02 gives 0.4, so a speed of 0 aiming at 150 becomes 60. The clamp stops a
        // frame longer than 0.05 from overshooting the target.
        var pull = Maths.Clamp01(Frame.Delta * smoothedMovementFactor);
        _velocity.X = float.Lerp(_velocity.X, Direction.X * moveSpeed.X, pull);
        if (!Mover.isJump && WantsToJump())
            Jump();
        if (isJump)
            FollowJump();
        Mover.move(new Vector2(_velocity.X * Frame.Delta, 0));
        // The next pull starts from what the mover reports, not from the speed that was asked for.
        _velocity = Mover.velocity;
        // With no direction at all the body would flick to the right for the one frame before the state ends.
        if (Direction != default)
            _parent.UpdateFacingEnemy(Direction);
        KickUpSmoke();
    }

    public void SpawmMoveForwardFX(bool isFlip)
    {
        if (!Mover.isGrounded || timeSpamFX >= 0)
            return;
        Effects.SpawnMoveFX(isFlip);
        timeSpamFX = DustSpacing;
    }

    protected abstract bool WantsToJump();

    protected virtual void KickUpSmoke()
    {
        if (!isJump && Mover.isGrounded && timeSpamFX < 0)
        {
            Effects.SpawnSmokeFX();
            timeSpamFX = SmokeSpacing;
        }
        // The countdown stops just below zero, which is the value that permits the next puff.
        if (timeSpamFX >= 0)
            timeSpamFX -= Frame.Delta;
    }

    private void Jump()
    {
        isDown = false;
        isJump = Mover.isJump = true;
        Play(AnimationIndex.TAKE_OFF);
        _parent.animator.Add(AnimationIndex.JUMP_UP);
    }

    private void FollowJump()
    {
        if (!isDown && Mover.jumpForce < 0)
        {
            isDown = true;
            Play(AnimationIndex.JUMP_DOWN);
        }
        if (Mover.isJump)
            return;
        isJump = false;
        Play(AnimationIndex.LAND);
        _parent.animator.Add(AnimationIndex.RUN);
    }
}

public sealed class PlayerMoveState(PlayerControl player) : MoveState(player)
{
    private const float JumpDeflection = 0.75f;

    private readonly PlayerControl player = player;

    protected override Vector2 Direction => new(player.inputCtr.moveX, player.inputCtr.moveY);

    public override void LoadData() =>
        moveSpeed = new Vector2(Definition.getMoveSpeed_X(player.Level), Definition.getMoveSpeed_Y(player.Level));

    public override void EnterState()
    {
        // Carries over the motion the fighter already has; otherwise the run would start from the
        // speed left by its last use.
        _velocity = Mover.velocity;
        base.EnterState();
    }

    public override void CheckNextState()
    {
        if (player.FollowButtons())
            return;
        // A refused dash keeps the run for this frame, and idle is considered only on a check
        // without teleport.
        if (player.inputCtr.teleport)
            player.TryEnter(true, player.dashState);
        else if (!player.inputCtr.IsMoving)
            GoIdle();
    }

    /// <summary>
    /// A push of 0.8 upwards jumps and 0.75 does not, so a slightly raised stick still just runs.
    /// </summary>
    protected override bool WantsToJump() => Direction.Y > JumpDeflection;

    protected override void KickUpSmoke()
    {
        // Skipping the base in the air also pauses the effect timer, which for the computer keeps
        // running.
        if (!isJump)
            base.KickUpSmoke();
    }
}

public sealed class NPCMoveState(NpcControl npc) : MoveState(npc)
{
    private const float JumpDistance = 150;

    /// <summary>Written by the decision rules.</summary>
    public Vector2 moveDirection;

    private readonly AIControl ai = npc.aiControl;
    private bool canJump;

    protected override Vector2 Direction => moveDirection;

    public override void LoadData() =>
        moveSpeed = new Vector2(Definition.getMoveSpeed_X_NPC(), Definition.getMoveSpeed_Y_NPC());

    public override void EnterState()
    {
        // One draw per entry decides whether this run may jump at all; WantsToJump then draws
        // again on each frame that meets its other conditions.
        canJump = Rng.Game.Range(0, 2) == 1;
        base.EnterState();
    }

    public override void CheckNextState() => ai.MoveStateThinking();

    protected override bool WantsToJump() =>
        canJump && !_parent.oppenent.isStrongSkill && ai.GetOpDistance() >= JumpDistance && Rng.Game.Range(0, 5) == 1;
}
