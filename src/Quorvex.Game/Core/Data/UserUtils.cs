/*
 * Stores a CurrentUser as XML text next to a checksum of that exact text. Reading recomputes the
 * checksum and parses only on a match; a mismatch, or one of the listed parse errors, sets the
 * stored record aside and yields a new profile. The two keys belong together: text without its
 * matching checksum counts as damaged.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Quorvex.Game.Core;

/// <summary>Keeps the profile in the stored settings, as XML with a checksum against damage and hand edits.</summary>
public static class UserUtils
{
    public const string userSaveKey = "currentUser";
    public const string userCheckSumKey = "currentUser@";

    public static void WriteProfileOnDevice(CurrentUser user)
    {
        // Line endings become "\n" before storing and summing, because XElement writes the
        // platform's own newline and the sum depends on each character.
        var text = user.Serialize().ToString().ReplaceLineEndings("\n");
        Prefs.SetString(userSaveKey, text);
        Prefs.SetString(userCheckSumKey, PrintedCheckSum(text));
    }

    /// <summary>The stored profile, or a new one when there is none or it is damaged.</summary>
    public static CurrentUser ReadProfileFromDevice()
    {
        if (!Prefs.Has(userSaveKey))
            return new CurrentUser();
        try
        {
            var text = Prefs.GetString(userSaveKey);
            if (PrintedCheckSum(text) == Prefs.GetString(userCheckSumKey))
                return CurrentUser.Deserialize(XElement.Parse(text));
            StoredRecord.SetAside(userSaveKey, "its checksum does not match");
        }
        catch (Exception error)
            when (error is XmlException or FormatException or OverflowException or ArgumentException)
        {
            StoredRecord.SetAside(userSaveKey, error.Message);
        }
        return new CurrentUser();
    }

    public static void RemoveProfileFromDevice()
    {
        Prefs.Delete(userSaveKey);
        Prefs.Delete(userCheckSumKey);
    }

    public static double CheckSum(string text)
    {
        var sum = 0.0;
        var previous = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsSurrogate(text[i]))
                throw new ArgumentException("A profile holds no surrogate pairs.", nameof(text));
            // Each term joins a character with its position and its predecessor, so order counts
            // as well as content: "AB" gives 1*1*66 + 66*2*67 = 8910. The product is a 32-bit int
            // that may wrap; a wider type would change the sums of long profiles already stored.
            sum += unchecked((previous + 1) * (i + 1) * (text[i] + 1));
            previous = text[i];
        }
        return sum;
    }

    public static string PrintedCheckSum(string text) => CheckSum(text).ToString("G15", CultureInfo.InvariantCulture);
}
