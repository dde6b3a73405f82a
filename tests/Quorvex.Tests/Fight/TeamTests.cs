/*
 * Checks how a fight handles a three-member team: switches, knock-outs, revives and the end of the
 * battle. The tests start a fight with TestGame.InFight, usually land a blow through OnGetHit or a
 * key press, let game time run, and then read HP, KI, state and member index from the fighters.
 * LeaveLast empties the reserves so that the next fatal blow finishes a side, and Team reads the
 * order of the heroes. The time between two steps often matters as much as the steps, since many
 * rules concern what may happen while a change of members is under way.
 */
namespace Quorvex.Tests;

/// <summary>Member switches, knock-outs and the end of a battle.</summary>
public class TeamTests
{
    /// <summary>
    /// A million points of damage fell a member in one hit on either side, so the tests need not
    /// know anyone's HP.
    /// </summary>
    private static readonly HitData fatal = new() { dame = 1_000_000, stunTime = 0.3f };

    // The computer's next member enters with full KI, the player's with the KI it had.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void One_knock_out_brings_in_one_member_with_its_KI(bool isPlayerOut)
    {
        using var game = TestGame.InFight().FaceDummy();
        BaseCharacter fallen = isPlayerOut ? game.Player : game.Enemy;
        // Read before the blow, because the switch replaces the current figures. baseCharInfos[1]
        // is the member who will enter for the player, and the KI stored there must come through
        // unchanged.
        var ki = isPlayerOut ? fallen.baseCharInfos[1].ki : fallen.maxKI;
        // With 1 HP left, the first blow of a real combo attack knocks the member out, so the
        // attacker is still in the middle of its move when the change begins.
        fallen.HP = 1;
        if (isPlayerOut)
            game.Enemy.ChangeState(game.Enemy.atkComboState[0]);
        else
            game.Press(Key.J);
        game.WaitUntil(() => fallen.HP <= 0, 1);

        // Four more fatal hits strike the member already lying down. They must neither restart
        // another clip nor cost a second member, which would show below as a currentChar above 1.
        for (var i = 0; i < 4; i++)
        {
            fallen.OnGetHit(fatal, default);
            game.Wait(0.2f);
            Assert.Equal(AnimationIndex.DEAD, fallen.animator.CurrentClip);
        }
        // The loop has already used 0.8 seconds, so the fight has to resume within about 1.5
        // seconds of the knock-out.
        game.WaitUntil(() => game.Battle.isFighting, 0.7f);

        Assert.Equal((1, fallen.MaxHP, ki), (fallen.currentChar, fallen.HP, fallen.KI));
        for (var i = 0; i < 120; i++)
        {
            game.Step();
            Assert.False(fallen.isSwitchWenDead);
        }
    }

    [Fact]
    public void A_knock_out_waits_for_the_skill_that_dealt_it()
    {
        using var game = TestGame.InFight().FaceDummy(100);
        (game.Enemy.HP, game.Player.KI) = (1, game.Player.maxKI);

        // The enemy has 1 HP, so the skill fells it while isStrongSkill is still set. At the
        // moment the flag drops, member 0 must still be on the field.
        game.Press(Key.I).WaitUntil(() => !game.Player.isStrongSkill);
        Assert.Equal(0, game.Enemy.currentChar);

        // Three more seconds run after the fight resumes, so that a late hit of the same skill
        // would show up as a second fallen member.
        game.WaitUntil(() => game.Battle.isFighting, 1.5f).Wait(3);
        Assert.Equal([false, true, true], game.Enemy.baseCharInfos.Select(member => member.hp > 0));
    }

    // A member felled by a blow of exactly its HP has fallen too.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_switch_key_skips_the_fallen_and_keeps_to_the_cool_down(bool exactBlow)
    {
        using var game = TestGame.InFight().FaceDummy();
        Assert.Equal(1, game.Press(Key.E).Player.currentChar);
        // The entering hero trades places with the one in front: 0, 10, 14 becomes 10, 0, 14.
        Assert.Equal((10, 0, 14), Team());
        // Four seconds are less than the cool-down, so the second press leaves member 1 on the
        // field.
        Assert.Equal(1, game.Wait(4).Press(Key.E).Player.currentChar);

        var blow = exactBlow ? new HitData { dame = 20, stunTime = 0.3f } : fatal;
        // HP is set to what the blow will take after its own calculation, so the member ends at
        // exactly 0. The fatal blow does not end at 0, and both cases must count as fallen.
        if (exactBlow)
            game.Player.HP = blow.getDamage_NPC();
        game.Player.OnGetHit(blow, default);
        Assert.Equal(exactBlow, game.Player.baseCharInfos[1].hp == 0);
        Assert.Equal(1, game.Press(Key.E).Player.currentChar);
        // No key is needed here: the fallen member 1 is replaced by member 0 in time, and the wait
        // also uses up the cool-down.
        Assert.Equal(0, game.Wait(7).Player.currentChar);

        // Member 1 would be next after 0, but has fallen, so the key goes on to 2.
        Assert.Equal(2, game.Press(Key.E).Player.currentChar);
        LeaveLast(game.Enemy).OnGetHit(fatal, default);
        // Member 2 is on the field when the last enemy falls, yet the order must read 0, 10, 14
        // again once the battle is over.
        Assert.Equal((0, 10, 14), Team());
    }

    [Fact]
    public void Two_members_falling_together_are_both_replaced_before_the_fight_goes_on()
    {
        using var game = TestGame.InFight().FaceDummy();
        game.Player.OnGetHit(fatal, default);
        // The enemy falls half a second after the player, while the player's replacement is still
        // under way.
        game.Wait(0.5f).Enemy.OnGetHit(fatal, default);

        game.WaitUntil(() => game.Battle.isFighting, 2);

        Assert.All<BaseCharacter>(
            [game.Player, game.Enemy],
            side => Assert.Equal((1, StateID.IdleStateID), (side.currentChar, side.stateID))
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void When_both_sides_fall_together_the_first_to_fall_loses(bool enemyFirst)
    {
        using var game = TestGame.InFight().FaceDummy();
        // With the revives used up, the player's defeat is final and cannot be held open by an
        // offer to continue.
        game.Battle.RebornCounter = InGameManager.sMaxReborn;
        var (loser, winner) = enemyFirst
            ? ((BaseCharacter)game.Enemy, (BaseCharacter)game.Player)
            : (game.Player, game.Enemy);
        // A knock-out waits for the skill that dealt it, so the raised flag keeps the result open
        // until the winner has been felled as well.
        winner.isStrongSkill = true;

        LeaveLast(loser).OnGetHit(fatal, default);
        LeaveLast(winner).OnGetHit(fatal, default);
        winner.isStrongSkill = false;
        game.Wait(2);

        // The order of the blows alone decides: the second to fall is not treated as dead and ends
        // in its winning state.
        Assert.Equal((true, false, enemyFirst), (loser.isDead, winner.isIEDead, GameManager.I.isWin));
        Assert.Same(winner.winState, winner.currentState);
    }

    // The talent adds its share to the revive's.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_revive_restores_the_whole_team_once(bool knowsRecovery)
    {
        using var game = TestGame
            .InFight(before: () =>
            {
                if (knowsRecovery)
                    DataManager.I.UpgradeTalent(ETalent.RECOVER);
            })
            .FaceDummy();
        // Without the talent the share is 0.3, so a member with a maxHP of 105 comes back with 31,
        // the fraction being cut off. The next assertion makes sure that the two cases really
        // differ.
        var share = ConfigDataManager.configTalentData.GetTalentValue(ETalent.RECOVER) + 0.3f;
        Assert.Equal(knowsRecovery, share > 0.31f);
        LeaveLast(game.Player).OnGetHit(fatal, default);
        Assert.Equal((true, false), (game.Step().Player.isDead, game.Battle.HasEnded));

        ViewManager.I.OnResetPopup();
        game.Battle.Reborn();
        game.WaitUntil(() => game.Player.stateID == StateID.ChargeEnergyStateID)
            .WaitUntil(() => game.Battle.isFighting);
        Assert.All(game.Player.baseCharInfos, member => Assert.Equal((int)(share * member.maxHP), member.hp));

        // The second defeat ends the battle at once, without even a step in between, as the one
        // revive is spent.
        LeaveLast(game.Player).OnGetHit(fatal, default);
        Assert.True(game.Battle.HasEnded);
    }

    [Fact]
    public void Survival_brings_new_enemies_until_the_fifth_is_beaten()
    {
        using var game = TestGame.InFight(mode: GameMode.SURVIVAL);
        for (var beaten = 0; beaten < 4; beaten++)
        {
            // The old enemy is kept in a variable because game.Enemy refers to the newcomer
            // afterwards, and the wait below needs the one that is to be destroyed.
            var fallen = LeaveLast(game.Enemy);
            fallen.OnGetHit(fatal, default);
            game.Player.trainingMode = true;
            game.WaitUntil(() => fallen.IsDestroyed, 10);
            // The player must be turned to the new enemy, or it would go on fighting an object
            // that no longer exists.
            Assert.Same(game.Enemy, game.Player.oppenent);
            Assert.False(game.Battle.HasEnded);
        }
        LeaveLast(game.Enemy).OnGetHit(fatal, default);
        game.WaitUntil(() => game.Battle.HasEnded, 10);
    }

    [Fact]
    public void In_training_the_computer_stands_still_and_nobody_is_hurt()
    {
        using var game = TestGame.InFight(mode: GameMode.TRANING);
        for (var i = 0; i < 300; i++)
            Assert.Equal(StateID.IdleStateID, game.Step().Enemy.stateID);

        // The hit still lands and makes the enemy flinch; only the HP is spared. The player then
        // takes a fatal blow under the same rule.
        game.Press(Key.U)
            .WaitUntil(() => game.Enemy.stateID == StateID.HitNormalStateID, 2)
            .Player.OnGetHit(fatal, default);

        Assert.Equal((game.Player.MaxHP, game.Enemy.MaxHP), (game.Player.HP, game.Enemy.HP));
    }

    [Fact]
    public void A_hit_that_the_definition_lacks_is_logged_and_dropped()
    {
        using var game = TestGame.InFight().FaceDummy().ExpectError("has no hit");
        // An empty list makes the look-up fail for the combo blow on J as well as for the move on
        // U.
        game.Player.currentPowerData.hitDataList = [];

        game.Press(Key.J).Wait(1).Press(Key.U).Wait(1);

        Assert.True(game.HasLogged("ATK_COMBO_1") && game.HasLogged("NORMAL_MOVE"));
        Assert.Equal(game.Enemy.MaxHP, game.Enemy.HP);
    }

    [Fact]
    public void A_member_knocked_out_in_the_air_is_thrown_back_and_lands()
    {
        // Holding W for 15 steps lifts the player off the ground before the blow lands.
        using var game = TestGame.InFight().FaceDummy().Hold(Key.W).Step(15).Release(Key.W);
        var start = game.Player.X;

        game.Player.OnGetHit(fatal, default);
        game.WaitUntil(() => InGameGUI.I.startShowDeadOne, 1).Step();

        Assert.True(game.Player.X < start - 50);
        Assert.Equal(game.Player.moveHandler.RestHeight, game.Player.Y);
    }

    [Fact]
    public void A_member_with_a_second_definition_powers_up_by_charging_at_full_KI()
    {
        using var game = TestGame.InFight().FaceDummy();
        // The copy keeps the two definitions apart; raising maxHP on a shared one would change the
        // first level too.
        var (player, raised) = (game.Player, game.Player.currentPowerData.Copy());
        raised.maxHP += 100;
        player.levelPowerInfo = [player.currentPowerData, raised];
        (player.HP, player.KI) = (player.MaxHP - 30, player.maxKI);

        game.Press(Key.Space);

        // The wound of 30 is carried over rather than healed: 370 of 400 HP would become 470 of
        // 500. The step up costs 50 KI.
        Assert.Equal((raised.maxHP, raised.maxHP - 30, player.maxKI - 50), (player.MaxHP, player.HP, player.KI));
    }

    private static (int, int, int) Team() => (GameManager.I.player, GameManager.I.player2, GameManager.I.player3);

    /// <summary>
    /// Writes hp directly instead of dealing blows, so no knock-out starts here. The side is
    /// returned so that the fatal blow can be chained to the call.
    /// </summary>
    private static BaseCharacter LeaveLast(BaseCharacter side)
    {
        foreach (var reserve in side.baseCharInfos.Where(member => member != side.currentCharInfo))
            reserve.hp = 0;
        return side;
    }
}
