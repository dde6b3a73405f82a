/*
 * Turns a hit's dame into damage, with one formula for heroes and another for the computer's
 * fighters; in a tournament the latter scales what the player's own hit would cost.
 */
namespace Quorvex.Game.Fight;

// What a hit costs its victim, before guard and boosters.
public sealed partial class HitData
{
    private static ReadOnlySpan<float> TournamentDamage => [0.75f, 1.25f, 2, 2.5f];

    public int getDamage(int level, int ID) => DamageAt(level, ID, RankUpsOf(ID));

    public int getDamage_NextRank(int level, int ID) => DamageAt(level, ID, RankUpsOf(ID) + 1);

    public int getDamage_NPC()
    {
        if (EnemyScaling.IsTournament)
            return EnemyScaling.ByRound(
                TournamentDamage,
                getDamage(InGameManager.I.playerP1.Level, GameManager.I.player)
            );
        var level = EnemyScaling.StoryLevel;
        // The rate applies to dame times level: at story level 10 an ordinary enemy has 0.04 +
        // 0.075 = 0.115.
        var growth = 0.02f * (level / 5) + (EnemyScaling.IsBoss ? 0.1f : 0.075f);
        var damage = (int)(1.5f * (dame + (int)(growth * (dame * level))));
        return EnemyScaling.IsHard ? damage * 5 : damage;
    }

    private static int RankUpsOf(int hero) => ConfigDataManager.configHeroData.records[hero].getRank_Upped();

    private int DamageAt(int level, int hero, int rankUps)
    {
        var features = (int)GameManager.I.GetValueBonus(hero, dame, HeroDataRecord.Option.Damge);
        var talent = Talents.ValueOf(ETalent.POWER) * dame;
        // With dame 100, level 10, one rank-up and no bonus or talent, this is 1.5 * (100 + 100 +
        // 30) = 345.
        return (int)(1.5f * (dame + 0.1f * (dame * level) + features + 0.3f * dame * rankUps + talent));
    }
}
