/*
 * Draws a beam from three pieces and lengthens it at a steady rate. StartSkill sets the shortest
 * length, then each Advance adds moveSpeed units per second, with no upper limit here. Both go
 * through StretchTo, which keeps the pieces, the collider and currentDistance in step.
 */
namespace Quorvex.Game.Fight;

/// <summary>A thin beam that only stretches, until its owner takes it back. It hurts nobody.</summary>
public sealed class FingerBeam : BaseSkill
{
    private readonly BoxCollider boxCollider2D = new();
    private readonly float startSprWidth;
    private readonly float endSprWidth;

    /// <param name="midPoint">The middle piece, whose texture repeats as it stretches.</param>
    public FingerBeam(Node startPoint, LineRenderer midPoint, Node endPoint)
    {
        (this.midPoint, this.endPoint) = (midPoint, endPoint);
        (startSprWidth, endSprWidth) = (startPoint.Size.X, endPoint.Size.X);
        this.With(boxCollider2D, midPoint, startPoint, endPoint);
    }

    public LineRenderer midPoint { get; }
    public Node endPoint { get; }
    public float moveSpeed { get; init; } = 1;
    public float currentDistance { get; private set; }
    private float midSprWidth => midPoint.TileLength;

    public override void StartSkill(BaseCharacter owner)
    {
        base.StartSkill(owner);
        ResetSkill();
    }

    protected override void Advance() => Move();

    private void ResetSkill() => StretchTo(startSprWidth + midSprWidth + endSprWidth);

    private void Move() => StretchTo(currentDistance + moveSpeed * Frame.Delta);

    /// <summary>
    /// With pieces 10, 20 and 10 wide the beam starts at 40: the end point sits at 40 and the
    /// middle runs from 10 to 30, one texture tile. The collider's centre is at half the length, so
    /// its rear edge stays at the origin.
    /// </summary>
    private void StretchTo(float length)
    {
        currentDistance = length;
        endPoint.X = length;
        boxCollider2D.Size = new Vector2(length, midPoint.Width);
        boxCollider2D.Offset = new Vector2(length / 2, 0);
        midPoint.SetPoints(new Vector2(startSprWidth, 0), new Vector2(length - endSprWidth, 0));
    }
}
