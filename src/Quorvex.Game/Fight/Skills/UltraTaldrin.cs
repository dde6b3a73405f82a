/*
 * Places a weight above the spot where the opponent is at the start, lowers it each frame and
 * sweeps a box around it; the inherited Touch then picks the light or the final hit. The weight
 * does not follow the opponent, and falls until the final hit is dealt or it is made inactive.
 */
namespace Quorvex.Game.Fight;

/// <summary>A great weight that falls on the place where the opponent stood.</summary>
public sealed class UltraTaldrin : SeriesSkill
{
    private const float DropHeight = 200;

    private float currentSpeed;

    public UltraTaldrin() => Add(tfHit.With(boxHit).Hidden());

    public Node tfHit { get; } = new("Weight");
    public BoxCollider boxHit { get; } = new();
    public HitDataIndexName hitName
    {
        init => hitdataIndexName = value;
    }
    public HitDataIndexName hitNormalName
    {
        init => hitDataIndexNameNormal = value;
    }
    public float speed { get; init; }
    public bool slowWhenHit { get; init; }
    public float slowSpeed { get; init; }

    public override void StartSkill(BaseCharacter owner)
    {
        base.StartSkill(owner);
        currentSpeed = speed;
        tfHit.WorldPosition = OpponentPosition + new Vector2(0, DropHeight);
        // Upright, so that it falls straight down and matches the unrotated box of the query.
        tfHit.WorldRotation = 0;
        tfHit.Active = true;
    }

    protected override void OnDisable() => tfHit.Active = false;

    protected override void Advance()
    {
        if (!tfHit.Active || isEndSkill)
            return;
        Move();
        CheckHit();
    }

    private void Move() => tfHit.WorldPosition -= tfHit.Up * currentSpeed * Frame.Delta;

    private void CheckHit()
    {
        if (Query.Box(tfHit.WorldPosition, boxHit.Size, 0, targetMask).Sweep() is not { } victim)
            return;
        // Any contact slows it, even when no hit is due, and it stays slow until the next
        // StartSkill.
        if (slowWhenHit)
            currentSpeed = slowSpeed;
        Touch(victim);
    }
}
