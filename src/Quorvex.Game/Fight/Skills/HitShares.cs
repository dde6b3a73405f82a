namespace Quorvex.Game.Fight;

/// <summary>Divides one hit among several blows.</summary>
internal static class HitShares
{
    private const float HeldBack = 100;

    /// <param name="isPushing">Without it the blow barely moves its victim, so that the next one still lands.</param>
    public static HitData Share(this HitData hit, int dame, bool isPushing) =>
        new()
        {
            index = hit.index,
            hitType = hit.hitType,
            hitDirection = hit.hitDirection,
            dame = dame,
            hitFx = hit.hitFx,
            hitSound = hit.hitSound,
            pushForce = isPushing ? hit.pushForce : hit.pushForce / HeldBack,
            friction = hit.friction,
            stunTime = hit.stunTime,
            moveTime = hit.moveTime,
            canCounter = hit.canCounter,
            canBreakBlock = hit.canBreakBlock,
        };
}
