namespace Quorvex.Game.Fight;

/// <summary>A great ball that swells and then travels at the opponent. A stronger ball drives it back.</summary>
public sealed class UltraParovis : ClashStarter
{
    protected override void Aim() => Right = (OpponentPosition - WorldPosition).Normalized();

    protected override Tween GrowIn() => this.ScaleTo(1, delay).Eased(Ease.OutBack);

    protected override void Move()
    {
        WorldPosition += Right * Frame.Delta * (currentSpeed - oppSpeed);
        oppSpeed = 0;
    }

    protected override HitPass Reach(HitPass query) => query.Circle(WorldPosition, height, targetMask);
}
