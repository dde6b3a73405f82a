/*
 * Measures from rendered pictures how far two fighters cover each other and where they stand on
 * the screen. ArtOverlap draws the same moment with neither figure, with the hero alone and with
 * the rival alone, and takes the pixels that differ from the empty picture as the figure. It
 * returns the shared part, hands out a bounding box for each, and leaves the hero's pixels in
 * heroMask for the test that compares them with the stick. The tests in a fight first let the
 * fighters part, then check the picture, mostly along with the distance between them.
 */
using SkiaSharp;

namespace Quorvex.Tests;

/// <summary>Two fighters read as touching, never as one inside the other, and the view shows them whole.</summary>
public sealed class FighterSpacingTests
{
    // Two guards that meet overlap by their fists; one body inside another overlaps by a third or more.
    private const float ContactMargin = 0.1f;

    /// <summary>
    /// One entry for each screen pixel, row by row, so entry i lies at x = i % width and y = i /
    /// width. Each ArtOverlap call replaces it, so it must be read after the call whose picture is
    /// meant.
    /// </summary>
    private static bool[] heroMask = [];

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 0, 15)]
    [InlineData(14, 12, 15)]
    [InlineData(1, 12, 30)]
    [InlineData(6, 30, 44)]
    public void Fighters_left_closer_than_their_bodies_part_until_their_art_just_meets(
        int hero,
        int enemy,
        float distance
    )
    {
        using var game = TestGame.InFight(heroes: [hero, 10, 0], enemies: [enemy, 1, 2], heroLevel: 9);
        game.FaceDummy(distance).Wait(1);

        Assert.InRange(game.Enemy.X - game.Player.X, FighterBuild.BodySize.X - 0.5f, FighterBuild.BodySize.X + 0.5f);
        Assert.InRange(ArtOverlap(game, out _, out _), 0, ContactMargin);
    }

    [Fact]
    public void A_teleport_strikes_from_inside_the_guard_and_the_clinch_it_leaves_still_reads_as_touching()
    {
        using var game = TestGame.InFight(heroLevel: 9).FaceDummy(140);
        game.Player.KI = game.Player.maxKI;

        // Seeing the hero within 20 units first proves that the teleport went in close, so the gap
        // checked at the end is one the two were parted to.
        game.Press(Key.L).WaitUntil(() => game.Enemy.X - game.Player.X < 20, 2);
        game.WaitUntil(() => game.Player.stateID == StateID.IdleStateID, 3).Wait(0.5f);

        // Only a lower limit, as the strike may leave them farther apart than a body's width.
        Assert.True(game.Enemy.X - game.Player.X >= FighterBuild.BodySize.X - 0.5f);
        Assert.InRange(ArtOverlap(game, out _, out _), 0, ContactMargin);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2520, 1080)]
    public void At_a_fights_start_the_hero_stands_whole_on_screen_and_clear_of_the_stick(int width, int height)
    {
        using var game = TestGame.InFight(machine: new Machine { Size = (width, height) }).Wait(0.2f);
        ArtOverlap(game, out var hero, out var rival);

        // The hero stands on the left and the rival on the right, so these are the two edges where
        // either could be cut off.
        Assert.True(hero.Left > 0 && rival.Right < Screen.Width, $"{hero} and {rival} in {Screen.Width}");
        var (stick, reach) = OnScreen(InputNote.I.Stick);
        // Counts the hero's own pixels inside the stick's circle. Testing his bounding box would
        // also count the empty corners around him.
        var covered = Enumerable
            .Range(0, Screen.Width * Screen.Height)
            .Count(i =>
                heroMask[i] && Vector2.Distance(new Vector2(i % Screen.Width, i / Screen.Width), stick) < reach
            );
        Assert.Equal(0, covered);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_fighting_tips_two_fighters_stand_as_close_as_a_fight_parts_them(int tip)
    {
        using var game = TestGame.Empty(new Machine());
        Stage.Add(new AdvertCard(tip, isRewarded: false, new AdEvents()));
        game.Wait(0.3f);
        var figures = Stage.Current.Root.FindAll<FighterFigure>().Select(figure => figure.Skeleton).ToList();

        // The card's figures come rival first, so the second is passed as the hero.
        var overlap = ArtOverlap(game, figures[1], figures[0], out var hero, out var rival);
        Assert.InRange(overlap, 0, ContactMargin);
        // The gap is negative when the boxes overlap and then passes here; the check above limits
        // that side.
        Assert.True(rival.Left - hero.Right < 0.1f * hero.Width, $"{hero} stands apart from {rival}");
    }

    private static float ArtOverlap(TestGame game, out SKRectI hero, out SKRectI rival) =>
        ArtOverlap(game, game.Player.spriteTrans, game.Enemy.spriteTrans, out hero, out rival);

    /// <summary>The share of the smaller figure that the other covers, and where each figure lies on the screen.</summary>
    private static float ArtOverlap(TestGame game, Node heroBody, Node rivalBody, out SKRectI hero, out SKRectI rival)
    {
        var bodies = (heroBody, rivalBody);
        SKColor[] Pixels(bool showHero, bool showRival)
        {
            (bodies.Item1.Active, bodies.Item2.Active) = (showHero, showRival);
            using var picture = game.Picture();
            using var bitmap = SKBitmap.FromImage(picture);
            // Both are shown again before returning, so a call leaves the scene as the next
            // picture or test needs it.
            bodies.Item1.Active = bodies.Item2.Active = true;
            return bitmap.Pixels;
        }
        // No step runs between the three pictures, so a pixel can differ only through the figure
        // that was shown.
        var (empty, heroOnly, rivalOnly) = (Pixels(false, false), Pixels(true, false), Pixels(false, true));
        var (width, both, heroArea, rivalArea) = (Screen.Width, 0, 0, 0);
        heroMask = new bool[empty.Length];
        (hero, rival) = (SKRectI.Empty, SKRectI.Empty);
        for (var i = 0; i < empty.Length; i++)
        {
            var (isHero, isRival) = (heroOnly[i] != empty[i], rivalOnly[i] != empty[i]);
            heroMask[i] = isHero;
            var pixel = new SKRectI(i % width, i / width, i % width + 1, i / width + 1);
            // The first pixel replaces the empty box, because a union with it would stretch the
            // box to the corner at 0, 0.
            if (isHero)
                (heroArea, hero) = (heroArea + 1, hero.IsEmpty ? pixel : SKRectI.Union(hero, pixel));
            if (isRival)
                (rivalArea, rival) = (rivalArea + 1, rival.IsEmpty ? pixel : SKRectI.Union(rival, pixel));
            if (isHero && isRival)
                both++;
        }
        // With areas of 10000 and 8000 and 400 shared pixels this is 400 / 8000 = 0.05. The cast
        // keeps the division from being cut to 0. If a figure is not drawn at all the result is
        // NaN, which sorts below 0 and fails the range checks.
        return (float)both / Math.Min(heroArea, rivalArea);
    }

    /// <summary>A round control's centre and radius in pixels.</summary>
    private static (Vector2 Center, float Radius) OnScreen(Node control)
    {
        var canvas = InputNote.I.RectSize;
        var scale = Screen.Width / canvas.X;
        // World y grows upwards from the middle and pixel rows grow downwards from the top, hence
        // the flip and the shift by half the canvas. On a canvas 1280 wide shown on 2560 pixels, x
        // = -500 becomes (-500 + 640) * 2 = 280.
        var center = (control.WorldPosition * new Vector2(1, -1) + canvas / 2) * scale;
        return (center, control.RectSize.X * scale / 2);
    }
}
