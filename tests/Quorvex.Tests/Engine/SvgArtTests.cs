using SkiaSharp;

namespace Quorvex.Tests;

public sealed class SvgArtTests : IDisposable
{
    private const string Drawing = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 60 40">
          <rect x="4" y="4" width="40" height="24" fill="#e08020"/><circle cx="44" cy="26" r="12" fill="#2060e0"/>
        </svg>
        """;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quorvex-svg-");

    public void Dispose() => folder.Delete(recursive: true);

    // The parsed file is let go with the sprite's last bake; baked again, it must come out as it did.
    [Fact]
    public void ArtFreedAndBakedAgainIsParsedAgainAndLooksTheSame()
    {
        using var game = TestGame.Empty();
        var sprite = new SvgSprite(Write("art.svg", Drawing));
        Stage.Add(new Canvas(0)).Add(new Image(sprite) { Scale = new Vector2(4) });

        using var first = game.Step().Picture();
        Renderer.Release(sprite);
        using var again = game.Step().Picture();

        using var before = SKBitmap.FromImage(first);
        using var after = SKBitmap.FromImage(again);
        var (painted, unlike) = Pixels.Compare(before, after, tolerance: 0);
        Assert.True(painted > 1000, $"only {painted} pixels painted");
        Assert.Equal(0, unlike);
    }

    // Files read ahead for a screen take many times their size; those the screen never baked go with its scene.
    [Fact]
    public void ArtReadAheadAndNotBakedIsLetGoWhenTheSceneChanges()
    {
        Directory.CreateDirectory(Path.Combine(folder.FullName, "art", "ahead"));
        Write("art/ahead/shown.svg", Drawing);
        Write("art/ahead/unshown.svg", Drawing);
        using var game = TestGame.Empty(new Machine { ContentFolder = folder.FullName });
        var parsing = Art.ParseAhead("ahead");
        Assert.True(SpinWait.SpinUntil(() => parsing.IsCompleted, TimeSpan.FromSeconds(30)));
        var (shown, unshown) = ((SvgSprite)Art.Get("ahead/shown"), (SvgSprite)Art.Get("ahead/unshown"));
        Assert.True(shown.IsParsed && unshown.IsParsed);
        Stage.Add(new Canvas(0)).Add(new Image(shown));
        game.Step().Picture().Dispose();

        Scenes.Load(SceneIndex.EmptyScene);
        Stage.Add(new Canvas(0)).Add(new Image(shown));
        game.Step().Picture().Dispose();

        Assert.True(shown.IsParsed);
        Assert.False(unshown.IsParsed);
    }

    // A loading screen reads the next scene's art as it comes in. Its load must not let that go, nor may an older
    // reading of the same file; the scene after, it goes unless baked.
    [Fact]
    public void ArtReadForTheNextSceneOutlastsItsLoadAndGoesAtTheOneAfter()
    {
        Directory.CreateDirectory(Path.Combine(folder.FullName, "art", "ahead"));
        Write("art/ahead/next.svg", Drawing);
        using var game = TestGame.Empty(new Machine { ContentFolder = folder.FullName });
        var next = (SvgSprite)Art.Get("ahead/next");

        Read();
        ChangeScene();
        Read();
        ChangeScene();
        Assert.True(next.IsParsed);
        ChangeScene();
        Assert.False(next.IsParsed);

        void Read()
        {
            var parsing = Art.ParseAheadForNextScene("ahead/next");
            Assert.True(SpinWait.SpinUntil(() => parsing.IsCompleted, TimeSpan.FromSeconds(30)));
        }

        void ChangeScene()
        {
            Scenes.Load(SceneIndex.EmptyScene);
            game.Step().Picture().Dispose();
        }
    }

    // The menu bakes the chapters' lands ahead while it is looked at. Their five files are parsed as they are painted,
    // which took the launch's thread up to half a second a land; so a land must paint on another, and alike.
    [Fact]
    public void ALandIsPaintedOnAnotherThreadAsOnTheLaunchs()
    {
        using var game = TestGame.Empty();
        var land = Art.Get("lands/4");
        using var away = new SKBitmap(160, 90);
        using var here = new SKBitmap(160, 90);

        Assert.True(land.PaintsOnAnyThread);
        Exception? fault = null;
        var other = new Thread(() => fault = Record.Exception(() => Paint(away)));
        other.Start();
        other.Join();
        Assert.Null(fault);
        Paint(here);

        var (painted, unlike) = Pixels.Compare(here, away, tolerance: 0);
        Assert.True(painted > 10_000, $"only {painted} pixels painted");
        Assert.Equal(0, unlike);

        void Paint(SKBitmap pixels)
        {
            using var canvas = new SKCanvas(pixels);
            land.Paint(canvas, pixels.Width, pixels.Height);
        }
    }

    // Files are read on other cores while a picture's bakes are made; a broken one is still logged, once.
    [Fact]
    public void ABrokenFileAmongOthersIsLoggedOnceAndTheOthersAreBaked()
    {
        using var game = TestGame.Empty().ExpectError("broken.svg");
        var canvas = Stage.Add(new Canvas(0));
        for (var i = 0; i < 6; i++)
        {
            var file = i == 3 ? Write("broken.svg", "<svg viewBox=\"0 0 10 10\"><rect") : Write($"art{i}.svg", Drawing);
            canvas.Add(new Image(new SvgSprite(file)) { Position = new Vector2(i * 70, 0) });
        }

        game.Step().Picture().Dispose();
        game.Step().Picture().Dispose();

        Assert.Equal(1, game.LogLines.Count(line => line.Contains("broken.svg")));
        Assert.Equal(6, game.Launch.Renderer.Bakes.Count);
    }

    private string Write(string name, string text)
    {
        var file = Path.Combine(folder.FullName, name);
        File.WriteAllText(file, text);
        return file;
    }
}
