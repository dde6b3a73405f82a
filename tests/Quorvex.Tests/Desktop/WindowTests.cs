/*
 * Runs the built game as a separate process on a virtual display and judges it from outside, by
 * its picture, log, error output and exit code. Each test gets its own Machine, whose data folder
 * the process uses, so what the game stored can be read after it ends. The StepClock test needs
 * neither process nor display and feeds frame times in directly.
 */
using Quorvex.Desktop;
using SkiaSharp;

namespace Quorvex.Tests;

/// <summary>The real program in a real window, on a display without a screen.</summary>
public sealed class WindowTests : IDisposable
{
    private readonly Machine machine = new();

    public void Dispose() => machine.Dispose();

    [Fact]
    public void ItDrawsTakesAClickRefusesASecondCopyAndQuitsWhenItsWindowCloses()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(machine.DataFolder, display.Name);
        game.WaitForFirstFrame();
        game.WaitUntil(() => CountColours(display) > 200, "a picture");

        // The click is repeated at each check, because one that arrives before the game is ready
        // for it could be lost.
        game.WaitUntil(
            () =>
            {
                display.Act("mousemove 640 360 click 1");
                return game.LogText.Contains($"Scene {SceneIndex.Tutorial} loaded");
            },
            "the tap to play"
        );

        // The second copy shares the data folder with the first, which is still running, and is
        // disposed before the window closes.
        using (var second = new GameProcess(machine.DataFolder, display.Name))
            AssertRefused(second, "already running");

        display.CloseWindow(QuorvexGame.Title);
        Assert.Equal((0, ""), game.WaitForExit());
        Assert.DoesNotContain("[ERR]", game.LogText);
        // The settings are opened after the process has ended, and a line logged while reading
        // them fails the test.
        using var settings = new SqliteSettings(machine.DataFolder, machine, (_, line) => Assert.Fail(line));
        Assert.Equal(1, settings.Load()[AnalyticsManager.FirstSessionKey]);
    }

    [Theory]
    [InlineData("--speed 2", "--speed")]
    [InlineData("--size 1280", "--size")]
    [InlineData("--size 0x0", "--size")]
    [InlineData("--seed lucky", "--seed takes a whole number")]
    [InlineData("--seed 1", "needs a display")]
    public void BadInputGivesOneLine(string arguments, string line)
    {
        using var game = new GameProcess(machine.DataFolder, display: "", arguments.Split(' '));
        AssertRefused(game, line);
    }

    [Fact]
    public void ADisplayWithoutOpenGlGivesOneLine()
    {
        using var display = new VirtualDisplay(hasOpenGl: false);
        using var game = new GameProcess(machine.DataFolder, display.Name);
        AssertRefused(game, "OpenGL");
    }

    [Fact]
    public void WithoutASoundDeviceItRunsSilent()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(machine.DataFolder, display.Name, "none", []);
        game.WaitForFirstFrame();
        game.WaitUntil(() => CountColours(display) > 200, "a picture");
        game.WaitUntil(() => game.LogText.Contains("No sound device, so the game is silent"), "the silence to be told");
        Assert.Equal((0, ""), game.Close());
        Assert.DoesNotContain("[ERR]", game.LogText);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void ASecondIsSixtyStepsAtAnyRateAndAStallIsLetGo(int hertz)
    {
        var clock = new StepClock();
        var steps = Enumerable
            .Range(0, 10 * hertz)
            .Sum(frame => clock.TakeSteps(TimeSpan.FromSeconds((double)frame / hertz)));
        // Ten seconds at 60 steps make 600 at each frame rate; the margin of one allows for where
        // the first and last frames fall.
        Assert.InRange(steps, 599, 601);
        // The jump from about 10 s to 60 s is worth some 3000 steps, but only MostSteps are given.
        // The same time again gives 0, so the rest is dropped and not caught up later.
        Assert.Equal(StepClock.MostSteps, clock.TakeSteps(TimeSpan.FromSeconds(60)));
        Assert.Equal(0, clock.TakeSteps(TimeSpan.FromSeconds(60)));
    }

    private static void AssertRefused(GameProcess game, string line)
    {
        var (code, errors) = game.WaitForExit();
        // Assert.Single makes sure that the refusal is one line, with no stack trace after it.
        Assert.Contains(line, Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.InRange(code, 1, 2);
    }

    private static int CountColours(VirtualDisplay display)
    {
        using var picture = display.Picture();
        // Only each 97th pixel is compared, which is enough to tell a drawn scene from a blank
        // window.
        return picture.Pixels.Where((SKColor _, int index) => index % 97 == 0).Distinct().Count();
    }
}
