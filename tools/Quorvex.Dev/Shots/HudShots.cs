/*
 * Captures the fight display at its banners, cut-ins, pause and endings, and walks through the
 * tutorial. Sparring supplies a quiet fight for several helpers, which then trigger one event and
 * wait for its picture. The tutorial shots start anew each time and replay the earlier lessons
 * through AfterLessons, so a broken lesson also spoils the shots that come after it.
 */
namespace Quorvex.Dev;

/// <summary>The in-fight display, its banners, the pause view and every lesson of the fight tutorial.</summary>
internal sealed class HudShots : IShotSet
{
    /// <summary>
    /// Sets both the number of tutorial shots and how far RealFight plays, so it must follow the
    /// tutorial's own count.
    /// </summary>
    private const int Lessons = 9;

    public IEnumerable<Shot> Shots() =>
        [
            new("hud-battered", Battered),
            new("hud-ready", machine => Announce(machine).Wait(0.8f)),
            new("hud-fight", machine => Announce(machine).Wait(1.95f)),
            new("hud-knock-out", machine => Sparring(machine).FellLastEnemy().Wait(1.3f)),
            new("hud-win", machine => Sparring(machine).FellLastEnemy().Wait(4.2f)),
            new("hud-lose", machine => Sparring(machine).LoseLastHero().Wait(4.6f)),
            new("hud-cut-in", CutIn),
            new("hud-cut-in-boss", BossCutIn),
            new("hud-clash-prompt", machine => TestGame.InClash(machine: machine).Wait(0.3f)),
            new("PauseView", machine => Sparring(machine).Back().Wait(0.8f)),
            .. Enumerable
                .Range(0, Lessons)
                .Select(taken => new Shot($"tutorial-{taken + 1}", machine => AfterLessons(machine, taken))),
            new("tutorial-real-fight", RealFight),
        ];

    private static TestGame Sparring(Machine machine, float distance = 45) =>
        TestGame.InFight(level: 4, heroLevel: 9, machine: machine).FaceDummy(distance).Wait(0.7f);

    private static TestGame Battered(Machine machine)
    {
        var game = TestGame.InFight(chapter: 2, machine: machine).FaceDummy(45);
        game.Player.HP /= 2;
        // Player is read after the key press, so the quarter applies to the member who has
        // switched in, while the halved HP stays with the first.
        game.Press(Key.E).Player.HP /= 4;
        game.Enemy.HP = 0;
        // The wait lets the next enemy arrive after the first has fallen; the dummy is then faced
        // again for the newcomer.
        game.Wait(3).FaceDummy(45).Player.KI = 60;
        InputNote.I.coolDownPyrel.Active(6, true);
        return game.PunchUntil(() => InGameGUI.I.p2Hub.ShownHits == 3).Step(6).Hold(Key.J).Step(2);
    }

    private static TestGame Announce(Machine machine)
    {
        var game = Sparring(machine, 140);
        InGameGUI.I.ExcuteReadyFX();
        return game;
    }

    private static TestGame CutIn(Machine machine)
    {
        var game = Sparring(machine, 140);
        game.Player.KI = game.Player.maxKI;
        return game.Step().Press(Key.O).Wait(0.6f);
    }

    private static TestGame BossCutIn(Machine machine)
    {
        var game = TestGame.InFight(enemies: [7, 1, 2], level: 14, machine: machine).FaceDummy(140);
        game.Enemy.KI = game.Enemy.maxKI;
        // Enters the state directly, as no key drives the enemy. Its KI is filled first.
        game.Enemy.ChangeState(game.Enemy.ultimateMoveState);
        return game.Wait(0.6f);
    }

    /// <summary>
    /// Follows the given number of lessons and brings up the next without following it: tutorial-1
    /// follows none, and tutorial-9 follows eight.
    /// </summary>
    private static TestGame AfterLessons(Machine machine, int taken)
    {
        var game = TestGame.InTutorial(machine);
        for (var lesson = 0; lesson < taken; lesson++)
            game.FollowLesson();
        game.NextLesson();
        return game.Wait(0.4f);
    }

    private static TestGame RealFight(Machine machine)
    {
        // Eight lessons are followed inside AfterLessons, and the ninth, already on show, by the
        // last call.
        var game = AfterLessons(machine, Lessons - 1).FollowLesson();
        return game.WaitUntil(() => !game.Battle.isFighting).Wait(2);
    }
}
