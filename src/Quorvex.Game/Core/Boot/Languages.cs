namespace Quorvex.Game.Core;

/// <summary>A language: its stored number, its column of the table, the device code that selects it, and its name.</summary>
public sealed record Language(int Number, string Column, string? DeviceCode, string Name);

public static class Languages
{
    public const string StoredKey = "language";

    public static readonly Language English = new(10, "English", "en", "English");

    // Vietnamese is only ever chosen by hand.
    public static readonly Language[] All =
    [
        English,
        new(39, "VietNam", null, "Vietnamese"),
        new(22, "Japan", "ja", "日本語"),
        new(28, "BDN", "pt", "Português"),
        new(34, "TBN", "es", "Español"),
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

    /// <summary>Stores the language at a place of <see cref="All"/>, else English, and switches the texts to it.</summary>
    public static void Choose(int id)
    {
        var language = All.ElementAtOrDefault(id) ?? English;
        Prefs.SetInt(StoredKey, language.Number);
        Loc.Language = language.Column;
    }

    public static Language? ByColumn(string column) => Array.Find(All, language => language.Column == column);
}
