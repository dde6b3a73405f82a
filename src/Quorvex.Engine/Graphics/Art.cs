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
    private static readonly PerLaunch<List<(List<SvgSprite> Sprites, Task Parsing)>> parsedAhead = new(() => []);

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
    public static Task ParseAhead(params string[] folders)
    {
        var sprites = folders
            .SelectMany(folder => Content.Files("art/" + folder, "*.svg"))
            .Select(FromFile)
            .OfType<SvgSprite>()
            .ToList();
        var parsing = Task.Run(() => sprites.ForEach(sprite => sprite.ParseAhead()));
        parsedAhead.Value.Add((sprites, parsing));
        return parsing;
    }

    /// <summary>Lets go of what was parsed ahead and is not baked; what is still being parsed waits for the next scene.</summary>
    internal static void ForgetParsedAhead(Func<Sprite, bool> isBaked) =>
        parsedAhead.Value.RemoveAll(batch =>
        {
            if (!batch.Parsing.IsCompleted)
                return false;
            foreach (var sprite in batch.Sprites)
            {
                if (!isBaked(sprite))
                    sprite.Forget();
            }
            return true;
        });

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
}
