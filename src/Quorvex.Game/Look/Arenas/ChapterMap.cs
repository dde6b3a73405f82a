namespace Quorvex.Game.Look;

/// <summary>A chapter's land from above. Its level buttons go in as children, each at its stop.</summary>
public sealed class ChapterMap(int chapter) : Backdrop($"maps/{chapter}", Land.All[chapter].Air[0].Color)
{
    // Room kept between the outermost level button's centre and the window's edge.
    private const float Margin = 60;

    /// <summary>Where each level lies on the path, from the picture's centre with y upward.</summary>
    public IReadOnlyList<Vector2> Stops { get; } = Resources.Load<Route[]>("chapters/maps")![chapter].Stops;

    // How far the outermost stops lie from the centre, on each axis.
    private Vector2 Reach => reach ??= Stops.Aggregate(Vector2.One, (far, stop) => Vector2.Max(far, Vector2.Abs(stop)));
    private Vector2? reach;

    private sealed record Route(Vector2[] Stops);

    // Covers the window like any backdrop, but grows no further than keeps the outer stops within reach: past 4:3 or
    // 21:9, a strip at the edge is a smaller fault than a level nobody can press.
    protected override void Cover()
    {
        base.Cover();
        var room = Screen.Units / 2 - new Vector2(Margin);
        var limit = MathF.Min(room.X / Reach.X, room.Y / Reach.Y);
        Scale = new Vector2(MathF.Max(1, MathF.Min(Scale.X, limit)));
    }
}
