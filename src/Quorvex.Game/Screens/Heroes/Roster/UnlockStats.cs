/*
 * Shows which features a hero has reached and announces each new one once. MarkReached stores a
 * flag for a hero and feature; the next OnShow for that hero finds it, changes it to Announced and
 * opens the popup. The flags live in Prefs, so an announcement can wait until the hero is next
 * drawn. Clicking a feature gives its details in a tooltip.
 */
using static Quorvex.Game.Core.HeroDataRecord;

namespace Quorvex.Game.Screens;

/// <summary>The bonuses that a hero gains at given levels, and the announcement of one just reached.</summary>
public sealed partial class UnlockStats : Node
{
    public const int Rows = 6;
    /// <summary>
    /// With Announced, the two stored states of a flag. Any other value means that the feature was
    /// never marked, and nothing is announced.
    /// </summary>
    private const int Reached = 1;
    private const int Announced = 2;
    private const float TipSeconds = 2;

    /// <summary>
    /// The hero last drawn; clicks and the OnShow without arguments refer to it.
    /// </summary>
    private int idHero;

    private static List<HeroDataRecord> Heroes => ConfigDataManager.configHeroData.records;
    private HeroDataRecord Hero => Heroes[idHero];

    /// <summary>Has the feature announced at the next redraw.</summary>
    public static void MarkReached(int idHero, int idFeature) => Prefs.SetInt(FlagKey(idHero, idFeature), Reached);

    /// <summary>
    /// The four plain stats have fixed icons. Any other option takes the hero's own skill picture,
    /// chosen by its upped rank if the hero has one for each rank.
    /// </summary>
    public static Sprite GetFeatureIcon(int idHero, Option option) =>
        option switch
        {
            Option.Damge => Art.Get("icons/stat-damage"),
            Option.HP => Art.Get("icons/stat-hp"),
            Option.Speed => Art.Get("icons/stat-speed"),
            Option.KI => Art.Get("icons/stat-ki"),
            _ when Heroes[idHero] is { useIconSkillWithRank: true } hero => hero.btnUltraSprites[
                hero.getRank_Upped()
            ].normal,
            _ => Heroes[idHero].btnUltraSprite.normal,
        };

    public void OnShow() => OnShow(idHero);

    public void OnShow(int idHero)
    {
        this.idHero = idHero;
        // One is added because getLevel() counts from 0.
        imgProgress.Show(Hero.getLevel() + 1, Hero.getMaxLevel_1());
        for (var i = 0; i < Rows; i++)
        {
            var feature = Hero.feature_atlevel[i];
            var isLocked = IsLocked(feature);
            // The first feature shows its icon alone once it is open; the others show their
            // percentage.
            var desc =
                isLocked ? Loc.Get("Feature.Level", feature.Level_Require)
                : i == 0 ? ""
                : Percent(feature);
            levelStats[i].SetData(desc, isLocked, GetFeatureIcon(idHero, feature.idOption));
            if (isLocked || Prefs.GetInt(FlagKey(idHero, i)) != Reached)
                continue;
            // Stored before the popup opens, so later redraws of the same hero don't announce it
            // again.
            Prefs.SetInt(FlagKey(idHero, i), Announced);
            OnShowUnlockFeature(idHero, i);
        }
    }

    public void OnShowUnlockFeature(int idHero, int idFeature)
    {
        var feature = Heroes[idHero].feature_atlevel[idFeature];
        objFeatureUnlock.Show(
            GetFeatureIcon(idHero, feature.idOption),
            Title(feature),
            feature.idOption == Option.Ultimate_Skill ? Loc.Get("Feature.Unlocked") : Bonus(feature)
        );
    }

    public void OnBtnFeature(int id)
    {
        var feature = Hero.feature_atlevel[id];
        var info =
            IsLocked(feature) ? Loc.Get("Feature.Requirement", feature.Level_Require)
            : feature.idOption == Option.Ultimate_Skill ? Loc.Get("Feature.Unlocked").ToLowerInvariant()
            : Bonus(feature);
        DialogManager.I.ShowToolTip(levelStats[id].WorldPosition, Title(feature), info, null, TipSeconds);
    }

    private static string FlagKey(int hero, int feature) => $"first.unlock.hero_{hero}.feature_{feature}";

    /// <summary>
    /// The value is a fraction: 0.125 becomes +12.5% and 0.1 becomes +10%. The invariant format
    /// keeps the point as decimal sign in every language.
    /// </summary>
    private static string Percent(FeatureAtLevel feature) =>
        FormattableString.Invariant($"<color=#6FEE55>+{feature.percent * 100:0.##}%</color>");

    private static string Bonus(FeatureAtLevel feature) =>
        feature.isAllHeroes ? Loc.Get("Feature.AllHeroes", Percent(feature)) : Percent(feature);

    private static string Title(FeatureAtLevel feature) =>
        Loc.Get(
            feature.idOption switch
            {
                Option.Damge => "Feature.Damage",
                Option.HP => "Feature.HP",
                Option.Speed => "Feature.Speed",
                Option.KI => "Feature.KI",
                _ => "Feature.Ultimate",
            }
        );

    /// <summary>
    /// For a requirement of 10, a getLevel() of 8 is locked (9 &lt; 10) and 9 is open. A getLevel()
    /// that has come up to the current rank's maximum opens the feature too.
    /// </summary>
    private bool IsLocked(FeatureAtLevel feature) =>
        Hero.getLevel() + 1 < feature.Level_Require && Hero.getLevel() < Hero.getMaxLevel_RankCurrent();
}
