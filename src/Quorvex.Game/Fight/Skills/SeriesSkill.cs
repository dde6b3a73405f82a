namespace Quorvex.Game.Fight;

/// <summary>A skill that deals a series of light hits and then a final one, which ends it.</summary>
public abstract class SeriesSkill : BaseSkill
{
    protected HitSeries series;

    public int hitCount { get; init; } = 5;
    public bool isOneHit { get; init; }
    public float hitTimer { get; init; } = 0.15f;

    /// <summary>When given, the least time before each series hit, in place of <see cref="hitTimer"/>.</summary>
    public float[] hitTimerCustom { get; init; } = [];
    public bool useHitTimerCustom => hitTimerCustom.Length > 0;
    public HitDataIndexName hitdataIndexName { get; init; } = HitDataIndexName.ULTIMATE_MOVE_0;
    public HitDataIndexName hitDataIndexNameNormal { get; init; } = HitDataIndexName.ULTIMATE_MOVE_1;

    public int hitTime => series.hitTime;
    public bool isEndSkill { get; private set; }

    protected HitData? hitData { get; private set; }
    protected HitData? hitNormal { get; private set; }
    protected bool IsFinalHitNext => isOneHit || hitTime >= hitCount;
    protected virtual bool MayDealFinalHit => true;
    protected virtual Template? SeriesEffect => RankEffect(hitNormal);

    public override void StartSkill(BaseCharacter owner)
    {
        base.StartSkill(owner);
        GetHitData();
        series = new HitSeries();
        isEndSkill = false;
    }

    /// <summary>Deals whichever hit is due, if any.</summary>
    protected void Touch(Victim victim)
    {
        if (!IsFinalHitNext)
        {
            if (series.TryHit(useHitTimerCustom ? hitTimerCustom[hitTime] : hitTimer))
                victim.Strike(owner, hitNormal, SeriesEffect);
        }
        else if (MayDealFinalHit)
        {
            isEndSkill = true;
            victim.Strike(owner, hitData);
            ReportEnd();
        }
    }

    private void GetHitData() =>
        (hitData, hitNormal) = (owner.GetHitData(hitdataIndexName), owner.GetHitData(hitDataIndexNameNormal));
}
