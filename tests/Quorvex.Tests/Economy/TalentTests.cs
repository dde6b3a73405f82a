/*
 * Checks the talent board, where a paid upgrade spins a light and raises one talent by a level.
 * OnBoard prepares coins, upgrade slots and earlier talents and opens the board; the tests then
 * press its button, interrupt the spin or look at the button, and read coins and levels from the
 * shared DataManager. An upgrade needs both enough coins and a free slot, and the tests take away
 * one or the other to see it refused.
 */
namespace Quorvex.Tests;

public sealed class TalentTests
{
    /// <summary>
    /// Upper limit for a whole spin, used as a wait before the result is read or Continue is
    /// clicked.
    /// </summary>
    private const float SpinSeconds = 14;

    private static DataManager Data => DataManager.I;
    /// <summary>
    /// A talent not yet learned has level -1 and its first upgrade gives level 0, so adding one
    /// makes the sum count the upgrades.
    /// </summary>
    private static int LevelsLearned => Enum.GetValues<ETalent>().Sum(talent => Data.GetTalentLevel(talent) + 1);

    [Fact]
    public void TheLightStopsOnTheRaisedTalentAndTheNextFightFeelsIt()
    {
        // With every other talent at its highest level, the spin can only choose strength.
        using var game = OnBoard(
            coins: 100_000,
            arrange: () =>
            {
                foreach (var talent in Enum.GetValues<ETalent>().Except([ETalent.STRENGTH]))
                {
                    while (!ConfigDataManager.configTalentData.IsTalentMaxLevel(talent))
                        Data.UpgradeTalent(talent);
                }
            }
        );
        // Both are read before the upgrade, since it raises the hero's health and the price of the
        // next one.
        var (hp, price) = (
            PopupUnlock.GetCharacterInfor(0).getMaxHP(0),
            ConfigDataManager.configTalentData.UpgradeCoin
        );

        // The second click must not buy again, and the back key cuts the spin short and goes to
        // the result.
        game.DoubleClick("Upgrade").Click("Back").WaitFor<GainPopup>();
        // The node drawn largest is the one the light stopped on.
        Assert.Equal(
            ETalent.STRENGTH,
            game.WaitFor<PopupTalent>().FindAll<TalentNode>().MaxBy(node => node.Scale.X)!.talent
        );
        Assert.Equal((100_000 - price, 0), (Data.crelt, Data.GetTalentLevel(ETalent.STRENGTH)));

        game.Wait(1.1f).Click("Continue").Click("Back");
        Assert.Empty(DialogManager.I.dialogStack);

        game.FailAdvertLoads().OpenChapter(1).Click("Level 3").FillTeam().Click("Play").WaitFor<BattleScene>();
        game.WaitUntil(() => game.Battle.isFighting);
        // The first level of strength adds 90 to the maximum health read before the upgrade.
        Assert.Equal(hp + 90, game.Player.MaxHP);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingDuringTheSpinKeepsTheTalentAndTheBoardWorksAgain(bool crash)
    {
        // Exactly the first two prices, 1000 + 1250.
        using var game = OnBoard(coins: 2250);

        game.Click("Upgrade").Wait(2);
        _ = crash ? game.Restart(crash: true).EnterMainMenu() : game.Back();
        // Two seconds into the spin the price is already paid and the talent kept, so neither a
        // crash nor the back key can undo them.
        Assert.Equal((1250, 1), (Data.crelt, LevelsLearned));

        // Opening and closing a tooltip first shows that the board still responds after the
        // interrupted spin.
        game.Click("Talents").Click("Talent POWER").Click("Close tooltip").Click("Upgrade").Wait(SpinSeconds);
        Assert.Equal((0, 2), (Data.crelt, LevelsLearned));
    }

    [Fact]
    public void TheBoardAlsoWorksAfterADefeat()
    {
        using var game = TestGame.InFight(level: 8).SkipHeroGuides().Lose();
        (Data.LevelCurrent, Data.saveData.crelt) = (8, 1000);
        // Together with the 1000 coins set above, this slot allows exactly one upgrade.
        Data.AddSlotTalentUpgrade();

        game.Wait(2)
            .CloseDialogs()
            .Click("Talents")
            .Click("Upgrade")
            .Click("Continue", SpinSeconds)
            .Wait(1)
            .Click("Back");

        Assert.Equal((0, 1), (Data.crelt, LevelsLearned));
        Assert.False(game.Shows<PopupTalent>());
    }

    [Fact]
    public void WithoutCoinsOrASlotNothingIsRaised()
    {
        // One coin below the first price, so the click leads to the store.
        using var game = OnBoard(coins: 999);

        game.Click("Upgrade").WaitFor<PopupIAP>();
        // Uses up the slots without raising a talent. With the coins added next, a missing slot is
        // the only reason left to refuse.
        while (Data.CanUpgradeTalent)
            Data.UpTalentUpgradeCount();
        Data.AddCrelt(1_000_000, "cheat");

        Assert.True(game.Back().Click("Upgrade").ShowsText("Completed level 6 Chapter 2"));
        Assert.Equal((1_000_999, 0), (Data.crelt, LevelsLearned));
    }

    /// <summary>
    /// Nothing has been learned here, so the texts must show the values a fight starts with and not
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(ETalent.SKILL_SPECIAL, "after 5 seconds")]
    [InlineData(ETalent.SKILL_ULTIMATE, "after 10 seconds")]
    [InlineData(ETalent.RECOVER, "30% of max HP")]
    public void ATooltipStartsFromTheFightsBase(ETalent talent, string text)
    {
        using var game = OnBoard(coins: 0);

        Assert.True(game.Click($"Talent {talent}").ShowsText(text));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheGuidedUpgradeIsFreeAndAfterTheGuideThePriceShows(bool followsGuide)
    {
        // A slot but no coins: the upgrade can only succeed because the guide makes it free.
        using var game = TestGame.InMainMenu(coins: 0, levelsWon: 5, arrange: () => Data.AddSlotTalentUpgrade());

        game.Click("Talents").WaitFor<GuideMessage>();
        Assert.Equal("Free", game.WaitFor<PriceButton>().Price.Text);
        (followsGuide ? game.Click("Upgrade") : game.Back()).Wait(SpinSeconds);

        // Following the guide gives one level and shows the second price; backing out gives none
        // and shows the first.
        Assert.Equal(followsGuide ? (1, "1250") : (0, "1000"), (LevelsLearned, game.WaitFor<PriceButton>().Price.Text));
    }

    [Fact]
    public void The_upgrade_looks_payable_while_it_is_and_grey_only_without_a_slot()
    {
        // Gives, in order, whether the button is grey, the colour of its price and whether its
        // currency icon is grey.
        static (bool, Color, bool) Look(PriceButton button) =>
            (button.Face.Gray || button.Gray, button.Price.Color, button.Currency.Gray);

        using (var game = OnBoard(coins: 141_450))
        {
            var button = game.WaitFor<PriceButton>();
            Assert.Equal((false, Color.White, false), Look(button));
            // 1.6 seconds is well within the spin, during which the button must look the same as
            // before.
            game.Click("Upgrade").Wait(1.6f);
            Assert.True(game.WaitFor<PopupTalent>().isSpin);
            Assert.Equal((false, Color.White, false), Look(button));
        }

        // With every talent learned there is no slot left: the button is greyed, and its price does not turn red.
        using var learned = OnBoard(
            coins: 0,
            arrange: () =>
            {
                // Raises the talents directly, without the board, until each is at its highest
                // level.
                foreach (var talent in Enum.GetValues<ETalent>())
                {
                    while (!ConfigDataManager.configTalentData.IsTalentMaxLevel(talent))
                        Data.UpgradeTalent(talent);
                }
            }
        );
        Assert.Equal((true, Color.White, false), Look(learned.WaitFor<PriceButton>()));
    }

    /// <summary>
    /// Runs arrange while the game is being set up, then adds one slot fewer than the configured
    /// maximum, so tests can upgrade repeatedly without earning slots by playing.
    /// </summary>
    private static TestGame OnBoard(int coins, Action? arrange = null)
    {
        var game = TestGame.InMainMenu(coins: coins, levelsWon: 20, arrange: arrange).SkipHeroGuides();
        for (var slot = 0; slot < ConfigDataManager.configTalentData.MaxTalentsUpgrade - 1; slot++)
            Data.AddSlotTalentUpgrade();
        return game.Click("Talents");
    }
}
