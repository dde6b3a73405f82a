namespace Quorvex.Dev;

// A way straight into a fight, past the menus.
public sealed partial class TestGame
{
    public InGameManager Battle => InGameManager.I;
    public PlayerControl Player => Battle.playerP1;
    public NpcControl Enemy => Battle.npcP2;

    /// <summary>The game at the moment a fight starts. Chapters, levels and hero levels count from 0.</summary>
    /// <param name="before">Runs once the data is loaded and the match is set, before the battle is built.</param>
    public static TestGame InFight(
        int[]? heroes = null,
        int[]? enemies = null,
        int chapter = 0,
        int level = 2,
        GameMode mode = GameMode.VERSUS,
        int heroLevel = 0,
        Action? before = null,
        Machine? machine = null
    )
    {
        var game = Start(machine).Step(2);
        heroes ??= [0, 10, 14];
        foreach (var hero in heroes.Where(id => id >= 0).Select(id => ConfigDataManager.configHeroData.records[id]))
        {
            hero.setUnlocked();
            while (hero.getLevel() < heroLevel)
                hero.AddLevel();
        }
        return game.FightAgain(chapter, level, heroes, enemies, mode, before);
    }

    /// <summary>Builds the battle afresh with another match, from wherever the game is.</summary>
    public TestGame FightAgain(
        int chapter,
        int level,
        int[]? heroes = null,
        int[]? enemies = null,
        GameMode mode = GameMode.VERSUS,
        Action? before = null
    )
    {
        var match = GameManager.I;
        heroes ??= [match.player, match.player2, match.player3];
        enemies ??= [8 * chapter, 8 * chapter + 1, 8 * chapter + 2];
        (match.player, match.player2, match.player3) = (heroes[0], heroes[1], heroes[2]);
        (match.npc, match.npc2, match.npc3) = (enemies[0], enemies[1], enemies[2]);
        (SelectMapView.MapSelected, SelectMapView.LevelSelected, match.gameMode) = (chapter, level, mode);
        match.SetEnemyAI();
        before?.Invoke();
        var earlier = InGameManager.IsInstanceValid() ? Battle : null;
        Scenes.Load(SceneIndex.Battle);
        return WaitUntil(() => Battle != earlier && Battle.isFighting, what: "the fight to start");
    }

    /// <summary>Has the computer stand still that far to the right of the player. It still takes damage.</summary>
    public TestGame FaceDummy(float distance = 40)
    {
        Enemy.aiControl.AIParam = new ConfigAIRecord { melee_range = float.MaxValue };
        Enemy.aiControl.ForceStopTask();
        Enemy.aiControl.EndCurrentTask();
        (Player.X, Enemy.X) = (-distance / 2, distance / 2);
        return Step(2);
    }

    /// <summary>Lets the sparring player fight until the battle is decided or a revive is on offer.</summary>
    public TestGame FightToTheEnd(float seconds = 600) =>
        new SparringPlayer(this).FightUntil(() => Battle.HasEnded || Player.isDead, seconds);
}
