namespace Quorvex.Game.Fight;

/// <summary>A dash that carries its owner through the opponent.</summary>
public sealed class UltraHollwin : PushableUltra
{
    private const float Recovery = 0.2f;

    private Tween? ownDash;
    private Tween? ownersDash;

    public float speed { get; init; }

    /// <summary>The length of the dash, unless a wall cuts it short.</summary>
    public float space { get; init; }

    public override void StartSkill(BaseCharacter owner)
    {
        base.StartSkill(owner);
        var target = GetTargetPos();
        var duration = Vector2.Distance(WorldPosition, target) / speed;
        ownDash = this.MoveWorldTo(target, duration);
        ownersDash = owner.MoveWorldTo(target, duration);
        coolDown = duration + Recovery;
    }

    public Vector2 GetTargetPos()
    {
        var map = InGameManager.I.currentMap;
        return Vector2.Clamp(WorldPosition + Right * space, new(map.left, map.ground), new(map.right, map.sky));
    }

    // A fighter struck out of its dash must not slide on to the dash's end.
    protected override void OnDisable()
    {
        ownDash?.Kill();
        ownersDash?.Kill();
    }

    protected override void Advance()
    {
        if (!isEndSkill)
            CheckHit();
        coolDown -= Frame.Delta;
        if (coolDown <= 0)
            ReportEnd();
    }

    protected override HitPass Reach(HitPass query) => query.Circle(owner.WorldPosition, height, targetMask);

    private void CheckHit()
    {
        if (Reach(Query).Sweep() is not { } victim)
            return;
        isEndSkill = true;
        Strike(victim, hitData);
    }
}
