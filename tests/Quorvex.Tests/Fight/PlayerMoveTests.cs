/*
 * Drives the player's fighter with simulated keys and reads back states, HP, KI and on-screen
 * text. A test starts a fight through TestGame, faces a dummy opponent, often at a chosen
 * distance, sends input while game time is stepped forward, and compares the outcome with figures
 * from the fighter's own definition. Where a blow needs exact properties, a built HitData goes
 * straight to OnGetHit, or ChangeState puts the enemy into its attack, so the result does not hang
 * on the computer's choices.
 */
namespace Quorvex.Tests;

/// <summary>What each key does to the player's fighter.</summary>
public class PlayerMoveTests
{
    [Theory]
    [InlineData(Key.J, StateID.AtkComboStateID)]
    [InlineData(Key.K, StateID.BlockStateID)]
    [InlineData(Key.L, StateID.DashStateID)]
    [InlineData(Key.U, StateID.NormalMoveStateID)]
    [InlineData(Key.I, StateID.UltimateMoveStateID)]
    [InlineData(Key.O, StateID.UlTraMoveStateID)]
    [InlineData(Key.Space, StateID.ChargeEnergyStateID)]
    [InlineData(Key.Left, StateID.MoveStateID)]
    [InlineData(Key.PadSouth, StateID.AtkComboStateID)]
    public void A_press_shows_in_the_same_step_and_the_move_ends_by_itself(Key key, StateID state)
    {
        using var game = TestGame.InFight(chapter: 5, heroLevel: 9).FaceDummy(100);
        // Full KI, together with hero level 9, keeps the special and the ultra from being refused
        // for price or level.
        game.Player.KI = game.Player.maxKI;

        Assert.Equal(state, game.Press(key).Player.stateID);

        game.WaitUntil(() => game.Player.stateID == StateID.IdleStateID, 10);
        // Moves may slow time or hide the fight display, so both must be back to normal once the
        // fighter is idle.
        Assert.Equal((1, false), (Frame.Scale, InGameGUI.I.IsHidden));
    }

    [Fact]
    public void A_combo_lands_four_hits_earns_KI_and_throws_the_opponent()
    {
        using var game = TestGame.InFight(chapter: 5).FaceDummy();
        var ki = game.Player.KI;
        HitDataIndexName[] steps =
        [
            HitDataIndexName.ATK_COMBO_1,
            HitDataIndexName.ATK_COMBO_2,
            HitDataIndexName.ATK_COMBO_3,
            HitDataIndexName.ATK_COMBO_4,
        ];

        // Taps that come too early do not chain, so the loop keeps tapping until the fourth hit
        // throws the enemy into HitHard. The cap of 200 ends it if the combo fails, and the damage
        // check below then reports that.
        for (var i = 0; i < 200 && game.Enemy.stateID != StateID.HitHardStateID; i++)
            game.Press(Key.J);
        game.Wait(1.5f);

        Assert.Equal(
            steps.Sum(step => game.Player.GetHitData(step)!.getDamage(0, 0)),
            game.Enemy.MaxHP - game.Enemy.HP
        );
        Assert.Equal(ki + 20, game.Player.KI);
        Assert.True(game.Enemy.X - game.Player.X > 50);
    }

    [Fact]
    public void An_attack_pressed_too_early_does_not_chain()
    {
        using var game = TestGame.InFight(chapter: 5).FaceDummy();
        // The second press comes in the step after the first, before the combo accepts a
        // follow-up, so the damage of one hit is expected.
        game.Press(Key.J).Press(Key.J).Wait(1);
        Assert.Equal(
            game.Player.GetHitData(HitDataIndexName.ATK_COMBO_1)!.getDamage(0, 0),
            game.Enemy.MaxHP - game.Enemy.HP
        );
    }

    // A guarded tap still costs one HP.
    [Theory]
    [InlineData(HitType.Normal, 20, 0.1f, StateID.BlockStateID)]
    [InlineData(HitType.Hard, 20, 0.1f, StateID.BlockStateID)]
    [InlineData(HitType.Broken, 20, 1f, StateID.HitNormalStateID)]
    [InlineData(HitType.Normal, 1, 0.1f, StateID.BlockStateID)]
    public void A_guard_takes_a_tenth_unless_the_hit_breaks_it(HitType type, int dame, float share, StateID after)
    {
        // K stays held for the rest of the test, and the extra step lets the guard come up before
        // the hit arrives.
        using var game = TestGame.InFight().FaceDummy().Hold(Key.K).Step();
        var hit = new HitData
        {
            dame = dame,
            hitType = type,
            stunTime = 1,
        };

        game.Player.OnGetHit(hit, default);

        // The share is cut to a whole number, but not below 1: a full damage of 64 would cost 6
        // through the guard, and one of 5 would cost 1 instead of 0.
        Assert.Equal((int)MathF.Max(1, share * hit.getDamage_NPC()), game.Player.MaxHP - game.Player.HP);
        Assert.Equal(after, game.Step().Player.stateID);
    }

    // Both sides' guards, against the first blow of a real combo, with the open fighter beside each.
    [Theory]
    [InlineData(true, true, 0.1f)]
    [InlineData(true, false, 1f)]
    [InlineData(false, true, 0.1f)]
    [InlineData(false, false, 1f)]
    public void A_guard_on_either_side_lets_a_tenth_of_a_blow_through(bool isPlayerStruck, bool guards, float share)
    {
        using var game = TestGame.InFight(chapter: 5).FaceDummy();
        BaseCharacter striker = isPlayerStruck ? game.Enemy : game.Player;
        BaseCharacter struck = isPlayerStruck ? game.Player : game.Enemy;
        var blow = striker.GetHitData(HitDataIndexName.ATK_COMBO_1)!;
        // The two sides use different formulas: an enemy's damage follows the story, the player's
        // follows level and rank, both 0 here.
        var full = isPlayerStruck ? blow.getDamage_NPC() : blow.getDamage(0, 0);
        if (guards && isPlayerStruck)
            game.Hold(Key.K).Step();
        else if (guards)
        {
            // The enemy has no key to hold, so its guard runs on a timer. Its 2 seconds outlast
            // the 1 second allowed for the blow below.
            game.Enemy.blockState.SetBlockTime(2);
            game.Enemy.ChangeState(game.Enemy.blockState);
        }

        if (isPlayerStruck)
            game.Enemy.ChangeState(game.Enemy.atkComboState[0]);
        else
            game.Press(Key.J);
        game.WaitUntil(() => struck.HP < struck.MaxHP, 1, "the blow");

        Assert.Equal((int)MathF.Max(1, share * full), struck.MaxHP - struck.HP);
        Assert.Equal(guards, struck.stateID == StateID.BlockStateID);
    }

    [Fact]
    public void A_counter_stance_turns_a_strike_on_the_striker()
    {
        // K pressed while Space is held gives the counter stance instead of a guard. Space is then
        // released so that charging does not resume.
        using var game = TestGame
            .InFight(chapter: 5)
            .FaceDummy(40)
            .Hold(Key.Space)
            .Step()
            .Press(Key.K)
            .Release(Key.Space);
        Assert.Equal(StateID.CounterStateID, game.Player.stateID);

        game.Enemy.ChangeState(game.Enemy.atkComboState[0]);
        // The state is already CounterStateID while the fighter waits, so the change of clip is
        // what shows that the strike was caught.
        game.WaitUntil(() => game.Player.animator.CurrentClip == AnimationIndex.COUNTER, 1);

        Assert.Equal(game.Player.MaxHP, game.Player.HP);
        Assert.True(game.Enemy.HP < game.Enemy.MaxHP);
    }

    // A blow that cannot be countered lands on the stance in full.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_counter_stance_catches_only_a_blow_that_can_be_countered(bool canCounter)
    {
        using var game = TestGame.InFight().FaceDummy(40).Hold(Key.Space).Step().Press(Key.K).Release(Key.Space);
        // Between the two cases canCounter alone differs, so it must decide who gets hurt.
        var hit = new HitData
        {
            dame = 20,
            stunTime = 1,
            canCounter = canCounter,
        };

        game.Player.OnGetHit(hit, default);

        Assert.Equal(canCounter ? 0 : hit.getDamage_NPC(), game.Player.MaxHP - game.Player.HP);
        Assert.Equal(canCounter, game.Enemy.HP < game.Enemy.MaxHP);
        Assert.Equal(canCounter ? StateID.CounterStateID : StateID.HitNormalStateID, game.Step().Player.stateID);
    }

    [Fact]
    public void A_strong_attack_dashes_in_and_follows_with_its_blow()
    {
        using var game = TestGame
            .InFight(chapter: 5)
            .FaceDummy(90)
            .Hold(Key.Space)
            .Step()
            .Press(Key.J)
            .Release(Key.Space);
        // J with Space held starts the strong attack. The enemy's hit state keeps the blow that
        // caused it, which tells this attack from the end of a plain combo.
        game.WaitUntil(() => game.Enemy.stateID == StateID.HitHardStateID, 2);
        Assert.Equal(HitDataIndexName.SUPER_ATK_1, game.Enemy.hitHardState.hitData.index);
    }

    [Theory]
    [InlineData(Key.L, HitDataIndexName.DASH_ATK)]
    [InlineData(Key.U, HitDataIndexName.NORMAL_MOVE)]
    public void A_dash_and_a_blast_reach_across_the_field_for_their_price(Key key, HitDataIndexName hit)
    {
        using var game = TestGame.InFight(chapter: 5).FaceDummy(200);
        var definition = game.Player.currentPowerData;
        // KI is set to the exact price, so the first use must empty the bar and the second press
        // must be refused.
        game.Player.KI = key == Key.L ? definition.dashStateData.kiCost : definition.normalMoveData.kiCost;

        game.Press(key).Wait(1.5f);
        Assert.Equal(game.Player.GetHitData(hit)!.getDamage(0, 0), game.Enemy.MaxHP - game.Enemy.HP);
        Assert.Equal(0, game.Player.KI);

        Assert.Equal(StateID.IdleStateID, game.Press(key).Player.stateID);
        Assert.True(game.ShowsText("Not enough KI"));
    }

    [Theory]
    [InlineData(Key.I, 0, StateID.UltimateMoveStateID)]
    [InlineData(Key.I, -1, StateID.IdleStateID)]
    [InlineData(Key.O, 0, StateID.UlTraMoveStateID)]
    [InlineData(Key.O, -1, StateID.IdleStateID)]
    public void A_special_and_an_ultra_take_exactly_their_price(Key key, int shortBy, StateID state)
    {
        using var game = TestGame.InFight(chapter: 5, heroLevel: 9).FaceDummy(100);
        var definition = game.Player.currentPowerData;
        var price = key == Key.I ? definition.ultimateMoveData.kiCost : definition.ultraMoveData.kiCost;
        // With shortBy at -1 the bar is one point under the price: the press is refused and the KI
        // stays untouched.
        game.Player.KI = price + shortBy;

        Assert.Equal(state, game.Press(key).Player.stateID);
        Assert.Equal(state == StateID.IdleStateID ? price + shortBy : 0, game.Player.KI);
    }

    [Fact]
    public void The_ultra_waits_for_the_tenth_level()
    {
        // Hero levels count from 0, so 8 is the ninth level. Full KI rules out the price as the
        // reason for the refusal.
        using var game = TestGame.InFight(heroLevel: 8).FaceDummy();
        game.Player.KI = game.Player.maxKI;
        Assert.Equal(StateID.IdleStateID, game.Press(Key.O).Player.stateID);
        Assert.True(game.ShowsText("Requires level 10"));
    }

    [Fact]
    public void Charging_fills_the_bar_and_says_so()
    {
        using var game = TestGame.InFight().FaceDummy(200);
        Assert.Equal(game.Player.maxKI / 2, game.Player.KI);
        game.Hold(Key.Space).WaitUntil(() => game.ShowsText("KI is full"));
        // Charging adds KI in portions, so the last one may carry the value up to 5 past the
        // maximum.
        Assert.InRange(game.Player.KI, game.Player.maxKI, game.Player.maxKI + 5);
    }

    // Without a further form to reach, full KI pays for no power-up.
    [Fact]
    public void A_first_charge_at_full_KI_costs_nothing_and_ends_on_release()
    {
        // A fight starts with half the KI, and the booster makes it start full.
        using var game = TestGame.InFight(before: () => GameManager.I.BoostKi = true).FaceDummy(200);
        Assert.Equal(game.Player.maxKI, game.Hold(Key.Space).Step().Player.KI);
        // A full bar does not end the charge while the key is held; letting go does.
        Assert.Equal(StateID.ChargeEnergyStateID, game.Wait(0.5f).Player.stateID);
        Assert.Equal(StateID.IdleStateID, game.Release(Key.Space).Step().Player.stateID);
    }

    [Fact]
    public void A_jump_clears_the_opponent_and_a_run_stops_at_the_edge_of_the_view()
    {
        using var game = TestGame.InFight().FaceDummy(60);
        var (player, floor) = (game.Player, game.Player.Y);

        // W is let go after three steps while D stays held, so the run goes on through the jump
        // and after it. A negative jumpForce means the fighter has begun to fall, which makes this
        // the top of the jump.
        game.Hold(Key.D).Hold(Key.W).Step(3).Release(Key.W).WaitUntil(() => player.moveHandler.jumpForce < 0);
        Assert.True(player.Y - floor > FighterBuild.BodySize.Y);
        game.WaitUntil(() => player.moveHandler.becameGroundedThisFrame, 1);
        Assert.True(player.X > game.Enemy.X);

        game.Wait(8);
        Assert.Equal(floor, player.Y);
        // X is the middle of the body, so half its width is added to find the side that touches
        // the edge of the view.
        Assert.Equal(CameraFxHandle.I.right, player.X + FighterBuild.BodySize.X / 2, 1f);
        Assert.True(game.Enemy.X > CameraFxHandle.I.left);
    }

    [Theory]
    [InlineData(Key.I, ETalent.SKILL_SPECIAL, true)]
    [InlineData(Key.I, ETalent.SKILL_ULTIMATE, false)]
    [InlineData(Key.O, ETalent.SKILL_ULTIMATE, true)]
    [InlineData(Key.O, ETalent.SKILL_SPECIAL, false)]
    public void Each_skill_talent_shortens_its_own_cool_down(Key key, ETalent talent, bool shortens)
    {
        // The talent is bought before the fight starts, so the fight's cool-downs can take it into
        // account.
        using var game = TestGame
            .InFight(chapter: 9, heroLevel: 9, before: () => DataManager.I.UpgradeTalent(talent))
            .FaceDummy(100);
        var definition = game.Player.currentPowerData;
        var (button, seconds) =
            key == Key.I
                ? (InputNote.I.coolDownPyrel, definition.coolDownPyrel)
                : (InputNote.I.coolDownUltra, definition.coolDownUltra);
        var saved = ConfigDataManager.configTalentData.GetTalentValue(talent);
        game.Player.KI = game.Player.maxKI;

        game.Press(key);
        var start = Frame.Time;
        // Enable is true while the cool-down runs, so this waits for its end.
        game.WaitUntil(() => !button.Enable, 60);

        // The saving must be clearly larger than the 0.05 tolerance below, or a shortened and a
        // full cool-down could both pass.
        Assert.True(saved > 0.1f);
        Assert.Equal(shortens ? seconds - saved : seconds, Frame.Time - start, 0.05f);
    }
}
