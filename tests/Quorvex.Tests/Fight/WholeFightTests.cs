/*
 * Plays long fights with SparringPlayer pressing the keys, and checks that they come to an end,
 * can be repeated and can be paused. The first test evens out the HP, then runs a watch on each
 * side at every step, which fails as soon as a fighter hangs in one state or leaves the arena. The
 * other two compare recorded values: whole courses of positions and HP for the same seed, and a
 * snapshot taken before and after a pause.
 */
namespace Quorvex.Tests;

/// <summary>Fights played by the sparring player, from the first blow to the last.</summary>
public class WholeFightTests
{
    /// <summary>No state that ends by itself takes this long.</summary>
    private const int StuckSteps = 15 * 60;

    /// <summary>How long a hero fights before making way for one who has not yet.</summary>
    private const int TurnSteps = 12 * 60;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Every_hero_fights_every_AI_row_to_the_end(int team)
    {
        // Team 0 is heroes 0, 5 and 10, team 4 is 4, 9 and 14, so the five cases use fifteen
        // different heroes.
        int[] heroes = [team, team + 5, team + 10];
        // Each row is a block of eight enemies, of which a team meets three in sequence, wrapping
        // at the end. Team 2 in row 1 has places 6, 7 and 8, which gives enemies 14, 15 and 8.
        for (var row = 0; row <= GameManager.MaxAILevel; row++)
        {
            // A boss level, so that the computer has its ultra; the five teams between them meet every enemy.
            int[] enemies = [.. Enumerable.Range(3 * team, 3).Select(place => 8 * row + place % 8)];
            using var game = TestGame.InFight(
                heroes,
                enemies,
                row,
                level: 14,
                heroLevel: 29,
                before: () => GameManager.I.enemyAILv = row,
                machine: new Machine { Seed = 10 * team + row }
            );
            EvenTheOdds(game);
            var watches = new[] { Watch(game.Player), Watch(game.Enemy) };
            var stepsOnField = new int[heroes.Length];
            new SparringPlayer(game).FightUntil(() =>
            {
                // Each call counts one step for the hero on the field. Past 720 steps the switch
                // key is tapped at every call until nobody is left at zero, as a single tap may
                // fall into the cool-down.
                if (++stepsOnField[game.Player.currentChar] > TurnSteps && stepsOnField.Contains(0))
                    game.Hold(Key.E).Release(Key.E);
                // The watches return true or throw, so they never end the fight themselves; they
                // stand first so that they run at every step.
                return Array.TrueForAll(watches, watch => watch()) && (game.Enemy.isDead || game.Player.isDead);
            });
            Assert.All(stepsOnField, steps => Assert.True(steps > 2 * 60, $"A hero hardly met row {row}."));
        }
    }

    [Fact]
    public void The_same_seed_and_input_give_the_same_fight()
    {
        static List<(Vector2, Vector2, int, int)> Record(int seed, bool isDrawn)
        {
            using var game = TestGame.InFight(
                chapter: 3,
                heroLevel: 19,
                machine: new Machine { Seed = seed, Size = (160, 90) }
            );
            var (player, course) = (new SparringPlayer(game), new List<(Vector2, Vector2, int, int)>());
            for (var step = 0; step < 1500; step++)
            {
                player.Step();
                // Drawing now and then must not change the fight, for instance by using up its
                // random numbers.
                if (isDrawn && step % 300 == 0)
                    game.Picture().Dispose();
                course.Add((game.Player.Position, game.Enemy.Position, game.Player.HP, game.Enemy.HP));
            }
            return course;
        }

        var first = Record(7, isDrawn: false);
        Assert.Equal(first, Record(7, isDrawn: true));
        // Guards against a recording that ignores its seed, for which the assertion above would
        // hold as well.
        Assert.NotEqual(first, Record(8, isDrawn: false));
    }

    [Fact]
    public void A_pause_freezes_both_sides_and_the_clock()
    {
        using var game = TestGame
            .InFight(chapter: 5, level: 14)
            .Wait(1)
            .Back()
            .WaitUntil(() => InGameManager.I.pause)
            .Step();
        var frozen = (game.Player.currentState, game.Enemy.currentState, game.Enemy.Position, game.Battle.fightTime);

        // The attack key is pressed during the pause too, since input must not reach the fighters
        // either.
        game.Press(Key.J).Wait(5);

        Assert.Equal(
            frozen,
            (game.Player.currentState, game.Enemy.currentState, game.Enemy.Position, game.Battle.fightTime)
        );
    }

    // Late enemies would fell these heroes before they had shown a move, and early ones would fall as fast.
    private static void EvenTheOdds(TestGame game)
    {
        // Both blows are measured with the first combo hit. If an enemy's takes 40, every hero
        // gets 1200 HP, which is thirty such hits; the enemies get sixty of the hero's.
        var enemyBlow = game.Enemy.GetHitData(HitDataIndexName.ATK_COMBO_1)!.getDamage_NPC();
        var heroBlow = game
            .Player.GetHitData(HitDataIndexName.ATK_COMBO_1)!
            .getDamage(game.Player.Level, GameManager.I.player);
        foreach (
            var (side, hp) in new (BaseCharacter, int)[] { (game.Player, 30 * enemyBlow), (game.Enemy, 60 * heroBlow) }
        )
        {
            foreach (var member in side.baseCharInfos)
                member.hp = member.maxHP = hp;
            // Comes after the new HP is written, so that the first member enters the field with
            // it.
            side.SwitchChar(0);
        }
    }

    private static Func<bool> Watch(BaseCharacter side)
    {
        // These two variables live on in the returned function, so each watch remembers its own
        // side between calls. The count goes back to 0 whenever the state changes.
        var (state, steps) = (side.currentState, 0);
        return () =>
        {
            steps = side.currentState == state ? steps + 1 : 0;
            state = side.currentState;
            Assert.True(steps < StuckSteps, $"{side.Name} is stuck in {state}");
            Assert.InRange(side.X, -470, 470);
            return true;
        };
    }
}
