namespace Quorvex.Game.Fight;

// Building a side: its members, its panel, and the data behind its states.
public abstract partial class BaseCharacter
{
    private const float HpBooster = 1.3f;

    /// <summary>What the HP booster multiplies a hero's maximum by; 1 without it.</summary>
    protected static float HpBoost => GameManager.I.BoostHp ? Talents.ValueOf(ETalent.HP_BOOSTER) + HpBooster : 1;

    /// <summary>Sets up a team. An id below 0 is an empty slot.</summary>
    public void InitFighter(int[] charIds, bool isHero)
    {
        isIniting = true;
        LoadCharInfo(charIds, isHero);
        InitHub(IsPlayer);
        SwitchChar(0);
        MakeFighter();
        MakeFSM();
        foreach (var reserve in baseCharInfos.Skip(1))
        {
            animator.Preload(reserve.isHero, reserve.charId, SkinOf(reserve.charId));
            fxHero.Preload(RankOf(reserve));
        }
        isIniting = false;
    }

    /// <summary>Sets up one fighter without a team.</summary>
    public virtual void InitFighter(CharacterInfo[] _lvPowerInfo)
    {
        levelPowerInfo = _lvPowerInfo;
        hub = IsPlayer ? InGameGUI.I.p1Hub : InGameGUI.I.p2Hub;
        Dress(IsPlayer ? GameManager.I.player : GameManager.I.npc);
        MakeFighter();
        MakeFSM();
    }

    /// <summary>Moves on to the member's next definition, if it has one.</summary>
    public void PowerUpLevel()
    {
        if (isMaxPowerLevel)
            return;
        currentPowerLevel++;
        LoadRaisedFigures();
        LoadStateData();
        audioHandle.LoadAudio(currentPowerData.soundData);
    }

    public void ChangeAnimationController(string animatorController) => animator.ChangeSkin(animatorController);

    protected abstract string SkinOf(int charId);

    /// <summary>Fills HP and KI for the start of the fight.</summary>
    protected abstract void LoadLevelPower();

    /// <summary>Carries HP and KI over to the definition that a power-up has just reached.</summary>
    protected abstract void LoadRaisedFigures();

    private static BaseCharInfo LoadHero(int id)
    {
        var record = ConfigDataManager.configHeroData.records[id];
        var definition = LoadDefinition("Hero/" + record.getLevelData());
        definition.kiColor = GameManager.I.color_Rank[(int)record.getRank()];
        var (hp, ki) = ((int)(HpBoost * definition.getMaxHP(record.getLevel())), definition.getMaxKI());
        return new BaseCharInfo
        {
            charId = id,
            isHero = true,
            level = record.getLevel(),
            rankUp = record.getRank_Upped(),
            levelPowerInfo = [definition],
            maxHP = hp,
            hp = hp,
            maxKI = ki,
            ki = GameManager.I.BoostKi ? ki : ki / 2,
        };
    }

    private static BaseCharInfo LoadEnemy(int id)
    {
        var definition = LoadDefinition("AI_" + ConfigDataManager.configFighterNPC.records[id].GetLevelData()[0]);
        if (GameManager.I.gameMode == GameMode.TOURNAMENT)
            definition.hitDataList = definition.tournamentHitDataList ?? definition.hitDataList;
        return new BaseCharInfo
        {
            charId = id,
            levelPowerInfo = [definition],
            maxHP = definition.getMaxHP_NPC(),
            hp = definition.getMaxHP_NPC(),
            maxKI = definition.getMaxKI_NPC(),
        };
    }

    private static CharacterInfo LoadDefinition(string name)
    {
        var path = string.Format(GameConfig.FIGHETR_CONFIG_PATH, name);
        return Resources.Load<CharacterInfo>(path)?.Copy() ?? throw new ContentException($"No fighter \"{path}\"");
    }

    private void LoadCharInfo(int[] charIds, bool isHero)
    {
        baseCharInfos = [.. charIds.Where(id => id >= 0).Select(id => isHero ? LoadHero(id) : LoadEnemy(id))];
        if (IsPlayer && !TutorialScene.isTutorial)
            return;
        foreach (var reserve in baseCharInfos.Skip(1))
            reserve.ki = reserve.maxKI;
    }

    private void InitHub(bool isPlayer)
    {
        hub = isPlayer ? InGameGUI.I.p1Hub : InGameGUI.I.p2Hub;
        for (var slot = 1; slot < baseCharInfos.Length; slot++)
            ShowReserve(hub.charHubs[slot - 1], slot);
    }

    // Runs once, so the name and the sounds stay those of the first member.
    private void MakeFighter()
    {
        trainingMode = GameManager.I.gameMode == GameMode.TRANING;
        Name = (IsPlayer ? "Player_" : "NPC_") + currentPowerData.fighterName;
        effectSpam.Init();
        audioHandle.InitAudio(currentPowerData.soundData);
        moveHandler.becameGroundedAction = effectSpam.SpawnJumpFX;
    }

    // The states exist from construction; this gives them, and the fighter, their figures.
    private void MakeFSM()
    {
        LoadLevelPower();
        LoadStateData();
    }

    private void Dress(int charId)
    {
        animator.GetDataAsset(IsPlayer);
        ChangeAnimationController(SkinOf(charId));
    }

    private void LoadStateData()
    {
        LoadKillData();
        effectSpam.AddPrefabs(currentPowerData);
    }

    private void LoadKillData()
    {
        idleState.LoadData();
        moveState.LoadData();
        for (var step = 0; step < atkComboState.Count; step++)
            atkComboState[step].LoadData();
        dashState.LoadData();
        superMoveState.LoadData();
        counterState.LoadData();
        normalMoveState.LoadData();
        ultimateMoveState.LoadData();
        ultraMoveState.LoadData();
    }
}
