/*
 * Converts optional times to and from ticks, for XML attributes and JSON dictionaries; the time's
 * kind is not stored.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Quorvex.Game.Core;

/// <summary>Optional date-times as the profile holds them: tick counts, absent while not set.</summary>
public static class StoredTimes
{
    /// <summary>
    /// A null time removes the attribute.
    /// </summary>
    public static void SetTime(this XElement xml, string attribute, DateTime? time) =>
        xml.SetAttributeValue(attribute, time?.Ticks);

    public static DateTime? GetTime(this XElement xml, string attribute) =>
        (long?)xml.Attribute(attribute) is { } ticks ? new DateTime(ticks) : null;

    /// <summary>
    /// Passing through a double rounds present-day ticks to multiples of 128, about 13
    /// microseconds.
    /// </summary>
    public static DateTime? GetTime(this Dictionary<string, object?> json, string key) =>
        json.GetValueOrDefault(key) is { } ticks and not ""
            ? new DateTime((long)Convert.ToDouble(ticks, CultureInfo.InvariantCulture))
            : null;
}
