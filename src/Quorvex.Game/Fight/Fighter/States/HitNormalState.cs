/*
 * Picks the stagger clip by the hit's direction whenever the recoil starts or restarts; a
 * direction that is neither horizontal nor vertical plays none.
 */
namespace Quorvex.Game.Fight;

/// <summary>The light stagger.</summary>
public sealed class HitNormalState(BaseCharacter parent) : HitState(parent, StateID.HitNormalStateID)
{
    protected override void Recoil()
    {
        base.Recoil();
        if (hitData.hitDirection == HitDirection.Horizontal)
            Play(AnimationIndex.HIT_NORMAL_1);
        else if (hitData.hitDirection == HitDirection.Vertical)
            Play(AnimationIndex.HIT_NORMAL_0);
    }
}
