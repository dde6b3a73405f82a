/*
 * Runs real fights step by step and fails if the figures let an idle player survive or let one
 * repeated key hold an enemy down.
 */
namespace Quorvex.Tests;

/// <summary>What the figures in the content must not allow. The campaign command measures the rest.</summary>
public class BalanceTests
{
    [Fact]
    public void A_player_who_presses_nothing_loses_the_third_level()
    {
        // Levels count from 0, so 2 is the third.
        using var game = TestGame.InFight(level: 2);
        game.WaitUntil(() => game.Player.isDead, 240, "the team's fall");
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(false, 10)]
    [InlineData(false, 28)]
    [InlineData(false, 34)]
    [InlineData(true, 2)]
    public void No_beat_on_the_attack_key_keeps_a_cornered_enemy_down(bool fromCharge, int stepsApart)
    {
        const int Minute = 3600;
        const int LongestChain = 150;

        // One hero of each build.
        foreach (var hero in (int[])[0, 1, 3, 10, 11])
        {
            using var game = TestGame.InFight([hero, 4, 5], chapter: 9, level: 13);
            game.Player.trainingMode = true;
            // Keeps the enemy from dying before the minute is over.
            game.Enemy.HP = int.MaxValue;
            (game.Player.X, game.Enemy.X) = (390, 430);
            game.Launch.Input.SetKey(Key.Space, fromCharge);
            for (var (step, reeling) = (0, 0); step < Minute; step++)
            {
                // The key is down for one step and up for the rest of each interval; at 2 it
                // alternates on every step.
                game.Launch.Input.SetKey(Key.J, step % stepsApart == 0);
                var isReeling = game.Step().Enemy.stateID is StateID.HitNormalStateID or StateID.HitHardStateID;
                // Counts unbroken steps in a hit state; a single step outside one starts it again
                // at 0.
                reeling = isReeling ? reeling + 1 : 0;
                Assert.True(reeling < LongestChain, $"Hero {hero} keeps the enemy down.");
            }
        }
    }
}
