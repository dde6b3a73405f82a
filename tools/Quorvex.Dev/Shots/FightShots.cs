/*
 * Plays short scripted fights and stops them at a telling moment. Sparring gives the common start,
 * with the dummy at a chosen distance; the other helpers then press keys and wait on the state of
 * the fight rather than on time where the moment of a hit or an arrival can shift.
 */
namespace Quorvex.Dev;

/// <summary>Moments from the middle of a fight.</summary>
internal sealed class FightShots : IShotSet
{
    public IEnumerable<Shot> Shots() =>
        [
            new("fight-start", machine => TestGame.InFight(machine: machine).Wait(0.2f)),
            new("fight-combo", machine => Combo(machine, chapter: 1, hits: 2)),
            new("fight-combo-finisher", machine => Combo(machine, chapter: 3, hits: 4).Step(3)),
            new("fight-jump", machine => Sparring(machine, 2, 70).Hold(Key.D).Hold(Key.W).Step(20)),
            new("fight-special", Special),
            new("fight-knock-out", KnockOut),
            new("fight-teleport", machine => Teleport(machine).Step(2)),
            new("fight-teleport-after", machine => Teleport(machine).Wait(1)),
            new("fight-switch", Switch),
        ];

    private static TestGame Sparring(Machine machine, int chapter, float distance)
    {
        // The arena is drawn by lot.
        machine.Seed = chapter;
        return TestGame.InFight(chapter: chapter, heroLevel: 9, machine: machine).FaceDummy(distance).Wait(0.7f);
    }

    private static TestGame Combo(Machine machine, int chapter, int hits)
    {
        var game = Sparring(machine, chapter, 45);
        for (var hit = 0; hit < hits; hit++)
            Strike(game);
        return game.Step(2);
    }

    /// <summary>
    /// Presses until the enemy's HP differs from its value at the start, so one call stands for one
    /// landed hit. After 120 presses without a change it returns quietly, which keeps a miss from
    /// looping forever.
    /// </summary>
    private static void Strike(TestGame game)
    {
        var hp = game.Enemy.HP;
        for (var steps = 0; steps < 120 && game.Enemy.HP == hp; steps++)
            game.Press(Key.J);
    }

    private static TestGame Special(Machine machine)
    {
        var game = Sparring(machine, 4, 140);
        game.Player.KI = game.Player.maxKI;
        return game.Step().Press(Key.I).WaitUntil(() => game.Enemy.HP < game.Enemy.MaxHP).Step(12);
    }

    /// <summary>A teleport from afar, from its arrival on.</summary>
    private static TestGame Teleport(Machine machine)
    {
        var game = Sparring(machine, 6, 140);
        game.Player.KI = game.Player.maxKI;
        return game.Press(Key.L).WaitUntil(() => game.Player.Position.X > -30);
    }

    /// <summary>A member switch in the clinch that a teleport leaves.</summary>
    private static TestGame Switch(Machine machine)
    {
        var game = Teleport(machine).Wait(1);
        return game.Press(Key.E).Wait(0.6f);
    }

    private static TestGame KnockOut(Machine machine)
    {
        var game = Sparring(machine, 5, 45);
        // The list is taken once from the first enemy, while game.Enemy is read anew in each
        // round. A team of three is thus felled twice here, with two seconds for the next to step
        // in.
        foreach (var _ in game.Enemy.baseCharInfos.Skip(1))
        {
            game.Enemy.HP = 0;
            game.Wait(2);
        }
        // Leaves the last enemy a single point, so the strike itself ends the fight.
        game.Enemy.HP = 1;
        Strike(game.Wait(4));
        return game.Wait(1.4f);
    }
}
