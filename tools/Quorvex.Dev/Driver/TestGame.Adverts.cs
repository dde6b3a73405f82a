namespace Quorvex.Dev;

public sealed partial class TestGame
{
    /// <summary>The advert service, whose loads and displays can be made to fail.</summary>
    public LocalAdNetwork Adverts => Stage.Find<LocalAdNetwork>()!;

    /// <summary>Sits through the video that is showing, or is about to.</summary>
    public TestGame WatchVideo()
    {
        var card = WaitFor<AdvertCard>(3);
        return WaitUntil(() => card.IsDestroyed, AdvertCard.Seconds + 1, "the video's end").Step(2);
    }

    /// <summary>Closes the advert that is showing, if one is. A video closed this way earns nothing.</summary>
    public TestGame SkipAdvert() => Shows<AdvertCard>() ? Click(AdvertCard.CloseButton).Step(2) : this;

    /// <summary>From now on no advert is ready.</summary>
    public TestGame FailAdvertLoads(bool fail = true)
    {
        Adverts.FailsToLoad = fail;
        return this;
    }

    /// <summary>From now on adverts are ready, but fail when they are shown.</summary>
    public TestGame FailAdvertDisplays(bool fail = true)
    {
        Adverts.FailsToDisplay = fail;
        return this;
    }
}
