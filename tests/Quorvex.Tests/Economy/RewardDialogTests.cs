/*
 * Checks that what a reward dialog shows is granted exactly once, whether it is claimed, covered
 * by another dialog, closed with the back key or cut off by a quit. Most tests take a Holdings
 * snapshot, show a dialog, leave it in some way and compare the gain with fixed amounts or with
 * the deck's own list. The others look at limits on videos, the ranges of drawn rewards and the
 * purchase of lives.
 */
namespace Quorvex.Tests;

public class RewardDialogTests
{
    /// <summary>
    /// The ways to leave a dialog; Leave carries out BackKey and Quit, while the test that uses
    /// Button clicks it itself.
    /// </summary>
    public enum Exit
    {
        Button,
        BackKey,
        Quit,
    }

    [Fact]
    public void A_claim_is_granted_once_however_often_it_is_uncovered_and_every_sixth_raise_triples()
    {
        using var game = TestGame.InMainMenu();
        var before = Holdings.Now;
        for (var i = 0; i < 5; i++)
        {
            game.Open(DialogIndex.BuyCreltDialog, new GemDialogParams { value = 10 });
            // The first Back uncovers the gem dialog and the second closes it. Granting on each
            // uncovering would give more than the 5 × 10 gems expected at the end.
            game.Open(DialogIndex.MessageDialog, new MessageDialogParams()).Back().Back();
        }
        // Five dialogs came before, so this sixth one offers X3 instead of X2.
        game.Open(DialogIndex.BuyCreltDialog, new BuyCreltDialogParams { crelt = 1000, isX2 = true });
        Assert.False(game.CanClick("Close"));
        // A skipped advert does not raise the reward, but it does make Close available and leaves
        // X3 open for another try.
        game.Click("X3").SkipAdvert().Wait(0.5f);
        Assert.True(game.CanClick("Close"));

        game.Click("X3").WatchVideo().Wait(2);
        // 1000 coins times three, and the first of the day's seven raises.
        Assert.True(game.ShowsText("x3000") && game.ShowsText("1/7"));
        game.Click("Claim");
        Assert.Equal(new Holdings(Coins: 3000, Gems: 50), before.Gain());
    }

    [Fact]
    public void The_eighth_raise_of_a_day_is_not_offered()
    {
        using var game = TestGame.InMainMenu();
        // Six raises are already used, so the next dialog may take the seventh and the one after
        // it none.
        Prefs.SetInt(DailyKeys.DoubledRewards, 6);
        game.Open(DialogIndex.BuyCreltDialog, new HeroFragmentDialogParams { value = 4, id = 5 })
            .Click("X2")
            .WatchVideo()
            .Click("Claim");
        game.Open(DialogIndex.BuyCreltDialog, new HeroFragmentDialogParams { value = 4, id = 5 });
        Assert.False(game.CanClick("Video"));
        // 4 × 2 from the raised reward plus a plain 4, which is granted although the second dialog
        // has not been claimed.
        Assert.Equal(12, DataManager.I.GetFragment(5));
    }

    [Theory]
    [InlineData(Exit.Button)]
    [InlineData(Exit.BackKey)]
    [InlineData(Exit.Quit)]
    public void A_pack_is_granted_once_even_when_it_is_left_at_once(Exit exit)
    {
        using var game = TestGame.InMainMenu();
        var before = Holdings.Now;
        DialogManager.Show(DialogIndex.PopupBuyPacks, new BuyPackDialogParams().OnGetStarterPack("test"));
        // The button case covers and uncovers the pack before claiming it; the other two leave one
        // step after it was shown.
        if (exit == Exit.Button)
            game.Wait(1).Open(DialogIndex.MessageDialog, new MessageDialogParams()).Back().Wait(1).Click("Claim");
        else
            Leave(game.Step(), exit);
        game.Wait(2);
        Assert.Equal(new Holdings(50000, 500, 60, 30), before.Gain());
    }

    /// <summary>
    /// The cases differ in how many cards are turned and how long the deck is then left alone: 0.1
    /// seconds is far less than the 1.5 the loop gives a card, so the exit comes early in the
    /// showing.
    /// </summary>
    [Theory]
    [InlineData(Exit.BackKey, 0, 0.1f)]
    [InlineData(Exit.BackKey, 2, 1.5f)]
    [InlineData(Exit.Quit, 0, 1.5f)]
    [InlineData(Exit.Quit, 3, 0.1f)]
    public void A_deck_that_is_left_early_still_grants_every_card_once(Exit exit, int turns, float wait)
    {
        using var game = TestGame.InMainMenu();
        var (before, deck) = (Holdings.Now, new RewardParams().OnGetEpicData());
        DialogManager.Show(DialogIndex.PopupShowReward, deck);
        for (var i = 0; i < turns; i++)
            game.Wait(1.5f).Click("Next card").Open(DialogIndex.MessageDialog, new MessageDialogParams()).Back();
        Leave(game.Wait(wait), exit);
        // The expected gain is summed from the deck itself, so the check holds whatever was drawn,
        // including cards that were not turned.
        Assert.Equal(Holdings.Of(deck.listData.Select(card => card.Reward)), before.Gain());
    }

    [Fact]
    public void A_video_adds_one_copy_of_a_card_to_the_deck()
    {
        using var game = TestGame.InMainMenu();
        var (before, deck) = (Holdings.Now, new RewardParams().OnGecCommonData());
        // The first TurnDeck goes through the cards dealt; the second is for the card that the
        // video adds.
        game.Open(DialogIndex.PopupShowReward, deck).TurnDeck().Click("Video").WatchVideo().TurnDeck();
        // Read only after the video, because the extra card is appended to this same list.
        var rewards = deck.listData.ConvertAll(card => card.Reward);
        Assert.Equal(4, rewards.Count);
        Assert.Contains(rewards[3], rewards[..3]);
        Assert.Equal(4, Stage.Find<PopupShowReward>()!.FindAll<CardItem2>().Count);
        game.Click("Claim");
        Assert.Equal(Holdings.Of(rewards), before.Gain());
    }

    [Fact]
    public void Chests_and_chapter_packs_grow_with_the_story()
    {
        using var game = TestGame.InMainMenu(levelsWon: 30);
        // The amounts are drawn at random, so the ranges are tried on fifty draws.
        for (var i = 0; i < 50; i++)
        {
            var (star, ten) = (
                new RewardParams().OnGetEpicData2().listData,
                new RewardParams().OnGetEpicDatax10().listData
            );
            Assert.InRange(star[0].value, 6000, 8999);
            Assert.All(star[1..4], card => Assert.InRange(card.value, 7, 9));
            Assert.All(ten[1..4], card => Assert.Contains(card.value, (int[])[50, 60, 70, 80, 90]));
            Assert.Equal((CardItem.ItemType.STONE, 20), (ten[4].itemType, ten[4].value));
        }
        // The three chapter numbers, a negative one among them, must all give the same second
        // reward.
        Assert.All(
            [-1, 6, 9],
            chapter =>
                Assert.Equal(
                    new Reward(RewardKind.Stone, 25, 6),
                    new BuyPackDialogParams().OnGetPackKey("", chapter).listData[1].Reward
                )
        );
    }

    [Fact]
    public void A_hero_card_cannot_be_closed_face_down_and_a_video_doubles_it()
    {
        using var game = TestGame.InMainMenu();
        DialogManager.Show(
            DialogIndex.PopupShowCardHero,
            new PopupShowCardHeroParams
            {
                ID = 3,
                value = 5,
                isX2 = true,
            }
        );
        // Right after it appears the card ignores both the back key and the Close button.
        Assert.True(game.Back().Click("Close").Shows<PopupShowCardHero>());
        game.Wait(1.5f).Click("Video").WatchVideo();
        Assert.False(game.CanClick("Video"));
        Assert.False(game.Click("Close").Shows<PopupShowCardHero>());
        // The 5 fragments of the card, doubled once.
        Assert.Equal(10, DataManager.I.GetFragment(3));
    }

    [Fact]
    public void Lives_are_refilled_for_gems_and_for_three_videos_a_day()
    {
        using var game = TestGame.InMainMenu(lives: 0, gems: 100);
        // Two quick clicks buy once: 50 of the 100 gems go and 30 lives arrive.
        game.Click("Add lives").Wait(0.5f).Click("Buy lives").Click("Buy lives").Wait(2);
        Assert.Equal((30, 50), (CurrentUser.main.lifeSystem.LifeCurrent, DataManager.I.diamond));

        // The first click spends the last 50 gems; the second cannot be paid and brings up a
        // message.
        game.Click("Buy lives").Wait(1).Click("Buy lives");
        Assert.True(game.Shows<MessageWithOptionDialog>());
        game.Back().Click("Video").SkipAdvert();
        for (var i = 0; i < 3; i++)
            game.Wait(1).Click("Video").WatchVideo();
        Assert.False(game.Wait(2).CanClick("Video"));
        // Two purchases and three videos at 30 lives each make 150; the skipped advert added none.
        Assert.Equal((150, 0), (CurrentUser.main.lifeSystem.LifeCurrent, DataManager.I.diamond));
        Assert.True(game.ShowsText("Your lives are full"));
    }

    /// <summary>
    /// Both ways end with two seconds of play, in which a pending grant can arrive before the
    /// holdings are compared.
    /// </summary>
    private static void Leave(TestGame game, Exit exit) =>
        (exit == Exit.Quit ? game.Restart().WaitForPrompt() : game.Back()).Wait(2);
}
