namespace Quorvex.Dev;

// Staging skills and clashes.
public sealed partial class TestGame
{
    private const int UltraLevel = 9;

    /// <summary>A hero with its ultra unlocked and full KI, facing an enemy who stands still and can take a beating.</summary>
    public static TestGame OnSkillRange(
        int hero,
        float distance,
        int enemy = 0,
        int chapter = 0,
        Machine? machine = null
    )
    {
        int[] team = [hero, (hero + 1) % Cast.Heroes, (hero + 2) % Cast.Heroes];
        var game = InFight(
            team,
            [enemy, enemy + 1, enemy + 2],
            chapter,
            level: 13,
            heroLevel: UltraLevel,
            machine: machine
        );
        game.FaceDummy(MathF.Abs(distance));
        if (distance < 0)
            (game.Player.X, game.Enemy.X) = (game.Enemy.X, game.Player.X);
        game.Enemy.HP = game.Enemy.MaxHP * 10;
        game.Player.KI = game.Player.maxKI + 100;
        return game.Wait(1);
    }

    /// <summary>The first boss fires its beam, and the first hero answers with its lance.</summary>
    public static TestGame InClash(Machine? machine = null)
    {
        var game = OnSkillRange(hero: 0, distance: 220, enemy: 7, machine: machine);
        game.Enemy.ChangeState(game.Enemy.ultimateMoveState);
        return game.Wait(0.3f).Press(Key.O).WaitUntil(() => InGameGUI.I.pushBtn.Active, 3, "the clash");
    }
}
