namespace Quorvex.Game.Look;

/// <summary>One of an arena's five pictures. The files are in world units, centred on x = 0 and cropped to their art.</summary>
/// <param name="Bottom">The world y of the picture's lower edge.</param>
/// <param name="Ratio">The share of the camera's way that it goes along.</param>
/// <param name="Resolution">Far layers are hazy anyway, and are baked with fewer pixels.</param>
public sealed record ArenaLayer(string Name, float Bottom, float Ratio, float Resolution)
{
    public static readonly ArenaLayer Floor = new("floor", -26, 0, 1);

    /// <summary>From back to front. The near layer stands on the floor's far edge, and keeps pace with it.</summary>
    public static readonly IReadOnlyList<ArenaLayer> All =
    [
        new("sky", 20, 0.95f, 0.6f),
        new("far", 20, 0.84f, 0.75f),
        new("mid", 20, 0.62f, 0.85f),
        Floor,
        new("near", 20, ArenaFloor.FarEdge / ArenaFloor.VanishingHeight, 0.95f),
    ];

    public Sprite SpriteOf(int land) => Art.Get($"arenas/{land}/{Name}");

    /// <summary>Where the picture lies in the world. The floor's file is drawn twice as tall, to keep its joints crisp.</summary>
    public Rect RectOf(Sprite sprite) =>
        new(
            new Vector2(-sprite.Size.X / 2, Bottom),
            this == Floor ? sprite.Size with { Y = ArenaFloor.FarEdge - Bottom } : sprite.Size
        );
}
