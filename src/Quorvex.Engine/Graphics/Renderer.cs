using System.Diagnostics;
using SkiaSharp;

namespace Quorvex.Engine;

/// <summary>Draws the stage: the world through the camera by sorting order, then the canvases by theirs.</summary>
public sealed class Renderer : IDisposable
{
    private static readonly TimeSpan KindsTime = TimeSpan.FromMilliseconds(4);

    // One for a page, and images of their own with sides of a power of two in pixels or not, which the driver reads
    // with programs of their own.
    private static readonly SKSizeI[] speckPixels =
    [
        new(16, 16),
        new(700, 380),
        new(512, 380),
        new(700, 256),
        new(512, 256),
    ];

    private readonly Bakery bakery = new();
    private readonly Painter painter;
    private readonly List<(int Order, int Index, Node Node, DrawState State)> world = [];
    private readonly List<Node> toPrewarm = [];
    private Node? toPrewarmSlowly;
    private bool releasesUnshown;
    private int pictures;
    private IEnumerator<int>? kinds;
    private Sprite[] specks = [];
    private bool hasDrawnEveryKind;

    internal Renderer() => painter = new Painter(bakery);

    /// <summary>The host's graphics context, when it draws through one.</summary>
    public GRContext? Context
    {
        set => bakery.Context = value;
    }

    /// <summary>Makes textures that small images share, which can be written into in place.</summary>
    public Func<SKSizeI, IWritableTexture?>? Textures
    {
        set => bakery.Textures = value;
    }

    /// <summary>Whether small images share pages, which is faster to draw; else each has a texture of its own.</summary>
    public bool SharesPages
    {
        set => bakery.SharesPages = value;
    }

    /// <summary>How many pages the small images now take.</summary>
    public int PageCount => bakery.PageCount;

    /// <summary>
    /// Has a subtree's art baked at the next draw, inactive parts too, so that its first showing is smooth. The budget
    /// does not free it while the scene lasts.
    /// </summary>
    public static void Prewarm(Node node) => Launch.Current.Renderer.toPrewarm.Add(node);

    /// <summary>Lets the budget free what the scene has baked ahead, once nothing will ask for it again.</summary>
    public static void LetKeptGo() => Launch.Current.Renderer.bakery.Unkeep();

    /// <summary>The same, painted away from the frames, so that no frame is late. One node at a time; the wait ends when it is done.</summary>
    public static Wait PrewarmSlowly(Node node)
    {
        var renderer = Launch.Current.Renderer;
        renderer.toPrewarmSlowly = node;
        return Wait.Until(() => renderer.toPrewarmSlowly != node);
    }

    /// <summary>How many images have been baked, how long that took and how much of it went to the graphics card, all told.</summary>
    public (long Count, TimeSpan Time, long UploadedBytes) Bakes =>
        (bakery.Made, bakery.BakeTime, bakery.UploadedBytes);

    /// <summary>How many draws of images and of paths have been made, and the pixels that the images covered, all told.</summary>
    public (long Images, long Paths, double Pixels) Draws => painter.Made;

    /// <summary>The bytes of all the baked images now kept.</summary>
    public static long BakedBytes => Launch.Current.Renderer.bakery.Bytes;

    /// <summary>
    /// Has the scene keep so many times the usual budget of baked images, until the next scene. For a scene whose art
    /// is all baked ahead and wanted at any moment, which the budget would otherwise free before its first showing.
    /// </summary>
    public static float BudgetScale
    {
        set => Launch.Current.Renderer.bakery.BudgetScale = value;
    }

    /// <summary>Frees a sprite's images; it is baked again if it is drawn again.</summary>
    public static void Release(Sprite sprite) => Launch.Current.Renderer.bakery.Release(sprite);

    public void Dispose()
    {
        painter.Dispose();
        bakery.Dispose();
    }

    /// <summary>Frees, as the next picture begins, all that it will not show.</summary>
    /// <remarks>The last picture still showed the scene that has just gone, so its art would otherwise stay.</remarks>
    internal void ReleaseUnused()
    {
        toPrewarm.RemoveAll(node => node.IsDestroyed);
        releasesUnshown = true;
        bakery.BudgetScale = 1;
        bakery.Unkeep();
    }

    internal void Draw(SKCanvas canvas, Stage stage)
    {
        bakery.BeginDraw();
        var saved = canvas.Save();

        if (bakery.Context is { } context)
            DrawEveryKind(canvas, context);
        canvas.Clear(SKColors.Black);

        if (releasesUnshown)
            ReleaseUnshown(canvas, stage);
        BakeAhead(canvas);
        Deferring(() => DrawPicture(canvas, stage));
        if (painter.HasDeferred)
        {
            painter.HasDeferred = false;
            canvas.Clear(SKColors.Black);
            DrawPicture(canvas, stage);
        }
        painter.Flush();
        canvas.RestoreToCount(saved);
    }

    // On a machine that had not yet kept the driver's programs on disk, the first fight stalled for up to 70 ms while
    // it built them, and so did the first showing of many screens. They are built from the second picture on, for a
    // few milliseconds in each, which the loading screens cover; what is drawn is cleared away.
    private void DrawEveryKind(SKCanvas canvas, GRContext context)
    {
        if (hasDrawnEveryKind || pictures++ == 0)
            return;
        if (kinds is null)
        {
            specks = Array.ConvertAll(
                speckPixels,
                pixels => Speck(pixels.Width / Screen.PixelsPerUnit, pixels.Height / Screen.PixelsPerUnit)
            );
            kinds = painter.DrawEveryKind(specks).GetEnumerator();
        }
        painter.Begin(canvas, Screen.PixelsPerUnit, Screen.PixelsPerUnit);
        var start = Stopwatch.GetTimestamp();
        var isLeft = true;
        while (Stopwatch.GetElapsedTime(start) < KindsTime && (isLeft = kinds.MoveNext()))
            context.Flush();
        if (isLeft)
            return;
        kinds.Dispose();
        hasDrawnEveryKind = true;
        foreach (var speck in specks)
            bakery.Release(speck);
        specks = [];
    }

    private static DrawnSprite Speck(float width, float height) =>
        new(
            width,
            height,
            (canvas, w, h) =>
            {
                using var paint = new SKPaint { Color = SKColors.Coral, IsAntialias = true };
                canvas.DrawOval(w / 2, h / 2, w / 2, h / 3, paint);
            }
        );

    // The old scene's art is freed before the new scene's is baked, so that the two never add up. What both show is
    // kept: a pass over the picture, and over what is to be baked ahead, only marks the images that it finds.
    private void ReleaseUnshown(SKCanvas canvas, Stage stage)
    {
        // Only what is baked ahead is asked for here: the order of bakes decides the scale that art drawn at two is
        // baked at, and the picture's own come after the few baked slowly.
        (painter.IsMarking, painter.IsPrewarming, painter.DefersBakes) = (true, true, true);
        BakeToKeep(canvas);
        painter.DefersBakes = false;
        if (toPrewarmSlowly is { } slow)
            Bake(canvas, slow);
        painter.IsPrewarming = false;
        DrawPicture(canvas, stage);
        (painter.IsMarking, painter.HasDeferred) = (false, false);
        bakery.ReleaseOlderThan(0, forgets: true);
        Art.ForgetParsedAhead(bakery.HasBakes);
        bakery.ForgetAhead();
        bakery.Compact();
        bakery.PurgeSpare();
        releasesUnshown = false;

        // What the new scene bakes ahead, now that there is room for it.
        bakery.MakeAsked();
    }

    private void DrawPicture(SKCanvas canvas, Stage stage)
    {
        if (Camera.Main is { IsCovered: false } camera)
            DrawWorld(stage, BeginWorld(canvas, camera));
        var screen = BeginInterface(canvas);
        foreach (var layer in Canvas.InOrder)
            DrawTree(layer, screen);
    }

    private static DrawState Within(Node node, DrawState parent)
    {
        var matrix = node.LocalMatrix * parent.Matrix;
        if (node.DrawScale != 1)
            matrix = Matrix3x2.CreateScale(node.DrawScale) * matrix;
        var tint = parent.Tint * node.Tint;
        return new DrawState(matrix, tint.WithAlpha(tint.A * node.Alpha), parent.Gray || node.Gray);
    }

    private DrawState BeginWorld(SKCanvas canvas, Camera camera)
    {
        painter.Begin(canvas, Screen.Height / (2 * camera.OrthographicSize), Screen.Height / (2 * camera.BakeSize));
        return new DrawState(camera.WorldToPixels, Color.White, false);
    }

    private DrawState BeginInterface(SKCanvas canvas)
    {
        painter.Begin(canvas, Screen.PixelsPerUnit, Screen.PixelsPerUnit);
        return new DrawState(Screen.UnitsToPixels, Color.White, false);
    }

    private void DrawWorld(Stage stage, DrawState view)
    {
        Collect(stage.Root, view, 0);
        world.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Index - b.Index);
        foreach (var (_, _, node, state) in world)
            DrawNode(node, state);
        world.Clear();
    }

    private void Collect(Node node, DrawState parent, int order)
    {
        if (!node.Active || node is Canvas || node.Alpha <= 0)
            return;
        var state = Within(node, parent);
        order = node.SortingOrder ?? order;
        if (node.Enabled && node.GetType() != typeof(Node))
            world.Add((order, world.Count, node, state));
        foreach (var child in node.ChildList)
            Collect(child, state, order);
    }

    private void DrawTree(Node node, DrawState parent)
    {
        if (!painter.IsPrewarming && (!node.Active || node.Alpha <= 0 || node.Scale == Vector2.Zero))
            return;
        var state = Within(node, parent);
        if (node.Enabled || painter.IsPrewarming)
            DrawNode(node, state);
        painter.State = state;
        if (node.ClipsChildren)
            painter.BeginClip(node.Rect);
        foreach (var child in node.ChildList)
        {
            if (child is not Canvas)
                DrawTree(child, state);
        }
        if (node.ClipsChildren)
            painter.EndClip();
    }

    private void DrawNode(Node node, DrawState state)
    {
        painter.State = state;
        try
        {
            node.Draw(painter);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void BakeAhead(SKCanvas canvas)
    {
        painter.IsPrewarming = true;
        Deferring(() => BakeToKeep(canvas));
        painter.HasDeferred = false;
        toPrewarm.Clear();
        if (toPrewarmSlowly is { } slow)
        {
            (painter.IsBakingAhead, painter.IsBehind) = (true, false);
            Bake(canvas, slow);
            toPrewarmSlowly = painter.IsBehind ? slow : null;
            painter.IsBakingAhead = false;
        }
        painter.IsPrewarming = false;
    }

    // What is prewarmed is kept until the scene goes: freeing it would stall its first showing.
    private void BakeToKeep(SKCanvas canvas)
    {
        bakery.Keeps = true;
        toPrewarm.ForEach(node => Bake(canvas, node));
        bakery.Keeps = false;
    }

    // A picture's bakes are made together after a pass that only asks for them, which shares them among the cores.
    private void Deferring(Action pass)
    {
        painter.DefersBakes = true;
        pass();
        painter.DefersBakes = false;
        bakery.MakeAsked();
    }

    private void Bake(SKCanvas canvas, Node node)
    {
        if (node.Parent is not { } parent || node.IsDestroyed)
            return;
        var isWorld = node.FindInParents<Canvas>() is null;
        var view = isWorld && Camera.Main is { } camera ? BeginWorld(canvas, camera) : BeginInterface(canvas);
        DrawTree(node, view with { Matrix = parent.WorldMatrix * view.Matrix });
    }
}
