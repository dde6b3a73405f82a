/*
 * Stores each value in Prefs beside two companions: the index of a randomly picked salt and an MD5
 * tag over the device id, type, private key, salt and value. A getter rebuilds the tag from what
 * is stored and returns the value only when both tags match. The device id is part of the tag, so
 * SetDeviceID must come before the first read or write, with the same id at each launch.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Quorvex.Game.Core;

/// <summary>Stored settings with an integrity tag: a value changed behind the game's back reads as the default.</summary>
public static class EncryptedPrefs
{
    /// <summary>
    /// The type is part of the tag, so a value written by SetInt doesn't verify as a text in
    /// GetString.
    /// </summary>
    private const string IntTag = "int";
    private const string FloatTag = "float";
    private const string StringTag = "plaintxt";
    private const string CheckSuffix = "_encryption_check";
    private const string SaltSuffix = "_used_key";

    private static readonly PerLaunch<string?> device_id_ = new();

    private static string privateKey => GameSettings.Current.ProtectedKey;
    private static string[] keys => GameSettings.Current.ProtectedSalts;

    public static void SetDeviceID(string value) => device_id_.Value = value;

    public static void SetInt(string key, int value)
    {
        Prefs.SetInt(key, value);
        Sign(key, IntTag, Text(value));
    }

    // The store holds only integers and texts.
    public static void SetFloat(string key, float value)
    {
        // The "R" format and the invariant culture let GetFloat parse back the same number
        // whatever the device's language.
        Prefs.SetString(key, value.ToString("R", CultureInfo.InvariantCulture));
        Sign(key, FloatTag, Thousandths(value));
    }

    public static void SetString(string key, string value)
    {
        Prefs.SetString(key, value);
        Sign(key, StringTag, value);
    }

    public static int GetInt(string key, int defaultValue = 0) =>
        IsSigned(key, IntTag, Text(Prefs.GetInt(key))) ? Prefs.GetInt(key) : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0) =>
        float.TryParse(Prefs.GetString(key), CultureInfo.InvariantCulture, out var value)
        && IsSigned(key, FloatTag, Thousandths(value))
            ? value
            : defaultValue;

    public static string GetString(string key, string defaultValue = "") =>
        IsSigned(key, StringTag, Prefs.GetString(key)) ? Prefs.GetString(key) : defaultValue;

    public static bool HasKey(string key) => Prefs.Has(key);

    /// <summary>
    /// The value, its tag and its salt index go together, so no companion outlives its value.
    /// </summary>
    public static void DeleteKey(string key) => Array.ForEach([key, key + CheckSuffix, key + SaltSuffix], Prefs.Delete);

    public static string Md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    private static string Text(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The tag covers whole thousandths, rounded down: 1.2345 gives "1234" and -0.0005 gives "-1".
    /// SetFloat and GetFloat must both use this form, or stored floats would read as the default.
    /// </summary>
    private static string Thousandths(float value) => Text((long)MathF.Floor(value * 1000));

    private static string Tag(string type, int salt, string value) =>
        Md5(string.Join('_', device_id_.Value, type, privateKey, keys[salt], value));

    private static void Sign(string key, string type, string value)
    {
        // A new salt is drawn on each write, so the same value can carry a different tag next
        // time; its index is stored for IsSigned.
        var salt = Rng.Game.Range(0, keys.Length);
        Prefs.SetInt(key + SaltSuffix, salt);
        Prefs.SetString(key + CheckSuffix, Tag(type, salt, value));
    }

    private static bool IsSigned(string key, string type, string value)
    {
        var salt = Prefs.GetInt(key + SaltSuffix);
        // The range is checked before Tag uses the index, so a stored salt outside the array gives
        // the default instead of an exception.
        return salt >= 0 && salt < keys.Length && Prefs.GetString(key + CheckSuffix) == Tag(type, salt, value);
    }
}
