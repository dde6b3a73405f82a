namespace Quorvex.Game.Look;

/// <summary>Holds a skill's look. A skill goes back to its pool the moment it lands; this stays behind and fades.</summary>
public sealed class Afterglow : Node
{
    private const float Seconds = 0.32f;

    private Node? scene;
    private Node? home;
    private Vector2 fullScale;
    private float left;

    /// <summary>The scale it has come to when it is gone: a beam thins away, a ball bursts.</summary>
    public Vector2 EndScale { get; init; } = Vector2.One;

    protected override void OnSpawned(SpawnPool pool) => scene = pool.Node;

    protected override void OnDespawned()
    {
        if (scene is null || !ActiveInHierarchy)
            return;
        var world = WorldMatrix;
        (home, left) = (Parent, Seconds);
        (Position, Rotation) = (world.Translation, WorldRotation);
        Scale = fullScale = new Vector2(new Vector2(world.M11, world.M12).Length());
        SetParent(scene);
    }

    protected override void LateUpdate()
    {
        if (home is null)
            return;
        left -= Frame.Delta;
        Alpha = Ease.OutQuad.At(left / Seconds);
        Scale = fullScale * Vector2.Lerp(EndScale, Vector2.One, Alpha);
        if (left > 0 && !home.ActiveInHierarchy)
            return;
        (Position, Rotation, Scale, Alpha) = (Vector2.Zero, 0, Vector2.One, 1);
        SetParent(home);
        home = null;
    }
}
