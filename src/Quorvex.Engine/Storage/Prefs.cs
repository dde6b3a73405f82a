namespace Quorvex.Engine;

/// <summary>The key/value store. There is no flush: every step ends with one. A value of another type reads as absent.</summary>
public static class Prefs
{
    private static SettingsStore Store => Launch.Current.Settings;

    public static bool Has(string key) => Store.Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) =>
        Store.Values.GetValueOrDefault(key) is int value ? value : fallback;

    public static string GetString(string key, string fallback = "") =>
        Store.Values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void Delete(string key) => Store.Set(key, null);

    public static void DeleteAll()
    {
        foreach (var key in Store.Values.Keys.ToArray())
            Delete(key);
    }
}
