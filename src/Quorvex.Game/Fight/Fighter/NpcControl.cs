/*
 * Runs the computer's fighter. The constructor builds the AI and the state objects; Update then
 * runs the current state, keeps the fighters apart and clears the AI's alerts. Alerts and task
 * changes are handed straight to the AI, which the states consult. The loading methods fill KI and
 * HP from the enemy's figures, and DamageOf prices the blows that the player lands.
 */
namespace Quorvex.Game.Fight;

/// <summary>The computer's side: its states ask <see cref="AIControl"/> what to do next.</summary>
[Template(GameConfig.NPC_PREFAB_PATH)]
public sealed class NpcControl : BaseCharacter
{
    private const float DamageBooster = 1.2f;

    public readonly AIControl aiControl;

    /// <summary>The player bought the damage booster for this fight.</summary>
    private bool isBoosterPower;

    public NpcControl()
        : base(FightLayers.Enemy, FightLayers.Player)
    {
        SortingOrder = FighterBuild.EnemyOrder;
        // Must come before the states: each NPCAtkComboState copies this reference while it is
        // being built.
        aiControl = Add(new AIControl(this));
        idleState = new(this);
        moveState = new(this);
        atkComboState =
        [
            .. Enumerable.Range(0, GameConfig.MAX_ATK_COMBO).Select(step => new NPCAtkComboState(this, step)),
        ];
        dashState = new(this);
        blockState = new(this);
        counterState = new(this);
        chargeEnergyState = new(this);
        normalMoveState = new(this);
        ultimateMoveState = new(this);
        ultraMoveState = new(this);
        superMoveState = new(this);
    }

    public override NPCIdleState idleState { get; }
    public override NPCMoveState moveState { get; }
    public override IReadOnlyList<AtkComboState> atkComboState { get; }
    public override NPCDashState dashState { get; }
    public override NPCBlockState blockState { get; }
    public override NPCCounterState counterState { get; }
    public override NPCChargeEnergyState chargeEnergyState { get; }
    public override NPCNormalMoveState normalMoveState { get; }
    public override NPCUltimateMoveState ultimateMoveState { get; }
    public override NPCUltraMoveState ultraMoveState { get; }
    public override NPCSuperMoveState superMoveState { get; }

    public int currentAtkIndex { get; private set; }
    public override Color GhostColor => currentPowerData.ghostColor;

    protected override bool IsPlayer => false;

    public bool IsMaxKi() => KI == maxKI;

    public void SetAtkIndex(int index) => currentAtkIndex = index;

    public override void AlertAI(StateID stateID) => aiControl.Alert(stateID);

    public override void AlertUltimateMove() => aiControl.AlertUltimateMove();

    public override void DropTask() => aiControl.ForceStopTask();

    public override void OnWon()
    {
        // A delayed switch would otherwise break the pose.
        aiControl.ForceStopTask();
        GameManager.I.isWin = false;
    }

    public override void EndTask() => aiControl.EndCurrentTask();

    protected override void Update()
    {
        // The rules roll every frame whatever the time scale, and a boss's close-up would end the pause.
        if (InGameManager.I.pause)
            return;
        RunState();
        KeepApart();
        // Cleared after RunState, so that alerts already raised this frame are still there while
        // the state runs.
        aiControl.ResetAlertData();
    }

    protected override string SkinOf(int charId) => ConfigDataManager.configFighterNPC.records[charId].skin_name;

    protected override void LeadWith(int charId)
    {
        // The arguments are read before the three slots are written, so the new order is worked
        // out from the old one.
        var game = GameManager.I;
        (game.npc, game.npc2, game.npc3) = Leading(charId, game.npc, game.npc2, game.npc3);
    }

    /// <summary>
    /// The tuple reads BoostPower before clearing it, which moves the booster from the shared game
    /// state to this fighter, so one purchase is used up by one load.
    /// </summary>
    protected override void LoadLevelPower()
    {
        aiControl.InitData();
        maxKI = currentPowerData.getMaxKI_NPC();
        KI = 0;
        HP = MaxHP = currentPowerData.getMaxHP_NPC();
        (isBoosterPower, GameManager.I.BoostPower) = (GameManager.I.BoostPower, false);
    }

    protected override void LoadRaisedFigures()
    {
        if (currentPowerData.animatorController != previousPowerData.animatorController)
            ChangeAnimationController(SkinOf(GameManager.I.npc));
        maxKI = currentPowerData.getMaxKI_NPC();
        hub.SetKi(KI, maxKI);
        MaxHP = currentPowerData.getMaxHP_NPC();
        // HP grows by as much as the maximum, so the damage already taken stays: 300 of 500
        // becomes 600 of 800.
        HP += MaxHP - previousPowerData.getMaxHP_NPC();
    }

    /// <summary>
    /// The victim works out the cost, so level and hero are the attacker's. The booster is a
    /// factor: a talent value of 0.1 would make it 0.1 + 1.2 = 1.3.
    /// </summary>
    protected override float DamageOf(HitData hit, float share) =>
        share
        * hit.getDamage(oppenent.Level, GameManager.I.player)
        * (isBoosterPower ? Talents.ValueOf(ETalent.DMG_BOOSTER) + DamageBooster : 1);

    protected override void OnBeaten()
    {
        // Only a survival run that is not over brings in a new enemy; otherwise the battle ends,
        // with true for the player's win.
        if (GameManager.I.gameMode == GameMode.SURVIVAL && !GameManager.I.CheckEndSurvivalMode())
        {
            InGameGUI.I.ActShowNewEnemy();
            // That sequence waits for the fall to end; on the ground it already has.
            InGameGUI.I.startShowDeadOne = moveHandler.isGrounded;
            return;
        }
        InGameManager.I.BattleEnd(true);
        InGameGUI.I.ActEndFight(true);
    }
}
