/*
 * Plays the heroes' and enemies' skills in a running game and checks which hits land, when, and
 * what is left afterwards. Most tests place a hero at a set distance with TestGame.OnSkillRange,
 * attach a Watcher through Blow.Watch before the skill starts, cast by key, by ChangeState or with
 * Throw, let time run, and compare the recorded blows. AssertAllIsOver then confirms that the
 * player is idle and nothing of the skill remains. Other tests cover clashes between two beams,
 * auras, tournament figures and the check of fighter definitions.
 */
using static Quorvex.Game.Fight.HitDataIndexName;

namespace Quorvex.Tests;

public class SkillTests
{
    /// <summary>
    /// Hero numbers, as in the first column of the table below and at the end of a hero's resource
    /// name.
    /// </summary>
    private const int Kitsu = 0;
    private const int Brannoc = 1;
    private const int Korrin = 4;
    private const int Tormund = 6;
    private const int Ulla = 10;
    private const int Aurex = 13;
    private const int Hadrum = 14;
    /// <summary>
    /// An enemy number, counted separately from the heroes above.
    /// </summary>
    private const int FirstBoss = 7;
    /// <summary>
    /// Close enough to count as the near case, against the 150 or 170 of the far one.
    /// </summary>
    private const int TeleportGap = 15;

    /// <summary>
    /// The last two columns count the light hits of the series and the heavy hits that follow. Hero
    /// 0 with Key.I must land ULTIMATE_MOVE_1 five times and then ULTIMATE_MOVE_0 once, while a
    /// series of 0 expects heavy hits alone.
    /// </summary>
    [Theory]
    [InlineData(0, Key.U, typeof(KiBlast), 0, 1)]
    [InlineData(0, Key.I, typeof(Lumvane), 5, 1)]
    [InlineData(0, Key.O, typeof(UltraBeamQuillam), 0, 1)]
    [InlineData(1, Key.I, typeof(UltraPelgrun), 0, 6)]
    [InlineData(1, Key.O, typeof(UltraTaldrin), 4, 1)]
    [InlineData(2, Key.I, typeof(PyrelOskeld), 0, 6)]
    [InlineData(2, Key.O, typeof(UltraBeamQuillam), 0, 1)]
    [InlineData(3, Key.I, typeof(Lumvane), 6, 1)]
    [InlineData(3, Key.O, typeof(UltraDovrin), 0, 10)]
    [InlineData(4, Key.I, typeof(UltraMarpeth), 5, 1)]
    [InlineData(4, Key.O, typeof(UltraHollwin), 0, 1)]
    [InlineData(5, Key.I, typeof(UltimateBrenlow), 7, 1)]
    [InlineData(5, Key.O, typeof(UltraFalquen), 5, 1)]
    [InlineData(6, Key.I, typeof(Lumvane), 4, 1)]
    [InlineData(6, Key.O, typeof(UltraPelgrun), 0, 6)]
    [InlineData(7, Key.I, typeof(SkillLighNight), 5, 1)]
    [InlineData(7, Key.O, typeof(UltraTaldrin), 6, 1)]
    [InlineData(8, Key.I, typeof(Lumvane), 0, 1)]
    [InlineData(8, Key.O, typeof(UltraOskeld), 4, 1)]
    [InlineData(9, Key.I, typeof(Lumvane), 5, 1)]
    [InlineData(9, Key.O, typeof(UltraMarpeth), 5, 1)]
    [InlineData(10, Key.I, typeof(PyrelOskeld), 0, 5)]
    [InlineData(11, Key.I, typeof(PyrelOskeld), 0, 4)]
    [InlineData(11, Key.O, typeof(UltraFalquen), 5, 1)]
    [InlineData(12, Key.I, typeof(UltraTaldrin), 4, 1)]
    [InlineData(12, Key.O, typeof(UltraOskeld), 4, 1)]
    [InlineData(13, Key.I, typeof(Lumvane), 6, 1)]
    [InlineData(13, Key.O, typeof(UltraParovis), 0, 1)]
    [InlineData(14, Key.I, typeof(Lumvane), 6, 1)]
    [InlineData(14, Key.O, typeof(UltraHollwin), 0, 1)]
    public void A_skill_lands_all_its_hits_near_and_far_and_to_either_side(
        int hero,
        Key key,
        Type kind,
        int series,
        int finals
    )
    {
        // The special's series uses index 1 and its final hit index 0, not the other way round.
        // NONE does not reach the expected list, because the Key.U row has a series of 0.
        var (light, heavy) = key switch
        {
            Key.I => (ULTIMATE_MOVE_1, ULTIMATE_MOVE_0),
            Key.O => (ULTIMATE_MOVE_LOSE, ULTRA_MOVE),
            _ => (NONE, NORMAL_MOVE),
        };
        // A negative distance puts the opponent on the hero's other side.
        foreach (var distance in new[] { 170, -170, TeleportGap })
        {
            using var game = TestGame.OnSkillRange(hero, distance);
            var blows = Blow.Watch(game.Enemy);
            // IsType accepts the exact class and no subclass, so a skill derived from the expected
            // one would fail.
            Assert.IsType(kind, game.Press(key).WaitFor<BaseSkill>());
            game.Wait(4);

            var expected = Enumerable.Repeat(light, series).Concat(Enumerable.Repeat(heavy, finals));
            // The distance stands in both strings so that a failure tells which of the three
            // rounds it came from.
            Assert.Equal(
                $"{distance}: {string.Join(' ', expected)}",
                $"{distance}: {string.Join(' ', blows.Select(blow => blow.Hit.index))}"
            );
            AssertAllIsOver(game);
        }
    }

    [Fact]
    public void Every_enemy_lands_its_special_and_its_ultra_near_and_far()
    {
        foreach (var team in Enumerable.Range(0, Cast.Enemies).Chunk(3))
        {
            // The last group may be short: with two members, team[^1] repeats the second to fill
            // the third seat. The casts below run over team.Length, so the repeated one is not
            // tested twice. A group needs at least two members for team[1].
            using var game = TestGame.InFight(enemies: [team[0], team[1], team[^1]], level: 4);
            // A team of three gives 3 x 2 x 2 = 12 casts, all played in the same game, so each
            // must be over before the next begins.
            var casts =
                from slot in Enumerable.Range(0, team.Length)
                from skill in (BasicState[])[game.Enemy.ultimateMoveState, game.Enemy.ultraMoveState]
                from distance in (int[])[TeleportGap, 150]
                select (slot, skill, distance);
            foreach (var (slot, skill, distance) in casts)
            {
                game.Enemy.SwitchChar(slot);
                // The HP is refilled for every cast, high enough that the player outlives it, and
                // hp keeps the value to compare with.
                var hp = game.FaceDummy(distance).Player.HP = 1_000_000;
                game.Enemy.ChangeState(skill);
                // The extra time lets hits land that are still under way when the caster's skill
                // flag drops.
                game.WaitUntil(() => !game.Enemy.isStrongSkill, 5).Wait(1.5f);

                Assert.True(game.Player.HP < hp, $"Enemy {team[slot]} misses with {skill} from {distance}.");
                AssertAllIsOver(game);
            }
        }
    }

    [Theory]
    [InlineData(Kitsu, Key.I, 0.15f, false)]
    [InlineData(8, Key.O, 0.2f, true)]
    public void A_beam_spaces_its_series_and_only_the_ultra_waits_before_the_final_hit(
        int hero,
        Key key,
        float gap,
        bool waits
    )
    {
        using var game = TestGame.OnSkillRange(hero, 150);
        var blows = Blow.Watch(game.Enemy);
        game.Press(key).Wait(4);

        // Pairs every blow with the next one, so the special's 5 + 1 hits give five gaps, the last
        // of them before the final hit.
        var gaps = blows.Zip(blows.Skip(1), (first, next) => next.Time - first.Time).ToList();
        Assert.All(gaps[..^1], seconds => Assert.InRange(seconds, gap - 0.001f, gap + 0.02f));
        // Without the wait the final hit comes one game step after the series; with it, a full gap
        // later.
        Assert.Equal(waits ? gap : Launch.StepSeconds, gaps[^1], tolerance: 0.02f);
    }

    [Fact]
    public void A_pause_holds_back_a_final_hit_that_is_due()
    {
        using var game = TestGame.OnSkillRange(Kitsu, 100);
        var blows = Blow.Watch(game.Enemy);
        var beam = game.Press(Key.I).WaitFor<Lumvane>();
        // Once hitTime reaches hitCount the series is complete and the final hit is due, which is
        // the moment to pause.
        game.WaitUntil(() => beam.hitTime == beam.hitCount).Back().WaitFor<PauseView>();
        Assert.Equal(ULTIMATE_MOVE_1, blows[^1].Hit.index);

        game.Click("Resume").Step(2);
        // The last blow was still one of the series during the pause; two steps after resuming,
        // the final hit has landed.
        Assert.Equal(ULTIMATE_MOVE_0, blows[^1].Hit.index);
    }

    [Fact]
    public void An_aura_deals_fifths_and_throws_with_the_remainder()
    {
        using var game = TestGame.OnSkillRange(Tormund, 100);
        // 23 does not divide by 5, so the remainder shows: five hits of 23 / 5 = 4 make 20, and
        // the last deals the 3 left over.
        game.Player.GetHitData(ULTRA_MOVE)!.dame = 23;
        var blows = Blow.Watch(game.Enemy);
        game.Press(Key.O).Wait(4);

        Assert.Equal([4, 4, 4, 4, 4, 3], blows.Select(blow => blow.Hit.dame));
        // The last hit is the throw and pushes a hundred times as hard as the others.
        Assert.Equal(blows[0].Hit.pushForce * 100, blows[^1].Hit.pushForce, tolerance: 0.01f);
    }

    [Fact]
    public void A_rain_falls_from_above_the_opponent_in_equal_shares_and_ends_at_the_ground()
    {
        using var game = TestGame.OnSkillRange(Ulla, 150);
        var blows = Blow.Watch(game.Enemy);
        game.Press(Key.O).WaitFor<UltraWendral>();
        // Read as soon as the rain appears, before the units have fallen, so these are their
        // starting points relative to the opponent.
        var offsets = Stage
            .Current.Scene.FindAll<UltraWendralUnit>()
            .ConvertAll(unit => unit.Position - game.Enemy.Position);
        game.Wait(4);

        Assert.Equal(14, offsets.Distinct().Count());
        Assert.All(offsets, offset => Assert.True(MathF.Abs(offset.X) <= 50 && MathF.Abs(offset.Y - 300) < 0.01f));
        // The units are spread up to 50 to either side, so some may miss; those that land each
        // deal a fourteenth, rounded down.
        Assert.InRange(blows.Count, 4, 14);
        Assert.All(blows, blow => Assert.Equal(game.Player.GetHitData(ULTRA_MOVE)!.dame / 14, blow.Hit.dame));
        AssertAllIsOver(game);
    }

    [Theory]
    [InlineData(Ulla, 1)]
    [InlineData(Korrin, 0)]
    public void When_its_owner_is_struck_only_a_volleys_running_units_fly_on(int hero, int left)
    {
        using var game = TestGame.OnSkillRange(hero, 250);
        // While no unit exists the comparison with null is false, so this waits until the first
        // unit found is moving.
        game.Press(Key.I).WaitUntil(() => Stage.Find<SkillUnit>()?.isRuning == true);
        game.Player.OnGetHit(game.Enemy.GetHitData(ATK_COMBO_1), default);

        // Ulla's volley keeps the one unit already flying and loses those still waiting, while
        // Korrin's skill ends with its owner's move.
        Assert.Equal(left, Stage.Current.Scene.FindAll<SkillUnit>().Count);
        AssertAllIsOver(game.Wait(2));
    }

    [Fact]
    public void A_dash_stops_at_the_wall_and_when_its_owner_is_struck()
    {
        // Puts both fighters near the right wall, so the dash runs into it before it can end by
        // itself.
        using var game = TestGame.OnSkillRange(Hadrum, 60);
        (game.Player.X, game.Enemy.X) = (330, 390);
        game.Wait(1).Press(Key.O).WaitUntil(() => !game.Player.isStrongSkill);
        Assert.Equal(game.Battle.currentMap.right, game.Player.X, tolerance: 0.01f);

        // The second part enters the ultra directly, without a key press, and strikes the owner
        // three steps after the skill appears.
        game.FaceDummy(280).Wait(1).Player.ChangeState(game.Player.ultraMoveState);
        game.WaitFor<UltraHollwin>();
        game.Step(3).Player.OnGetHit(game.Enemy.GetHitData(ATK_COMBO_1), default);
        var struckAt = game.Player.X;
        // The blow may push the owner back, so any place not further forward passes.
        Assert.True(game.Wait(1).Player.X <= struckAt);
    }

    [Fact]
    public void Blasts_cancel_each_other_and_a_beam_burns_them_away()
    {
        using var game = TestGame.OnSkillRange(Kitsu, 260);
        var (taken, dealt) = (Blow.Watch(game.Player), Blow.Watch(game.Enemy));
        // The enemy's blast flies towards the player's own, and they must meet in between. Hits on
        // the player are checked at the end, for both halves together.
        Throw(game.Enemy, game.Enemy.currentPowerData.normalMoveData.projectile.prefab!);
        game.Press(Key.U).Wait(1);
        Assert.Empty(dealt);

        game.Press(Key.I).WaitFor<Lumvane>();
        Throw(game.Enemy, game.Enemy.currentPowerData.normalMoveData.projectile.prefab!);
        game.Wait(3);
        Assert.Empty(taken);
        // The beam reaches the enemy with its final hit although a blast was thrown into its path.
        Assert.Equal(ULTIMATE_MOVE_0, dealt[^1].Hit.index);
    }

    [Fact]
    public void The_counter_blast_deals_the_counters_hit_and_the_pointer_only_grows()
    {
        using var game = TestGame.OnSkillRange(Kitsu, 150);
        var blows = Blow.Watch(game.Enemy);
        Throw(game.Player, game.Player.currentPowerData.counterStateData.projectile[0].prefab!);
        game.Wait(1);
        var pointer = (FingerBeam)Throw(game.Player, Template.At("Skills/Pointer"));
        var length = pointer.currentDistance;
        game.Wait(1);

        // The pointer gains moveSpeed in length per second, so one second adds it once, within the
        // tolerance. It deals no damage, and the counter blast's hit stays the only blow.
        Assert.Equal(length + pointer.moveSpeed, pointer.currentDistance, tolerance: 6f);
        Assert.Equal([COUNTER_ATK], blows.Select(blow => blow.Hit.index));
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(0, false)]
    public void A_clash_is_won_by_tapping_and_lost_without(int tapsPerSecond, bool wins)
    {
        using var game = TestGame.InClash();
        var (taken, dealt) = (Blow.Watch(game.Player), Blow.Watch(game.Enemy));
        var beam = Stage.Find<Lumvane>()!;
        // Sixty steps make a second, so 5 taps a second means a press on every 12th step. The test
        // for 0 comes first and keeps the division from failing. The cap of 600 steps ends a clash
        // that is not decided within ten seconds.
        for (var step = 0; game.Player.isStrongSkill && step < 600; step++)
            _ = tapsPerSecond > 0 && step % (60 / tapsPerSecond) == 0 ? game.Press(Key.J) : game.Step();
        game.Wait(3);

        // The watched beam belongs to the opponent: a won clash drives it back to length 0 and
        // lands the player's ultra, a lost one costs the player six blows and deals none.
        Assert.Equal(wins, beam.currentDistance <= 0);
        Assert.Equal(wins ? ULTRA_MOVE : null, dealt.LastOrDefault()?.Hit.index);
        Assert.Equal(wins ? 0 : 6, taken.Count);
        AssertAllIsOver(game);
    }

    [Fact]
    public void A_player_who_keeps_away_and_answers_a_bosss_beam_with_the_ultra_gets_a_clash()
    {
        using var game = TestGame.InFight(enemies: [FirstBoss, 5, 6], level: 14, heroLevel: 9);
        game.Player.trainingMode = true;
        // Plays the player by simple rules until the push button of a clash shows. KI and the
        // enemy's HP are refilled on every pass so that neither runs out first.
        for (var step = 0; !InGameGUI.I.pushBtn.Active; step++)
        {
            Assert.True(step < 600 * 60, "No clash in ten minutes.");
            var gap = game.Enemy.X - game.Player.X;
            (game.Player.KI, game.Enemy.HP) = (game.Player.maxKI, game.Enemy.MaxHP);
            // Movement is decided anew in each step, so the keys of the step before are let go
            // first.
            game.Release(Key.A).Release(Key.D);
            // The ultra answers the beam once the enemy can no longer be dashed at. Otherwise the
            // player strikes on every sixth step when closer than 50, and backs off between 60 and
            // 220, to the left if the enemy stands on the right.
            if (game.Enemy.stateID == StateID.UltimateMoveStateID && !game.Enemy.canBeDashAtk)
                game.Hold(Key.O).Release(Key.O);
            else if (MathF.Abs(gap) < 50 && step % 6 == 0)
                game.Hold(Key.J).Release(Key.J);
            else if (MathF.Abs(gap) is > 60 and < 220)
                game.Hold(gap > 0 ? Key.A : Key.D);
            game.Step();
        }
    }

    [Fact]
    public void The_computers_lance_drives_the_players_beam_back_onto_its_owner()
    {
        using var game = TestGame.OnSkillRange(Kitsu, 260, FirstBoss);
        var dealt = Blow.Watch(game.Enemy);
        // The player's beam is started first and the enemy's ultra right after it, so that the two
        // meet.
        game.Press(Key.I).Enemy.ChangeState(game.Enemy.ultraMoveState);
        var beam = game.WaitFor<Lumvane>();
        var (own, lance) = (game.Player.GetHitData(ULTIMATE_MOVE_LOSE)!, game.Enemy.GetHitData(ULTRA_MOVE)!);
        game.Wait(5);

        Assert.True(beam.currentDistance <= 0);
        // The player pays for both, the losing hit of the own beam and the lance, each by the
        // enemy formula because the player is the one struck.
        Assert.Equal(own.getDamage_NPC() + lance.getDamage_NPC(), game.Player.MaxHP - game.Player.HP);
        Assert.Empty(dealt);
    }

    [Fact]
    public void A_clash_ends_even_when_the_opponent_slips_out_of_it()
    {
        using var game = TestGame.InClash();
        // Takes the enemy out of the clash state and then behind the player, so the clash has to
        // end without its second side.
        game.Enemy.ChangeState(game.Enemy.idleState);
        game.Enemy.X = game.Player.X - 60;
        AssertAllIsOver(game.Wait(1.5f));
    }

    [Fact]
    public void A_ball_that_is_pushed_harder_than_it_travels_goes_backwards_and_then_on_again()
    {
        using var game = TestGame.OnSkillRange(Aurex, 280);
        var ball = game.Press(Key.O).WaitFor<UltraParovis>();
        // The ball rests for its delay; the extra tenth of a second makes sure it is moving.
        game.Wait(ball.delay + 0.1f);
        var start = ball.X;
        // A push of twice the speed leaves minus one speed for the next step. As the push does not
        // last, the two steps after it bring the ball ahead of where it started.
        ball.OppenentPushSpeed(ball.currentSpeed * 2);
        game.Step();
        Assert.True(ball.X < start);
        game.Step(2);
        Assert.True(ball.X > start);
    }

    [Fact]
    public void A_missing_hit_is_logged_and_the_skill_still_ends()
    {
        using var game = TestGame.OnSkillRange(Brannoc, 100).ExpectError("has no hit");
        game.Player.currentPowerData.hitDataList = [];
        var blows = Blow.Watch(game.Enemy);
        // The waits let one skill finish before the next press, so all three run without a hit to
        // deal.
        game.Press(Key.O).Wait(4).Press(Key.I).Wait(4).Press(Key.U).Wait(1);

        Assert.Empty(blows);
        Assert.True(game.HasLogged("has no hit ULTRA_MOVE"));
        AssertAllIsOver(game);
    }

    [Fact]
    public void Either_off_call_removes_every_aura()
    {
        using var game = TestGame.OnSkillRange(Kitsu, 100);
        int Auras() => Stage.Current.Scene.FindAll<Effect>().Count(effect => effect.Name == "KiAura");
        game.Player.effectSpam.ShowAura(true, true, Color.White);
        game.Player.effectSpam.ShowAura(true, true, Color.White);
        // A second call adds an aura instead of replacing the first, so two are there to remove.
        Assert.Equal(2, Auras());
        // This call did not start the auras, yet it must clear both.
        game.Player.effectSpam.ShowAuraTranform(false, Color.White);
        Assert.Equal(0, Auras());
    }

    [Fact]
    public void Enemies_hit_with_their_tournament_figures_only_in_the_tournament()
    {
        int JabIn(GameMode mode)
        {
            using var game = TestGame.InFight(enemies: [64, 65, 66], mode: mode);
            return game.Enemy.GetHitData(ATK_COMBO_1)!.dame;
        }

        // The same enemy in the same seat is read in both modes, so the mode alone makes the
        // difference of at least three times.
        Assert.True(JabIn(GameMode.TOURNAMENT) >= 3 * JabIn(GameMode.VERSUS));
    }

    [Fact]
    public void The_content_check_finds_what_a_definition_lacks()
    {
        using var game = TestGame.Start().Step(2);
        var fighter = Resources.Load<CharacterInfo>(FighterLibrary.HeroPrefix + Kitsu)!;
        // The untouched definition must pass first; the changes below then account for the
        // problems found.
        Assert.Empty(FighterCheck.Problems(fighter, Cast.Hero(Kitsu)));

        fighter.hitDataList =
        [
            new()
            {
                index = COUNTER,
                canCounter = true,
                useFxWithRankUp = true,
                hitFx = Template.At("Effects/Gone"),
            },
        ];
        // Keeps three of the records, one fewer than the check asks for.
        fighter.atkData = fighter.atkData[..3];
        fighter.ultraMoveData.anim = "Lost";
        fighter.soundData = [];
        var found = string.Join('\n', FighterCheck.Problems(fighter, Cast.Hero(Kitsu)));

        string[] expected =
        [
            "no hit ULTRA_MOVE",
            "can be countered",
            "needs 5 hitFxs",
            "Effects/Gone",
            "4 records",
            "\"Lost\"",
            "no sound ATK_1",
        ];
        // The expected texts are fragments, so the messages may say more, and further problems do
        // not fail the test.
        Assert.All(expected, problem => Assert.Contains(problem, found));
    }

    /// <summary>
    /// Launches a skill for its owner without a key, a price or a change of state. The direction is
    /// set before StartSkill so that the skill starts towards the opponent. The cast fails if the
    /// template does not hold a BaseSkill.
    /// </summary>
    private static BaseSkill Throw(BaseCharacter owner, Template template)
    {
        var skill = (BaseSkill)owner.effectSpam.SpawnAt(template, owner.CalculatorSpawnPos(new Vector2(22, 8)))!;
        skill.Right = owner.GetOpDirection();
        skill.StartSkill(owner);
        return skill;
    }

    /// <summary>
    /// Does not wait by itself: callers must first let enough time pass for the skill and its
    /// afterglow to end.
    /// </summary>
    private static void AssertAllIsOver(TestGame game)
    {
        Assert.Equal(StateID.IdleStateID, game.Player.stateID);
        Assert.False(game.Shows<BaseSkill>() || game.Shows<SkillUnit>() || game.Shows<Afterglow>());
        Assert.False(InGameGUI.I.pushBtn.Active);
        Assert.Equal(1, Frame.Scale);
    }

    /// <summary>A hit that a fighter has taken.</summary>
    private sealed record Blow(HitData Hit, float Time)
    {
        /// <summary>
        /// The returned list is live and keeps growing while the game runs, so it can be asked for
        /// before the first hit.
        /// </summary>
        public static List<Blow> Watch(BaseCharacter fighter) => fighter.Add(new Watcher(fighter)).Blows;
    }

    /// <summary>
    /// Finds blows by comparing the fighter's HP from frame to frame, so a hit that costs no HP is
    /// not recorded.
    /// </summary>
    private sealed class Watcher(BaseCharacter fighter) : Component
    {
        private int hp = fighter.HP;

        public List<Blow> Blows { get; } = [];

        /// <summary>
        /// Runs late in the frame, when the hits have been dealt. The fighter must be in a HitState
        /// whenever HP is lost, since the cast reads the hit from there. A rise in HP just becomes
        /// the new base.
        /// </summary>
        protected override void LateUpdate()
        {
            if (fighter.HP < hp)
            {
                // Two units of a volley may land in one frame.
                var hit = ((HitState)fighter.currentState).hitData;
                // An enemy is struck by the player's formula and the player by the enemies'. The
                // loss divided by this figure gives the number of blows: 120 HP lost at 60 each is
                // recorded as two. Both lower limits of 1 prevent a division by zero and keep a
                // smaller loss as one blow.
                var each =
                    fighter is NpcControl
                        ? hit.getDamage(fighter.oppenent.Level, GameManager.I.player)
                        : hit.getDamage_NPC();
                Blows.AddRange(
                    Enumerable.Repeat(new Blow(hit, Frame.Time), Math.Max(1, (hp - fighter.HP) / Math.Max(1, each)))
                );
            }
            hp = fighter.HP;
        }
    }
}
