/*
 * Runs the play loop and keeps the books: game time played, the trail of recent moves, and the
 * last progress snapshot. Play makes one move at a time, restarts the game when it asks to quit,
 * draws when a new screen turns up, and compares progress at intervals. Any failure leaves Play as
 * an exception, with Trail and Summary still readable for the report.
 */
namespace Quorvex.Dev;

/// <summary>Plays by chance, and throws at an error line, a negative balance, lost progress or a dead end.</summary>
public sealed partial class Monkey(TestGame game, Rng rng)
{
    private const int TrailLength = 30;
    private const int MovesBetweenChecks = 10;

    private readonly Queue<string> trail = [];
    private readonly FightPrice price = new();
    /// <summary>
    /// Null until the first check, which then compares the snapshot with itself.
    /// </summary>
    private Progress? progress;
    private long stepsOfEarlierLaunches;
    private int moves;
    private int restarts;
    private int waysHome;

    public Sightings Sightings { get; } = new();
    public IEnumerable<string> Trail => trail;
    public string Summary =>
        $@"{Played:h\:mm\:ss} played, {moves} moves, {Sightings.Wins} wins, {Sightings.Defeats} defeats, "
        + $"{restarts} restarts, {waysHome} ways home.";

    /// <summary>
    /// Counts 60 steps to the second and drops the remainder: 3,659 steps are 60 seconds. Moves
    /// without a step add no time.
    /// </summary>
    private TimeSpan Played => TimeSpan.FromSeconds((stepsOfEarlierLaunches + Frame.Count) / 60);

    public void Play(TimeSpan time)
    {
        for (; Played < time; moves++)
        {
            Move();
            if (game.Launch.QuitRequested)
                Restart(crash: false);
            if (Sightings.Look())
                Draw();
            if (moves % MovesBetweenChecks == 0)
                CheckProgress();
        }
        // The last stretch of play is checked as well, by walking home and restarting once more.
        GoHome();
        Restart(crash: false);
    }

    private Progress CheckProgress()
    {
        var now = Progress.Now;
        now.CheckAgainst(progress ?? now);
        return progress = now;
    }

    private void Restart(bool crash)
    {
        var away = Chance(0.5f) ? TimeSpan.Zero : ClockJump();
        Note($"{(crash ? "crash" : "quit")}, and start again after {away}");
        // Taken right before closing, so that anything missing afterwards was lost by the restart
        // itself.
        var before = CheckProgress();
        // Must come before game.Restart, while Frame.Count still belongs to the launch that is
        // ending.
        stepsOfEarlierLaunches += Frame.Count;
        restarts++;
        game.Restart(away, crash).Step(2);
        Progress.Now.CheckAfterRestart(before);
    }

    private void GoHome()
    {
        // Keys left down would disturb the walk.
        game.Launch.Input.ReleaseAll();
        new WayHome(game, rng, Note).Walk();
        waysHome++;
    }

    private void Note(string move)
    {
        trail.Enqueue($@"  {Played:h\:mm\:ss} {move}");
        if (trail.Count > TrailLength)
            trail.Dequeue();
    }

    private bool Chance(float share) => rng.Value < share;

    private void DoOneOf(params ReadOnlySpan<(float Weight, Action Move)> choices)
    {
        var total = 0f;
        foreach (var choice in choices)
            total += choice.Weight;
        // Takes each weight off the draw until it is used up. With weights 3 and 2, a draw of 3.5
        // leaves 0.5 after the first and falls below zero at the second, which runs. A weight of
        // zero is never chosen.
        var draw = rng.Range(0f, total);
        foreach (var (weight, move) in choices)
        {
            if ((draw -= weight) > 0 || weight == 0)
                continue;
            move();
            return;
        }
    }
}
