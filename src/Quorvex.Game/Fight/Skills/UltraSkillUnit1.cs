/*
 * Once running, flies along Right and sweeps for a victim each frame, while Touch spaces the
 * blows. It ends on the last blow, when timeLeft runs out, or when the owner's state is
 * NullStateID, but only the last blow calls OnEndHit.
 */
namespace Quorvex.Game.Fight;

/// <summary>A unit that deals its hit in one or more equal blows, and tells when it has dealt the last.</summary>
public sealed class UltraSkillUnit1 : SkillUnit
{
    private HitSeries series = new();
    private float currenSpeed;
    private Action? OnEndHit;

    public bool slowWhenHit { get; init; }
    public float slowSpeed { get; init; }
    public float timeLeft { get; set; }
    public int hitCount { get; init; }
    public float hitTimer { get; init; } = 0.15f;

    public void Init(BaseCharacter owner, HitData? hitData, float delay, int targetMask, Action? onEndHit)
    {
        (OnEndHit, currenSpeed) = (onEndHit, speed);
        Init(owner, hitData, delay, targetMask);
    }

    /// <summary>
    /// Below 2 the hit stays whole, which also avoids dividing by 0. For 50 damage in 3 blows, each
    /// deals 16 and 2 is lost.
    /// </summary>
    protected override void SetHitData(HitData? hit) =>
        base.SetHitData(hitCount < 2 ? hit : hit?.Share(hit.dame / hitCount, isPushing: true));

    protected override void Fly()
    {
        WorldPosition += Right * currenSpeed * Frame.Delta;
        if (CheckHit() is { } victim)
            Touch(victim);
        timeLeft -= Frame.Delta;
        if (timeLeft <= 0 || owner.stateID == StateID.NullStateID)
            Finish();
    }

    private void Touch(Victim victim)
    {
        if (slowWhenHit)
            currenSpeed = slowSpeed;
        // With a count of 3, two blows wait on TryHit and the third lands at the next contact;
        // with 0 or 1, the first contact is the last.
        if (series.hitTime >= hitCount - 1)
        {
            Log.Info("-----------------hit_end_" + Name);
            victim.Strike(owner, hitData);
            OnEndHit?.Invoke();
            Finish();
        }
        else if (series.TryHit(hitTimer))
        {
            Log.Info(FormattableString.Invariant($"-----------------hit_{series.hitTime}_{series.lastHitTime}"));
            victim.Strike(owner, hitData);
        }
    }
}
