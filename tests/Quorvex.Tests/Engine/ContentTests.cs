/*
 * Checks how content reaches the screen and what happens when it cannot be read: fitting text into
 * a box, the order in which the world and the interface are painted, and the errors for malformed
 * files. The tests work on an empty game, judging by label measurements, by pixels of a rendered
 * frame, or by the message of a ContentException.
 */
using SkiaSharp;

namespace Quorvex.Tests;

public sealed class ContentTests
{
    [Theory]
    [InlineData("A rather long sentence that cannot stay on one line", true)]
    [InlineData("とても長い文章は一行には収まらないので折り返されます。", true)]
    [InlineData("A rather long <color=#ff0000>caption</color> that must", false)]
    public void TextWrapsIfItMayAndOtherwiseShrinks(string text, bool wrap)
    {
        using var game = TestGame.Empty();
        var label = new Label(text, new TextStyle(24)) { Wrap = wrap }.Sized(220, 200);
        Assert.InRange(label.TextRect.Size.X, 120, 220);
        // Wrapped text keeps its size of 24 and grows past two lines; text that may not wrap gets
        // a smaller font instead.
        Assert.Equal(wrap, label.FittedFontSize == 24);
        Assert.Equal(wrap, label.TextRect.Size.Y > 2 * label.FittedFontSize);
    }

    [Fact]
    public void TheWorldIsDrawnBySortingOrderAndUnderTheInterface()
    {
        static Image Square(Color color, float x) =>
            new Image(Art.Solid) { Color = color }
                .Sized(100)
                .At(x, 0);

        using var game = TestGame.Empty();
        Stage.Add(new Canvas(0).With(Square(Color.White, 100)));
        // Half the view's height is 360 units, so one unit is one pixel and x in the world lies at
        // 640 + x in the picture.
        Stage.Add(new Camera { OrthographicSize = 360 });
        Stage.Add(Square(new Color(1, 0, 0), 0)).SortingOrder = 1;
        Stage.Add(Square(new Color(0, 1, 0), -40));
        Stage.Add(Square(new Color(0, 0, 1), 40)).Active = false;
        var light = Stage.Add(Square(new Color(0, 0, 1), 70));
        (light.SortingOrder, light.Blend) = (2, Blend.Additive);

        using var picture = SKBitmap.FromImage(game.Step().Picture());
        int[] places = [-70, -20, 35, 70];
        // From left to right: green alone, red over green by its sorting order, blue light added
        // to red giving magenta, and the interface's white over everything although it was added
        // first.
        Assert.Equal([0xf0f0, 0xff00, 0xff0f, 0xffff], places.Select(x => Coarse(picture.GetPixel(640 + x, 360))));

        // Keeps the top four bits of each channel, so that slight differences in shade do not
        // matter: 255 and 250 both become f.
        static int Coarse(SKColor color) => 0xf000 | color.Red >> 4 << 8 | color.Green >> 4 << 4 | color.Blue >> 4;
    }

    [Theory]
    [InlineData("bad.json", "[\n1,\n\"two\"]", "line 3")]
    [InlineData("art/bad.svg", "<svg viewBox=\"0 0 8 8\">\n<g>\n</svg>", "line 3")]
    [InlineData("Localization/bad.csv", "Key,English\nA,a\nB,b,extra", "[3..4]")]
    public void AMalformedFileIsReportedWithItsNameAndThePlace(string file, string text, string place)
    {
        var machine = new Machine();
        // Content is read from the machine's own data folder, so the broken file can be written
        // there.
        machine.ContentFolder = machine.DataFolder;
        var path = Path.Combine(machine.ContentFolder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        using var game = TestGame.Empty(machine);
        using var canvas = new SKNoDrawCanvas(8, 8);

        // Wrapped in actions so that the reading happens inside Assert.Throws. The drawing is also
        // painted, so the error may come from either call.
        Action read = Path.GetExtension(file) switch
        {
            ".json" => () => Resources.Load<int[]>("bad"),
            ".svg" => () => Art.Get("bad").Paint(canvas, 8, 8),
            _ => () => Loc.Get("A"),
        };
        var message = Assert.Throws<ContentException>(read).Message;
        Assert.Contains(Path.GetFileName(file), message);
        Assert.Contains(place, message, StringComparison.OrdinalIgnoreCase);
    }
}
