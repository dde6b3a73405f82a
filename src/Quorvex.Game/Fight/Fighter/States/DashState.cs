/*
 * Moves the fighter next to its opponent after a short wait and plays a strike clip chosen by
 * direction. ResetDash starts a run and pays for it, ExcuseState strikes once waitTime has passed,
 * and the subclasses watch the same clock for the end.
 */
namespace Quorvex.Game.Fight;

/// <summary>The teleport: vanish, appear beside the opponent, and strike.</summary>
public abstract class DashState(BaseCharacter parent) : FighterState(parent, StateID.DashStateID)
{
    private const float ArrivalDistance = 15;

    protected DashStateData stateData = null!;
    private bool isAtk;

    public override void LoadData() => stateData = Definition.dashStateData;

    /// <summary>
    /// ResetDash takes the KI without checking it, so whoever restarts a dash has to ask here
    /// first.
    /// </summary>
    public override bool CanEnterState() => _parent.KI >= stateData.kiCost;

    public override void EnterState() => ResetDash();

    /// <summary>Starts over within the state, and pays again.</summary>
    public void ResetDash()
    {
        Play(AnimationIndex.TELEPORT);
        _runStateTime = 0;
        isAtk = false;
        _parent.PlaySound(SoundIndex.TELEPORT);
        _parent.KI -= stateData.kiCost;
    }

    public override void ExcuseState()
    {
        if (!isAtk && _runStateTime > stateData.waitTime)
            Strike();
        _runStateTime += Frame.Delta;
    }

    /// <summary>
    /// The longer axis decides, and a tie counts as vertical. For (30, -40) the vertical part is
    /// longer and negative, which gives TELEPORT_ATK_UP.
    /// </summary>
    private static string StrikeClip(Vector2 draw) =>
        MathF.Abs(draw.X) > MathF.Abs(draw.Y)
            ? (draw.X > 0 ? AnimationIndex.TELEPORT_ATK_BACK : AnimationIndex.TELEPORT_ATK_FORWARD)
            : (draw.Y > 0 ? AnimationIndex.TELEPORT_ATK_DOWN : AnimationIndex.TELEPORT_ATK_UP);

    private void Strike()
    {
        // Worked out before Position changes, so the clip reflects where the fighter came from.
        var draw = Mover.CalDashPosition(_parent.oppenent.Position);
        _parent.Position = BesideOpponent(ArrivalDistance);
        _parent.UpdateFacingEnemy();
        _parent.animator.Clear();
        Play(StrikeClip(draw));
        // Keeps the strike to one per run; ResetDash clears it for the next.
        isAtk = true;
    }
}

public sealed class PlayerDashState(PlayerControl player) : DashState(player)
{
    private readonly InputManager input = player.inputCtr;

    public override void CheckNextState()
    {
        if (_runStateTime > stateData.endTime)
            GoIdle();
        else if (input.teleport && CanEnterState())
            ResetDash();
    }
}

public sealed class NPCDashState(NpcControl npc) : DashState(npc)
{
    private readonly AIControl ai = npc.aiControl;

    public override bool CanEnterState() => _parent.oppenent.canBeDashAtk && base.CanEnterState();

    public override void CheckNextState()
    {
        // The end is tested first, so the AI gets its say only after changeTime and up to endTime.
        if (_runStateTime > stateData.endTime)
            ai.EndCurrentTask();
        else if (_runStateTime > stateData.changeTime)
            ai.DashAtkThinging();
    }
}
