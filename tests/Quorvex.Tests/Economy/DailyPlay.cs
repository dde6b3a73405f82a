namespace Quorvex.Tests;

/// <summary>What a player does again and again over several days.</summary>
internal static class DailyPlay
{
    public static (int Coins, int Gems, int Tickets) Purse =>
        (DataManager.I.crelt, DataManager.I.diamond, DataManager.I.ticket_spin);

    extension(TestGame game)
    {
        /// <summary>Closes the claim dialog, and waits until all has arrived.</summary>
        public TestGame TakeReward()
        {
            game.WaitFor<BuyCreltDialog>();
            return game.Back().WaitUntil(() => !DialogManager.I.IsClaiming);
        }

        /// <summary>Quits, and comes back to the menu with whatever opens there.</summary>
        public TestGame ComeBack(double hours) =>
            game.Restart(TimeSpan.FromHours(hours))
                .Click("Tap to play")
                .WaitUntil(() => game.Shows<MenuView>() && !GlobalGUI.I.IsCovering);

        public TestGame DoubleClick(string name)
        {
            game.WaitUntil(() => game.CanClick(name), what: name);
            var point = TestGame.PointOn(game.ReachableButtons().First(button => button.Name == name))!.Value;
            return game.ClickAt(point).Step(5).ClickAt(point);
        }
    }
}
