/*
 * Sweeps the line each frame until the first victim found ends the skill, and switches the bolt on
 * at the start and off when the skill is disabled.
 */
namespace Quorvex.Game.Fight;

/// <summary>A bolt of lightning of a fixed length.</summary>
public sealed class SkillLighNight : LineSkill
{
    /// <summary>
    /// At 0, a hitTime of 0 already meets the count, so the first touch deals the final hit.
    /// </summary>
    public SkillLighNight() => hitCount = 0;

    public LightningBolt? lightningBoltPath { get; set; }

    protected override Template? SeriesEffect => hitData?.hitFx;

    public override void StartSkill(BaseCharacter owner)
    {
        base.StartSkill(owner);
        lightningBoltPath?.Enabled = true;
    }

    protected override void OnDisable() => lightningBoltPath?.Enabled = false;

    protected override void Advance()
    {
        if (!isEndSkill)
            CheckHit();
    }

    private void CheckHit()
    {
        if (QueryLine().Sweep() is { } victim)
            Touch(victim);
    }
}
