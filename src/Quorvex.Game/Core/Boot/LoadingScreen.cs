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
            Kit.Shine(light, 620).At(0, 70).Faded(0.55f),
            Kit.Icon(emblem, 230).At(0, 70).With(Motion.Pulse(0.03f)),
            Kit.Label(Theme.Caption, 560, 36).At(0, -130).Bind(out textLoading),
            new Bar(Tone.Gold, 560, 30).At(0, -180).Bind(out imgProgress)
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
    public void ShowBackground(int sceneIndex) =>
        Load(sceneIndex, null, sceneIndex == SceneIndex.Tutorial ? HideBackground : null);

    public void HideBackground() => FadeOut(null);
}

/// <summary>The loading screen of the battle scene.</summary>
public sealed class LoadBattle() : LoadingScreen("icons/swords", Theme.Danger)
{
    public void EnterBattle(Action? callback) => Load(SceneIndex.Battle, callback, null);

    public void HideLoadBattle() => FadeOut(null);
}
