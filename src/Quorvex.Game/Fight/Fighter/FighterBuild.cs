namespace Quorvex.Game.Fight;

/// <summary>The measures that both fighter templates share, in world units.</summary>
public static class FighterBuild
{
    public const int ShadowOrder = -1;
    public const int EnemyOrder = 0;
    public const int PlayerOrder = 1;

    // A jump of 0.6 s and 68 units: over an opponent's head, yet inside the closest view.
    public const float Gravity = 1500;
    public const float JumpSpeed = 440;

    public static readonly Vector2 BodySize = new(22, 56);

    /// <summary>A fighter leans into the stance, so the box sits ahead of the hips and lunges stop at arm's length.</summary>
    public static readonly Vector2 BodyOffset = new(7, 0);
    public static readonly Vector2 AttackBoxSize = new(36, 50);
    public static readonly Vector2 AttackBoxCenter = new(14, 2);

    /// <summary>How far the body's centre is above the feet.</summary>
    public static float CenterHeight => BodySize.Y / 2 + FighterMoveController2D.SpaceGround;

    /// <summary>The node that auras centre on. The skeleton is drawn in world units, so it undoes that node's scale.</summary>
    public static Node SpriteHolder(Node skeleton)
    {
        const float scale = GameConfig.RESKIN_CONFIG_SPRITE_SCALE;
        return new Node("SPRITE").Scaled(scale).With(skeleton.Scaled(1 / scale).At(0, -CenterHeight / scale));
    }
}
