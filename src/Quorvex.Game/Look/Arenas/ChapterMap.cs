using SkiaSharp;

namespace Quorvex.Game.Look;

/// <summary>A chapter's land from above. Its level buttons go in as children, each at its stop.</summary>
public sealed class ChapterMap : Backdrop
{
    // Room kept between the outermost level button's centre and the window's edge.
    private const float Margin = 60;

    // A map is larger than the window and bakes for longer than a frame lasts, so it is baked a piece at a time.
    private const int Columns = 4;
    private const int Rows = 4;

    private static readonly PerLaunch<Dictionary<int, Sprite[]>> pieces = new(() => []);
    private static readonly PerLaunch<int?> bakedAhead = new();

    public ChapterMap(int chapter)
        : this(chapter, inPieces: bakedAhead.Value == chapter) { }

    // Pieces bake one after another, and a whole picture in several bands at once: pieces only pay when baked ahead.
    private ChapterMap(int chapter, bool inPieces)
        : base($"maps/{chapter}", Land.All[chapter].Air[0].Color)
    {
        Stops = Resources.Load<Route[]>("chapters/maps")![chapter].Stops;
        if (!inPieces)
            return;
        var whole = Sprite!;
        var piece = whole.Size / new Vector2(Columns, Rows);
        var cut = PiecesOf(chapter, whole);
        Sprite = null;
        for (var index = 0; index < cut.Length; index++)
        {
            var (column, row) = (index % Columns, index / Columns);
            Add(
                new Image(cut[index])
                {
                    Position = new Vector2(
                        (column + 0.5f) * piece.X - whole.Size.X / 2,
                        whole.Size.Y / 2 - (row + 0.5f) * piece.Y
                    ),
                }
            ).SiblingIndex = index;
        }
    }

    /// <summary>Where each level lies on the path, from the picture's centre with y upward.</summary>
    public IReadOnlyList<Vector2> Stops { get; }

    // How far the outermost stops lie from the centre, on each axis.
    private Vector2 Reach => reach ??= Stops.Aggregate(Vector2.One, (far, stop) => Vector2.Max(far, Vector2.Abs(stop)));
    private Vector2? reach;

    private sealed record Route(Vector2[] Stops);

    /// <summary>Bakes a chapter's map a few pieces to a frame, while the screen that shows it is on its way.</summary>
    public static IEnumerator<Wait> BakeAhead(Node under, int chapter)
    {
        under.FindAll<ChapterMap>(includeInactive: true).ForEach(left => left.Destroy());
        var map = under.Add(new ChapterMap(chapter, inPieces: true).Hidden());
        yield return Renderer.PrewarmSlowly(map);
        map.Destroy();

        // A new scene frees all art that its first picture does not show.
        bakedAhead.Value = chapter;
        Scenes.Loaded += Forget;
        static void Forget(int scene)
        {
            bakedAhead.Value = null;
            Scenes.Loaded -= Forget;
        }
    }

    // Covers the window like any backdrop, but grows no further than keeps the outer stops within reach: past 4:3 or
    // 21:9, a strip at the edge is a smaller fault than a level nobody can press.
    protected override void Cover()
    {
        base.Cover();
        var room = Screen.Units / 2 - new Vector2(Margin);
        var limit = MathF.Min(room.X / Reach.X, room.Y / Reach.Y);
        Scale = new Vector2(MathF.Max(1, MathF.Min(Scale.X, limit)));
    }

    // The same pieces for every map of a chapter, as the baked images belong to them.
    private static Sprite[] PiecesOf(int chapter, Sprite whole)
    {
        if (pieces.Value.TryGetValue(chapter, out var known))
            return known;
        var size = whole.Size / new Vector2(Columns, Rows);
        return pieces.Value[chapter] = [
            .. Enumerable
                .Range(0, Columns * Rows)
                .Select(index => new Piece(whole, new((index % Columns) * size.X, (index / Columns) * size.Y), size)
                {
                    Bleed = 2,
                }),
        ];
    }

    /// <summary>A rectangle of a larger picture, y downward from its top left. It reaches a little over its edges so
    /// that no seam shows where two pieces meet.</summary>
    private sealed class Piece(Sprite whole, Vector2 from, Vector2 size) : Sprite
    {
        public override Vector2 Size => size;

        // The first piece to be painted parses the map's file, which need not hold up a frame.
        public override bool PaintsOnAnyThread => whole.PaintsOnAnyThread;

        public override void Paint(SKCanvas canvas, float width, float height)
        {
            canvas.Save();
            canvas.Scale(width / size.X, height / size.Y);
            canvas.Translate(-from.X, -from.Y);
            whole.Paint(canvas, whole.Size.X, whole.Size.Y);
            canvas.Restore();
        }
    }
}
