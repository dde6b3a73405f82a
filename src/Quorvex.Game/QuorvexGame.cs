using System.Reflection;

namespace Quorvex.Game;

/// <summary>What a host needs to run the game.</summary>
public static class QuorvexGame
{
    public const string Title = "Quorvex";

    public static Assembly Assembly => typeof(QuorvexGame).Assembly;

    /// <summary>Begins to pay the one-time costs of the boot screen on other cores. A failure is met again in the launch.</summary>
    public static void WarmUp(string contentFolder)
    {
        Task.Run(() => Art.Preload(contentFolder, "backdrops/boot"));
        Task.Run(() => Art.Preload(contentFolder, "logo"));
        Task.Run(() => Resources.Preload(Assembly));
        Task.Run(Fonts.Preload);
        SoundBank.ReadAhead(contentFolder);
        Task.Run(() => Content.WarmUpJson(typeof(MenuSound[]), typeof(Music[]), typeof(GameSettings)));
    }

    /// <summary>Begins a launch at the boot scene.</summary>
    public static Launch Start(LaunchOptions options)
    {
        var launch = new Launch(options);
        Scenes.Load(SceneIndex.BootScene);
        return launch;
    }
}
