namespace Quorvex.Engine;

/// <summary>Everything needed to render a clip. Level is the RMS of a loop, or the peak of a one-shot.</summary>
internal sealed record Score(int Frames, bool Loops, float Level, float Room, float EchoSeconds)
{
    public List<ScorePart> Parts { get; } = [];
}

/// <summary>One instrument's notes and its place in the mix.</summary>
internal sealed record ScorePart(
    List<SynthLayer> Patch,
    List<ScoreNote> Notes,
    float Gain,
    float Pan,
    float Spread,
    float Reverb,
    float Echo
);

/// <summary>A note: times in seconds, and the key in semitones with 69 at 440 Hz.</summary>
internal readonly record struct ScoreNote(double Start, float Held, int Key, float Force);
