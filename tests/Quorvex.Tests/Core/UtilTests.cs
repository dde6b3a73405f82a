/*
 * Checks the helpers for singletons, kept nodes, tree searches, screen shapes, text and time. They
 * work on the current stage, screen and clock, so an empty game is started for each test and
 * disposed after it.
 */
namespace Quorvex.Tests;

public sealed class UtilTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASingletonIsMadeOnceAndFoundAnewAfterItsDestruction()
    {
        Assert.False(TrackingManager.IsInstanceValid());
        var made = TrackingManager.I;
        Assert.Equal("[@TrackingManager]", made.Name);
        // While the first instance lives, one placed by hand does not replace it. Once that is
        // destroyed, the placed one is found and no third is made.
        var placed = Stage.Add(new TrackingManager());
        Assert.Same(made, TrackingManager.I);
        made.Destroy();
        Assert.Same(placed, TrackingManager.I);

        game.Restart();
        Assert.False(TrackingManager.IsInstanceValid());
    }

    [Theory]
    [InlineData("Audio", false)]
    [InlineData("!EventSystem", true)]
    public void OfTwoKeptNodesOfOneNameOneStays(string name, bool keepsOlder)
    {
        var older = Stage.Add(new Node(name).With(new GlobalData()));
        var newer = Stage.Add(new Node(name).With(new GlobalData()));
        Assert.Same(keepsOlder ? older : newer, Assert.Single(Stage.Current.Kept.Children));
    }

    [Fact]
    public void SearchesGoDepthFirstAndStopAtAMatch()
    {
        var root = new Node().With(
            new Node("branch").With(
                new Node("slot").Bind(out var deep).With(new Node("slot below")),
                new Node("slot 2").Bind(out var beside)
            ),
            new Node("slot").Bind(out var later)
        );
        // The match inside branch wins over the shallower one that comes later. Collecting by
        // prefix does not look below a match, which leaves out "slot below", and
        // FindChildsSameDeep keeps to the siblings at the first match's level.
        Assert.Same(deep, root.FindDeepChild("slot"));
        Assert.Equal("slot below", root.FindDeepChild("slot below")?.Name);
        Assert.Equal([deep, beside, later], root.FindDeepChildsWithStartName("slot"));
        Assert.Equal([deep, beside], root.FindChildsSameDeep("slot"));
        Assert.Empty(root.FindChildsSameDeep("none"));
    }

    /// <summary>
    /// The ratios lie close to the limits: 2.0 is not long but 2.1 is, and 1.333 counts as a tablet
    /// while 1.316 does not.
    /// </summary>
    [Theory]
    [InlineData(2000, 1000, false, false)]
    [InlineData(2100, 1000, true, false)]
    [InlineData(2500, 1876, false, true)]
    [InlineData(1000, 760, false, false)]
    public void ScreenShapes(int width, int height, bool isLong, bool isTablet)
    {
        game.Resize(width, height);
        Assert.Equal((isLong, isTablet), (ThisPlatform.IsIphoneX, ThisPlatform.IsTablet()));
    }

    [Fact]
    public void LetterCasesAndTheEndOfTheDay()
    {
        Assert.Equal("Đấu KI", "đấu KI".FirstCharToUpper());
        Assert.Equal("Tap To Play", "tAP TO play".ToTitleCase());
        Assert.Throws<ArgumentException>(() => "".FirstCharToUpper());
        game.Machine.Now = new DateTime(2031, 3, 4, 23, 59, 0);
        // One minute before midnight gives 59 and not 60, because the day is taken to end at
        // 23:59:59.
        Assert.Equal(59, DateTimeHelper.TimeEndOfDay());
    }
}
