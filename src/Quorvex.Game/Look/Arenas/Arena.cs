/*
 * Builds one land's scenery as child nodes: the pictures from back to front, then the land's air.
 * Load turns the number after "Map/Arena" into a template that builds the arena, or gives null if
 * the number names no land.
 */
namespace Quorvex.Game.Look;

/// <summary>A land to fight in: the templates "Map/Arena0" and up.</summary>
public sealed class Arena : MapInfo
{
    private const int Order = -200;

    public Arena(int land)
    {
        Name = $"Arena{land}";
        SortingOrder = Order;
        this.With(ArenaLayer.All.Select(layer => Build(layer, layer.SpriteOf(land))));
        this.With(Land.All[land].Air.Select(drift => drift.Build().At(0, sky / 2 - 20).Sized(right - left + 100, sky)));
    }

    public override void FadeScenery(float alpha)
    {
        // The floor stays opaque under the fighters while the other children, air included, take
        // the given alpha.
        for (var i = 0; i < Children.Count; i++)
            Children[i].Alpha = Children[i] is ArenaFloor ? 1 : alpha;
    }

    [Resource("Map/Arena")]
    private static object? Load(string number) =>
        Land.Number(number) is { } land ? new Template($"Map/Arena{land}", () => new Arena(land)) : null;

    /// <summary>
    /// The floor gets no FollowCamera, because it answers the camera's movement by shearing its own
    /// picture.
    /// </summary>
    private static Node Build(ArenaLayer layer, Sprite sprite) =>
        layer == ArenaLayer.Floor
            ? new ArenaFloor(sprite)
            : new Image(sprite) { Resolution = layer.Resolution }
                .Named(layer.Name)
                .Pivoted(Anchor.Bottom)
                .At(0, layer.Bottom)
                .With(new FollowCamera { ratio = layer.Ratio });
}
