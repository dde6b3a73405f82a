namespace Quorvex.Game.Core;

/// <summary>The pages outside the game.</summary>
public static class Links
{
    // The id comes from the remote configuration, so it must not be able to add to the link.
    public static void OpenStorePage() =>
        Device.OpenUrl("market://details?id=" + Uri.EscapeDataString(RemoteConfig.app_id_android()));
}
