/*
 * Runs rewarded videos and interstitials through a booted game and checks when they show, what
 * they hold up and what they answer. A rewarded video reports through a callback, here the Add of
 * a list, so a test sees both the value and how often it came. Interstitials have no callback, so
 * their test looks for the advert card on the screen instead. Time moves when the test steps or
 * waits, which makes the delays exact.
 */
using static Quorvex.Game.Core.ConfigDailyMissionRecord;

namespace Quorvex.Tests;

public sealed class AdvertTests
{
    /// <summary>
    /// xUnit builds a new instance for each case, so the list starts empty every time.
    /// </summary>
    private readonly List<bool> answers = [];

    private static AdsManager Ads => AdsManager.Instance!;

    [Theory]
    [InlineData("watch", true)]
    [InlineData("close", false)]
    [InlineData("back key", false)]
    [InlineData("click, then close", true)]
    public void AVideoHoldsTheGameAndAnswersOnceWhenItCloses(string ending, bool earns)
    {
        using var game = TestGame.Booted();
        AudioManager.PlayMusic(MusicIndex.MENU);
        Ads.ShowRewardBasedVideo("Casino", answers.Add);
        var time = Frame.Time;
        // The game's clock must not move in these 4.5 seconds, although the advert itself is
        // running.
        game.Wait(4.5f);
        Assert.Equal((time, false, false), (Frame.Time, game.CanClick("Tap to play"), AudioManager.isMusicPlaying()));
        Assert.Empty(answers);

        _ = ending switch
        {
            "watch" => game.WatchVideo(),
            "close" => game.SkipAdvert(),
            "back key" => game.Back().Step(2),
            _ => game.Click("Advert").SkipAdvert(),
        };
        Assert.Equal([earns], answers);
        Assert.Equal(earns ? 1 : 0, DataManager.I.GetDailyMission(TypeMission.VIDEOADS).number);
        Assert.True(Ads.IsVideoReady() && AudioManager.isMusicPlaying() && game.CanClick("Tap to play"));
    }

    [Fact]
    public void TheAnswerWaitsForThePlayerToComeBack()
    {
        using var game = TestGame.Booted();
        Ads.ShowRewardBasedVideo("", answers.Add);
        game.Launch.SetFocus(false);
        game.WatchVideo().Wait(1);
        Assert.Empty(answers);
        game.Launch.SetFocus(true);
        game.Step();
        Assert.Equal([true], answers);
    }

    [Fact]
    public void FailuresAnswerFalseAndLoadsBackOffUntilOneSucceeds()
    {
        using var game = TestGame.Booted().FailAdvertDisplays();
        Ads.ShowRewardBasedVideo("Casino", answers.Add);
        // The first video fails at its display. Loads fail from here on, so the second request
        // finds no video and is answered with false as well.
        game.FailAdvertLoads().Step(2);
        Ads.ShowRewardBasedVideo("Casino", answers.Add);
        Assert.Equal([false, false], answers);

        game.Wait(130).FailAdvertLoads(false).WaitUntil(Ads.IsVideoReady, 65);
        Ads.ShowRewardBasedVideo("Casino", null);
        game.FailAdvertLoads().Step(3);
        var delays = game
            .LogLines.Where(line => line.Contains("RewardedAd Load failed"))
            .Select(line => line.Split(' ')[^1].TrimEnd('.', 's'));
        // Each failure doubles the delay up to 64. The first six add up to 126 seconds, so the
        // seventh failure falls within the 130 waited, and its 64 ends at 190, within the 65 more
        // allowed. That load succeeds, and the next failure starts again from 2.
        Assert.Equal("2 4 8 16 32 64 64 2", string.Join(' ', delays));
    }

    [Fact]
    public void InterstitialsObeyTheLevelGateTheCoolDownAndTheRemoveAdsPack()
    {
        using var game = TestGame.Booted(
            ServiceTests.WithRemote("""{ "level_show_inter": 2, "time_show_inter": 10 }""")
        );
        bool Offer()
        {
            Ads.ShowIS();
            var isShown = game.Shows<AdvertCard>();
            // Closes the advert if one came up, so that it cannot be taken for the answer to the
            // next offer.
            game.SkipAdvert();
            return isShown;
        }

        Assert.False(Offer());
        DataManager.I.LevelCurrent = 2;
        Assert.True(Offer());
        // The cool-down of 10 seconds has to run on while the game's time stands still: 9 seconds
        // are too few, 10.1 are enough.
        Frame.Scale = 0;
        game.Wait(9);
        Assert.False(Offer());
        game.Wait(1.1f);
        Assert.True(Offer());

        Prefs.SetInt(OfferKeys.RemoveAdsTaken, 1);
        // Eleven seconds are past the cool-down, which leaves the pack as the reason for the
        // refusal.
        game.Wait(11);
        Assert.False(Offer());
    }
}
