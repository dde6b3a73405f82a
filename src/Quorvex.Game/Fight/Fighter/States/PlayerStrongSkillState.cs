/*
 * Surrounds the player's strong skill with its close-up, hidden UI, push button and cool-down.
 * EnterState sets up the view, ExcuseState ends the zoom shortly before launch, and Release fires
 * at once or after a timed flash to the opponent. ExitState undoes the view and stops a flash
 * still under way. Clip, projectile and effects follow the fighter's rankUp, and the concrete
 * classes supply the skill data.
 */
namespace Quorvex.Game.Fight;

/// <summary>The player's special or ultra: a slow close-up, taps that push a clash, and a cool-down on the button.</summary>
public abstract class PlayerStrongSkillState(PlayerControl player, StateID id) : StrongSkillState(player, id)
{
    private const float ShortestCoolDown = 0.5f;

    /// <summary>The close-up ends this long before the launch.</summary>
    private const float ViewLead = 0.2f;

    private readonly InputManager input = player.inputCtr;
    private Tween? flight;
    private bool resetView;

    /// <summary>
    /// With rank data in use, anims needs an entry for every rankUp the fighter can reach.
    /// </summary>
    protected override string Clip => stateData.useDataWithRankUp ? stateData.anims[_parent.rankUp] : stateData.anim;
    protected override Projectile Projectile => stateData.ProjectileAt(_parent.rankUp);
    protected override ReadOnlySpan<TimedSpawn> PrepareFx => stateData.PrepareFxAt(_parent.rankUp);
    /// <summary>
    /// Zero makes a flash an instant jump; a positive value makes it a timed move.
    /// </summary>
    protected virtual float FlashTime => 0;
    /// <summary>
    /// A projectile at 1.2 ends the close-up once the clock passes 1.0. With one earlier than 0.2
    /// this is negative, and the close-up ends on the first frame.
    /// </summary>
    private float timeResetView => Projectile.timeCreate - ViewLead;

    public override void EnterState()
    {
        base.EnterState();
        InGameGUI.I.OnHideUI();
        InGameManager.I.OnHightLightSkill(true, true);
        PlayerControl.Vibrate();
        CameraFxHandle.I.ShowP1(stateData.zoomSize, true);
        CameraFxHandle.I.skipUseFightSpace = true;
        resetView = false;
    }

    public override void ExcuseState()
    {
        // Repeated on every frame of the wind-up, except while this fighter is itself open to a
        // dash attack.
        if (IsWindingUp && !_parent.canBeDashAtk)
            _parent.oppenent.AlertUltimateMove();
        // Compared before the base step, so a change made there to the clock counts from the next
        // frame.
        var isCloseUpOver = timeResetView < _runStateTime;
        base.ExcuseState();
        if (resetView || !isCloseUpOver)
            return;
        // Limits the camera reset to once per use of the skill.
        resetView = true;
        CameraFxHandle.I.ResetShow();
    }

    public override void ExitState()
    {
        // A flash that outlived the state would launch a skill that nobody takes back.
        flight?.Kill();
        InGameGUI.I.OnShowUI();
        // Switched off on every exit, whether or not a clash ever switched it on.
        InGameGUI.I.pushBtn.Active = false;
        CameraFxHandle.I.ResetShow();
        CameraFxHandle.I.skipUseFightSpace = false;
        InGameManager.I.OnHightLightSkill(true, false);
        PlayerControl.Vibrate();
        base.ExitState();
    }

    /// <summary>
    /// The talent shortens the wait down to a floor: 10 seconds less 3 gives 7, while 2 less 3
    /// gives 0.5.
    /// </summary>
    protected static void StartCoolDown(CoolDownSkill button, float seconds, ETalent talent) =>
        button.Active(MathF.Max(seconds - Talents.ValueOf(talent), ShortestCoolDown), true);

    protected override void Release()
    {
        // With a timed flash the projectile waits for the arrival, so this returns early; the
        // other paths spawn it at once.
        if (stateData.flash && FlashTime > 0)
        {
            flight = _parent
                .MoveTo(BesideOpponent(stateData.flashDelta), FlashTime)
                .Eased(Ease.InOutQuad)
                .Then(SpawnProjectile);
            return;
        }
        if (stateData.flash)
        {
            _parent.Position = BesideOpponent(stateData.flashDelta);
            CameraFxHandle.I.Flash();
        }
        SpawnProjectile();
    }

    protected override bool WantsToPush()
    {
        if (input.screenTab)
            TrackingManager.I.TrackEvent("PUSH_BTN");
        return input.screenTab;
    }

    protected override void Engage()
    {
        base.Engage();
        // In the tutorial the button stays hidden, though WantsToPush still reads taps.
        if (!TutorialScene.isTutorial)
            InGameGUI.I.pushBtn.Active = true;
    }
}

public sealed class PlayerUltimateMoveState(PlayerControl player)
    : PlayerStrongSkillState(player, StateID.UltimateMoveStateID)
{
    protected override float FlashTime => Definition.ultimateMoveData.flashTime;

    public override void LoadData() => stateData = Definition.ultimateMoveData;

    public override void EnterState()
    {
        base.EnterState();
        // Started on entry, so the time the skill itself takes already counts towards the
        // cool-down.
        StartCoolDown(InputNote.I.coolDownPyrel, Definition.getCoolDownPyrel(_parent.Level), ETalent.SKILL_SPECIAL);
    }
}

public sealed class PlayerUltraMoveState(PlayerControl player)
    : PlayerStrongSkillState(player, StateID.UlTraMoveStateID)
{
    protected override HitDataIndexName LosingHit => HitDataIndexName.ULTRA_MOVE;

    public override void LoadData() => stateData = Definition.ultraMoveData;

    public override void EnterState()
    {
        base.EnterState();
        StartCoolDown(InputNote.I.coolDownUltra, Definition.getCoolDownUltra(_parent.Level), ETalent.SKILL_ULTIMATE);
    }

    /// <summary>
    /// Measured from the spawn point and not from the fighter's position: an opponent at (100, 0)
    /// and a spawn at (20, 40) give (80, -40). Without rightProjectile the skill keeps the plain
    /// rightward axis.
    /// </summary>
    protected override Vector2 Aim() =>
        Definition.ultraMoveData.rightProjectile
            ? _parent.oppenent.Position - _parent.CalculatorSpawnPos(Projectile.offset)
            : Vector2.UnitX;
}
