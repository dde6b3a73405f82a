/*
 * Reads a sound file in two passes. The first sorts its rows into blocks, each a head line with
 * its body, and collects the phrases; the second turns blocks into patches and clips, in the order
 * of the file. A phrase may therefore stand below the part that uses it, but a patch must be
 * defined above it or be known already. Results go into the caller's dictionaries, and an error
 * part way leaves in them what was added before.
 */
namespace Quorvex.Engine;

/// <summary>Reads one sound file, adding its patches and clips to those already known.</summary>
internal sealed class SoundFileReader(Dictionary<string, List<SynthLayer>> patches, Dictionary<string, AudioClip> clips)
{
    /// <summary>
    /// The seconds in one step of an effect or loop, so a length of 10 lasts a tenth of a second.
    /// </summary>
    private const double EffectStep = 0.01;

    private readonly Dictionary<string, SoundLine> phrases = [];

    public void Read(string file, string text)
    {
        var blocks = new List<(SoundLine Head, List<SoundLine> Body)>();
        int number = 0;
        foreach (string row in text.Split('\n'))
        {
            // Counted before blank rows and remarks are skipped, so that errors name the row as an
            // editor shows it.
            number++;
            if (row.TrimStart() is "" or ['#', ..])
                continue;
            var line = new SoundLine(file, number, row);
            if (line.Keyword is "patch" or "effect" or "loop" or "track")
                blocks.Add((line, []));
            else if (line.Keyword == "phrase")
                Define(phrases, line, line);
            else if (blocks.Count > 0)
                blocks[^1].Body.Add(line);
            else
                throw line.Error("expected a patch, phrase, effect, loop or track");
        }

        foreach (var (head, body) in blocks)
        {
            if (body.Count == 0)
                throw head.Error($"'{head.Name}' is empty");
            if (head.Keyword == "patch")
                Define(patches, head, [.. body.Select(ReadLayer)]);
            else
                Define(clips, head, new AudioClip(head.Name, ReadScore(head, body)));
            // Must follow the reading above, which is what marks settings as asked for.
            foreach (var line in body.Prepend(head))
                line.RejectUnknownSettings();
        }
    }

    private Score ReadScore(SoundLine head, List<SoundLine> body)
    {
        bool isTrack = head.Keyword == "track";
        bool loops = head.Keyword != "effect";
        var chords = body.Where(line => line.Keyword == "chords")
            .SelectMany(line => line.Words.Skip(1).Select(word => Chord.Parse(word, line)))
            .ToList();
        if (isTrack && chords.Count == 0)
            throw head.Error("a track needs a 'chords' line");

        // Zero has an effect's or loop's parts read once, without repeating to fill a length.
        int loopSteps = isTrack ? chords.Count * PatternReader.StepsInBar : 0;
        // A step is a quarter of a beat, 60 / 4 = 15 seconds over the tempo: 0.125 s at 120 bpm.
        // Four chords then make 64 steps, or 8 s.
        double step = isTrack ? 15.0 / head.Number("bpm", 120, 40, 240) : EffectStep;
        double seconds = isTrack ? loopSteps * step : head.Number("seconds", 1, 0.02f, 10);
        // Only the key that suits the kind is asked for, so "peak" on a loop or "rms" on an effect
        // is later refused as unknown.
        var score = new Score(
            (int)Math.Round(seconds * AudioClip.SampleRate),
            loops,
            loops ? head.Decibels("rms", -18) : head.Decibels("peak", -3),
            head.Number("room", 1.2f, 0.1f, 5),
            isTrack ? (float)(3 * step) : 0.11f
        );

        foreach (var line in body.Where(line => line.Keyword == "part"))
        {
            var patch = patches.GetValueOrDefault(line.Name) ?? throw line.Error($"there is no patch '{line.Name}'");
            // Each part needs a reader of its own, as the reader counts steps from 0.
            score.Parts.Add(ReadPart(line, patch, new PatternReader(line, phrases, chords, step).Read(loopSteps)));
        }
        // Layers written straight into a clip are a patch of its own, played once.
        List<SynthLayer> own = [.. body.Where(line => line.Keyword is not ("part" or "chords")).Select(ReadLayer)];
        // Gain, pan and the like are taken from the clip's head line here. Without layers of its
        // own they are not asked for, and so are refused there.
        if (own.Count > 0)
            score.Parts.Add(ReadPart(head, own, [new(0, (float)seconds, PatternReader.DefaultKey, 1)]));
        return score;
    }

    private static ScorePart ReadPart(SoundLine line, List<SynthLayer> patch, List<ScoreNote> notes) =>
        new(
            patch,
            notes,
            line.Decibels("gain", 0),
            line.Number("pan", 0, -1, 1),
            line.Number("spread", 0, 0, 1),
            line.Number("reverb", 0.15f, 0, 1),
            line.Number("echo", 0, 0, 0.8f)
        );

    /// <summary>
    /// The line must hold one word besides its settings. The test for a letter is needed because
    /// Enum.TryParse also accepts numbers. A mistyped keyword in a body ends up here too.
    /// </summary>
    private static SynthLayer ReadLayer(SoundLine line) =>
        line.Words is [[>= 'a' and <= 'z', ..] name] && Enum.TryParse(name, ignoreCase: true, out Waveform wave)
            ? new SynthLayer(wave, line)
            : throw line.Error($"'{string.Join(' ', line.Words)}' is not a waveform");

    private static void Define<T>(Dictionary<string, T> known, SoundLine line, T value)
    {
        if (!known.TryAdd(line.Name, value))
            throw line.Error($"'{line.Name}' is defined twice");
    }
}
