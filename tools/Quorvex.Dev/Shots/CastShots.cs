/*
 * Draws the cast as grids of figures and pictures on an otherwise empty stage. Shots names the
 * sheets and hands Sheet a function from cell number to node; Sheet calls it cell by cell when the
 * shot is taken, and a null leaves the cell blank. The film strips go through Still, which looks
 * its clip up in Strips by row, so the order of Strips decides where a clip appears.
 */
namespace Quorvex.Dev;

/// <summary>Sheets of the cast: heroes at every rank, silhouettes, clans, portraits and a film strip of every clip.</summary>
internal sealed class CastShots : IShotSet
{
    private const int ClipsPerSheet = 6;
    private const int ClipSheets = 11;
    private const int Frames = 11;
    private static readonly Color dusk = Color.Hex(0x5a4a8f);

    public IEnumerable<Shot> Shots()
    {
        yield return Sheet("cast-heroes", dusk, 5, 3, hero => Figure(170).ShowHero(hero, 0));
        yield return Sheet("cast-silhouettes", Color.White, 5, 3, Silhouette);
        yield return Sheet("cast-close-up", dusk, 3, 1, cell => Figure(450).ShowHero(cell * 7, cell * 2));
        yield return Sheet("cast-bosses", dusk, 5, 2, clan => Figure(190).ShowEnemy(clan * 8 + 7));
        yield return Sheet("cast-portraits", dusk, 13, 8, cell => Picture(Portrait(cell, ""), 96, 88));
        // Cells 0 to 15 keep their number and the rest sample the enemies five apart: 16 gives 19,
        // which is enemy 3, and 31 gives 94, enemy 78.
        yield return Sheet(
            "cast-cards",
            dusk,
            8,
            4,
            cell => Picture(Portrait(cell < 16 ? cell : cell * 5 - 61, "-large"), 144, 176)
        );
        foreach (var page in Enumerable.Range(0, 5))
        {
            yield return Sheet(
                $"cast-ranks-{page}",
                dusk,
                Cast.Ranks,
                3,
                cell => Figure(165).ShowHero(page * 3 + cell / Cast.Ranks, cell % Cast.Ranks)
            );
            yield return Sheet(
                $"cast-clans-{page}",
                dusk,
                6,
                3,
                cell => cell < 16 ? Figure(150).ShowEnemy(page * 16 + cell) : null
            );
        }
        // Cells count along the rows, so page 2, cell 25 is row 2 * 6 + 25 / 11 = 14 and frame 25
        // % 11 = 3.
        foreach (var page in Enumerable.Range(0, ClipSheets))
            yield return Sheet(
                $"cast-clips-{page}",
                dusk,
                Frames,
                ClipsPerSheet,
                cell => Still(page * ClipsPerSheet + cell / Frames, cell % Frames)
            );
    }

    /// <summary>
    /// The arms are tried in order, and the last one starts over with the heroes through the
    /// remainder. Enemies count from cell 16, so the bound and the subtraction must change
    /// together.
    /// </summary>
    private static string Portrait(int cell, string size) =>
        cell switch
        {
            < Cast.Heroes => $"portraits/hero{size}/{cell}/{cell % 3}",
            Cast.Heroes => $"portraits/hero{size}-locked/8",
            < 16 + Cast.Enemies => $"portraits/enemy{size}/{cell - 16}",
            _ => $"portraits/hero{size}/{cell % Cast.Heroes}/4",
        };

    private static Node Picture(string art, float width, float height) =>
        new Image(art) { PreserveAspect = true }
            .Sized(width, height)
            .Pivoted(new Vector2(0.5f, 0.05f));

    private static FighterFigure Figure(float height) => new(height);

    private static Node Silhouette(int hero)
    {
        var figure = Figure(170).ShowHero(hero, 0);
        figure.Tint = Color.Black;
        return figure;
    }

    /// <summary>Every clip of the first hero, then what the other styles and stances do differently.</summary>
    private static IEnumerable<(int Hero, SkeletonClip Clip)> Strips() =>
        [
            .. Cast.Hero(0)!
                .Clips.Values.DistinctBy(clip => clip.Keys)
                .Where(clip => clip.Name is not ("bust" or "card"))
                .Select(clip => (0, clip)),
            .. from hero in (int[])[7, 14, 5, 10]
            from name in (string[])["Atk_Combo_0", "Atk_Combo_7", "Atk_Combo_2", "Atk_Combo_3"]
            select (hero, Cast.Hero(hero)!.Clips[name]),
            .. ((int[])[5, 7, 14]).Select(hero => (hero, Cast.Hero(hero)!.Clips["run"])),
            .. ((int[])[2, 5, 14]).Select(hero => (hero, Cast.Hero(hero)!.Clips[AnimationIndex.WIN])),
        ];

    private static Node? Still(int row, int frame)
    {
        // Checked only at the first cell of the first sheet, as the list is built anew on each
        // call. The limit is 11 * 6 = 66 rows; clips beyond it would be left out without notice.
        if (row == 0 && frame == 0 && Strips().Count() > ClipSheets * ClipsPerSheet)
            throw new InvalidOperationException($"The clips need more than {ClipSheets} sheets.");
        // Past the end ElementAtOrDefault gives a tuple with a null clip, so the pattern fails and
        // the cell stays blank.
        if (Strips().ElementAtOrDefault(row) is not (var hero, { } clip))
            return null;
        var figure = Figure(84).ShowHero(hero, 0);
        figure.Skeleton.Clear();
        figure.Skeleton.Play(clip.Name, false);
        // Spreads the frames over at most the first second: a clip of 0.5 seconds at frame 5 gives
        // 0.5 * 60 * 5 / 10 = 15 steps.
        var steps = MathF.Round(Math.Min(clip.Length, 1) * 60 * frame / (Frames - 1));
        for (var step = 0; step < steps; step++)
            figure.Skeleton.Advance(Frame.UnscaledDelta);
        // Holds the pose while Sheet steps the game before the picture.
        figure.Skeleton.Speed = 0;
        return frame > 0 ? figure : figure.With(new Label(clip.Name, new TextStyle(13)).Sized(200, 20).At(50, 100));
    }

    private static Shot Sheet(string name, Color paper, int columns, int rows, Func<int, Node?> cellAt) =>
        new(
            name,
            machine =>
            {
                var game = TestGame.Empty(machine);
                var sheet = Stage.Add(new Canvas(0).With(new Image(Art.Solid) { Color = paper }.Stretched()));
                // In a sheet of 5 by 3 a cell is 256 by 240, so cell 7 lands at x = 2.52 * 256 -
                // 640 = 5.12 and y = 360 - 1.94 * 240 = -105.6, low in its cell.
                var (width, height) = (1280f / columns, 720f / rows);
                for (var cell = 0; cell < columns * rows; cell++)
                {
                    if (cellAt(cell) is { } node)
                        sheet.Add(
                            node.At((cell % columns + 0.52f) * width - 640, 360 - (cell / columns + 0.94f) * height)
                        );
                }
                return game.Step();
            }
        );
}
