/*
 * Holds a fighter in its guard until the player releases block or the computer's guard time runs
 * out. A reload during the guard turns the fighter to the enemy and, for the computer, also lets
 * the AI decide again.
 */
namespace Quorvex.Game.Fight;

/// <summary>The guard. It turns to whoever strikes it.</summary>
public abstract class BlockState(BaseCharacter parent) : FighterState(parent, StateID.BlockStateID)
{
    public override void EnterState()
    {
        _parent.PlaySound(SoundIndex.JUMP);
        Play(AnimationIndex.BLOCK);
    }

    public override void ReloadState(ReloadStateParam? reloadData) => _parent.ForceFacingEnemy();
}

public sealed class PlayerBlockState(PlayerControl player) : BlockState(player)
{
    private readonly InputManager input = player.inputCtr;

    public override void CheckNextState()
    {
        if (!input.blockHold)
            GoIdle();
    }
}

public sealed class NPCBlockState(NpcControl npc) : BlockState(npc)
{
    private readonly AIControl ai = npc.aiControl;
    /// <summary>
    /// Guard time left. Entry does not reset it: after a guard that ended at -0.01,
    /// SetBlockTime(0.5) gives 0.5, because the larger value wins.
    /// </summary>
    private float blockTime;

    /// <summary>A request can only lengthen the guard.</summary>
    public void SetBlockTime(float time) => blockTime = MathF.Max(blockTime, time);

    public override void ReloadState(ReloadStateParam? reloadData)
    {
        base.ReloadState(reloadData);
        ai.BlockStateThinking();
    }

    public override void ExcuseState() => blockTime -= Frame.Delta;

    public override void CheckNextState()
    {
        if (blockTime < 0)
            ai.EndCurrentTask();
    }
}
