namespace Quorvex.Game.Fight;

/// <summary>The measures that both fighter templates share, in world units.</summary>
public static class FighterBuild
{
    public const int ShadowOrder = -1;
    public const int EnemyOrder = 0;
    public const int PlayerOrder = 1;

    /// <summary>
    /// Nearly as wide as two guards that just touch, so that lunges stop, and bodies part, where the art meets; less
    /// than the computer's closest melee range, which it must be able to walk into; and such that a beam, which starts
    /// 30 ahead of its owner, still meets an opponent as near as a teleport leaves them.
    /// </summary>
    public static readonly Vector2 BodySize = new(44, 56);
    public static readonly Vector2 AttackBoxSize = new(38, 50);
    public static readonly Vector2 AttackBoxCenter = new(15, 2);

    /// <summary>How far the body's centre is above the feet.</summary>
    public static float CenterHeight => BodySize.Y / 2 + FighterMoveController2D.SpaceGround;

    /// <summary>The node that auras centre on. The skeleton is drawn in world units, so it undoes that node's scale.</summary>
    public static Node SpriteHolder(Node skeleton)
    {
        const float scale = GameConfig.RESKIN_CONFIG_SPRITE_SCALE;
        return new Node("SPRITE").Scaled(scale).With(skeleton.Scaled(1 / scale).At(0, -CenterHeight / scale));
    }
}
