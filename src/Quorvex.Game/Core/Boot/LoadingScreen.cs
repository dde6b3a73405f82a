namespace Quorvex.Game.Core;

/// <summary>Covers the window while a scene loads, and shows how far it is.</summary>
public abstract class LoadingScreen : Cover
{
    private readonly Label textLoading;
    private readonly Bar imgProgress;
    private bool isLoading;

    protected LoadingScreen(string emblem, Color light) =>
        this.With(
            new Image(Art.Solid).Colored(Theme.Ink).Stretched(),
            // A low dawn on the horizon, so the wait has a place and not only a void.
            Kit.Glow(light.WithAlpha(0.45f), 0).Sized(2200, 420).At(Anchor.Bottom, 0, 40),
            Kit.Shine(light, 760).At(0, 80).Faded(0.6f),
            Kit.Glow(light.WithAlpha(0.5f), 330).At(0, 80),
            Kit.Icon(emblem, 250).At(0, 80).With(Motion.Pulse(0.03f)),
            Kit.Label(Theme.Caption, 560, 36).At(0, -130).Bind(out textLoading),
            new Bar(Tone.Gold, 560, 30).At(0, -180).Bind(out imgProgress),
            Kit.Text("Boot.Motto", Theme.Small, 560, 26).Colored(Theme.Muted).At(0, -230)
        );

    private Label progressTx => imgProgress.Figure;

    /// <summary>A second request while a scene loads is dropped, so that a double click starts one fight.</summary>
    protected void Load(int sceneIndex, Action? whenStarted, Action? whenLoaded)
    {
        if (isLoading)
            return;
        isLoading = true;
        ShowProgress(0);
        FadeIn(() =>
        {
            StartRoutine(LoadScene(sceneIndex, whenLoaded));
            whenStarted?.Invoke();
        });
    }

    protected override void OnEnable()
    {
        Localize();
        Loc.Changed += Localize;
    }

    protected override void OnDisable()
    {
        Loc.Changed -= Localize;
        isLoading = false;
    }

    private void Localize() => textLoading.Text = Loc.Get(BootGameManager.LoadingKey) + "...";

    private IEnumerator<Wait> LoadScene(int sceneIndex, Action? whenLoaded)
    {
        var load = Scenes.LoadAsync(sceneIndex);
        for (var percent = 0; percent < 100; )
        {
            ShowProgress(percent = (int)(load.Progress * 100));
            yield return Wait.Frame;
        }
        isLoading = false;
        whenLoaded?.Invoke();
    }

    private void ShowProgress(int percent) =>
        (progressTx.Text, imgProgress.Level.Fill) = ($"{percent}%", percent / 100f);
}

/// <summary>The loading screen of the main and tutorial scenes.</summary>
public sealed class LoadMainMenu() : LoadingScreen("emblem", Theme.Violet)
{
    /// <summary>After the main scene, the game state hides it once the first view is in place.</summary>
    public void ShowBackground(int sceneIndex)
    {
        // The menu's backdrop is the slowest file of its first picture, which this screen would stand still for.
        if (sceneIndex == SceneIndex.MainScene && GameManager.I.defaultViewIndex == ViewIndex.MenuView)
            Art.ParseAheadForNextScene(Backdrop.MenuArt);
        Load(sceneIndex, null, sceneIndex == SceneIndex.Tutorial ? HideBackground : null);
    }

    public void HideBackground() => FadeOut(null);
}

/// <summary>The loading screen of the battle scene.</summary>
public sealed class LoadBattle() : LoadingScreen("icons/swords", Theme.Danger)
{
    public void EnterBattle(Action? callback) => Load(SceneIndex.Battle, callback, null);

    public void HideLoadBattle() => FadeOut(null);
}
