using System.Collections.Concurrent;
using SkiaSharp;

namespace Quorvex.Engine;

/// <summary>Sprites by name: "icons/coin" is art/icons/coin.svg, unless a resource provider serves "art/icons/coin".</summary>
public static class Art
{
    /// <summary>A plain white rectangle, to be tinted.</summary>
    public static readonly Sprite Solid = new DrawnSprite(4, 4, (canvas, _, _) => canvas.Clear(SKColors.White))
    {
        Soft = true,
    };

    /// <summary>A white light that fades to its edge.</summary>
    public static readonly Sprite Glow = new DrawnSprite(128, 128, PaintGlow) { Soft = true };

    private static readonly Sprite nothing = new DrawnSprite(1, 1, (_, _, _) => { });
    private static readonly ConcurrentDictionary<string, SvgSprite?> files = new();
    private static readonly PerLaunch<Dictionary<string, Sprite>> known = new(() => []);
    private static readonly PerLaunch<List<ReadAhead>> parsedAhead = new(() => []);

    /// <summary>The sprite of a name. A missing one is logged, and draws nothing.</summary>
    public static Sprite Get(string name)
    {
        if (known.Value.TryGetValue(name, out var sprite))
            return sprite;
        sprite = Find(name);
        if (sprite is null)
            Log.Error($"No art \"{name}\"");
        return known.Value[name] = sprite ?? nothing;
    }

    public static Sprite? Find(string name) => FromFile($"art/{name}.svg") ?? Resources.Load<Sprite>("art/" + name);

    /// <summary>
    /// Parses the files of some art folders in the background, so that they only need baking when first drawn. Those
    /// still not baked when the scene changes are let go: the parsed files take many times their size.
    /// </summary>
    public static Task ParseAhead(params string[] folders) =>
        ParseFilesAhead(folders.SelectMany(folder => Content.Files("art/" + folder, "*.svg")), scenesKept: 0);

    /// <summary>The same for single files, named as for <see cref="Get"/>, read for the scene that loads next.</summary>
    public static Task ParseAheadForNextScene(params string[] names) =>
        ParseFilesAhead(names.Select(name => $"art/{name}.svg"), scenesKept: 1);

    private static Task ParseFilesAhead(IEnumerable<string> paths, int scenesKept)
    {
        var sprites = paths.Select(FromFile).OfType<SvgSprite>().ToList();
        var parsing = Task.Run(() => sprites.ForEach(sprite => sprite.ParseAhead()));
        parsedAhead.Value.Add(new ReadAhead(sprites, parsing) { ScenesKept = scenesKept });
        return parsing;
    }

    /// <summary>
    /// Lets go of what was parsed ahead and is not baked; what is still being parsed waits for the next scene, and so
    /// does what a later reading holds too.
    /// </summary>
    internal static void ForgetParsedAhead(Func<Sprite, bool> isBaked)
    {
        var batches = parsedAhead.Value;
        var leaving = batches.FindAll(batch => batch.Parsing.IsCompleted && !batch.OutlastsSceneChange());
        batches.RemoveAll(leaving.Contains);
        var held = batches.SelectMany(batch => batch.Sprites).ToHashSet();
        foreach (var sprite in leaving.SelectMany(batch => batch.Sprites))
        {
            if (!isBaked(sprite) && !held.Contains(sprite))
                sprite.Forget();
        }
    }

    /// <summary>Parses one art file before any launch exists. Any thread may call it.</summary>
    public static void Preload(string contentFolder, string name) =>
        FromFile(contentFolder, $"art/{name}.svg")?.ParseAhead();

    private static SvgSprite? FromFile(string path) => FromFile(Content.Folder, path);

    private static SvgSprite? FromFile(string contentFolder, string path) =>
        files.GetOrAdd(Path.Combine(contentFolder, path), file => File.Exists(file) ? new SvgSprite(file) : null);

    private static void PaintGlow(SKCanvas canvas, float width, float height)
    {
        SKColor[] falloff =
        [
            Color.White,
            Color.White.WithAlpha(0.55f),
            Color.White.WithAlpha(0.16f),
            Color.White.WithAlpha(0),
        ];
        using var shader = SKShader.CreateRadialGradient(
            new(width / 2, height / 2),
            width / 2,
            falloff,
            [0, 0.28f, 0.62f, 1],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }

    /// <summary>Files being read ahead, and how many scene changes they are kept through, baked or not.</summary>
    private sealed record ReadAhead(List<SvgSprite> Sprites, Task Parsing)
    {
        public int ScenesKept { get; set; }

        /// <summary>Whether it is kept through the scene change under way, which then counts as one.</summary>
        public bool OutlastsSceneChange() => ScenesKept-- > 0;
    }
}
