/*
 * Checks the conversion popup, which trades hero fragments and merges or splits stones, along with
 * its guide, and then how dialogs close and what the blueprint popup leaves behind. Conversion
 * tests start from InConversion, which sets the balances, skips the hero guides and opens the
 * popup. They press its buttons by name and read the results from DataManager. The guide test
 * builds its own game instead, because it needs the guide that InConversion skips.
 */
namespace Quorvex.Tests;

public sealed class ConversionTests
{
    private const int Kitsu = 0;
    private const int Brannoc = 1;
    private const int Ulla = 10;
    private const string ForCoins = "Convert for coins";

    private static DataManager Data => DataManager.I;
    /// <summary>
    /// The index is the stone's kind, and the array is read afresh on each use.
    /// </summary>
    private static int[] Stones => [.. Enumerable.Range(0, DataManager.StoneKinds).Select(Data.GetStone)];

    [Fact]
    public void FiveFragmentsBecomeThreeForCoinsOrAWatchedVideo()
    {
        using var game = InConversion(coins: 4000);
        // Fourteen fragments allow two conversions of five, going from 14 to 9 to 4, and the four
        // left over are too few for a third.
        Data.AddFragment(Kitsu, 14, "cheat");
        static (int, int, int) Owned() => (Data.crelt, Data.GetFragment(Kitsu), Data.GetFragment(Brannoc));

        Assert.True(game.Click(ForCoins).ShowsText("hero A"));
        // The 4000 coins pay for one conversion, and the double click must not start another.
        game.Back().Click("Hero Kitsu").Click("Hero B").Click("Hero Brannoc").DoubleClick(ForCoins).Wait(1).Back();
        Assert.Equal((0, 9, 3), Owned());

        // Nine fragments would still be enough, so only the missing coins can cause this refusal.
        Assert.True(game.Click(ForCoins).ShowsText("Not enough Coins"));
        game.Back().Click("Video").WaitFor<AdvertCard>();
        game.SkipAdvert().Wait(5);
        Assert.Equal((0, 9, 3), Owned());

        // With four fragments left, the video button opens a message instead of an advert.
        game.Click("Video").WatchVideo().Wait(1).Back().Click("Video").WaitFor<MessageShopViewDialog>();
        Assert.Equal((0, 4, 6), Owned());

        game.Back().Click("Back");
        Assert.Empty(DialogManager.I.dialogStack);
    }

    /// <summary>
    /// Merging turns two stones into one of the next kind: two of kind 5 leave 1 and raise kind 6
    /// to 4, for 80 gems. Splitting turns one stone into two of the kind below: kind 1 drops to 2
    /// and kind 0 rises to 5, for 40 gems. In the last row 29 gems are too few, so nothing changes.
    /// </summary>
    [Theory]
    [InlineData("Tab 2", 5, 160, new[] { 3, 3, 3, 3, 3, 1, 4 }, 80)]
    [InlineData("Tab 3", 1, 40, new[] { 5, 2, 3, 3, 3, 3, 3 }, 0)]
    [InlineData("Tab 2", 0, 29, new[] { 3, 3, 3, 3, 3, 3, 3 }, 29)]
    public void StonesMergeAndSplitForGems(string tab, int kind, int gems, int[] stonesAfter, int gemsAfter)
    {
        using var game = InConversion(gems: gems, stonesOfEachKind: 3);

        game.Click(tab).Click($"Stone {kind}").DoubleClick("Run").Wait(1).Back();

        // Too few stones or gems are left for another.
        game.Click("Run").WaitFor<MessageDialog>();
        Assert.Equal(stonesAfter, Stones);
        Assert.Equal(gemsAfter, Data.diamond);
    }

    [Theory]
    [InlineData("Tab 2", 6, "cannot be merged")]
    [InlineData("Tab 3", 0, "cannot be split")]
    public void TheEndsOfTheScaleClearTheMachine(string tab, int kind, string warning)
    {
        // Ample gems and stones leave the kind itself as the only ground for refusal.
        using var game = InConversion(gems: 500, stonesOfEachKind: 3);

        // Stone 3 is put in first, so that the later demand to choose a soul proves that the
        // refused stone cleared it.
        Assert.True(game.Click(tab).Click("Stone 3").Click($"Stone {kind}").ShowsText(warning));
        Assert.True(game.Back().Click("Run").ShowsText("Choose a soul first"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheGuideEndsInAFreeConversionEvenWhenItsStepsAreTappedAway(bool followsGuide)
    {
        using var game = TestGame.InMainMenu(coins: 0);
        // Opening on the split tab holds the guide back until Tab 1 is clicked, which is why Run
        // can still be clicked before that.
        PopupConvert.idTab = PopupConvert.SplitTab;

        game.Click("Convert").Wait(1);
        Assert.True(game.CanClick("Run"));
        game.Click("Tab 1");
        foreach (var step in (string[])["Hero Kitsu", "Hero B", "Hero Ulla"])
        {
            game.WaitFor<GuideMessage>();
            // Backing out of a step must have the same effect as following it, as both cases share
            // the assertions below.
            _ = followsGuide ? game.Click(step) : game.Back();
        }
        game.WaitFor<GuideMessage>();
        game.Click(ForCoins).Wait(1).Back().Click("Back").Click("Convert").Wait(1);

        Assert.Equal((0, 3), (Data.GetFragment(Kitsu), Data.GetFragment(Ulla)));
        // The guided conversion went through without a coin; the same click is now refused, so
        // only the first one is free.
        Assert.True(game.Click(ForCoins).ShowsText("Not enough Coins"));
    }

    [Theory]
    [InlineData("Convert")]
    [InlineData("Talents")]
    [InlineData("Heroes", "Other.Evolve")]
    public void ACloseButtonTakesItsDialogOffTheStackWithItsListeners(params string[] way)
    {
        using var game = TestGame.InMainMenu(levelsWon: 20).SkipHeroGuides();
        // The buttons are pressed in order, and the last one is what opens the dialog; it is used
        // again at the end to reopen it.
        foreach (var button in way)
            game.Click(button);
        var dialog = DialogManager.CurrentDialog()!;

        game.Wait(0.5f).Click("Back").Wait(0.5f);

        Assert.Empty(DialogManager.I.dialogStack);
        Assert.False(dialog.isShow);
        // A handler left behind would let the closed dialog go on reacting to item changes. With
        // no subscribers the event is null, hence the empty list.
        Assert.DoesNotContain(Data.OnItemChange?.GetInvocationList() ?? [], handler => handler.Target == dialog);
        game.Click(way[^1]).WaitUntil(() => DialogManager.CurrentDialog() == dialog, what: "the dialog again");
    }

    [Fact]
    public void TheBlueprintPopupTurnsOneCardAndStoresNothing()
    {
        var isClosed = false;
        using var game = TestGame.InMainMenu().OpenBlueprint(() => isClosed = true);

        // The first card uses up the only turn, so the second must still be unturned and
        // clickable.
        game.Click("Card 1").Click("Card 2");
        Assert.True(game.CanClick("Card 2"));
        game.Click("Common.Close");

        Assert.True(isClosed && !game.Shows<PopupBlueprint>());
        Assert.All(ConfigDataManager.configHeroData.records, hero => Assert.Equal(0, Data.GetFragment(hero.Id)));
    }

    private static TestGame InConversion(int coins = 0, int gems = 0, int stonesOfEachKind = 0)
    {
        var game = TestGame.InMainMenu(coins: coins, gems: gems).SkipHeroGuides();
        for (var kind = 0; kind < DataManager.StoneKinds; kind++)
            Data.EarnStone(kind, stonesOfEachKind, "cheat");
        return game.Click("Convert");
    }
}
