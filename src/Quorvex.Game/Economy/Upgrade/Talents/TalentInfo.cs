namespace Quorvex.Game.Economy;

/// <summary>How a talent is named and explained, and how its table value reads to the player.</summary>
/// <param name="Figure">Adds the base that the fight applies the value to.</param>
/// <param name="SubjectKey">What the tooltip names before the figure, if anything.</param>
public sealed record TalentInfo(
    string TitleKey,
    string TipKey,
    string GainKey,
    Func<float, float> Figure,
    string Unit,
    string? SubjectKey = null
)
{
    private const string Percent = "%";
    private const string Seconds = "s";

    private static readonly TalentInfo[] all =
    [
        new("Heroes.SkillStrengthTitle", "Heroes.SkillStrength", "Talent.Strength", v => (int)v, ""),
        new(
            "Heroes.SkillRecoverTitle",
            "Heroes.SkillRecover",
            "Talent.Recover",
            v => 100 * v + 30,
            Percent,
            "Heroes.MaxHP"
        ),
        new(
            "Heroes.SkillEarningsTitle",
            "Heroes.SkillEarnings",
            "Talent.Earnings",
            v => 100 * v,
            Percent,
            "Heroes.Coin"
        ),
        new(
            "Heroes.SkillDmgBoosterTitle",
            "Heroes.SkillDmgBooster",
            "Talent.DmgBooster",
            v => 100 * v + 20,
            Percent,
            "Heroes.MaxDamage"
        ),
        new(
            "Heroes.SkillHpBoosterTitle",
            "Heroes.SkillHpBooster",
            "Talent.HpBooster",
            v => 100 * v + 30,
            Percent,
            "Heroes.MaxHP"
        ),
        new("Heroes.SkillEnergyTitle", "Heroes.SkillEnergy", "Talent.Energy", v => (int)v, ""),
        new("Heroes.SkillSpecialTitle", "Heroes.SkillSpecial", "Talent.Cooldown", v => 5 - v, Seconds),
        new("Heroes.SkillUltimateTitle", "Heroes.SkillUltimate", "Talent.Cooldown", v => 10 - v, Seconds),
        new("Heroes.SkillPowerTitle", "Heroes.SkillPower", "Talent.Power", v => 100 * v, Percent),
    ];

    public static TalentInfo Of(ETalent talent) => all[(int)talent];

    public string Reading(float value) => Number(value) + Unit;

    /// <summary>The sentence about a value. It has its own word for seconds.</summary>
    public string Tip(float value)
    {
        var figure = Unit == Seconds ? Number(value) : Reading(value);
        return SubjectKey is null ? Loc.Get(TipKey, figure) : Loc.Get(TipKey, Loc.Get(SubjectKey), figure);
    }

    private string Number(float value) => FormattableString.Invariant($"{Figure(value):0.##}");
}
