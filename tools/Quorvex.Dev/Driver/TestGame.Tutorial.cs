namespace Quorvex.Dev;

// A newcomer's way through the fight tutorial: keys alone, and only the ones that the screen asks for.
public sealed partial class TestGame
{
    private const float LessonSeconds = 30;
    private const float FightSeconds = 240;
    private const float PunchingDistance = 45;

    /// <summary>A new install, tapped through its boot screen into the tutorial scene.</summary>
    public static TestGame InTutorial(Machine? machine = null)
    {
        var game = Start(machine);
        return game.WaitUntil(() => game.Press(Key.J).Shows<TutorialScene>(), what: "the tutorial");
    }

    /// <summary>Takes the lessons that are left and wins the fight. It returns at the last blow.</summary>
    public TestGame PlayTutorial()
    {
        while (NextLesson() is not null)
            FollowLesson();
        return PunchUntil(() => Battle.HasEnded);
    }

    /// <summary>Waits for the tutorial's next prompt; null once the real fight has begun.</summary>
    public TutorialPrompt? NextLesson()
    {
        WaitUntil(() => Shows<TutorialPrompt>() || !TutorialScene.isTutorialUI, LessonSeconds, "the next lesson");
        return Stage.Find<TutorialPrompt>();
    }

    /// <summary>Holds the key that the prompt names, again and again, until the prompt goes.</summary>
    public TestGame FollowLesson()
    {
        var lesson = NextLesson() ?? throw new PlayException("No lesson is left.");
        var steps = 0;
        WaitUntil(
            () =>
            {
                Launch.Input.SetKey(lesson.Key, steps++ % 20 < 19);
                return !lesson.Active;
            },
            LessonSeconds,
            $"the lesson of {lesson.Key} to end"
        );
        return Release(lesson.Key).Step();
    }

    /// <summary>Leaves the computer one member with 1 HP, and lands the blow that ends the battle.</summary>
    public TestGame FellLastEnemy()
    {
        foreach (var member in Enemy.baseCharInfos)
            member.hp = 0;
        Enemy.HP = 1;
        return PunchUntil(() => Battle.HasEnded);
    }

    /// <summary>Knocks out the player's whole side, with no revive left.</summary>
    public TestGame LoseLastHero()
    {
        Battle.RebornCounter = InGameManager.sMaxReborn;
        foreach (var member in Player.baseCharInfos)
            member.hp = 0;
        Player.HP = 0;
        return WaitUntil(() => Battle.HasEnded);
    }

    /// <summary>Runs at the enemy and attacks, until something has come of it.</summary>
    public TestGame PunchUntil(Func<bool> isDone)
    {
        WaitUntil(
            () =>
            {
                var gap = Enemy.WorldPosition.X - Player.WorldPosition.X;
                Launch.Input.SetKey(Key.D, gap > PunchingDistance);
                Launch.Input.SetKey(Key.A, gap < -PunchingDistance);
                Launch.Input.SetKey(Key.J, MathF.Abs(gap) <= PunchingDistance && Frame.Count % 6 == 0);
                return isDone();
            },
            FightSeconds,
            "the punches to tell"
        );
        return Release(Key.A).Release(Key.D).Release(Key.J);
    }
}
