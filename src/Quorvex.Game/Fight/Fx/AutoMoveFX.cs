/*
 * Moves its node each update by direction times speed times frame time, so a longer direction
 * drifts faster too.
 */
namespace Quorvex.Game.Fight;

/// <summary>Lets an effect drift.</summary>
public sealed class AutoMoveFX : Component
{
    public Vector2 moveDirection { get; init; }
    public float speed { get; init; }

    protected override void Update() => Node.Position += moveDirection * speed * Frame.Delta;
}
