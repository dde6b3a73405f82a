/*
 * Pictures the arenas, chapter maps, land cards and backdrops, with no fight running. Arena shots
 * go through InArena, which other shot sets also use as a stage; the flat pictures go through
 * Showing, which puts one node on a canvas. Both start from an empty game and step it twice before
 * the picture is taken.
 */
namespace Quorvex.Dev;

/// <summary>Every arena from the camera's extremes, the lands as cards, the backdrops and the chapter maps.</summary>
public sealed class SceneryShots : IShotSet
{
    /// <summary>
    /// Cards lays the lands out in two rows of five, so an eleventh would land on top of the sixth.
    /// </summary>
    private const int Lands = 10;

    /// <summary>Shows an arena with the camera as near to a point as the fight would let it go.</summary>
    public static TestGame InArena(Machine machine, int land, float halfHeight, Vector2 towards = default)
    {
        const float overhang = 20;
        var game = TestGame.Empty(machine);
        var map = Resources.Instantiate<MapInfo>($"Map/Arena{land}");
        // Lets the view reach 20 units past the map's edges: at 1280x720 and a half height of 85,
        // the centre stays about 131 units from the sides and 65 from ground and sky.
        var inset = new Vector2(Screen.Aspect, 1) * halfHeight - new Vector2(overhang);
        var place = Vector2.Clamp(
            towards,
            new Vector2(map.left, map.ground) + inset,
            new Vector2(map.right, map.sky) - inset
        );
        Stage.Add(new Camera { OrthographicSize = halfHeight, Position = place });
        return game.Step(2);
    }

    public IEnumerable<Shot> Shots()
    {
        foreach (var land in Enumerable.Range(0, Lands))
        {
            yield return new($"arena-{land}", machine => InArena(machine, land, 85));
            yield return new($"arena-{land}-close", machine => InArena(machine, land, 60, new(-200, 0)));
            yield return new($"arena-{land}-far", machine => InArena(machine, land, 150));
            yield return new($"arena-{land}-corner", machine => InArena(machine, land, 85, new(450, 0)));
            yield return new($"arena-{land}-wide", machine => InArena(Wide(machine), land, 150, new(-450, 0)));
            yield return new($"map-{land}", machine => Showing(machine, () => new ChapterMap(land)));
        }
        yield return new("lands", machine => Showing(machine, Cards));
        Func<Node>[] backdrops =
        [
            Backdrop.Menu,
            Backdrop.Arcade,
            Backdrop.Versus,
            Backdrop.Shop,
            Backdrop.SelectMode,
            Backdrop.Boot,
        ];
        // The file name comes from the method's own name, so entries need to be named methods.
        foreach (var backdrop in backdrops)
            yield return new($"backdrop-{backdrop.Method.Name}", machine => Showing(machine, backdrop));
    }

    /// <summary>
    /// Overrides the requested size, and must run before the game is made from the machine.
    /// </summary>
    private static Machine Wide(Machine machine)
    {
        machine.Size = (1680, 720);
        return machine;
    }

    /// <summary>
    /// Land 7, for example, falls in the middle column of the lower row, at (0, -178).
    /// </summary>
    private static Node Cards() =>
        new Node().With(
            Enumerable
                .Range(0, Lands)
                .Select(land =>
                    new Image($"lands/{land}").Sized(244, 344).At((land % 5 - 2) * 254, land < 5 ? 178 : -178)
                )
        );

    private static TestGame Showing(Machine machine, Func<Node> build)
    {
        var game = TestGame.Empty(machine);
        Stage.Add(new Canvas(0).With(build()));
        return game.Step(2);
    }
}
