using System.Text.Json;

namespace Quorvex.Game.Core;

/// <summary>Records kept as text in the stored settings. A damaged one is set aside, and never stops the game.</summary>
public static class StoredRecord
{
    private static readonly JsonSerializerOptions json = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Converters = { new DeviceDateConverter() },
    };

    /// <summary>Where the text of a damaged record is kept.</summary>
    public static string SideKey(string key) => key + ".damaged";

    public static string ToJson(object record) => JsonSerializer.Serialize(record, json);

    public static T? FromJson<T>(string text) => JsonSerializer.Deserialize<T>(text, json);

    public static void Write(string key, object record) => Prefs.SetString(key, ToJson(record));

    /// <summary>False when nothing is stored, or when what was stored has had to be set aside.</summary>
    public static bool TryRead<T>(string key, Func<T, bool> isSound, out T record)
    {
        record = default!;
        if (Prefs.GetString(key) is not { Length: > 0 } text)
            return false;
        try
        {
            record = FromJson<T>(text)!;
            if (record is not null && isSound(record))
                return true;
            SetAside(key, "it has an impossible shape");
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            SetAside(key, error.Message);
        }
        return false;
    }

    public static void SetAside(string key, string reason)
    {
        Prefs.SetString(SideKey(key), Prefs.GetString(key));
        Prefs.Delete(key);
        Log.Error($"The stored record \"{key}\" is damaged and was set aside as \"{SideKey(key)}\": {reason}");
    }
}
