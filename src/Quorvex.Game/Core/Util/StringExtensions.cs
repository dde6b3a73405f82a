/*
 * Changes letter case by the rules of the current culture, which can differ between devices.
 */
using System.Globalization;

namespace Quorvex.Game.Core;

/// <summary>Letter-case styles of labels.</summary>
public static class StringExtensions
{
    public static string FirstCharToUpper(this string input)
    {
        ArgumentNullException.ThrowIfNull(input);
        return input.Length == 0
            ? throw new ArgumentException("input cannot be empty", nameof(input))
            : char.ToUpper(input[0]) + input[1..];
    }

    /// <summary>
    /// Lowered first, because ToTitleCase leaves words in all capitals alone: "NEW HERO" becomes
    /// "New Hero".
    /// </summary>
    public static string ToTitleCase(this string str) => CultureInfo.CurrentCulture.TextInfo.ToTitleCase(str.ToLower());
}
