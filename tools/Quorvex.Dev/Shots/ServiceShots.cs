/*
 * Pictures each advert card and the notice banner over the menu backdrop, which OnBackdrop
 * prepares first.
 */
namespace Quorvex.Dev;

/// <summary>The advert cards and the notice.</summary>
internal sealed class ServiceShots : IShotSet
{
    public IEnumerable<Shot> Shots() =>
        [
            .. Enumerable
                .Range(0, FightingTip.Count)
                .Select(tip => new Shot($"advert-{tip}", machine => Advert(machine, tip))),
            new("notice", Notice),
        ];

    private static TestGame OnBackdrop(Machine machine)
    {
        var game = TestGame.Empty(machine);
        Loc.Language = Languages.Chosen.Column;
        Stage.Add(new Canvas(Layers.Backdrops).With(Backdrop.Menu()));
        return game;
    }

    private static TestGame Advert(Machine machine, int tip)
    {
        var game = OnBackdrop(machine);
        Stage.Add(new AdvertCard(tip, isRewarded: tip > 0, new AdEvents()));
        // The moment depends on the card: tip 0 is taken at 1.42 seconds, tip 3 at 1.08 + 0.27 =
        // 1.35.
        return game.Wait(tip == 0 ? 1.42f : 1.08f + tip * 0.09f);
    }

    private static TestGame Notice(Machine machine)
    {
        // Comes first because it sets the language in which the body is then looked up.
        var game = OnBackdrop(machine);
        Stage.Add(
            new NoticeBanner(new GameNotification { Title = QuorvexGame.Title, Body = Loc.Get("Reminder.Text7") })
        );
        return game.Wait(1);
    }
}
