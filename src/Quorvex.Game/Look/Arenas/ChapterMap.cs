namespace Quorvex.Game.Look;

/// <summary>A chapter's land from above. Its level buttons go in as children, each at its stop.</summary>
public sealed class ChapterMap(int chapter) : Backdrop($"maps/{chapter}", Land.All[chapter].Air[0].Color)
{
    /// <summary>Where each level lies on the path, from the picture's centre with y upward.</summary>
    public IReadOnlyList<Vector2> Stops { get; } = Resources.Load<Route[]>("chapters/maps")![chapter].Stops;

    private sealed record Route(Vector2[] Stops);

    // Enlarged for a very tall or very wide window, the map would carry its outer stops out of reach.
    protected override void Cover() { }
}
