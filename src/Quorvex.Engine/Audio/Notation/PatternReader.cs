/*
 * Turns the words of a part, and of the phrases it names, into notes timed in seconds. Read goes
 * through the part's line, ReadLine splits off repeats and lengths, and ReadWord adds the notes or
 * goes down into a phrase. They share the step counter, which gives a note its time and picks the
 * chord of its bar. The counter and the notes are not reset, so an instance serves for one Read.
 */
namespace Quorvex.Engine;

/// <summary>Reads the note pattern of one part.</summary>
internal sealed class PatternReader(
    SoundLine part,
    Dictionary<string, SoundLine> phrases,
    List<Chord> chords,
    double stepSeconds
)
{
    public const int StepsInBar = 16;
    public const int DefaultKey = 60;

    private readonly int lowest = Chord.ParseKey(part.Text("root", "C3"), part);
    private readonly int shift = (int)part.Number("shift", 0, -36, 36);
    private readonly float legato = part.Number("legato", 0.95f, 0.05f, 2);
    /// <summary>
    /// The lines being read at this moment, from the part down to the innermost phrase.
    /// </summary>
    private readonly HashSet<SoundLine> open = [];
    private readonly List<ScoreNote> notes = [];
    private int step;

    /// <summary>Reads the pattern once, or over and over until it fills <paramref name="loopSteps"/>.</summary>
    public List<ScoreNote> Read(int loopSteps)
    {
        ReadLine(part);
        if (step == 0)
            throw part.Error("the part has no notes");
        // With 64 steps to fill, a pattern of 16 is read four times; one of 24 leaves 16 over and
        // is refused, as is one longer than 64. Zero steps to fill passes, and the pattern is read
        // once.
        if (loopSteps % step != 0)
            throw part.Error($"the part's {step} steps do not divide the track's {loopSteps}");
        // Reading again, rather than copying notes, lets chord tones follow the chords of the
        // later bars.
        while (step < loopSteps)
            ReadLine(part);
        return notes;
    }

    private void ReadLine(SoundLine line)
    {
        if (!open.Add(line))
            throw line.Error("the phrase contains itself");
        // Local to the line, so a phrase neither inherits its caller's usual length nor changes
        // it.
        int usual = 1;
        foreach (string word in line.Words.Skip(2))
        {
            if (word == "|" && step % StepsInBar != 0)
                throw line.Error($"a bar line falls {step % StepsInBar} steps into a bar");
            if (word[0] == '/')
                usual = Count(word[1..], line);
            else if (word != "|")
            {
                // The repeat is split off first, so it must be written last: "5:2*4" is degree 5,
                // two steps long, four times.
                var (once, times) = Suffix(word, '*', 1, line);
                var (body, length) = Suffix(once, ':', usual, line);
                for (int i = 0; i < times; i++)
                    ReadWord(body, length, line);
            }
        }
        // Lets the same phrase be used again later; only nesting within itself is refused.
        open.Remove(line);
    }

    private void ReadWord(string word, int length, SoundLine line)
    {
        // Phrase names win over strokes and notes. A phrase keeps its own lengths and ignores the
        // one given here. In a run of strokes each character takes the full length, so "x..x:2"
        // spans 8 steps. The length check matters because All is true for an empty word.
        if (phrases.TryGetValue(word, out var phrase))
            ReadLine(phrase);
        else if (word.Length > 0 && word.All("Xxo.".Contains))
        {
            foreach (char stroke in word)
            {
                if (stroke != '.')
                    Add(
                        DefaultKey,
                        length,
                        stroke switch
                        {
                            'X' => 1,
                            'x' => 0.65f,
                            _ => 0.35f,
                        }
                    );
                step += length;
            }
        }
        else
        {
            // Notes on the beat are leant on a little, which keeps a run from sounding mechanical.
            foreach (int key in Keys(word, line))
                Add(key, length, step % 4 == 0 ? 1 : 0.85f);
            step += length;
        }
    }

    /// <summary>
    /// "chord" folds its three tones into the octave above the root: with C3 (48) and an F chord
    /// they are 53, 57 and 48, whereas degree 5 alone gives 60.
    /// </summary>
    private IEnumerable<int> Keys(string word, SoundLine line) =>
        word == "chord"
            ? [.. new[] { 1, 3, 5 }.Select(degree => Chord.Fold(Tone(degree, line), lowest))]
            : word.Split(',')
                .Select(name => int.TryParse(name, out int degree) ? Tone(degree, line) : Chord.ParseKey(name, line));

    /// <summary>
    /// The bar picks the chord, starting over after the last: step 20 is in the second bar and
    /// takes the second chord.
    /// </summary>
    private int Tone(int degree, SoundLine line) =>
        chords.Count == 0
            ? throw line.Error("chord tones need a 'chords' line first")
            : chords[step / StepsInBar % chords.Count].Tone(degree, lowest)
                ?? throw line.Error($"{degree} is not a chord tone");

    /// <summary>
    /// Legato changes how long the note sounds, not when the next one starts. The shift applies to
    /// strokes as well.
    /// </summary>
    private void Add(int key, int length, float force) =>
        notes.Add(new(step * stepSeconds, (float)(length * stepSeconds * legato), key + shift, force));

    private static (string Body, int Count) Suffix(string word, char mark, int fallback, SoundLine line) =>
        word.Split(mark) is [var body, var count] ? (body, Count(count, line)) : (word, fallback);

    private static int Count(string text, SoundLine line) =>
        int.TryParse(text, out int count) && count is > 0 and <= 1000
            ? count
            : throw line.Error($"'{text}' is not a count");
}
