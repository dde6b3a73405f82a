/*
 * Plays the tutorial fight and checks that its lessons can be followed, cannot be skipped or
 * jammed, and lead into a real fight that can be won or left. NextLesson gives the lesson now
 * waiting, or null when none is left, and FollowLesson carries it out and moves on. The tests
 * therefore walk the lessons either by the nine keys in order or until null comes back.
 */
namespace Quorvex.Tests;

public sealed class FightTutorialTests
{
    /// <summary>
    /// The order is the order of the lessons, and the first test compares them one by one. A lesson
    /// added, removed or moved has to be changed here too.
    /// </summary>
    private static readonly Key[] lessonKeys = [Key.D, Key.J, Key.K, Key.E, Key.U, Key.L, Key.Space, Key.I, Key.O];

    [Fact]
    public void A_new_install_takes_every_lesson_by_keys_alone_and_wins()
    {
        using var game = TestGame.InTutorial();
        foreach (var key in lessonKeys)
        {
            Assert.Equal(key, game.NextLesson()?.Key);
            // The angle brackets ask for the name as the whole content of a markup tag, so the
            // same letter inside an ordinary word does not pass.
            Assert.True(game.ShowsText($">{KeyCap.NameOf(key)}<"), $"The prompt does not name {key}.");
            game.FollowLesson();
            if (key is Key.I or Key.O)
                Assert.True(game.Player.isStrongSkill, $"{key} started no skill.");
        }

        game.PlayTutorial().WaitUntil(() => InGameGUI.I.winImg.Active);

        // The third star is left open; the win and the first two are required.
        Assert.True(DataManager.I.GetCacheLevelWin() is { isWin: true, isStars: [true, true, _] });
        Assert.Equal((0, 10, -1), (GameManager.I.player, GameManager.I.player2, GameManager.I.player3));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_newcomer_who_only_mashes_keys_is_never_stuck(int seed)
    {
        // One seed drives both the game and the random keys, so a run that gets stuck can be
        // repeated.
        using var game = TestGame.InTutorial(new Machine { Seed = seed });
        Key[] keys = [.. lessonKeys, Key.A, Key.W, Key.Escape];
        var fingers = new Random(seed);
        // The condition also does the playing: each time it is asked, it picks one key and sets it
        // down with a chance of one in three, otherwise up. Escape is among them, so the pause may
        // open at any time.
        game.WaitUntil(
            () =>
            {
                game.Launch.Input.SetKey(keys[fingers.Next(keys.Length)], fingers.Next(3) == 0);
                return game.Battle.HasEnded;
            },
            seconds: 900
        );

        Assert.True(DataManager.I.GetCacheLevelWin().isWin);
    }

    [Fact]
    public void The_real_fight_begins_with_the_rival_standing_unhurt_after_the_ultra()
    {
        using var game = TestGame.InTutorial();
        foreach (var _ in lessonKeys)
            game.FollowLesson();

        // The checks sit inside the condition so that they hold at every step up to the real
        // fight; a rival who fell or was switched for a moment would be missed by a check at the
        // end.
        game.WaitUntil(
            () =>
            {
                Assert.Equal(
                    (0, game.Enemy.MaxHP, 1f),
                    (game.Enemy.currentChar, game.Enemy.HP, InGameGUI.I.p2Hub.ShownHp)
                );
                Assert.False(game.Enemy.isSwitchWenDead || game.Enemy.isDead);
                return !TutorialScene.isTutorialUI;
            },
            what: "the real fight"
        );
        Assert.Equal(StateID.IdleStateID, game.Enemy.stateID);
    }

    [Fact]
    public void Nothing_works_before_its_lesson()
    {
        using var game = TestGame.InTutorial();
        var walk = game.NextLesson();
        // The first lesson wants only the walk key, so that one is left out and each of the others
        // must leave the hero idle.
        foreach (var key in lessonKeys.Skip(1).Append(Key.Escape))
            Assert.Equal(StateID.IdleStateID, game.Press(key).Player.stateID);
        game.Click("Reserve").ClickAt(InGameGUI.I.menuBtn.WorldPosition).Wait(0.5f);

        Assert.Equal(0, game.Player.currentChar);
        Assert.False(game.Battle.pause);
        // The very same lesson object must still be waiting, so none of these presses counted as
        // progress.
        Assert.Same(walk, game.NextLesson());
    }

    [Fact]
    public void The_real_fight_can_be_left_for_the_menu_whose_guides_are_then_due()
    {
        using var game = TestGame.InTutorial();
        while (game.NextLesson() is not null)
            game.FollowLesson();
        // Checked before leaving, so the value has to be written by the end of the lessons and not
        // by the exit.
        Assert.Equal(1, Prefs.GetInt("MenuView"));

        game.Click("Pause").Click("Exit").WaitUntil(() => Scenes.ActiveIndex == SceneIndex.MainScene);

        Assert.False(TutorialScene.isTutorial);
        Assert.Equal(ViewIndex.MenuView, ViewManager.I.currentViewIndex);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2520, 1080)]
    public void Every_lessons_rings_lie_on_the_screen_and_clear_of_its_caption(int width, int height)
    {
        using var game = TestGame.InTutorial().Resize(width, height);
        var lessons = 0;
        while (game.NextLesson() is { } lesson)
        {
            lessons++;
            game.Wait(0.3f);
            // The screen is a rectangle of the lesson's own size around the origin, the same
            // coordinates in which its ring and caption are given.
            var (ring, caption, screen) = (lesson.RingArea, lesson.CaptionArea, Rect.Around(default, lesson.RectSize));
            Assert.True(
                screen.Contains(ring.Min) && screen.Contains(ring.Max),
                $"{lesson.Key}: {ring} leaves {screen}"
            );
            // Two rectangles are apart when one lies wholly beyond the other on at least one axis.
            // Edges that only touch still count as apart.
            var apart =
                ring.Max.X <= caption.Min.X
                || ring.Min.X >= caption.Max.X
                || ring.Max.Y <= caption.Min.Y
                || ring.Min.Y >= caption.Max.Y;
            Assert.True(apart, $"{lesson.Key}: {ring} meets the caption {caption}");
            game.FollowLesson();
        }
        // Makes sure that the loop saw all nine lessons; had it ended early, the rest would have
        // gone unchecked.
        Assert.Equal(lessonKeys.Length, lessons);
    }
}
