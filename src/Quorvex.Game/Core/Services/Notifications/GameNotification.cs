using System.Text.Json.Serialization;

namespace Quorvex.Game.Core;

/// <summary>A notice for the player, due at a time or else at once.</summary>
public sealed record GameNotification
{
    public int? Id { get; set; }
    public string? Title { get; set; }
    public string? Body { get; set; }
    public string? Subtitle { get; set; }

    /// <summary>The channel's id.</summary>
    public string? Group { get; set; }
    public int? BadgeNumber { get; set; }
    public DateTime? DeliveryTime { get; set; }
    public string? SmallIcon { get; set; }
    public string? LargeIcon { get; set; }

    /// <summary>It has been handed to the platform.</summary>
    [JsonInclude]
    public bool Scheduled { get; internal set; }
}

/// <summary>A notice that was handed out, and whether to schedule it again after a clearing restart.</summary>
public sealed record PendingNotification(GameNotification Notification)
{
    public bool Reschedule { get; set; }
}

/// <summary>
/// How the notices are kept in the data folder, worked out when the game is built. Worked out at the first writing,
/// which comes in a new player's first fight, it held that step up for 11 ms.
/// </summary>
[JsonSourceGenerationOptions(RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(List<GameNotification>))]
[JsonSerializable(typeof(List<PendingNotification>))]
public sealed partial class NoticeFiles : JsonSerializerContext;
