namespace Quorvex.Engine;

/// <summary>The harmony of one bar: a root (0 is C) and the semitones to its third.</summary>
internal readonly record struct Chord(int Root, int Third)
{
    public static Chord Parse(string word, SoundLine line) =>
        ReadLetter(word) switch
        {
            (int root, "") => new(root, 4),
            (int root, "m") => new(root, 3),
            (int root, "sus") => new(root, 5),
            _ => throw line.Error($"'{word}' is not a chord"),
        };

    /// <summary>The key of a note name such as F#4.</summary>
    public static int ParseKey(string word, SoundLine line) =>
        ReadLetter(word) is (int letter, [>= '0' and <= '8' and var octave])
            ? letter + 12 * (octave - '0' + 1)
            : throw line.Error($"'{word}' is not a note");

    /// <summary>The key of a chord tone (1, 3, 5, 8, 10, 12, 15...) over the first root at or above <paramref name="lowest"/>.</summary>
    public int? Tone(int degree, int lowest)
    {
        int? interval = ((degree - 1) % 7) switch
        {
            0 => 0,
            2 => Third,
            4 => 7,
            _ => null,
        };
        return Fold(Root, lowest) + (degree - 1) / 7 * 12 + interval;
    }

    /// <summary>Moves a key by octaves into the octave that starts at <paramref name="lowest"/>.</summary>
    public static int Fold(int key, int lowest) => lowest + ((key - lowest) % 12 + 12) % 12;

    private static (int? Letter, string Remainder) ReadLetter(string word)
    {
        if (word is not [>= 'A' and <= 'G', ..])
            return (null, word);
        int letter = "C D EF G A B".IndexOf(word[0]);
        return word switch
        {
            [_, '#', ..] => (letter + 1, word[2..]),
            [_, 'b', ..] => (letter - 1, word[2..]),
            _ => (letter, word[1..]),
        };
    }
}
