/*
 * Tests playing, queueing, events and drawing of SkeletonView. The constructor puts one figure on
 * an empty stage and writes its starts, events and ends to one list, so a test can check their
 * order as well as their number. Tests move time on with the game's steps, or by calling Advance
 * directly. The allocation test uses a figure that is not on the stage, and the drawing test makes
 * a game of its own for each picture.
 */
using SkiaSharp;

namespace Quorvex.Tests;

public sealed class SkeletonTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly SkeletonView view;
    private readonly List<string> heard = [];

    public SkeletonTests()
    {
        view = Stage.Add(new SkeletonView { Data = Cast.Hero(0) });
        game.Step();
        // Subscribed after the first step, so nothing raised while the figure is set up gets into
        // the list.
        view.ClipStarted += clip => heard.Add($"start {clip}");
        view.ClipEvent += (clip, name) => heard.Add($"{name} {clip}");
        view.ClipCompleted += clip => heard.Add($"end {clip}");
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void AStrikeHitsOnItsContactFrameEndsOnceAndStaysCurrent()
    {
        view.Play("Atk_Combo_0", false);
        // Five steps must bring only the start; the hit has to come on exactly the sixth.
        game.Step(5);
        Assert.Equal(["start Atk_Combo_0"], heard);
        game.Step();
        Assert.Equal("Hit Atk_Combo_0", heard[^1]);
        game.Wait(2);
        Assert.Equal(["start Atk_Combo_0", "Hit Atk_Combo_0", "end Atk_Combo_0"], heard);
        Assert.Equal("Atk_Combo_0", view.CurrentClip);
    }

    [Fact]
    public void AQueuedClipFollowsAndLoopsUnlessAnotherIsPlayedFirst()
    {
        view.Play("Jump_Down_1", false);
        view.Queue("run", true);
        game.Wait(1.1f);
        Assert.Equal(["start Jump_Down_1", "end Jump_Down_1", "start run", "end run", "end run"], heard);

        // Play drops what was queued before it, so Block never follows Push.
        view.Queue("Block", false);
        view.Play("Push", false);
        game.Wait(2);
        Assert.Equal("Push", view.CurrentClip);
    }

    [Fact]
    public void AClipReplacedFromItsOwnEventNeverCompletes()
    {
        // This handler runs after the constructor's, so the hit is written down before Play raises
        // the start of Block. The single long Advance must then report no end for the replaced
        // clip.
        view.ClipEvent += (_, _) => view.Play("Block", false);
        view.Play("Atk_Strong_Dash", false);
        view.Advance(5);
        Assert.Equal(["start Atk_Strong_Dash", "Hit Atk_Strong_Dash", "start Block"], heard);
    }

    [Fact]
    public void ANewSkinEmptiesTheTrackAndEventsStillComeOnce()
    {
        view.Play("Atk_Combo_2", false);
        view.SetSkin("rank3");
        game.Wait(1);
        Assert.Null(view.CurrentClip);
        view.Play("Atk_Combo_7", false);
        game.Wait(1);
        // Shows two things: the clip cut off by the new skin never hits, and the next one hits
        // once, not once per skin.
        Assert.Equal(["Hit Atk_Combo_7"], heard.Where(line => line.StartsWith("Hit")));
    }

    /// <summary>
    /// One line is the start alone, which Play raises even at a scale of 0; three are start, hit
    /// and end.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void APauseStopsOnlyFiguresInGameTime(bool unscaled, int lines)
    {
        view.Unscaled = unscaled;
        Frame.Scale = 0;
        view.Play("Atk_Combo_0", false);
        game.Wait(1);
        Assert.Equal(lines, heard.Count);
    }

    [Fact]
    public void SteppingAndChangingClipsAllocatesNothing()
    {
        var runner = new SkeletonView { Data = Cast.Hero(0), Ghosting = true };
        // The first run takes whatever is allocated only once, so the second measures the steady
        // state.
        Run();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Run()
        {
            runner.Play("Atk_Combo_3", false);
            runner.Queue("run", true);
            for (var step = 0; step < 120; step++, runner.X += 3)
                runner.Advance(Frame.UnscaledDelta);
        }
    }

    [Theory]
    [InlineData(0, "Atk_Combo_0")]
    [InlineData(7, "run")]
    [InlineData(13, "Atk_Combo_3")]
    public void AFigureDrawnFromItsSheetLooksAsItDoesPartByPart(int hero, string clip)
    {
        using var byParts = Figure(hero, clip, fromSheet: false);
        using var fromSheet = Figure(hero, clip, fromSheet: true);

        var (painted, unlike) = Pixels.Compare(byParts, fromSheet, tolerance: 48);
        Assert.InRange(painted, 20_000, int.MaxValue);
        // Allows one painted pixel in 200 to be off by more than 48 in a channel: 100 of 20,000.
        Assert.InRange(unlike, 0, painted / 200);
    }

    private static SKBitmap Figure(int hero, string clip, bool fromSheet)
    {
        using var game = TestGame.Empty();
        Stage.Add(new Camera { OrthographicSize = 60, BakeSize = 60 });
        var figure = Stage.Add(
            new SkeletonView
            {
                Data = Cast.Hero(hero),
                DrawsFromSheet = fromSheet,
                Y = -40,
            }
        );
        figure.Play(clip, false);
        game.Step(9);
        using var picture = game.Picture();
        return SKBitmap.FromImage(picture);
    }
}
