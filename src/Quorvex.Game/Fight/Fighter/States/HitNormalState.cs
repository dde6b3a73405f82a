namespace Quorvex.Game.Fight;

/// <summary>The light stagger.</summary>
public abstract class HitNormalState(BaseCharacter parent) : HitState(parent, StateID.HitNormalStateID)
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

public sealed class PlayerHitNormalState(PlayerControl player) : HitNormalState(player);

public sealed class NPCHitNormalState(NpcControl npc) : HitNormalState(npc)
{
    private readonly AIControl ai = npc.aiControl;

    public override void EnterState()
    {
        base.EnterState();
        ai.ForceStopTask();
    }

    protected override void Recover() => ai.EndCurrentTask();
}
