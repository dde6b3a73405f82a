/*
 * Lets a Monkey play the game from a seeded Rng and checks that equal seeds leave an equal trail
 * and equal saved data. The other tests plant a fault, such as a negative balance or a fight begun
 * with too few lives, and expect a PlayException whose message names it.
 */
namespace Quorvex.Tests;

public class MonkeyTests
{
    [Fact]
    public void A_seed_plays_the_same_game_again()
    {
        // Both calls build their own game and monkey, so the two runs have just the seed in
        // common.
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
        // With a playing time of zero, the complaint has to come from the state planted above and
        // not from a long run of moves.
        var error = Assert.Throws<PlayException>(() => new Monkey(game, new Rng(1)).Play(TimeSpan.Zero));
        Assert.Contains(complaint, error.Message);
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(4, true)]
    public void The_monkey_notices_a_fight_that_its_lives_cannot_pay_for(int lives, bool isPriceForgotten)
    {
        using var game = TestGame.InMainMenu(lives: lives).OpenChapter(1).Click("Level 1").FillTeam();
        var price = new FightPrice();
        // The unpaid start has 4 lives, one short of the price; the paid one has exactly 5.
        price.Click(() =>
        {
            if (!isPriceForgotten)
            {
                game.Click("Play");
                return;
            }
            // What a Play button that forgot the price would do.
            DialogManager.Hide();
            GameManager.I.OnPlay();
            game.Step();
        });
        game.SkipAdvert().WaitUntil(() => InGameManager.IsInstanceValid() && game.Battle.isFighting, 30);

        if (isPriceForgotten)
            Assert.Contains(
                "costs 5 lives started with only 4",
                Assert.Throws<PlayException>(price.CheckStart).Message
            );
        else
            price.CheckStart();
    }
}
