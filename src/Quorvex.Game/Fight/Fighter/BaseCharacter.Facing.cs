namespace Quorvex.Game.Fight;

// Which way the body looks, and what follows from it.
public abstract partial class BaseCharacter
{
    /// <summary>Faster than a walk, so that walking into the opponent pushes them along.</summary>
    private const float PartingSpeed = 240;

    /// <summary>Steers lunges on the ground. <see cref="ForceFacingEnemy"/> turns the body and leaves this alone.</summary>
    public bool isFacingRight { get; private set; }

    public bool Flip => bodyTrans.Scale.X < 0;
    public new Vector2 Up => bodyTrans.Up;

    public void UpdateFacingEnemy() => TurnBody(isFacingRight = oppenent.X > X);

    public void UpdateFacingEnemy(Vector2 direct) => TurnBody(isFacingRight = direct.X >= 0);

    public void ForceFacingEnemy() => TurnBody(oppenent.X > X);

    public void StopFacingEnemy() => OnRightBody();

    public void OnRightBody() => bodyTrans.Rotation = 0;

    public Vector2 GetOpDirection() => (oppenent.Position - Position).Normalized();

    public Vector2 GetSkillDirection() => GetOpDirection();

    public Vector2 GetAtkDirection() =>
        !moveHandler.isGrounded ? GetOpDirection()
        : isFacingRight ? Right
        : -Right;

    /// <summary>The world point of an offset that turns with the body.</summary>
    public Vector2 CalculatorSpawnPos(Vector2 offset) => bodyTrans.ToWorld(offset);

    public Vector2 CalculatorSpawnPosition(Vector2 offset) => CalculatorSpawnPos(offset);

    /// <summary>
    /// Steps out of the opponent's body. Strikes and skills put a fighter where their rules say, even inside the
    /// other; once the fighter only stands, walks, guards or reels, the two bodies part until they just touch.
    /// </summary>
    protected void KeepApart()
    {
        var (gap, width) = (X - oppenent.X, bodyCollider.Size.X);
        if (MathF.Abs(gap) >= width || !GivesWay || !oppenent.moveHandler.isGrounded || oppenent.isDead)
            return;
        // Even on one spot, the player's side steps back to the left, where it came from.
        var away = gap > 0 || (gap == 0 && this is not PlayerControl) ? 1 : -1;
        moveHandler.move(new Vector2(away * MathF.Min(width - MathF.Abs(gap), PartingSpeed * Frame.Delta), 0));
    }

    private bool GivesWay =>
        !isDead
        && moveHandler.isGrounded
        && stateID
            is StateID.IdleStateID
                or StateID.MoveStateID
                or StateID.BlockStateID
                or StateID.ChargeEnergyStateID
                or StateID.HitNormalStateID
                or StateID.HitHardStateID;

    private void TurnBody(bool toRight)
    {
        bodyTrans.Scale = new Vector2(toRight ? 1 : -1, 1);
        OnRightBody();
    }
}
