namespace Quorvex.Tests;

public class MonkeyTests
{
    [Fact]
    public void A_seed_plays_the_same_game_again()
    {
        static string Play()
        {
            using var game = Saves.ForSeed(5);
            var monkey = new Monkey(game, new Rng(5));
            monkey.Play(TimeSpan.FromMinutes(2));
            return string.Join('\n', [.. monkey.Trail, game.Machine.Settings.Values[GameSaveData.StoredKey]]);
        }
        Assert.Equal(Play(), Play());
    }

    [Theory]
    [InlineData("negative balance")]
    [InlineData("Progress lost")]
    [InlineData("cannot be reached")]
    public void The_monkey_notices_a_planted_fault(string complaint)
    {
        using var game = TestGame.InMainMenu(coins: 0);
        if (complaint == "negative balance")
            DataManager.I.SpendCrelt(1_000_000, "test");
        else if (complaint == "Progress lost")
            DataManager.I.saveData.crelt = 1_000_000;
        else
            ViewManager.SwitchView(ViewIndex.EmptyView);
        game.Wait(1);
        var error = Assert.Throws<PlayException>(() => new Monkey(game, new Rng(1)).Play(TimeSpan.Zero));
        Assert.Contains(complaint, error.Message);
    }
}
