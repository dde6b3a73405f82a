/*
 * Stands in the role of an advert service without any network traffic. Load marks a format and
 * unit as loaded, Show uses that mark up and adds an AdvertCard, and the card itself then reports
 * clicks, rewards and closing through the same AdEvents. Answers to Initialize and Load, and
 * failed showings, come one frame later through Soon.
 */
namespace Quorvex.Game.Core;

/// <summary>Serves the game's own tip cards as adverts. Like any such service, it answers after the call, not inside it.</summary>
public sealed class LocalAdNetwork : Node, IAdNetwork
{
    private readonly AdEvents[] events = [new(), new(), new()];
    private readonly HashSet<(AdFormat, string)> loaded = [];
    private AdvertCard? card;
    private int tip;

    public event Action? Initialized;

    public bool FailsToLoad { get; set; }
    public bool FailsToDisplay { get; set; }

    public void Initialize(string key, string userId) => Soon(() => Initialized?.Invoke());

    public AdEvents Events(AdFormat format) => events[(int)format];

    public bool IsReady(AdFormat format, string unitId) => !FailsToLoad && loaded.Contains((format, unitId));

    public void Load(AdFormat format, string unitId) =>
        Soon(() =>
        {
            if (FailsToLoad)
            {
                Events(format).LoadFailed?.Invoke(AdError.NoFill);
                return;
            }
            loaded.Add((format, unitId));
            Events(format).Loaded?.Invoke();
        });

    public void Show(AdFormat format, string unitId)
    {
        var reports = Events(format);
        // Remove runs first, so even a showing that fails uses up the loaded advert, and it must
        // be loaded again.
        if (!loaded.Remove((format, unitId)) || FailsToDisplay || card.Alive() is not null)
        {
            var error = card.Alive() is null ? AdError.DisplayFailed : AdError.AlreadyShowing;
            Soon(() => reports.DisplayFailed?.Invoke(error));
            return;
        }
        // A step of 1 to Count - 1 never lands on the same tip twice running: of four tips, 3 plus
        // a step of 2 gives 5 % 4 = 1.
        tip = (tip + Rng.Cosmetic.Range(1, FightingTip.Count)) % FightingTip.Count;
        card = Add(new AdvertCard(tip, format == AdFormat.Rewarded, reports));
        // These two reports run before Show returns, so a caller must have its own state ready
        // beforehand.
        reports.Displayed?.Invoke();
        reports.RevenuePaid?.Invoke(new AdImpression("local", "tips", unitId, format, Revenue: 0));
    }

    public void ShowDebugger() => Log.Info($"Adverts loaded: {string.Join(", ", loaded)}");

    private static IEnumerator<Wait> NextFrame(Action action)
    {
        yield return Wait.Frame;
        action();
    }

    private void Soon(Action action) => StartRoutine(NextFrame(action));
}
