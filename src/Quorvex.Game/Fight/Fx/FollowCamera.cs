namespace Quorvex.Game.Fight;

/// <summary>Parallax: the layer goes a share of the camera's way, and the more it goes the farther off it seems.</summary>
public sealed class FollowCamera : Component
{
    public float ratio;

    /// <summary>Where the camera rig is; a shake does not count.</summary>
    public static float RigX =>
        Camera.Main is { } camera ? (camera.Parent as CameraFxHandle ?? (Node)camera).WorldPosition.X : 0;

    protected override void LateUpdate() => Node.X = RigX * ratio;
}
