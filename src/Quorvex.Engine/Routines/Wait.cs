namespace Quorvex.Engine;

/// <summary>What a routine yields: the thing it waits for.</summary>
public readonly record struct Wait
{
    internal enum Kinds
    {
        Frame,
        EndOfFrame,
        Seconds,
        RealSeconds,
        Inner,
    }

    public static Wait Frame => default;
    public static Wait EndOfFrame => new() { Kind = Kinds.EndOfFrame };

    internal Kinds Kind { get; private init; }
    internal float Duration { get; private init; }
    internal IEnumerator<Wait>? Inner { get; private init; }

    /// <summary>Game time, which slow motion stretches and a pause stops; at least one frame.</summary>
    public static Wait Seconds(float seconds) => new() { Kind = Kinds.Seconds, Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Kind = Kinds.RealSeconds, Duration = seconds };

    /// <summary>Runs another routine to its end, as part of this one.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Kind = Kinds.Inner, Inner = steps };

    /// <summary>Goes on at once if the condition holds already.</summary>
    public static Wait Until(Func<bool> condition) => For(Poll(condition));

    private static IEnumerator<Wait> Poll(Func<bool> condition)
    {
        while (!condition())
            yield return Frame;
    }
}
