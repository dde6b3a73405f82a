/*
 * Checks the text table in three passes: keys defined twice, texts missing or differing in
 * placeholders from English, and keys that the game's code names but the table lacks. The last
 * pass searches the source files through Sources, so it needs them beside the content folder.
 */
using System.Text.RegularExpressions;

namespace Quorvex.Dev;

/// <summary>Every key is in every language, once, with the same placeholders; every key the code names exists.</summary>
internal sealed partial class TextCheck : IContentCheck
{
    public IEnumerable<string> Problems()
    {
        var table = Loc.Table;
        foreach (var row in table.Repeated)
            yield return $"{row.File}: \"{row.Key}\" is also in {table.Rows[row.Key].File}";
        foreach (var row in table.Rows.Values)
        foreach (var language in Languages.All)
        {
            if (string.IsNullOrWhiteSpace(row.Texts.GetValueOrDefault(language.Column)))
                yield return $"{row.File}: \"{row.Key}\" has no {language.Column} text";
            else if (!Placeholders(row, language).SetEquals(Placeholders(row, Languages.English)))
                yield return $"{row.File}: \"{row.Key}\" has other placeholders in {language.Column}";
        }
        foreach (var (file, key) in Sources.Matches(KeyLiteral()).Where(named => !table.Rows.ContainsKey(named.Text)))
            yield return $"{file}: no text \"{key}\"";
    }

    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();

    /// <summary>
    /// Skips cref attributes, and literals followed by a plus, which are only the beginning of a
    /// key.
    /// </summary>
    [GeneratedRegex("(?<!cref=)\"([A-Z][A-Za-z]+\\.[A-Z][A-Za-z0-9_]*)\"(?! \\+)")]
    private static partial Regex KeyLiteral();

    /// <summary>
    /// A set of openings such as {0, so order, repetition and format do not count: {0} equals
    /// {0:N0}.
    /// </summary>
    private static HashSet<string> Placeholders(LocalizedRow row, Language language) =>
        [.. Placeholder().Matches(row.Texts.GetValueOrDefault(language.Column, "")).Select(match => match.Value)];
}
