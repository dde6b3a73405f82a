/*
 * Places both fighters by hand, lets the camera settle and compares its zoom, centre and lower
 * edge with worked values.
 */
namespace Quorvex.Tests;

public class BattleCameraTests
{
    [Theory]
    [InlineData(-90, 90, 85, 0)]
    [InlineData(-145, 145, 117.5f, 0)]
    [InlineData(-300, 150, 150, -75)]
    [InlineData(400, 450, 85, 318.9f)]
    public void It_frames_both_fighters_and_stays_inside_the_arena(
        float playerX,
        float enemyX,
        float zoom,
        float center
    )
    {
        using var game = TestGame.InFight().FaceDummy();
        (game.Player.X, game.Enemy.X) = (playerX, enemyX);

        game.Wait(4);

        Assert.Equal(zoom, Camera.Main!.OrthographicSize, 0.1f);
        // In the last row the midpoint 425 is held back to 318.9: at 16:9 half the view is 151.1
        // wide, which puts its right edge at 470.
        Assert.Equal(center, CameraFxHandle.I.X, 0.1f);
        Assert.Equal(-20, CameraFxHandle.I.bottom, 0.1f);
    }
}
