/*
 * Runs the player's fighter. Each frame Update refreshes the skill locks, handles a switch of
 * member, reads the controls and runs the current state. The states call back into TryEnter and
 * the methods built on it, which turn buttons into state changes. GameManager carries the team
 * order, the bought boosts and the HP left over between fights, and the loading methods read them
 * from there. A defeat leads to the revive view or ends the battle.
 */
namespace Quorvex.Game.Fight;

/// <summary>The player's side: it follows the controls, and may be revived once.</summary>
[Template(GameConfig.PLAYER_PREFAB_PATH)]
public sealed class PlayerControl : BaseCharacter
{
    /// <summary>The stored level from which the ultra is offered: the hero's tenth.</summary>
    public const int UltraLevel = 9;

    private const float PowerUpHpBooster = 1.5f;

    public readonly InputManager inputCtr;

    public PlayerControl()
        : base(FightLayers.Player, FightLayers.Enemy)
    {
        SortingOrder = FighterBuild.PlayerOrder;
        inputCtr = new InputManager(moveHandler);
        idleState = new(this);
        moveState = new(this);
        atkComboState =
        [
            .. Enumerable.Range(0, GameConfig.MAX_ATK_COMBO).Select(step => new PlayerAtkComboState(this, step)),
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

    public override PlayerIdleState idleState { get; }
    public override PlayerMoveState moveState { get; }
    public override IReadOnlyList<AtkComboState> atkComboState { get; }
    public override PlayerDashState dashState { get; }
    public override PlayerBlockState blockState { get; }
    public override PlayerCounterState counterState { get; }
    public override PlayerChargeEnergyState chargeEnergyState { get; }
    public override PlayerNormalMoveState normalMoveState { get; }
    public override PlayerUltimateMoveState ultimateMoveState { get; }
    public override PlayerUltraMoveState ultraMoveState { get; }
    public override PlayerSuperMoveState superMoveState { get; }

    public override Color GhostColor => currentPowerData.kiColor;

    protected override bool IsPlayer => true;
    /// <summary>
    /// In the tutorial hits count until HP is below half: with a maximum of 100, 50 can still be
    /// hurt and 49 cannot.
    /// </summary>
    protected override bool IsInvulnerable => trainingMode || (TutorialScene.isTutorial && HP < MaxHP / 2);

    public static void Vibrate()
    {
        if (DataManager.isVibrateOn)
            Device.Rumble();
    }

    public override void InitFighter(CharacterInfo[] _lvPowerInfo)
    {
        // Level and rankUp are set before the base call so that loading can rely on them;
        // LoadLevelPower needs Level for the maximum HP.
        var record = ConfigDataManager.configHeroData.records[GameManager.I.player];
        (Level, rankUp) = (record.getLevel(), record.getRank_Upped());
        base.InitFighter(_lvPowerInfo);
        inputCtr.unlockUltra = Level >= UltraLevel;
    }

    public override void SwitchChar(int id)
    {
        base.SwitchChar(id);
        InputNote.I.SetIconSkill();
        // Worked out again after the switch, because the new member may have a different level.
        inputCtr.unlockUltra = Level >= UltraLevel;
        if (TutorialScene.isTutorial)
            TutorialScene.isChangeHero = true;
    }

    public override void OnWon()
    {
        GameManager.I.isWin = true;
        // LoadLevelPower picks this up when the next survival fight loads.
        GameManager.I.currentHP = HP;
    }

    /// <summary>Enters the state if it is asked for and can be entered.</summary>
    internal bool TryEnter(bool isAsked, BasicState state)
    {
        // The state is asked here because ChangeState does not ask. Returning false lets the
        // caller's chain try its next button.
        if (!isAsked || !state.CanEnterState())
            return false;
        ChangeState(state);
        return true;
    }

    /// <summary>The buttons that count while standing or running. A refused blast still uses up the frame.</summary>
    internal bool FollowButtons() =>
        TryGuardChargeOrBlast() || inputCtr.ki || TryStrongSkill() || TryEnter(inputCtr.attack, atkComboState[0]);

    /// <summary>
    /// The order sets the priority when several buttons are down: guard, then charge, then blast.
    /// The chain stops at the first state entered, so one call changes state at most once.
    /// </summary>
    internal bool TryGuardChargeOrBlast() =>
        TryEnter(inputCtr.blockHold, blockState)
        || TryEnter(inputCtr.charge, chargeEnergyState)
        || TryEnter(inputCtr.ki, normalMoveState);

    internal bool TryStrongSkill() =>
        TryEnter(inputCtr.pyrel, ultimateMoveState) || TryEnter(inputCtr.ultra, ultraMoveState);

    protected override void Update()
    {
        if (InGameManager.I.pause)
            return;
        // Comes before RunState, so the locks show what is possible before this frame's state has
        // acted.
        UpdateInputNote();
        if (Controls.Pressed(FightControls.SwitchMember))
            SwitchToNextLiving();
        inputCtr.UpdateInput();
        RunState();
        KeepApart();
    }

    protected override string SkinOf(int charId) => ConfigDataManager.configHeroData.records[charId].getSkin();

    protected override void LeadWith(int charId)
    {
        var game = GameManager.I;
        (game.player, game.player2, game.player3) = Leading(charId, game.player, game.player2, game.player3);
    }

    protected override void LoadLevelPower()
    {
        var game = GameManager.I;
        maxKI = currentPowerData.getMaxKI();
        // Without the boost a fight starts at half KI.
        KI = game.BoostKi ? maxKI : maxKI / 2;
        HP = MaxHP = (int)(HpBoost * currentPowerData.getMaxHP(Level));
        // Survival carries over the HP left from the last win: 300 stays 300, or becomes 600 with
        // BoostHp. A stored value below 1 carries nothing, and the full HP set above remains.
        if (game.gameMode == GameMode.SURVIVAL && game.currentHP >= 1)
            HP = game.BoostHp ? game.currentHP * 2 : game.currentHP;
        def = currentPowerData.def;
        // Cleared last, because the lines above still read them; each boost serves one load.
        game.BoostKi = game.BoostHp = false;
    }

    protected override void LoadRaisedFigures()
    {
        var boost = GameManager.I.BoostHp ? PowerUpHpBooster : 1;
        maxKI = currentPowerData.getMaxKI();
        MaxHP = (int)(boost * currentPowerData.getMaxHP(Level));
        // Old and new maximum use the same factor, so HP rises by their difference and the damage
        // taken stays: 400 of 1000 becomes 600 of 1200.
        HP += MaxHP - (int)(boost * previousPowerData.getMaxHP(Level));
        def = currentPowerData.def;
    }

    protected override float DamageOf(HitData hit, float share) => share * hit.getDamage_NPC();

    protected override void OnJolted(HitData hit)
    {
        base.OnJolted(hit);
        Vibrate();
    }

    protected override void OnBeaten()
    {
        var battle = InGameManager.I;
        // While revives are left the battle is not ended here. The revive is counted when it is
        // offered, whatever the player then chooses.
        if (battle.RebornCounter < InGameManager.sMaxReborn)
        {
            battle.RebornCounter++;
            ViewManager.I.ShowRevive();
            return;
        }
        battle.BattleEnd(false);
        InGameGUI.I.ActEndFight(false);
    }

    private void UpdateInputNote()
    {
        var note = InputNote.I;
        // Enable shows the lock. The ultra needs its level as well as a state that can be entered,
        // and both strong skills are also locked during a jump.
        note.lockUltra.Enable = !(ultraMoveState.CanEnterState() && inputCtr.unlockUltra) || moveHandler.isJump;
        note.lockKi.Enable = !normalMoveState.CanEnterState();
        note.lockPyrel.Enable = !ultimateMoveState.CanEnterState() || moveHandler.isJump;
        note.lockFlash.Enable = !dashState.CanEnterState();
    }

    private void SwitchToNextLiving()
    {
        // Starts at the slot after the current one and wraps round: with three members and slot 2
        // in play, it looks at 0, then 1. The current slot is never tried.
        for (var ahead = 1; ahead < baseCharInfos.Length; ahead++)
        {
            var slot = (currentChar + ahead) % baseCharInfos.Length;
            if (baseCharInfos[slot].hp <= 0)
                continue;
            if (ButtonOf(slot) is { CanBePressed: true })
                ChooseReserve(slot);
            // The search ends at the first living member even if their button cannot be pressed
            // yet, so a press never skips ahead to the one after.
            return;
        }
    }
}
