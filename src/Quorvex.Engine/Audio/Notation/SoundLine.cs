/*
 * Splits a row into words and settings, and remembers which settings were asked for. Readers take
 * values through Text, Number and Decibels, which mark the key; RejectUnknownSettings then throws
 * for a key left unmarked, so it must be called after the readers are done. Errors carry the file
 * and line number.
 */
using System.Globalization;

namespace Quorvex.Engine;

/// <summary>One line of a sound file: plain words, and settings written as key=number.</summary>
internal sealed class SoundLine
{
    private readonly string file;
    private readonly int number;
    private readonly Dictionary<string, string> settings = [];
    private readonly HashSet<string> asked = [];

    public SoundLine(string file, int number, string text)
    {
        // Set before the loop, which may already call Error.
        this.file = file;
        this.number = number;
        foreach (string word in text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            // Just one "=" makes a setting; "a=b=c" splits in three and stays a word.
            if (word.Split('=') is not [var key, var value])
                Words.Add(word);
            else if (!settings.TryAdd(key, value))
                throw Error($"'{key}' is set twice");
        }
    }

    public List<string> Words { get; } = [];

    public string Keyword => Words.Count > 0 ? Words[0] : "";

    public string Name => Words.Count > 1 ? Words[1] : throw Error($"'{Keyword}' needs a name");

    public bool Has(string key) => settings.ContainsKey(key);

    public string Text(string key, string fallback)
    {
        asked.Add(key);
        return settings.GetValueOrDefault(key, fallback);
    }

    /// <summary>
    /// The fallback is returned without a range check. NaN fails both comparisons and is refused.
    /// </summary>
    public float Number(string key, float fallback, float min, float max)
    {
        if (!Has(key))
            return fallback;
        return
            float.TryParse(Text(key, ""), CultureInfo.InvariantCulture, out float value) && value >= min && value <= max
            ? value
            : throw Error(FormattableString.Invariant($"'{key}' must be a number from {min} to {max}"));
    }

    /// <summary>
    /// The fallback is in decibels too: 0 gives 1, 20 gives 10 and -18 about 0.126.
    /// </summary>
    public float Decibels(string key, float fallback) => MathF.Pow(10, Number(key, fallback, -60, 24) / 20);

    /// <summary>A setting that nothing asked for is a typing mistake.</summary>
    public void RejectUnknownSettings()
    {
        if (settings.Keys.FirstOrDefault(key => !asked.Contains(key)) is { } unknown)
            throw Error($"unknown setting '{unknown}'");
    }

    /// <summary>
    /// Returns the exception for the caller to throw, so it fits into "throw" expressions.
    /// </summary>
    public ContentException Error(string problem) => new ContentException($"{file}, line {number}: {problem}");
}
