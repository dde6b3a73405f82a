using System.Security.Cryptography;

namespace Quorvex.Engine;

/// <summary>What the engine needs of the machine it runs on.</summary>
public interface IPlatform
{
    /// <summary>The user's language as a two-letter code.</summary>
    string Language { get; }

    void OpenUrl(string url);

    void Rumble();
}

/// <summary>The machine, as the game sees it.</summary>
public static class Device
{
    private static readonly PerLaunch<string> uniqueId = new(ReadOrMakeId);

    /// <summary>Random, made once for the data folder. It says nothing about the machine or its user.</summary>
    public static string UniqueId => uniqueId.Value;

    public static bool HasFocus => Launch.Current.HasFocus;

    /// <summary>The local wall-clock time, without a zone.</summary>
    public static DateTime Now => Launch.Current.Options.Clock.GetLocalNow().DateTime;
    public static TimeZoneInfo Zone => Launch.Current.Options.Clock.LocalTimeZone;
    public static string Language => Launch.Current.Options.Platform.Language;
    public static string DataFolder => Launch.Current.Options.DataFolder;
    public static string Version => Launch.Current.Options.Game.GetName().Version!.ToString(3);

    public static void OpenUrl(string url) => Launch.Current.Options.Platform.OpenUrl(url);

    public static void Rumble() => Launch.Current.Options.Platform.Rumble();

    /// <summary>Asks the host to quit once this step has ended.</summary>
    public static void Quit() => Launch.Current.QuitRequested = true;

    private static string ReadOrMakeId()
    {
        var file = new DataFile<string>("device-id.json");
        if (file.Read() is { Length: > 0 } known)
            return known;
        var id = RandomNumberGenerator.GetHexString(32, lowercase: true);
        file.Write(id);
        return id;
    }
}
