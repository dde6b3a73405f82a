namespace Quorvex.Dev;

/// <summary>Sees that no story fight starts with fewer lives than it costs: five, and two more per difficulty.</summary>
public sealed class FightPrice
{
    private const int StoryLives = 5;
    private const int LivesPerDifficulty = 2;

    /// <summary>Steps from the click that starts it to the fight itself, with a boss's entrance and a slow load.</summary>
    private const long LongestWayIn = 30 * 60;

    private Offer? last;

    private readonly record struct Offer(int Lives, int Price, bool MayGainOne, bool IsStory, long Step);

    private static LifeSystemTask Lives => CurrentUser.main.lifeSystem;

    /// <summary>Clicks, and remembers what the player had when the click closed the pre-fight dialog.</summary>
    public void Click(Action click)
    {
        var dialog = DialogManager.I.Find<BoosterDialog>(includeInactive: true);
        var wasOpen = dialog is { isShow: true };
        var before = new Offer(
            Lives.LifeCurrent,
            StoryLives + LivesPerDifficulty * GameManager.I.dif,
            Lives.nextLifeTime <= TrueTime.Now + TimeSpan.FromSeconds(1),
            GameManager.I.gameMode == GameMode.VERSUS,
            Frame.Count
        );
        click();
        if (wasOpen && dialog is { isShow: false })
            last = before;
    }

    /// <summary>Called once as each fight begins.</summary>
    public void CheckStart()
    {
        var paid = last;
        last = null;
        if (TutorialScene.isTutorial || GameManager.I.gameMode != GameMode.VERSUS)
            return;
        if (Lives.LifeCurrent < 0)
            throw new PlayException($"A fight started, and left {Lives.LifeCurrent} lives.");
        if (
            paid is { IsStory: true } offer
            && Frame.Count - offer.Step is >= 0 and < LongestWayIn
            && offer.Lives + (offer.MayGainOne ? 1 : 0) < offer.Price
        )
            throw new PlayException($"A fight that costs {offer.Price} lives started with only {offer.Lives}.");
    }

    /// <summary>As after a long session: lives on either side of a fight's price.</summary>
    public static string? RunShort(Rng rng)
    {
        if (Lives.GetUnlimitedHours() > 0)
            return null;
        Lives.LifeCurrent = rng.Range(0, StoryLives + LivesPerDifficulty * 2);
        return $"run short of lives: {Lives.LifeCurrent} left";
    }
}
