namespace Quorvex.Desktop;

/// <summary>
/// Hands memory back as a scene loads, for what the old one held, and again after the new one's first picture, which
/// bakes most of its art. Both fall behind a loading screen. Made and disposed within its launch.
/// </summary>
public sealed class SceneTrim : IDisposable
{
    private bool hasNewScene;

    public SceneTrim() => Scenes.Loaded += OnLoaded;

    /// <summary>Call after each picture is shown.</summary>
    public void AfterPicture()
    {
        if (hasNewScene)
            Memory.Trim();
        hasNewScene = false;
    }

    public void Dispose() => Scenes.Loaded -= OnLoaded;

    private void OnLoaded(int index)
    {
        Memory.Trim();
        hasNewScene = true;
    }
}
