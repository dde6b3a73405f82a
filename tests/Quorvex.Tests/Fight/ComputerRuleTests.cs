/*
 * Gives the enemy a hand-made row of rates, places it at a set distance with a set KI, and steps
 * the fight until its choice shows as a state. Against prepares every such fight, and
 * AnswerWhileCharging adds a charging enemy and a single key press on top.
 */
namespace Quorvex.Tests;

/// <summary>The decision rules, on rows whose rates leave nothing to chance.</summary>
public class ComputerRuleTests
{
    [Fact]
    public void It_walks_up_and_chains_a_whole_combo()
    {
        // 140 lies beyond the melee_range of 45 that Against sets, so the enemy has to walk before
        // it can strike.
        using var game = Against(new() { melee_rate = 100, atk_combo_rate = 100 }, distance: 140, ki: 100);
        game.WaitUntil(() => game.Enemy.stateID == StateID.MoveStateID, 1);
        // Each state must follow the one before within two seconds, so a combo broken off midway
        // fails at the step it missed.
        foreach (var step in game.Enemy.atkComboState)
            game.WaitUntil(() => game.Enemy.currentState == step, 2);
        game.WaitUntil(() => game.Player.stateID == StateID.HitHardStateID, 1);
    }

    [Theory]
    [InlineData(Key.U, 0, StateID.BlockStateID)]
    [InlineData(Key.I, 0, StateID.BlockStateID)]
    [InlineData(Key.I, 100, StateID.DashStateID)]
    public void While_charging_it_answers_a_skill(Key key, int dashRate, StateID answer) =>
        Assert.Equal(
            answer,
            AnswerWhileCharging(new() { defend_rate = 100, dash_counter_rate = dashRate }, distance: 140, key)
        );

    /// <summary>
    /// The fighters stand 100 apart, inside a range of 150 and outside one of 50.
    /// </summary>
    [Theory]
    [InlineData(150, StateID.BlockStateID)]
    [InlineData(50, StateID.ChargeEnergyStateID)]
    public void While_charging_it_guards_against_a_combo_only_from_close(float defendRange, StateID answer) =>
        Assert.Equal(
            answer,
            AnswerWhileCharging(new() { counter_atk_rate = 100, defend_move_range = defendRange }, distance: 100, Key.J)
        );

    [Fact]
    public void A_hit_cancels_the_attack_it_was_about_to_make()
    {
        using var game = Against(
            new()
            {
                melee_rate = 100,
                atk_combo_rate = 100,
                action_delay = 0.3f,
            },
            distance: 30,
            ki: 0
        );
        // The hit lands while the chosen attack is still waiting out its action_delay of 0.3 s.
        // After 0.9 s that delay is long over but the stun of 1 s is not, so an attack that had
        // survived would show in place of the hit state.
        game.WaitUntil(() => game.Enemy.aiControl.isChangingState, 1)
            .Enemy.OnGetHit(new HitData { stunTime = 1 }, default);
        Assert.Equal(StateID.HitNormalStateID, game.Wait(0.9f).Enemy.stateID);
    }

    [Theory]
    [InlineData(3, StateID.ChargeEnergyStateID, 1)]
    [InlineData(4, StateID.UlTraMoveStateID, 1)]
    [InlineData(14, StateID.UlTraMoveStateID, 0.3f)]
    public void Only_bosses_use_the_ultra_and_the_last_gets_slow_motion(int level, StateID state, float timeScale)
    {
        using var game = Against(new() { ultra_skill_rate = 100 }, distance: 70, ki: 300, level);
        // The first state after idle is the enemy's decision.
        game.WaitUntil(() => game.Enemy.stateID != StateID.IdleStateID, 1);
        Assert.Equal((state, timeScale), (game.Enemy.stateID, Frame.Scale));

        // A hit in the middle of the ultra has to give back normal speed and clear the skill flag;
        // otherwise the slow motion would outlast the move.
        game.Enemy.OnGetHit(new HitData(), default);
        Assert.Equal((1, false), (Frame.Scale, game.Enemy.isStrongSkill));
    }

    // What the computer does, in the step after the player presses a key while it charges with KI to spare.
    private static StateID AnswerWhileCharging(ConfigAIRecord row, float distance, Key key)
    {
        row.charge_rate = 100;
        using var game = Against(row, distance, ki: 60);
        // A full store keeps the skill keys from being refused for want of KI, which would leave
        // the enemy nothing to answer.
        game.Player.KI = game.Player.maxKI;
        game.WaitUntil(() => game.Enemy.stateID == StateID.ChargeEnergyStateID, 1).Press(key).Step();
        return game.Enemy.stateID;
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it. The row is changed here, so a
    /// melee_range set by a test is overwritten.
    /// </summary>
    private static TestGame Against(ConfigAIRecord row, float distance, float ki, int level = 2)
    {
        var game = TestGame.InFight(chapter: 4, level: level, heroLevel: 29).FaceDummy(distance);
        row.melee_range = 45;
        (game.Enemy.aiControl.AIParam, game.Enemy.KI) = (row, ki);
        return game;
    }
}
