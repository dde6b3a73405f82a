/*
 * Gives BoosterType its texts, icon, bought state and the means to grant it, all as extension
 * members. Whether a booster is bought lives in three flags on GameManager.I, which IsBought reads
 * and Grant sets. Strength and Description take their numbers from Percent, which adds a talent's
 * value to a fixed share, so a raised talent changes both texts at once.
 */
using System.Globalization;
using static Quorvex.Game.Screens.BoosterDialog;

namespace Quorvex.Game.Screens;

/// <summary>What each booster is called, how strong it is, and whether it is bought for the next fight.</summary>
public static class Boosters
{
    private const float DamageShare = 0.2f;
    private const float HpShare = 0.3f;

    extension(BoosterType type)
    {
        // The last arm stands for KI here and in the switches below, so a newly added type would
        // pass for KI until it gets arms of its own.
        public bool IsBought =>
            type switch
            {
                BoosterType.DMG => GameManager.I.BoostPower,
                BoosterType.HP => GameManager.I.BoostHp,
                _ => GameManager.I.BoostKi,
            };

        public Sprite Icon =>
            Art.Get(
                type switch
                {
                    BoosterType.DMG => "icons/booster-damage",
                    BoosterType.HP => "icons/booster-hp",
                    _ => "icons/booster-ki",
                }
            );

        public string Title =>
            type switch
            {
                BoosterType.DMG => Loc.Get("Heroes.Damage").ToUpperInvariant(),
                BoosterType.HP => Loc.Get("Other.HealthPoint").ToUpperInvariant(),
                _ => "THALOR",
            };

        /// <summary>Such as "+20% DMG".</summary>
        public string Strength =>
            type switch
            {
                BoosterType.DMG => Loc.Get("Booster.DamageStrength", Percent(type)),
                BoosterType.HP => Loc.Get("Booster.HpStrength", Percent(type)),
                _ => Loc.Get("Other.FullKi"),
            };

        public string Description =>
            type switch
            {
                BoosterType.DMG => Loc.Get("Other.BuyBoosterDesc1", Percent(type)),
                BoosterType.HP => Loc.Get("Other.BuyBoosterDesc2", Percent(type)),
                _ => Loc.Get("Other.BuyBoosterDesc3"),
            };

        // Each |= can only switch a flag on, so granting one booster keeps the others, and
        // granting it twice equals granting it once.
        public void Grant()
        {
            GameManager.I.BoostPower |= type == BoosterType.DMG;
            GameManager.I.BoostHp |= type == BoosterType.HP;
            GameManager.I.BoostKi |= type == BoosterType.KI;
        }
    }

    // Seven digits, or 30 would read 30.000002.
    private static string Percent(BoosterType type)
    {
        // Fits DMG and HP only, the two types the callers pass; any other type would get the HP
        // numbers.
        var (talent, share) =
            type == BoosterType.DMG ? (ETalent.DMG_BOOSTER, DamageShare) : (ETalent.HP_BOOSTER, HpShare);
        // A damage talent of 0.05 gives (0.05 + 0.2) * 100, shown as "25%".
        var percent = (ConfigDataManager.configTalentData.GetTalentValue(talent) + share) * 100;
        // The invariant culture writes a decimal point whatever the system's language is.
        return percent.ToString("G7", CultureInfo.InvariantCulture) + "%";
    }
}
