namespace Quorvex.Game.Core;

/// <summary>A language: its stored number, its column of the localisation table, and the device code that selects it.</summary>
public sealed record Language(int Number, string Column, string? DeviceCode);

public static class Languages
{
    public const string StoredKey = "language";

    public static readonly Language English = new(10, "English", "en");

    // Vietnamese is only ever chosen by hand.
    public static readonly Language[] All =
    [
        English,
        new(39, "VietNam", null),
        new(22, "Japan", "ja"),
        new(28, "BDN", "pt"),
        new(34, "TBN", "es"),
    ];

    /// <summary>The stored choice, else the device's language, else English.</summary>
    public static Language Chosen
    {
        get
        {
            var device = Array.Find(All, language => language.DeviceCode == Device.Language) ?? English;
            var number = Prefs.GetInt(StoredKey, device.Number);
            return Array.Find(All, language => language.Number == number) ?? English;
        }
    }

    public static Language? ByColumn(string column) => Array.Find(All, language => language.Column == column);
}
