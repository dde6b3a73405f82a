namespace Quorvex.Game.Fight;

/// <summary>Which bounds of the arena a fighter touches in this frame.</summary>
public sealed class CharacterCollisionState2D
{
    public bool right;
    public bool left;
    public bool above;
    public bool below;
    public bool becameGroundedThisFrame;
    public bool wasGroundedLastFrame;

    public bool hasCollision() => below || right || left || above;

    public void reset() => right = left = above = below = becameGroundedThisFrame = false;
}

/// <summary>Moves a fighter by explicit steps: gravity, the jump, and the limits of the view and the arena.</summary>
public sealed class FighterMoveController2D(BoxCollider bodyBoxCollider, int EnemyMask) : Component
{
    /// <summary>The gap under a body at rest: just inside the margin, so that it counts as grounded.</summary>
    public const float SpaceGround = 1.99f;

    private const float checkMapValue = 2;
    private const float DashDrawLength = 20;

    // A jump of 0.6 s and 68 units: over an opponent's head, yet inside the closest view.
    private const float gravity = 1500;
    private const float maxForce = 440;

    public readonly CharacterCollisionState2D collisionState = new();
    public Action? becameGroundedAction;

    private MapInfo mapInfo = null!;
    private bool _isJumping;

    /// <summary>The last move, per second.</summary>
    public Vector2 velocity { get; private set; }

    /// <summary>The vertical speed of a jump or fall, positive upward.</summary>
    public float jumpForce { get; private set; }

    /// <summary>Airborne. Setting it starts a jump at full force, or stops one.</summary>
    public bool isJump
    {
        get => _isJumping;
        set => (_isJumping, jumpForce) = (value, value ? maxForce : 0);
    }

    public bool isGrounded => collisionState.below;
    public bool becameGroundedThisFrame => collisionState.becameGroundedThisFrame;
    public bool wasGroundedLastFrame => collisionState.wasGroundedLastFrame;
    public bool hitWall => collisionState.left || collisionState.right;
    public bool hitSky => collisionState.above;
    public float RestHeight => mapInfo.ground + Half.Y + SpaceGround;

    private Vector2 colliderSize => bodyBoxCollider.Size;
    private Vector2 Half => colliderSize / 2;

    public void move(Vector2 deltaMovement) => Apply(Limited(deltaMovement));

    /// <summary>A move that also stops at the opponent's body.</summary>
    public void moveATK(Vector2 deltaMovement) => Apply(moveEnemy(Limited(deltaMovement)));

    /// <summary>A random direction, which picks the teleport's strike.</summary>
    public Vector2 CalDashPosition(Vector2 opPos) =>
        new Vector2(Rng.Game.Range(-1f, 1f), Rng.Game.Range(-1f, 1f)).Normalized() * DashDrawLength;

    /// <summary>The point, lifted out of the ground if it lies below the rest height.</summary>
    public Vector2 AboveGround(Vector2 point) => point with { Y = MathF.Max(point.Y, RestHeight) };

    /// <summary>Puts the fighter down without a landing.</summary>
    public void Place(Vector2 point)
    {
        Node.Position = AboveGround(point);
        CheckMapCollider();
    }

    protected override void Awake() => mapInfo = Stage.Find<MapInfo>()!;

    protected override void Update()
    {
        CheckGravity();
        collisionState.wasGroundedLastFrame = isGrounded;
        collisionState.reset();
        CheckMapCollider();
        if (wasGroundedLastFrame || !isGrounded)
            return;
        collisionState.becameGroundedThisFrame = true;
        becameGroundedAction?.Invoke();
    }

    private void CheckGravity()
    {
        _isJumping = Node.Y > RestHeight || jumpForce > 0;
        if (_isJumping)
        {
            Node.Y += jumpForce * Frame.Delta;
            jumpForce -= gravity * Frame.Delta;
        }
        if (Node.Y > RestHeight)
            return;
        Node.Y = RestHeight;
        isJump = false;
    }

    private void CheckMapCollider()
    {
        var (min, max) = (Node.Position - Half, Node.Position + Half);
        collisionState.below = min.Y - mapInfo.ground < checkMapValue;
        collisionState.above = mapInfo.sky - max.Y < checkMapValue;
        collisionState.left = min.X - mapInfo.left < checkMapValue;
        collisionState.right = mapInfo.right - max.X < checkMapValue;
    }

    private Vector2 Limited(Vector2 delta) => new(moveHorizontally(delta.X), moveVertically(delta.Y));

    private float moveHorizontally(float step)
    {
        var view = CameraFxHandle.I;
        var (left, right) = view.skipUseFightSpace ? (mapInfo.left, mapInfo.right) : (view.left, view.right);
        return Limited(step, left - (Node.X - Half.X), right - (Node.X + Half.X));
    }

    private float moveVertically(float step)
    {
        var top = CameraFxHandle.I.skipUseFightSpace ? mapInfo.sky : CameraFxHandle.I.top;
        return Limited(step, mapInfo.ground - (Node.Y - Half.Y), top - (Node.Y + Half.Y));
    }

    // Only the bound ahead counts: a fighter outside the view is free to come back at their own pace.
    private static float Limited(float step, float least, float most) =>
        step > 0 ? MathF.Min(step, most)
        : step < 0 ? MathF.Max(step, least)
        : 0;

    private Vector2 moveEnemy(Vector2 delta)
    {
        var length = delta.Length();
        return length > 0 && Colliders.Ray(Node.Position, delta, length + Half.X, EnemyMask) is { } contact
            ? delta * MathF.Max(0, contact.Distance - Half.X) / length
            : delta;
    }

    private void Apply(Vector2 delta)
    {
        Node.Position += delta;
        if (Frame.Delta > 0)
            velocity = delta / Frame.Delta;
    }
}
