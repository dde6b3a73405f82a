/*
 * Reads and writes dates for StoredRecord's JSON, using Device.Zone for local times in both
 * directions so that a stored moment survives a change of zone.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvex.Game.Core;

/// <summary>ISO 8601 dates whose "local" is the zone of the launch's clock, not that of the process.</summary>
internal sealed class DeviceDateConverter : JsonConverter<DateTime>
{
    public override DateTime Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        // A text with a numeric offset comes back as Local and is converted: 12:00+02:00 becomes
        // 17:00 in a +07:00 zone. UTC and offset-free times pass unchanged.
        var time = reader.GetDateTime();
        return time.Kind == DateTimeKind.Local
            ? DateTime.SpecifyKind(
                TimeZoneInfo.ConvertTime(reader.GetDateTimeOffset(), Device.Zone).DateTime,
                DateTimeKind.Local
            )
            : time;
    }

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options)
    {
        // DateTimeOffset throws when a Local time is paired with an offset other than the
        // process's own, so the kind is dropped first.
        var wallClock = DateTime.SpecifyKind(value, DateTimeKind.Unspecified);
        if (value.Kind == DateTimeKind.Local)
            writer.WriteStringValue(new DateTimeOffset(wallClock, Device.Zone.GetUtcOffset(wallClock)));
        else
            writer.WriteStringValue(value);
    }
}
