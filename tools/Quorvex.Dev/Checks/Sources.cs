using System.Text.RegularExpressions;

namespace Quorvex.Dev;

/// <summary>The game's code, searched for the content it names.</summary>
internal static class Sources
{
    /// <summary>The first group of every match, with its file's name.</summary>
    public static IEnumerable<(string File, string Text)> Matches(Regex pattern) =>
        from file in Directory.EnumerateFiles(
            Path.Combine(Content.FindFolder(), "../src/Quorvex.Game"),
            "*.cs",
            SearchOption.AllDirectories
        )
        where !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}")
        from Match match in pattern.Matches(File.ReadAllText(file))
        select (Path.GetFileName(file), match.Groups[1].Value);
}
