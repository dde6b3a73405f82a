/*
 * Gathers the CSV files of a folder into one dictionary from key to texts by language, which Loc
 * reads. Read is the only way to a table and keeps each for the whole process, so launches with
 * the same content folder share one and must not alter it.
 */
using System.Collections.Concurrent;
using nietras.SeparatedValues;

namespace Quorvex.Engine;

/// <summary>Every text in every language: the rows of all CSV files of one content folder.</summary>
public sealed class LocalizationTable
{
    private static readonly ConcurrentDictionary<string, LocalizationTable> tables = new();

    private LocalizationTable(string folder)
    {
        foreach (var file in Content.Files(folder, "*.csv"))
        {
            try
            {
                ReadFile(file);
            }
            catch (InvalidDataException error)
            {
                throw new ContentException($"{file}: {error.Message}", error);
            }
        }
    }

    public Dictionary<string, LocalizedRow> Rows { get; } = [];

    /// <summary>Rows whose key an earlier row has taken.</summary>
    public List<LocalizedRow> Repeated { get; } = [];

    /// <summary>
    /// A load that throws stores nothing, so the next call tries again.
    /// </summary>
    public static LocalizationTable Read(string folder) =>
        tables.GetOrAdd(Path.Combine(Content.Folder, folder), _ => new LocalizationTable(folder));

    private void ReadFile(string file)
    {
        // Quotes are plain characters here and every comma splits, which is why cells spell them
        // as the marks that Unescape replaces: "Hello[comma] you" becomes "Hello, you".
        using var reader = Sep.New(',')
            .Reader(o => o with { DisableQuotesParsing = true })
            .FromText(Content.Text(file));
        var languages = reader.Header.ColNames;
        foreach (var line in reader)
        {
            var row = new LocalizedRow(line[0].ToString(), file, []);
            for (var column = 1; column < languages.Count; column++)
                row.Texts[languages[column]] = Unescape(line[column].ToString());
            // The first row of a key wins, so the order of the files matters.
            if (!Rows.TryAdd(row.Key, row))
                Repeated.Add(row);
        }
    }

    private static string Unescape(string cell) =>
        cell.Replace("[comma]", ",").Replace("[newline]", "\n").Replace("[quotes]", "\"");
}

public sealed record LocalizedRow(string Key, string File, Dictionary<string, string> Texts);
