namespace Quorvex.Game.Fight;

/// <summary>A state bound to its fighter, with the steps that several states take.</summary>
public abstract class FighterState(BaseCharacter parent, StateID id) : BasicState(id)
{
    protected readonly BaseCharacter _parent = parent;
    protected float _runStateTime;

    protected CharacterInfo Definition => _parent.currentPowerData;
    protected FighterMoveController2D Mover => _parent.moveHandler;
    protected FighterEffectSpam Effects => _parent.effectSpam;

    /// <summary>The speed after a frame in which it lost a share of itself.</summary>
    protected static float Decayed(float speed, float friction) =>
        speed > 0 ? speed - speed * friction * Frame.Delta : 0;

    protected void Play(string clip) => _parent.PlayAnimation(clip);

    protected void GhostOn() => _parent.ghostEffect.RunGhostFx(_parent.GhostColor);

    protected void GhostOff() => _parent.ghostEffect.StopGhostFx();

    protected void GoIdle() => _parent.ChangeState(_parent.idleState);

    /// <summary>The point at that distance from the opponent, on the fighter's own side.</summary>
    protected Vector2 BesideOpponent(float distance) => _parent.oppenent.Position - _parent.GetOpDirection() * distance;

    /// <summary>Whether the entry at <paramref name="next"/> is due; if so it is handed out and the index moves on.</summary>
    protected TimedSpawn? TakeDue(ReadOnlySpan<TimedSpawn> entries, ref int next) =>
        next < entries.Length && entries[next].timeCreate < _runStateTime ? entries[next++] : null;

    /// <summary>An instance from the pool, at the entry's offset; null when the entry has no template.</summary>
    protected Node? Spawn(TimedSpawn entry, Vector2 right)
    {
        if (entry.prefab is null)
            return null;
        var instance = Effects.SpawnPrefab(entry.prefab);
        instance.WorldPosition = _parent.CalculatorSpawnPosition(entry.offset);
        instance.Right = right;
        return instance;
    }

    protected void Throw(TimedSpawn projectile, Vector2 right) =>
        Spawn(projectile, right)?.Get<BaseSkill>()?.StartSkill(_parent);

    protected void SmashIntoGround()
    {
        Play(AnimationIndex.FALL);
        Effects.SpawnGroundSmashFX();
        _parent.UpdateFacingEnemy();
        _parent.PlaySound(SoundIndex.GROUND_SMASH);
    }
}
