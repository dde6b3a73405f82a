namespace Quorvex.Game.Fight;

/// <summary>Switches the after-images of the skeleton it is attached to.</summary>
public sealed class GhostEffect : Component
{
    private SkeletonView skeletonGhost => field ??= Node.Find<SkeletonView>()!;

    /// <summary>The after-images keep the skin's own colour.</summary>
    public void RunGhostFx(Color color) => skeletonGhost.Ghosting = true;

    public void StopGhostFx() => skeletonGhost.Ghosting = false;

    /// <summary>Changes nothing: after-images always lie just behind their fighter.</summary>
    public void SetSprSortingOrder(int order) { }
}
