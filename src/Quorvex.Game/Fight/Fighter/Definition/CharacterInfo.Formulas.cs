/*
 * Derives a fighter's figures from the definition's base values, without storing the results.
 * BaseCharacter's setup reads the HP and KI methods when it loads a member. The hero methods look
 * up their record by ID, while the _NPC ones choose between tournament and story through
 * EnemyScaling.
 */
namespace Quorvex.Game.Fight;

// A hero's figures grow with level, rank-ups, features and talents; an enemy's with the story or the tournament round.
public sealed partial class CharacterInfo
{
    private const float TutorialKi = 300;
    private const int FirstLevelsHp = 100;
    private const int TutorialEnemyHp = 400;

    private static ReadOnlySpan<float> TournamentHp => [0.75f, 1.5f, 2, 2.5f];

    private HeroDataRecord Hero => ConfigDataManager.configHeroData.records[ID];

    public int getMaxHP(int level) => MaxHpAt(level, Hero.getRank_Upped());

    public int getMaxHP_NextRank(int level) => MaxHpAt(level, Hero.getRank_Upped() + 1);

    public float getMaxKI()
    {
        if (TutorialScene.isTutorial)
            return TutorialKi;
        var ki = Hero.GetKI_RankCurrent();
        return ki
            + (int)GameManager.I.GetValueBonus(ID, ki, HeroDataRecord.Option.KI)
            + (int)Talents.ValueOf(ETalent.ENERGY);
    }

    public float getMoveSpeed_X(int level) => SpeedAt(level, moveSpd.X);

    public float getMoveSpeed_Y(int level) => SpeedAt(level, moveSpd.Y);

    public int totalMoveSpeed(int level) => (int)new Vector2(getMoveSpeed_X(level), getMoveSpeed_Y(level)).Length();

    public int totalDamage(int level) => hitDataList.Sum(hit => hit.getDamage(level, ID));

    public int totalDamage_NextRank(int level) => hitDataList.Sum(hit => hit.getDamage_NextRank(level, ID));

    public float getCoolDownPyrel(int level) => coolDownPyrel;

    public float getCoolDownUltra(int level) => coolDownUltra;

    public int getMaxHP_NPC()
    {
        // Scales from the player's side, which must therefore have its MaxHP before an enemy is
        // loaded.
        if (EnemyScaling.IsTournament)
            return EnemyScaling.ByRound(TournamentHp, InGameManager.I.playerP1.MaxHP);
        var level = EnemyScaling.StoryLevel;
        if (level < 2)
            return TutorialScene.isTutorial ? TutorialEnemyHp : FirstLevelsHp;
        // The integer division makes growth step up every five levels: at level 12 a non-boss with
        // maxHP 100 gets 0.125 * 1200 = 150 on top, 250 in all.
        var growth = EnemyScaling.IsBoss ? 0.06f * (level / 5) + 0.1f : 0.025f * (level / 5) + 0.075f;
        var hp = Math.Max(FirstLevelsHp, maxHP + (int)(growth * (maxHP * level)));
        // Doubled after the floor, so a hard enemy has at least 200 here; levels 0 and 1 have
        // already returned.
        return EnemyScaling.IsHard ? hp * 2 : hp;
    }

    public float getMaxKI_NPC() =>
        EnemyScaling.IsTournament
            ? 150 + 50 * EnemyScaling.Round
            : Math.Clamp(150 + 50 * SelectMapView.MapSelected, 100, 400);

    public float getMoveSpeed_X_NPC() => EnemyScaling.IsTournament ? 200 + 50 * EnemyScaling.Round : moveSpd.X;

    public float getMoveSpeed_Y_NPC() => EnemyScaling.IsTournament ? 150 + 50 * EnemyScaling.Round : moveSpd.Y;

    /// <summary>
    /// Each share is truncated by itself: base 100 at level 5 with one rank-up gives 100 + 50 + 30
    /// = 180, before bonus and talent.
    /// </summary>
    private int MaxHpAt(int level, int rankUps) =>
        maxHP
        + (int)(0.1f * (maxHP * level))
        + (int)GameManager.I.GetValueBonus(ID, maxHP, HeroDataRecord.Option.HP)
        + (int)(0.3f * (rankUps * maxHP))
        + (int)Talents.ValueOf(ETalent.STRENGTH);

    private float SpeedAt(int level, float speed) =>
        GameManager.I.GetValueBonus(ID, speed, HeroDataRecord.Option.Speed) + speed * level * 0.01f + speed;
}
