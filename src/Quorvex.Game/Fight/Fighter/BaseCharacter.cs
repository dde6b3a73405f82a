namespace Quorvex.Game.Fight;

/// <summary>One side of a fight: a team of three, of which one is on the field. Its position is the body's centre.</summary>
public abstract partial class BaseCharacter : Node
{
    public int Level;
    public int rankUp;
    public int def;

    /// <summary>The layers of the opponent's hurt boxes.</summary>
    public readonly int opMask;
    public readonly FxHero fxHero;
    public readonly FighterAnimator animator;
    public readonly FighterEffectSpam effectSpam;
    public readonly GhostEffect ghostEffect;
    public readonly AudioHandle audioHandle;
    public readonly FighterMoveController2D moveHandler;

    /// <summary>Mirrored to face left.</summary>
    public readonly Node bodyTrans;
    public readonly Node spriteTrans;
    public readonly BoxCollider bodyCollider;
    public CharacterInfo[] levelPowerInfo = [];
    public int currentPowerLevel;
    public bool canBeAtkCombo = true;
    public bool canBeDashAtk;
    public bool canCounterAtk;

    /// <summary>The fighter takes no damage, and the computer's stands still.</summary>
    public bool trainingMode;
    public HitDataIndexName currentHitDataIndex;

    protected Hub hub = null!;
    protected bool isIniting;

    private readonly HitFlash hitFlash;

    protected BaseCharacter(int layer, int opponentLayer)
    {
        opMask = FightLayers.Mask(opponentLayer);
        var skeleton = new SkeletonView { DrawsFromSheet = true };
        this.With(
            new Node("BODY") { Layer = layer }
                .Bind(out bodyTrans)
                .With(
                    new BoxCollider { Size = FighterBuild.BodySize }.Bind(out bodyCollider),
                    new HitboxArea(),
                    FighterBuild
                        .SpriteHolder(
                            skeleton.With(new GhostEffect().Bind(out ghostEffect), new HitFlash().Bind(out hitFlash))
                        )
                        .Bind(out spriteTrans),
                    new CheckAtkCollider(this).Hidden().Bind(out var attackBox)
                ),
            new FxHero { SortingOrder = FighterBuild.ShadowOrder }.Bind(out fxHero),
            new FighterMoveController2D(bodyCollider, opMask).Bind(out moveHandler),
            new GroundShadow(moveHandler),
            new FighterAnimator(this, skeleton, attackBox).Bind(out animator),
            new FighterEffectSpam().Bind(out effectSpam),
            new AudioHandle().Bind(out audioHandle)
        );
        hitNormalState = new(this);
        hitHardState = new(this);
        deadState = new(this);
        winState = new(this);
    }

    public BaseCharacter oppenent { get; set; } = null!;
    public BasicState currentState { get; private set; } = new NullState();
    public StateID stateID => currentState.ID;
    public CharacterInfo currentPowerData => levelPowerInfo[currentPowerLevel];
    public CharacterInfo previousPowerData => levelPowerInfo[currentPowerLevel - 1];
    public bool isMaxPowerLevel => levelPowerInfo.Length == currentPowerLevel + 1;
    public bool showPowerAura => currentPowerLevel > 0;
    public bool isTraining => trainingMode;

    /// <summary>A special or ultra skill is running; the opponent's knock-out waits for it.</summary>
    public bool isStrongSkill { get; set; }
    public bool LockUltraSkill { get; set; }

    public abstract Color GhostColor { get; }
    public abstract IdleState idleState { get; }
    public abstract MoveState moveState { get; }
    public abstract IReadOnlyList<AtkComboState> atkComboState { get; }
    public abstract DashState dashState { get; }
    public abstract BlockState blockState { get; }
    public abstract CounterState counterState { get; }
    public abstract ChargeEnergyState chargeEnergyState { get; }
    public abstract NormalMoveState normalMoveState { get; }
    public abstract StrongSkillState ultimateMoveState { get; }
    public abstract StrongSkillState ultraMoveState { get; }
    public abstract SuperMoveState superMoveState { get; }

    // A stun, the knock-out and the victory play alike for both sides; only what comes of them is each side's own.
    public HitNormalState hitNormalState { get; }
    public HitHardState hitHardState { get; }
    public DeadState deadState { get; }
    public WinState winState { get; }

    protected abstract bool IsPlayer { get; }

    public void StartFight()
    {
        ChangeState(idleState);
        effectSpam.SetBodySize(bodyCollider.Size);
    }

    /// <summary>Takes effect at once, also for the state that is current. The dead change no more.</summary>
    public void ChangeState(BasicState nextState)
    {
        if (isDead)
            return;
        currentState.ExitState();
        currentState = nextState;
        nextState.EnterState();
        if (IsPlayer)
            oppenent.AlertAI(nextState.ID);
    }

    public void PlayAnimation(string animName) => animator.Play(animName);

    public void PlaySound(SoundIndex sound) => audioHandle.PlaySound(sound);

    public void OnPause() => audioHandle.PauseSound(SoundIndex.KI_CHARGE_LOOP);

    public void OnResume() => audioHandle.ResumeSound(SoundIndex.KI_CHARGE_LOOP);

    public void SetHitDataIndex(HitDataIndexName index) => currentHitDataIndex = index;

    public void SetTraining(bool isOn) => trainingMode = isOn;

    /// <summary>The opponent has entered that state.</summary>
    public virtual void AlertAI(StateID stateID) { }

    /// <summary>The opponent has begun to wind up a special or ultra skill.</summary>
    public virtual void AlertUltimateMove() { }

    /// <summary>The fighter has won the fight, as it strikes the victory pose.</summary>
    public abstract void OnWon();

    /// <summary>A stun or the knock-out has cut short whatever the fighter was about to do.</summary>
    public virtual void DropTask() { }

    /// <summary>The stun is over: the player's fighter stands ready, the computer's chooses anew.</summary>
    public virtual void EndTask() => ChangeState(idleState);

    protected void RunState()
    {
        currentState.ExcuseState();
        currentState.CheckNextState();
    }
}
