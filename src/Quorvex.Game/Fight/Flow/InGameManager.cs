namespace Quorvex.Game.Fight;

/// <summary>Builds a battle from the game state, plays its intro, and keeps its clock until it ends.</summary>
public sealed class InGameManager : SingletonMono<InGameManager>
{
    /// <summary>Revives on offer in one battle.</summary>
    public const int sMaxReborn = 1;

    private const float NewEnemyDrop = 30;

    public int RebornCounter;

    /// <summary>False during the intro, a switch-in and the revive offer.</summary>
    public bool isFighting;
    public float fightTime;

    private (int, int, int) chosenTeam;
    private bool isInIntro;

    public FxSkill fxSkill { get; init; } = null!;
    public MapInfo currentMap { get; private set; } = null!;
    public PlayerControl playerP1 { get; private set; } = null!;
    public NpcControl npcP2 { get; private set; } = null!;
    public BaseCharacter Player => playerP1;
    public BaseCharacter NPC => npcP2;
    public bool isMute { get; private set; }

    /// <summary>The loading screen has been lifted; only then does the camera follow.</summary>
    public bool hideLoading { get; private set; }
    public bool pause { get; private set; }

    /// <summary>The battle is decided, and only its closing sequence is left.</summary>
    public bool HasEnded { get; private set; }
    public bool isHightLightSkill => fxSkill.Active;

    public void OnHightLightSkill(bool isPlayer, bool isShow)
    {
        if (isShow)
            fxSkill.OnShow(isPlayer);
        else
            fxSkill.Active = false;
    }

    public void OnPause()
    {
        pause = true;
        playerP1.OnPause();
        npcP2.OnPause();
    }

    public void OnResume()
    {
        pause = false;
        Controls.Swallow();
        playerP1.OnResume();
        npcP2.OnResume();
    }

    public void Reborn()
    {
        playerP1.Reborn();
        CameraFxHandle.I.ResetShow();
        StartRoutine(StartFight());
    }

    /// <summary>The next enemy of the survival mode.</summary>
    public void CreateNewNpcEnemy()
    {
        GameManager.I.NextEnemy();
        StartRoutine(SpawmNewNpc());
    }

    public void BattleEnd(bool isWin)
    {
        var (game, display) = (GameManager.I, InGameGUI.I);
        HasEnded = true;
        (isWin ? Player : NPC).OnWin();
        if (isWin)
            game.PlayerWin();
        else
            game.PlayerLose();
        StartRoutine(isWin ? display.WinFX() : display.LoseFX());
        RestoreTeamOrder();
    }

    /// <summary>The player walks out. Whatever is still in the air while the scene fades decides nothing.</summary>
    public void Abandon()
    {
        HasEnded = true;
        foreach (var side in (BaseCharacter[])[playerP1, npcP2])
        {
            side.StopRoutines();
            side.SetTraining(true);
        }
        RestoreTeamOrder();
    }

    public void ChangeScene() => GlobalGUI.I.loadMainMenu.ShowBackground(SceneIndex.MainScene);

    /// <summary>Both fighters gather KI, the banner plays, and the fight is on.</summary>
    public IEnumerator<Wait> IEStartGame()
    {
        (isFighting, isInIntro) = (false, true);
        if (TutorialScene.isTutorial)
            yield return Wait.For(GlideToSpawnPoints());
        npcP2.ChangeState(npcP2.chargeEnergyState);
        playerP1.ChangeState(playerP1.chargeEnergyState);
        yield return Wait.Seconds(2);
        StartRoutine(InGameGUI.I.ReadyFX());
        yield return Wait.Seconds(1.2f);
        yield return Wait.Seconds(1.5f);
        InGameGUI.I.menuBtn.Active = true;
        playerP1.StartFight();
        npcP2.StartFight();
        (isFighting, isInIntro) = (true, false);
    }

    /// <summary>A new member has dropped in. Much may have happened in that second and a half.</summary>
    internal void OnSwitchedIn(BaseCharacter side)
    {
        if (HasEnded)
            RestoreTeamOrder();
        if (side.oppenent.isSwitchWenDead)
            return;
        InGameGUI.I.OnShowUI();
        isFighting = !isInIntro;
    }

    private const float FightArtBudget = 1.5f;

    protected override void Awake()
    {
        ViewManager.I.OnResetPopup();
        Stage.Add(new Node("InGameEffectPool").With(new SpawnPool(GameConfig.EFFECT_POOL_NAME)));
        isMute = !DataManager.isSoundOn;
        fxSkill.Active = false;
        FightControls.Bind();

        // Every member's skills, cut-ins and banners are baked ahead and kept; the hits and bursts that come and go
        // are drawn at any moment too, and freeing any of them would stall its next showing.
        Renderer.BudgetScale = FightArtBudget;
    }

    protected override void Start()
    {
        AdsManager.Instance?.RequestInterstitial();
        InitBattle();
        StartRoutine(StartFight());
        if (!EnemyScaling.IsTournament)
            AnalyticsManager.instance?.LogEvent($"Play_Level_{EnemyScaling.StoryLevel}");
    }

    // The result popup reads the clock again, some seconds after the last blow.
    protected override void Update()
    {
        if (!pause && isFighting && !HasEnded)
            fightTime += Frame.Delta;
    }

    protected override void OnDisable() => AudioManager.StopMusic();

    protected override void OnQuit()
    {
        if (playerP1 is not null && !HasEnded)
            RestoreTeamOrder();
    }

    private static MapInfo CreateArena()
    {
        var arenas = ConfigDataManager.configBattleMap.records;
        var row = Rng.Game.Range(0, arenas.Count);
        if (SelectMapView.MapSelected == 0 || TutorialScene.isTutorial)
            row = 0;
        return Resources.Instantiate<MapInfo>(string.Format(GameConfig.MAP_PATH, arenas[row].prefab));
    }

    private void InitBattle()
    {
        var game = GameManager.I;
        chosenTeam = (game.player, game.player2, game.player3);
        currentMap = CreateArena();
        playerP1 = Resources.Instantiate<PlayerControl>(GameConfig.PLAYER_PREFAB_PATH);
        playerP1.InitFighter([game.player, game.player2, game.player3], true);
        playerP1.moveHandler.Place(currentMap.p1SpawmPoint.WorldPosition);
        CreateEnemy(currentMap.p2SpawmPoint.WorldPosition);
        playerP1.UpdateFacingEnemy();
        CameraFxHandle.I.SetP(playerP1, npcP2);
    }

    private void CreateEnemy(Vector2 position)
    {
        var game = GameManager.I;
        npcP2 = Resources.Instantiate<NpcControl>(GameConfig.NPC_PREFAB_PATH);
        npcP2.InitFighter([game.npc, game.npc2, game.npc3], false);
        npcP2.LockUltraSkill = game.gameMode == GameMode.VERSUS && !EnemyScaling.IsBoss;
        npcP2.moveHandler.Place(position);
        (playerP1.oppenent, npcP2.oppenent) = (npcP2, playerP1);
        npcP2.UpdateFacingEnemy();
    }

    // Member switches have reordered the stored ids.
    private void RestoreTeamOrder()
    {
        var game = GameManager.I;
        (game.player, game.player2, game.player3) = chosenTeam;
        if (TutorialScene.isTutorial && HasEnded)
            game.player3 = GameManager.EmptySlot;
    }

    private IEnumerator<Wait> StartFight()
    {
        (isFighting, isInIntro) = (false, true);
        yield return Wait.Seconds(0.5f);
        AudioManager.PlayMusic(Rng.Cosmetic.Value > 0.5f ? MusicIndex.GAME_2 : MusicIndex.GAME_3);
        GlobalGUI.I.loadBattle.HideLoadBattle();
        hideLoading = true;
        yield return Wait.For(IEStartGame());
    }

    private IEnumerator<Wait> GlideToSpawnPoints()
    {
        npcP2.MoveTo(npcP2.moveHandler.AboveGround(currentMap.p2SpawmPoint.WorldPosition), 1);
        playerP1.MoveTo(playerP1.moveHandler.AboveGround(currentMap.p1SpawmPoint.WorldPosition), 1);
        yield return Wait.Seconds(1);
        npcP2.PlayAnimation(AnimationIndex.IDLE);
        playerP1.PlayAnimation(AnimationIndex.IDLE);
    }

    private IEnumerator<Wait> SpawmNewNpc()
    {
        yield return Wait.Frame;
        var beaten = npcP2;
        CreateEnemy(beaten.Position + new Vector2(0, NewEnemyDrop));
        var newcomer = npcP2;
        yield return Wait.Frame;
        newcomer.PlaySound(SoundIndex.TELEPORT);
        newcomer.PlayAnimation(AnimationIndex.INTRO);
        yield return Wait.Seconds(3);
        newcomer.StartFight();
        CameraFxHandle.I.SetP(playerP1, newcomer);
        yield return Wait.Seconds(3);
        beaten.Destroy();
    }
}
