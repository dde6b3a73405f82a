/*
 * Feeds keys, pointers and the wheel into an empty game and checks what the controls, buttons and
 * lists make of them. Buttons made by the helper at the end add their name to the shared clicks
 * list, which tells the tests what was hit and in which order. xUnit creates the class anew for
 * each test, so the game and the list start fresh, and Dispose ends the game.
 */
namespace Quorvex.Tests;

public sealed class InputTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly List<string> clicks = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void APressShorterThanAStepIsSeenOnce()
    {
        Controls.Bind("Attack", Key.J);
        // Down and up fall within one step, yet the key must count as pressed and held until the
        // next one.
        game.Press(Key.J);
        Assert.True(Controls.Pressed("Attack") && Controls.Held("Attack"));
        game.Step();
        Assert.False(Controls.Pressed("Attack") || Controls.Held("Attack"));
    }

    [Fact]
    public void TheLaterOfTwoOppositeKeysWinsAndADiagonalStillCountsAsUp()
    {
        game.Hold(Key.A).Step().Hold(Key.Right).Step();
        Assert.Equal(Vector2.UnitX, Controls.Stick);
        // A has been held all along, so letting go of Right turns the stick left again. A diagonal
        // of length one would give only 0.71 upwards, which the limit of 0.75 rules out.
        game.Release(Key.Right).Hold(Key.W).Step();
        Assert.True(Controls.Axis("Horizontal") < 0 && Controls.Axis("Vertical") > 0.75f);
        game.Release(Key.A).Release(Key.W).Hold(Key.Up).Hold(Key.Right).Step();
        Assert.True(Controls.Axis("Horizontal") > 0 && Controls.Axis("Vertical") > 0.75f);
    }

    [Fact]
    public void LosingFocusReleasesKeysAndCancelsThePress()
    {
        Stage.Add(new Canvas(0).With(Button("ok")));
        game.Hold(Key.D).Point(PointerAction.Down, default).Step();
        // Comes between down and up: D is never released by the test, and the pointer goes up over
        // the same button, yet neither may have an effect.
        game.Launch.SetFocus(false);
        game.Point(PointerAction.Up, default).Step();
        Assert.Equal(Vector2.Zero, Controls.Stick);
        Assert.Empty(clicks);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(3440, 1440)]
    public void AClickGoesToTheTopmostButtonOnWhichItBeganAndEnded(int width, int height)
    {
        game.Resize(width, height);
        Stage.Add(new Canvas(1).With(Button("above").At(50, 0), Button("corner").At(Anchor.TopRight, -50, -50)));
        Stage.Add(new Canvas(0).With(Button("below")));

        // The buttons overlap from 0 to 50, where the higher canvas wins. The drag begins on one
        // button and ends on the other, so it clicks neither.
        game.ClickAt(new(25, 0)).ClickAt(new(-25, 0)).Drag(new(-25, 0), new(25, 0));
        // Given in window pixels, to check that the corner button follows the real edge at each
        // window shape.
        game.Launch.Input.Pointers.Report(7, PointerAction.Down, new Vector2(width - 5, 5));
        game.Launch.Input.Pointers.Report(7, PointerAction.Up, new Vector2(width - 5, 5));
        game.Step();
        Assert.Equal(["above", "below", "corner"], clicks);
    }

    [Fact]
    public void AListScrollsByDragAndWheelWithinItsEndsAndHidesWhatIsOutside()
    {
        var rows = LayoutGroup.Column(0).With(Enumerable.Range(0, 10).Select(row => Button($"{row}")));
        var list = Stage.Add(new Canvas(0)).Add(new ScrollView(rows, horizontal: false).Sized(100, 300));
        // The click falls below the list, whose lower edge is at -150, on a row that is cut off.
        // The drag begins on a row but must scroll instead of clicking it.
        game.Step().ClickAt(new(0, -200)).Drag(new(0, -100), new(0, 100)).Wait(1);
        Assert.Empty(clicks);
        // The drag itself moves 200 and the list may glide on, up to its end: 1000 of rows less
        // 300 in view is 700.
        Assert.InRange(list.Offset, 200, 700);

        game.Launch.Input.Pointers.ReportWheel(-50);
        game.Wait(1).ClickAt(new(0, -100));
        Assert.Equal(700, list.Offset);
        // At the end, rows 7 to 9 are in view, and the click hits the lowest.
        Assert.Equal(["9"], clicks);
    }

    [Fact]
    public void ASnappingListRestsOnAPageAndSurvivesAFailingListener()
    {
        var pages = LayoutGroup.Row(100).With(Button("0"), Button("1"), Button("2"));
        var list = Stage.Add(new Canvas(0)).Add(new SnapScrollView(pages).Sized(600, 100));
        game.Wait(1).Drag(default, new(-150, 0), steps: 40).Wait(1).ClickAt(default);

        // Set only after the first page change, so that just the second one fails. The list must
        // still come to rest on page 2.
        list.OnPageChanged = _ => throw new InvalidOperationException("boom");
        game.Launch.Input.Pointers.ReportWheel(-1);
        game.ExpectError("boom").Wait(1).ClickAt(default);
        Assert.Equal(["1", "2"], clicks);
    }

    /// <summary>
    /// The size of 100 matters: the click positions and scroll distances in the tests are worked
    /// out from it.
    /// </summary>
    private Button Button(string name) => new Button(() => clicks.Add(name)).Named(name).Sized(100);
}
