/*
 * Turns plain-text files into numbered lines of space-separated words and reads typed arguments
 * from them by position, where index 0 is the keyword itself. Read drops blank and comment lines,
 * Blocks groups what is left, and the accessors convert single words. A missing or malformed word
 * ends in Fault, so the exception names the file and line.
 */
using System.Globalization;

namespace Quorvex.Game.Look;

/// <summary>One line of the rig's plain-text files: a keyword and its arguments.</summary>
public sealed record RigLine(string File, int Number, string[] Words)
{
    /// <summary>
    /// Needs at least one word, so Read tests the word count before it looks at the keyword.
    /// </summary>
    public string Keyword => Words[0];

    /// <summary>The lines of a file, without blanks and comments.</summary>
    public static IEnumerable<RigLine> Read(string file) =>
        Content
            .Text(file)
            .Split('\n')
            .Select(
                (text, index) =>
                    new RigLine(
                        file,
                        index + 1,
                        text.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                    )
            )
            .Where(line => line.Words.Length > 0 && line.Keyword[0] != '#');

    /// <summary>Splits files into blocks, each starting at a line with one of the keywords.</summary>
    public static IEnumerable<RigLine[]> Blocks(IEnumerable<string> files, params string[] keywords)
    {
        // The count runs on across files, so lines ahead of a file's first keyword join the
        // previous file's last block. With keyword "a", the lines x, a, y, a give [x], [a, y],
        // [a].
        var block = 0;
        return files
            .SelectMany(Read)
            .GroupBy(line => keywords.Contains(line.Keyword) ? ++block : block)
            .Select(lines => lines.ToArray());
    }

    public string Word(int index) => index < Words.Length ? Words[index] : throw Fault("the line ends too early");

    public bool IsNumber(int index) =>
        index < Words.Length && float.TryParse(Words[index], CultureInfo.InvariantCulture, out _);

    /// <summary>
    /// Past the end, Word throws its own fault while this message is being built, so a missing word
    /// is not reported as a malformed one.
    /// </summary>
    public float Value(int index) =>
        IsNumber(index)
            ? float.Parse(Words[index], CultureInfo.InvariantCulture)
            : throw Fault($"\"{Word(index)}\" is not a number");

    /// <summary>
    /// The fallback covers only an absent word; one that is present but not a number still faults.
    /// </summary>
    public float Value(int index, float otherwise) => index < Words.Length ? Value(index) : otherwise;

    public T Choice<T>(int index)
        where T : struct, Enum =>
        Enum.TryParse<T>(Word(index), ignoreCase: true, out var value)
            ? value
            : throw Fault($"\"{Word(index)}\" is no {typeof(T).Name}");

    public T Find<T>(IReadOnlyDictionary<string, T> known, int index) =>
        known.TryGetValue(Word(index), out var value) ? value : throw Fault($"\"{Word(index)}\" is not defined");

    public ContentException Fault(string what) => new($"{File}, line {Number}: {what}");
}
