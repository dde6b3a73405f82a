using System.Reflection;

namespace Quorvex.Game;

/// <summary>What a host needs to run the game.</summary>
public static class QuorvexGame
{
    public const string Title = "Quorvex";

    public static Assembly Assembly => typeof(QuorvexGame).Assembly;

    /// <summary>Begins a launch at the boot scene.</summary>
    public static Launch Start(LaunchOptions options)
    {
        var launch = new Launch(options);
        Scenes.Load(SceneIndex.BootScene);
        return launch;
    }
}
