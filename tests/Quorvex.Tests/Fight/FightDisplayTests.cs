/*
 * Plays fights through keys, pointer and buttons, then checks what the display shows and what a
 * fight's end leaves in the stored progress. Each test makes its own TestGame, whose chained calls
 * advance the fight, and reads the outcome from shared objects such as InGameGUI.I, DataManager.I,
 * GameManager.I and Frame.Scale while that game is still alive. Several waits are set just before
 * or after a moment in the game's own timing, so a change to a cooldown or to the closing sequence
 * moves what these tests expect.
 */
using SkiaSharp;

namespace Quorvex.Tests;

public sealed class FightDisplayTests
{
    /// <summary>
    /// Looked up at each use, so a test gets the display of the fight it has just started and not
    /// one kept from an earlier game.
    /// </summary>
    private static InGameGUI Display => InGameGUI.I;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1680, 720)]
    public void The_on_screen_controls_answer_the_pointer(int width, int height)
    {
        using var game = TestGame.InFight(machine: new Machine { Size = (width, height) }).FaceDummy(300);
        var controls = InputNote.I;
        Assert.All(controls.Buttons, button => Assert.NotNull(TestGame.PointOn(button)));

        game.Point(PointerAction.Down, controls.Block.WorldPosition).Step(10);
        Assert.Equal(StateID.BlockStateID, game.Player.stateID);
        // The pointer is released at the default position and not over the button, and the block
        // must end all the same.
        game.Point(PointerAction.Up, default).Step(2);
        Assert.Equal(StateID.IdleStateID, game.Player.stateID);

        var (start, stick) = (game.Player.X, controls.Stick.WorldPosition);
        // The drag ends with the stick let go, so after two more steps the hero has moved but
        // stands idle again.
        game.Drag(stick, stick + new Vector2(300, 0), steps: 20).Step(2);
        Assert.True(game.Player.X > start + 20);
        Assert.Equal(StateID.IdleStateID, game.Player.stateID);
        Assert.Equal(StateID.AtkComboStateID, game.Click(controls.Attack).Player.stateID);
    }

    [Fact]
    public void Every_on_screen_control_names_its_key_and_lights_up_while_it_is_held()
    {
        using var game = TestGame.InFight().FaceDummy(300);
        var controls = InputNote.I;
        Key[] stickKeys = [Key.W, Key.A, Key.S, Key.D];
        // The stick's caps are matched to stickKeys by position, so FindAll must return them in
        // the order W, A, S, D.
        var caps = controls
            .Buttons.Select(button => (button.Key, Cap: button.Find<KeyCap>()!))
            .Concat(controls.Stick.FindAll<KeyCap>().Select((cap, i) => (stickKeys[i], Cap: cap)))
            .ToList();
        // Four caps on the stick and seven on buttons. Without the count, a control missing from
        // the list would go unnoticed by the loop.
        Assert.Equal(11, caps.Count);

        foreach (var (key, cap) in caps)
        {
            Assert.Equal(KeyCap.NameOf(key), cap.Find<Label>()!.Text);
            game.Hold(key).Step();
            // All the caps are compared each time, so one that stays gold from the previous key
            // fails as well.
            Assert.All(caps, other => Assert.Equal(other.Cap == cap ? HudTheme.Gold : Color.White, other.Cap.Color));
            game.Release(key).Step(30);
        }
    }

    [Fact]
    public void Quick_hits_make_one_combo_and_one_damage_band()
    {
        using var game = TestGame.InFight().FaceDummy(300);
        var hub = Display.p2Hub;
        // No blow is struck: the hub has to notice the hit from the fall in HP alone.
        void Hit(float thenWait)
        {
            game.Enemy.HP--;
            game.Wait(thenWait);
        }

        Hit(0.4f);
        Hit(0.6f);
        // The second hit came 0.4 s after the first and joined it; 0.6 s later both are still
        // shown.
        Assert.Equal(2, hub.ShownHits);
        Assert.Equal(2f / game.Enemy.MaxHP, hub.ShownDamage, tolerance: 1e-4f);
        Hit(2);
        // The third hit came 0.6 s after the second, too late to join, so the count began again at
        // 1. Two seconds on, the damage band has run down to 0 while the count keeps its last
        // value.
        Assert.Equal((1, 0), (hub.ShownHits, hub.ShownDamage));

        // With 120 hits in a row the shown number has to stop at 99.
        for (var hit = 0; hit < 120; hit++)
            hub.ShowHit();
        Assert.Equal(99, hub.ShownHits);
    }

    [Fact]
    public void A_reserve_button_switches_and_then_all_cool_down()
    {
        using var game = TestGame.InFight().FaceDummy(300);
        var (first, second) = (Display.p1Hub.charHubs[0].btnSelect, Display.p1Hub.charHubs[1].btnSelect);

        Assert.Equal(2, game.Click(second).Player.currentChar);
        // At 4.8 s both the other button and the key are still refused. The further 0.3 s takes
        // the wait past five seconds, and the second button then brings back fighter 0, who took
        // that place when he was switched out.
        Assert.Equal(2, game.Wait(4.8f).ClickAt(first.WorldPosition).Press(Key.E).Player.currentChar);
        Assert.Equal(0, game.Wait(0.3f).Click(second).Player.currentChar);
    }

    [Fact]
    public void A_pause_stops_the_fight_and_its_keys_never_reach_the_fighter()
    {
        using var game = TestGame.InFight().FaceDummy(300);
        game.Back().WaitFor<PauseView>();
        // Time, KI and the active fighter would each change if the pause let the clock or one of
        // the keys below through.
        var before = (game.Battle.fightTime, game.Player.KI, game.Player.currentChar);

        game.Press(Key.I).Press(Key.E).Press(Key.J).Wait(5);
        Assert.Equal(before, (game.Battle.fightTime, game.Player.KI, game.Player.currentChar));

        // The attack key is already down when the fight resumes. It must not start an attack, nor
        // may the click on Resume be left behind as a touch on the screen.
        game.Hold(Key.J).Click("Resume");
        Assert.False(game.Battle.pause);
        Assert.False(game.Player.inputCtr.screenTab);
        Assert.Equal(StateID.IdleStateID, game.Step(3).Player.stateID);

        game.Click("Pause").Click("Help").WaitFor<HelpView>();
        // Going back from the help returns to the pause with time still stopped; only the second
        // step back sets the fight going.
        Assert.True(game.Wait(0.5f).Back().Wait(0.5f).Shows<PauseView>() && Frame.Scale == 0);
        game.Back().Wait(0.5f);
        Assert.False(game.Shows<PauseView>());
        Assert.Equal(1, Frame.Scale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_or_losing_a_tournament_fight_loses_the_tournament(bool leaves)
    {
        using var game = TestGame.InFight(mode: GameMode.TOURNAMENT);
        if (leaves)
            game.Click("Pause").Click("Exit");
        else
            game.LoseLastHero().Wait(6.1f);

        Assert.Equal(ETounamentRound.Lose, DataManager.I.tournamentData.ERoundCurrent);
        // The scale is checked because the way out through the pause menu starts from a stopped
        // clock.
        Assert.Equal((ViewIndex.TournamentView, 1), (GameManager.I.defaultViewIndex, Frame.Scale));
    }

    [Theory]
    [InlineData(GameMode.ARCADE, ViewIndex.ArcadeView)]
    [InlineData(GameMode.SURVIVAL, ViewIndex.ArcadeView)]
    [InlineData(GameMode.TRANING, ViewIndex.VersusView)]
    public void Leaving_a_fight_of_another_mode_goes_back_to_the_screen_it_was_set_up_on(GameMode mode, ViewIndex view)
    {
        using var game = TestGame.InFight(mode: mode);
        game.Click("Pause").Click("Exit").WaitUntil(() => ViewManager.I.currentViewIndex == view, what: $"{view}");
        Assert.Equal((SceneIndex.MainScene, 1), (Scenes.ActiveIndex, Frame.Scale));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_or_quitting_a_fight_keeps_the_team_in_its_chosen_order(bool quits)
    {
        using var game = TestGame.InFight(heroes: [14, 0, 10]).FaceDummy(300).Press(Key.E);
        // The switch has altered GameManager's own team, so the order expected at the end has to
        // be restored and is not simply one that was never touched.
        Assert.Equal(0, GameManager.I.player);

        if (quits)
            game.Restart().Step(2);
        else
            game.Click("Pause").Click("Exit").WaitFor<SelectMapView>();

        Assert.Equal((14, 0, 10), (GameManager.I.player, GameManager.I.player2, GameManager.I.player3));
    }

    [Fact]
    public void A_blast_still_in_the_air_wins_nothing_for_a_player_who_has_left()
    {
        using var game = TestGame.InFight().FaceDummy(120);
        // With the reserves at 0 and the active enemy at 1 HP, the blast would win the fight if it
        // were still allowed to land.
        foreach (var member in game.Enemy.baseCharInfos)
            member.hp = 0;
        game.Enemy.HP = 1;

        // Leaving only once the blast exists makes sure that there is one in the air.
        game.Press(Key.U).WaitFor<KiBlast>();
        game.Back().Click("Exit").WaitFor<SelectMapView>();

        Assert.False(DataManager.I.GetCacheLevelWin().isWin);
    }

    [Fact]
    public void Some_defeats_offer_a_free_spin_until_the_days_five_are_taken()
    {
        // Plays one whole defeat. The seed settles the chance and taken sets the day's count
        // beforehand, so the same arguments can be tried again with only one of them changed.
        static bool OffersSpin(int seed, int taken)
        {
            using var game = TestGame.InFight(machine: new Machine { Seed = seed });
            Prefs.SetInt(DailyKeys.FreeSpins, taken);
            var isOffered = game.LoseLastHero().Wait(6.1f).Shows<PopupFreeSpin>();
            if (isOffered)
            {
                // The defeat popup has to hold back while the spin is on offer, and appears once
                // the offer is cancelled.
                Assert.False(game.Wait(1).Shows<PopupLose>());
                game.Click("Other.Cancel");
            }
            game.WaitFor<PopupLose>();
            return isOffered;
        }

        var seeds = Enumerable.Range(1, 100);
        Assert.Contains(seeds, seed => !OffersSpin(seed, taken: 4));
        // First looks for a seed that does offer a spin with four taken, and throws if none of the
        // hundred does. The same seed with five taken must offer none, so the count alone makes
        // the difference.
        Assert.False(OffersSpin(seeds.First(seed => OffersSpin(seed, taken: 4)), taken: 5));
    }

    [Fact]
    public void A_declined_revive_leaves_the_computer_its_victory_pose()
    {
        using var game = TestGame.InFight().Lose();
        Assert.Same(game.Enemy.winState, game.Enemy.currentState);
    }

    // Once the result's land is fully in, the fight behind it is not drawn, which must not show.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_result_covers_the_fight_which_is_then_left_undrawn(bool isWin)
    {
        using var game = TestGame.InFight();
        (isWin ? game.Win() : game.Lose()).Wait(1);
        var camera = Camera.Main!;
        Assert.True(camera.IsCovered);

        var (covered, coveredPixels) = Drawn();
        // Forces the hidden fight to be drawn, to compare both the look and the cost with the
        // covered picture.
        camera.IsCovered = false;
        var (whole, wholePixels) = Drawn();

        using (covered)
        using (whole)
            Assert.Equal(0, Pixels.Compare(whole, covered, tolerance: 1).Unlike);
        // Equal pictures alone would also pass if nothing had been left out; the pixel counts show
        // that the covered one took less drawing.
        Assert.True(wholePixels - coveredPixels > 500_000, $"{coveredPixels:0} against {wholePixels:0} pixels");

        // The second of two pictures, once whatever the first lacked is baked.
        (SKBitmap, double) Drawn()
        {
            game.Picture().Dispose();
            // The renderer's count keeps growing, so one picture's share is the difference around
            // it.
            var before = game.Launch.Renderer.Draws.Pixels;
            using var picture = game.Picture();
            return (SKBitmap.FromImage(picture), game.Launch.Renderer.Draws.Pixels - before);
        }
    }

    [Fact]
    public void The_clock_stops_at_the_last_blow()
    {
        using var game = TestGame.InFight().FaceDummy().FellLastEnemy();
        // Arguments are evaluated from left to right, so the first is the time before the five
        // seconds and the second the time after them.
        Assert.Equal(game.Battle.fightTime, game.Wait(5).Battle.fightTime);
    }

    /// <summary>
    /// The rows sit on both sides of the two limits: under 180 seconds is quick, and 0.5 of the
    /// full HP is not yet healthy while 0.52 is.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true, true)]
    [InlineData(179, 1, true, true)]
    [InlineData(180, 1, false, true)]
    [InlineData(0, 0.5f, true, false)]
    [InlineData(0, 0.52f, true, true)]
    public void A_story_win_is_cached_with_its_stars_and_survives_a_crash(
        float seconds,
        float hp,
        bool isQuick,
        bool isHealthy
    )
    {
        using var game = TestGame.InFight(chapter: 1, level: 3).FaceDummy();
        game.Battle.fightTime = seconds;
        game.Player.HP = (int)(game.Player.MaxHP * hp);

        game.FellLastEnemy();
        // Felling the enemy takes time too. This makes sure that the row starting at 179 has not
        // slipped past 180 and lost its star for that reason.
        Assert.Equal(seconds < 180, game.Battle.fightTime < 180);
        // The win is read back after a crash, so it must have been stored by the last blow and not
        // on an orderly exit.
        game.Restart(crash: true).Step(2);

        var cached = DataManager.I.GetCacheLevelWin();
        Assert.Equal((true, 1, 3), (cached.isWin, cached.map, cached.level));
        Assert.Equal([true, isQuick, isHealthy], cached.isStars);
    }

    [Fact]
    public void A_tournament_win_moves_the_bracket_and_is_no_story_win()
    {
        using var game = TestGame.InFight(mode: GameMode.TOURNAMENT).FaceDummy().FellLastEnemy().Wait(6.2f);

        Assert.Equal(1, DataManager.I.tournamentData.roundCurrent);
        Assert.False(DataManager.I.GetCacheLevelWin().isWin);
    }

    // Lucky cards after a boss's first defeat; a talent slot for each first win past the fourth level or the second chapter.
    [Theory]
    [InlineData(0, 4, false, true, true)]
    [InlineData(0, 4, true, false, false)]
    [InlineData(0, 3, false, false, false)]
    [InlineData(0, 5, false, false, true)]
    [InlineData(1, 0, false, false, false)]
    [InlineData(2, 0, false, false, true)]
    public void The_end_shows_loser_then_winner_and_a_first_win_far_enough_pays_extra(
        int chapter,
        int level,
        bool isReplay,
        bool paysCards,
        bool paysSlot
    )
    {
        using var game = TestGame.InFight(chapter: chapter, level: level).FaceDummy();
        if (isReplay)
            DataManager.I.SetCompletedLevel(level, 0, chapter);
        // No slot may be open beforehand, or the check at the end could not credit it to this win.
        Assert.False(DataManager.I.CanUpgradeTalent);

        game.FellLastEnemy().Wait(2.8f);
        Assert.True(CameraFxHandle.I.showOnlyP2 && !Display.winImg.Active);
        // Both keys are pressed during the closing scene, which must neither pause nor switch the
        // fighter; the assertion on pause and currentChar checks this.
        game.Back().Press(Key.E).Wait(0.4f);
        Assert.True(CameraFxHandle.I.showOnlyP1 && Display.winImg.Active);
        Assert.Equal((false, 0), (game.Battle.pause, game.Player.currentChar));

        var mission = ConfigDailyMissionRecord.TypeMission.STORY_MODE_NORMAL;
        // The daily mission's count marks the win as booked, so the rewards are looked at only
        // after it.
        game.WaitUntil(() => DataManager.I.GetDailyMission(mission).number == 1, seconds: 3);
        Assert.Equal((paysCards, paysSlot), (game.Shows<PopupLuckyCard>(), DataManager.I.CanUpgradeTalent));
    }

    [Fact]
    public void The_display_allocates_nothing_while_its_figures_run_and_next_to_nothing_to_draw()
    {
        using var game = TestGame.InFight().FaceDummy(300);
        // Sets the moving figures going together: a switch cooling down, KI filling from 0, a
        // skill cooldown and a health bar that has just lost half.
        game.Press(Key.E).Hold(Key.Space).Player.KI = 0;
        InputNote.I.coolDownPyrel.Active(9, true);
        game.Enemy.HP /= 2;
        game.Wait(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // Drawing: garbage made at every picture would bring a collection into the fight every few seconds.
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        // Two pictures first, so that what is built once for drawing does not count. The ten that
        // follow may average 4096 bytes each, their steps included.
        game.Launch.Draw(surface.Canvas);
        game.Launch.Draw(surface.Canvas);
        before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
            game.Step().Launch.Draw(surface.Canvas);
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 10, 0, 4096);
    }
}
