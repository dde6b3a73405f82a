namespace Quorvex.Game.Fight;

/// <summary>Plays a pooled effect's sound, and sends the effect back when both have run out.</summary>
public sealed class AutoPlayAudio(AudioSource source) : Component
{
    public float lifeTime { get; init; }

    protected override void OnSpawned(SpawnPool pool)
    {
        if (!InGameManager.I.isMute)
            source.Play();
        pool.Despawn(Node, MathF.Max(lifeTime, (float)(source.Clip?.Length ?? 0)));
    }
}
