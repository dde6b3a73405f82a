/*
 * Describes a channel, of which LocalNotifications reads Id to match a notice's group and Style to
 * decide on a banner.
 */
namespace Quorvex.Game.Core;

/// <summary>A kind of notice, and how loudly it is shown.</summary>
public readonly record struct GameNotificationChannel(
    string Id,
    string Name,
    string Description,
    bool ShowsBadge = true,
    bool ShowLights = false,
    bool Vibrates = true,
    bool HighPriority = false,
    NotificationStyle Style = NotificationStyle.Popup,
    NotificationPrivacy Privacy = NotificationPrivacy.Public,
    int[]? VibrationPattern = null
);

public enum NotificationStyle
{
    /// <summary>
    /// Also the style of a default channel value, which skips the parameter defaults above.
    /// </summary>
    None = 0,
    NoSound = 2,
    Default = 3,
    Popup = 4,
}

public enum NotificationPrivacy
{
    Secret = -1,
    Private = 0,
    Public = 1,
}
