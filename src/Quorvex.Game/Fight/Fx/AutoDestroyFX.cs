namespace Quorvex.Game.Fight;

/// <summary>Sends a pooled effect back after a fixed time.</summary>
public sealed class AutoDestroyFX : Component
{
    public float lifeTime { get; init; } = 1;

    protected override void OnSpawned(SpawnPool pool) => pool.Despawn(Node, lifeTime);
}
