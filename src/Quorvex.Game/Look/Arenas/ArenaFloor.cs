namespace Quorvex.Game.Look;

/// <summary>
/// A floor drawn in perspective. It is sheared so that its lines always meet straight ahead of the camera, while the
/// line that the fighters stand on stays still under their feet.
/// </summary>
public sealed class ArenaFloor(Sprite sprite) : Node("floor")
{
    /// <summary>The world y at which the floor ends.</summary>
    public const float FarEdge = 22;

    /// <summary>The world y at which the lines of the floor's art meet.</summary>
    public const float VanishingHeight = 66;

    protected override void Draw(Painter painter)
    {
        var rect = ArenaLayer.Floor.RectOf(sprite);
        var shear = Matrix3x2.Identity with { M21 = FollowCamera.RigX / VanishingHeight };
        painter.Draw(sprite, rect, shear, Color.White, resolution: ArenaLayer.Floor.Resolution);
    }
}
