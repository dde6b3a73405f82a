namespace Quorvex.Game.Core;

/// <summary>What a fight needs across the scene change, and which view the main scene opens afterwards.</summary>
public sealed partial class GameManager : SingletonMono<GameManager>
{
    public const int EmptySlot = -1;
    public const int MaxAILevel = 9;

    private const string PlayerKey = "player.current";
    private const string Player2Key = "player.current2";
    private const string Player3Key = "player.current3";
    private const string DifficultyKey = "dif.current";
    private const int TutorialAILevel = 3;
    private const int SurvivalChain = 5;

    private static readonly int[] tournamentAILevels = [5, 6, 6, 9];

    /// <summary>The team of a new install, in slot order.</summary>
    public static IReadOnlyList<int> StartingTeam { get; } = [0, 10, 14];

    /// <summary>The computer's team, by rows of the fighter table.</summary>
    public int npc,
        npc2,
        npc3;

    /// <summary>The arena that the versus screen shows.</summary>
    public int map;

    /// <summary>Carried from one survival fight to the next.</summary>
    public int currentHP;
    public bool isWin;
    public bool isPrefectWin;
    public int totalBonus;
    public GameMode gameMode;
    public GameDifficult gameDifficult;

    /// <summary>Boosters for the next fight; the fighters clear them as they apply them.</summary>
    public bool BoostPower,
        BoostHp,
        BoostKi;
    public int enemyAILv;

    /// <summary>The enemies beaten in the current arcade or survival chain.</summary>
    public readonly List<int> arcadeLastEnemy = [];
    public ViewIndex defaultViewIndex;
    public ViewParams? viewParams;

    /// <summary>The player has emptied the first slot while changing the team.</summary>
    public bool IsFirstSlotEmpty => Prefs.GetInt(PlayerKey) == EmptySlot;

    /// <summary>The hero in the team's first slot; the default hero while it is empty, so that there is always a leader.</summary>
    public int player
    {
        get => Stored(PlayerKey, 0, HeroCount, fallback: StartingTeam[0]);
        set => Prefs.SetInt(PlayerKey, value);
    }
    public int player2
    {
        get => Stored(Player2Key, EmptySlot, HeroCount, fallback: StartingTeam[1]);
        set => Prefs.SetInt(Player2Key, value);
    }
    public int player3
    {
        get => Stored(Player3Key, EmptySlot, HeroCount, fallback: StartingTeam[2]);
        set => Prefs.SetInt(Player3Key, value);
    }

    /// <summary>The story's difficulty: 0 easy, 1 hard.</summary>
    public int dif
    {
        get => Stored(DifficultyKey, 0, Story.Difficulties, fallback: 0);
        set => Prefs.SetInt(DifficultyKey, value);
    }

    private static List<HeroDataRecord> Heroes => ConfigDataManager.configHeroData.records;
    private static int HeroCount => Heroes.Count;

    public void Init(Action? callback)
    {
        defaultViewIndex = ViewIndex.MenuView;
        callback?.Invoke();
    }

    /// <summary>Leaves the menus for the versus screen.</summary>
    public void OnPlay()
    {
        if (gameMode is GameMode.ARCADE or GameMode.SURVIVAL)
            RandomNewEnemy();
        else if (gameMode == GameMode.VERSUS)
            SetEnemyAI();
        ViewManager.SwitchView(ViewIndex.PrepareFightView);
    }

    public void RandomNewEnemy()
    {
        var candidates = Enumerable
            .Range(0, ConfigDataManager.configFighterNPC.records.Count)
            .Except([player, .. arcadeLastEnemy])
            .ToList();
        npc = candidates[Rng.Game.Range(0, candidates.Count)];
        SetEnemyAI();
    }

    public void SetEnemyAI()
    {
        var chapter = SelectMapView.MapSelected;
        enemyAILv = Math.Clamp((chapter >= 2 ? chapter * 2 : chapter) + (dif == 0 ? 0 : 1), 0, MaxAILevel);
    }

    public int GetEnemyAILevel()
    {
        if (TutorialScene.isTutorial)
            return TutorialAILevel;
        var round = DataManager.I.tournamentData.roundCurrent;
        return gameMode == GameMode.TOURNAMENT && round < tournamentAILevels.Length
            ? tournamentAILevels[round]
            : enemyAILv;
    }

    public void RandomMap() => map = Rng.Game.Range(0, ConfigDataManager.configBattleMap.records.Count);

    /// <summary>Asked as an enemy falls, before it is counted.</summary>
    public bool CheckEndSurvivalMode() => arcadeLastEnemy.Count == SurvivalChain - 1;

    public void NextEnemy()
    {
        arcadeLastEnemy.Add(npc);
        DrawNextFight();
    }

    public void ResetNewMatch()
    {
        ResetVernusMatch();
        DrawNextFight();
    }

    public void ResetVernusMatch() => EndChain(ViewIndex.PrepareFightView);

    public void ClearToMenu() => ClearToMenu(ViewIndex.SelectMapView, viewParams);

    /// <summary>The screen that a fight of the current mode is set up on.</summary>
    public ViewIndex ModeScreen =>
        gameMode switch
        {
            GameMode.ARCADE or GameMode.SURVIVAL => ViewIndex.ArcadeView,
            GameMode.VERSUS => ViewIndex.StoryModeView,
            _ => ViewIndex.VersusView,
        };

    public void ClearToMenu(ViewIndex viewIndex, ViewParams? viewParams = null)
    {
        EndChain(viewIndex);
        totalBonus = 0;
        this.viewParams = viewParams;
    }

    /// <summary>A hook of the battle flow, as is <see cref="PlayerLose"/>.</summary>
    public void PlayerWin() { }

    public void PlayerLose() { }

    /// <summary>The story progress on easy, as one number.</summary>
    public int GetTotalLevel() => GetLevelCurrent(DataManager.I.LevelCurrent, DataManager.I.MapCurrent);

    public int GetLevelCurrent(int level, int map) => level + Story.LevelsPerChapter * map;

    protected override void Awake() => Scenes.Loaded += OnLevelFinishedLoading;

    protected override void OnDestroy() => Scenes.Loaded -= OnLevelFinishedLoading;

    private static int Stored(string key, int least, int limit, int fallback)
    {
        var value = Prefs.GetInt(key, fallback);
        return value >= least && value < limit ? value : fallback;
    }

    private void OnLevelFinishedLoading(int scene)
    {
        if (scene != SceneIndex.MainScene)
            return;
        ViewManager.SwitchView(defaultViewIndex, viewParams, GlobalGUI.I.loadMainMenu.HideBackground);
        viewParams = null;
    }

    private void DrawNextFight()
    {
        RandomNewEnemy();
        RandomMap();
        defaultViewIndex = ViewIndex.PrepareFightView;
    }

    private void EndChain(ViewIndex nextView)
    {
        currentHP = 0;
        arcadeLastEnemy.Clear();
        defaultViewIndex = nextView;
    }
}
