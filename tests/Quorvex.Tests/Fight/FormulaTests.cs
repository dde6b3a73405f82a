/*
 * Checks the figures a fight runs on: HP, damage and KI for story enemies, tournament enemies and
 * heroes. The shared 200 HP and 40 damage are scaled by formulas that depend on global game state,
 * so the tests start a fight with the chapter, mode or boosters they need before asking for
 * results.
 */
namespace Quorvex.Tests;

public class FormulaTests
{
    private static readonly CharacterInfo definition = new() { maxHP = 200 };
    private static readonly HitData hit = new() { dame = 40 };

    [Theory]
    [InlineData(0, 1, 0, 100, 64, 150)]
    [InlineData(0, 3, 0, 245, 73, 150)]
    [InlineData(0, 9, 0, 488, 124, 150)]
    [InlineData(1, 2, 1, 1420, 980, 200)]
    [InlineData(7, 1, 0, 12_920, 3207, 400)]
    public void Enemies_grow_with_the_story(int chapter, int level, int difficulty, int hp, int damage, float ki)
    {
        using var game = TestGame.InFight(chapter: chapter, level: level, before: () => GameManager.I.dif = difficulty);
        // Single precision may land one short of the exact product.
        Assert.InRange(definition.getMaxHP_NPC(), hp - 2, hp);
        Assert.Equal((damage, ki), (hit.getDamage_NPC(), definition.getMaxKI_NPC()));
    }

    [Fact]
    public void Tournament_enemies_are_measured_against_the_player()
    {
        using var game = TestGame.InFight(
            mode: GameMode.TOURNAMENT,
            heroLevel: 5,
            before: () => DataManager.I.tournamentData.roundCurrent = 2
        );
        // At hero level 5 and round 2 the enemy has twice the player's HP and deals twice a level
        // 5 hero's damage.
        Assert.Equal(
            (2 * game.Player.MaxHP, 250, false),
            (game.Enemy.MaxHP, game.Enemy.maxKI, game.Enemy.LockUltraSkill)
        );
        Assert.Equal(2 * hit.getDamage(5, 0), hit.getDamage_NPC());
    }

    [Fact]
    public void Heroes_grow_with_level_and_rank_and_boosters_last_one_fight()
    {
        using var game = TestGame
            .InFight(chapter: 5, before: () => GameManager.I.BoostHp = GameManager.I.BoostPower = true)
            .FaceDummy();
        // Five levels add half, 200 to 300, and the next rank a fifth more, 300 to 360.
        Assert.Equal(
            (200, 300, 360),
            (definition.getMaxHP(0), definition.getMaxHP(5), definition.getMaxHP_NextRank(5))
        );
        Assert.Equal((60, 90, 108), (hit.getDamage(0, 0), hit.getDamage(5, 0), hit.getDamage_NextRank(5, 0)));

        game.Enemy.OnGetHit(hit, default);

        // The power booster turns the plain 60 of level 0 into 72, a fifth more.
        Assert.Equal(72, game.Enemy.MaxHP - game.Enemy.HP);
        Assert.Equal((int)(1.3f * game.Player.currentPowerData.maxHP), game.Player.MaxHP);
        // Both flags are down while the fight still runs, yet its figures keep the bonus.
        Assert.False(GameManager.I.BoostHp || GameManager.I.BoostPower);
    }
}
