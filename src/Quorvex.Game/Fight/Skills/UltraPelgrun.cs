/*
 * Waits out the delay, then sweeps a circle round the owner each frame and deals hitCount light
 * blows, spaced by hitTimer, before a final one that ends the skill. The base StartSkill calls
 * GetHitData, so both shares are cut before the first sweep.
 */
namespace Quorvex.Game.Fight;

/// <summary>An aura round its owner that deals its hit in fifths, and throws the opponent with the remainder.</summary>
public sealed class UltraPelgrun : PushableUltra
{
    private const int Shares = 5;

    private HitSeries series;
    private HitData? hitNormal;
    private HitData? hitEnd;

    public int hitCount { get; init; } = 5;
    public float hitTimer { get; init; } = 0.15f;

    public override void StartSkill(BaseCharacter owner)
    {
        base.StartSkill(owner);
        CloseInOnPlayer();
        series = new HitSeries();
    }

    protected override void GetHitData()
    {
        base.GetHitData();
        // A hit of 52 gives light blows of 10 and a final one of 2; these add up to the whole only
        // while hitCount equals Shares.
        hitNormal = hitData?.Share(hitData.dame / Shares, isPushing: false);
        hitEnd = hitData?.Share(hitData.dame % Shares, isPushing: true);
    }

    protected override void Advance()
    {
        if (isEndSkill)
            return;
        if (coolDown <= 0)
        {
            CheckHit();
            return;
        }
        coolDown -= Frame.Delta;
        if (coolDown <= 0 && owner is PlayerControl)
            CameraFxHandle.I.ResetShow();
    }

    protected override HitPass Reach(HitPass query) => query.Circle(owner.WorldPosition, height, targetMask);

    private void CheckHit()
    {
        if (Reach(Query).Sweep() is not { } victim)
            return;
        // Tested before TryHit, so the final blow does not wait for hitTimer.
        if (series.hitTime >= hitCount)
        {
            isEndSkill = true;
            Strike(victim, hitEnd);
            ReportEnd();
        }
        else if (series.TryHit(hitTimer))
        {
            Strike(victim, hitNormal);
        }
    }
}
