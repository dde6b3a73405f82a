/*
 * Pays the KI for a skill, plays its timed effects, launches the skill object and then waits for
 * that object's reports. EnterState resets the clock and counters; each ExcuseState compares
 * _runStateTime with the effect entries and the launch time, and calls Release once. The launched
 * object answers through ReloadState, which ends the state, marks a running clash or takes a lost
 * one. If no such report comes, CheckNextState ends the state by time. stateData has to be filled
 * before CanEnterState is asked.
 */
namespace Quorvex.Game.Fight;

/// <summary>A special or ultra skill: the wind-up with its effects, the launch of the skill object, and its reports.</summary>
public abstract class StrongSkillState(BaseCharacter parent, StateID id) : FighterState(parent, id)
{
    protected StrongSkillData stateData = null!;
    protected Vector2 atkDirection;
    protected bool isSpawnProjectile;

    /// <summary>A clash or a series of hits is running; only the skill's reports end the state then.</summary>
    protected bool hitUltimateMove;
    protected BaseSkill? superSkill;

    /// <summary>
    /// Both lists hold the spawned nodes that do not destroy themselves, so this state has to give
    /// them back.
    /// </summary>
    private readonly List<Node> prepareFxSpawn = [];
    private readonly List<Node> auraFxSpawn = [];
    private int spawnPrepareFxIndex;
    private int spawnAuraFxIndex;

    protected virtual string Clip => stateData.anim;
    protected virtual Projectile Projectile => stateData.projectile;
    protected virtual ReadOnlySpan<TimedSpawn> PrepareFx => stateData.prepareFx;
    protected virtual HitDataIndexName LosingHit => HitDataIndexName.ULTIMATE_MOVE_LOSE;
    protected bool IsWindingUp => _runStateTime < stateData.chargeEnergyTime;

    /// <summary>
    /// KI equal to the cost is enough. EnterState pays without asking again, so this check has to
    /// come first.
    /// </summary>
    public override bool CanEnterState() => _parent.KI >= stateData.kiCost;

    public override void EnterState()
    {
        _parent.isStrongSkill = true;
        _parent.ForceFacingEnemy();
        _parent.KI -= stateData.kiCost;
        _parent.PlaySound(SoundIndex.FINAL_SKILL_CHARGE);
        Play(Clip);
        atkDirection = _parent.GetSkillDirection();
        // The same instance can be entered again, so a clock or index left from the last use would
        // skip effects.
        _runStateTime = spawnPrepareFxIndex = spawnAuraFxIndex = 0;
        isSpawnProjectile = hitUltimateMove = false;
    }

    public override void ExcuseState()
    {
        _parent.canBeDashAtk = IsWindingUp;
        // A loop, because several entries can fall due within one long frame.
        while (TakeDue(stateData.auraFx, ref spawnAuraFxIndex) is { } aura)
            SpawnAuraEffect(aura);
        while (TakeDue(PrepareFx, ref spawnPrepareFxIndex) is { } effect)
            SpawnPrepareEffect(effect);
        // The comparison is strict: with a timeCreate of 0 the first frame, at time 0, does not
        // launch, and the next one does.
        if (!isSpawnProjectile && Projectile.timeCreate < _runStateTime)
        {
            // Set before the call, so that Release runs once per use of the skill.
            isSpawnProjectile = true;
            Release();
        }
        if (hitUltimateMove && WantsToPush())
            superSkill?.OwnerPushSpeed(stateData.pushSpeed);
        _runStateTime += Frame.Delta;
    }

    public override void CheckNextState()
    {
        if (!hitUltimateMove && _runStateTime > stateData.endTime)
            GoIdle();
    }

    public override void ReloadState(ReloadStateParam? reloadData)
    {
        if (reloadData is not SuperSkillReloadParam report)
            return;
        // The loss is tested first because LostClash sets all three flags; tested later, it would
        // pass for a plain end and the losing hit would be left out.
        if (report.isLosehitFight)
            LoseClash();
        else if (report.isEndSkill)
            GoIdle();
        else if (report.isHitSuperSkill)
            Engage();
    }

    public override void ExitState()
    {
        _parent.isStrongSkill = _parent.canBeDashAtk = false;
        // The auras last until here, while the wind-up effects are normally returned at the launch
        // already. A state cut short before that returns both here.
        ReturnAll(auraFxSpawn);
        ReturnAll(prepareFxSpawn);
    }

    /// <summary>The launch time has come: the flash, if the skill has one, and then <see cref="SpawnProjectile"/>.</summary>
    protected abstract void Release();

    protected abstract bool WantsToPush();

    protected virtual void Engage() => hitUltimateMove = true;

    /// <summary>The right axis of the skill object.</summary>
    protected virtual Vector2 Aim() => atkDirection;

    protected void SpawnProjectile()
    {
        CameraFxHandle.I.ShakeShort();
        _parent.PlaySound(SoundIndex.FINAL_SKILL_LAUNCH);
        // Unless its entry is marked isAutoDestroy, the skill object joins the auras and is
        // returned with them in ExitState. When nothing is spawned, superSkill is null and the end
        // time closes the state.
        superSkill = SpawnKept(Projectile, Aim(), auraFxSpawn)?.Get<BaseSkill>();
        superSkill?.StartSkill(_parent);
        ReturnAll(prepareFxSpawn);
    }

    private void LoseClash()
    {
        InGameGUI.I.pushBtn.Active = false;
        _parent.OnGetHit(_parent.GetHitData(LosingHit), Vector2.Zero);
        // Without a losing hit nothing else would end the state.
        if (_parent.currentState == this)
            GoIdle();
    }

    private void SpawnAuraEffect(TimedSpawn entry) => SpawnKept(entry, atkDirection, auraFxSpawn);

    private void SpawnPrepareEffect(TimedSpawn entry) => SpawnKept(entry, atkDirection, prepareFxSpawn);

    private Node? SpawnKept(TimedSpawn entry, Vector2 right, List<Node> kept)
    {
        var instance = Spawn(entry, right);
        if (instance is not null && !entry.isAutoDestroy)
            kept.Add(instance);
        return instance;
    }

    private void ReturnAll(List<Node> kept)
    {
        Effects.DespawnPrefabs(kept);
        // Cleared so that the second call for the wind-up effects, at exit, does not return the
        // same nodes again.
        kept.Clear();
    }
}
