/*
 * Adds wall and sky rebounds and a ground smash to the knock-back that HitState moves and times.
 * Entry opens the fighter to a dash attack through canBeDashAtk, and landing or leaving the state
 * closes it.
 */
namespace Quorvex.Game.Fight;

/// <summary>Knocked away: off the walls, down on landing, and open to a dash attack meanwhile.</summary>
public sealed class HitHardState(BaseCharacter parent) : HitState(parent, StateID.HitHardStateID)
{
    public override void EnterState()
    {
        _parent.canBeDashAtk = true;
        base.EnterState();
    }

    public override void ReloadState(ReloadStateParam? reloadData)
    {
        base.ReloadState(reloadData);
        _parent.UpdateFacingEnemy();
    }

    public override void ExcuseState()
    {
        if (IsPushed)
            MeetArena();
        else
            GhostOff();
        // Runs after MeetArena, so a rebound already steers this frame's push.
        base.ExcuseState();
    }

    public override void ExitState()
    {
        _parent.canBeDashAtk = false;
        GhostOff();
    }

    protected override void Recoil()
    {
        base.Recoil();
        Play(AnimationIndex.HIT_HARD);
        GhostOn();
    }

    private void MeetArena()
    {
        // The sideways part is replaced, not mirrored: at the left wall, -0.4 becomes 1.
        if (Mover.hitWall)
            hitDirection.X = Mover.collisionState.left ? 1 : -1;
        if (Mover.hitSky)
            hitDirection.Y = -hitDirection.Y;
        if (!Mover.becameGroundedThisFrame)
            return;
        hitDirection.X = 0;
        _parent.canBeDashAtk = false;
        SmashIntoGround();
    }
}
