namespace Quorvex.Game.Fight;

/// <summary>Counts a run of hits and keeps them apart in game time. The first is due at once.</summary>
public struct HitSeries()
{
    public int hitTime { get; private set; }
    public float lastHitTime { get; private set; } = float.NegativeInfinity;

    public readonly bool HasRested(float interval) => Frame.Time - lastHitTime > interval;

    /// <summary>Counts a hit if one is due.</summary>
    public bool TryHit(float interval)
    {
        if (!HasRested(interval))
            return false;
        hitTime++;
        lastHitTime = Frame.Time;
        return true;
    }
}
