namespace Quorvex.Engine;

/// <summary>How a pose is approached from the key before it.</summary>
public enum KeyEase
{
    Smooth,
    Linear,
    Gather,
    Snap,
}

/// <summary>A whole pose at one moment of a clip, as a value for each of the rig's channels.</summary>
public sealed record ClipKey(float Time, KeyEase Ease, float[] Pose);

/// <summary>A named moment of a clip.</summary>
public readonly record struct ClipCue(float Time, string Name);

/// <summary>A stretch of a clip in which a point some way down a bone leaves an arc of light around the pivot bone.</summary>
public readonly record struct ClipTrail(int Pivot, int Bone, float Reach, float From, float To);

/// <summary>One named movement: key poses, and the events raised on the way.</summary>
public sealed record SkeletonClip(string Name, ClipKey[] Keys)
{
    public ClipCue[] Events { get; init; } = [];
    public ClipTrail[] Trails { get; init; } = [];

    /// <summary>Seconds over which the clip blends in.</summary>
    public float MixIn { get; init; }

    /// <summary>The least time over which the next clip blends in, for poses that are slow to leave.</summary>
    public float MixOut { get; init; }

    /// <summary>Once finished, the clip keeps cycling from here to its end, in silence, instead of freezing.</summary>
    public float? SustainFrom { get; init; }

    public float Length => Keys[^1].Time;

    public void Sample(float time, Span<float> pose)
    {
        if (time > Length && SustainFrom is { } from)
            time = from + (time - from) % (Length - from);
        var next = NextKey(time);
        var (a, b) = (Keys[next - 1], Keys[next]);
        var t = Math.Clamp((time - a.Time) / (b.Time - a.Time), 0, 1);
        t = b.Ease switch
        {
            KeyEase.Smooth => t * t * (3 - 2 * t),
            KeyEase.Gather => t * t,
            KeyEase.Snap => 1 - (1 - t) * (1 - t) * (1 - t),
            _ => t,
        };
        for (var i = 0; i < pose.Length; i++)
            pose[i] = float.Lerp(a.Pose[i], b.Pose[i], t);
    }

    internal int NextKey(float time)
    {
        var next = 1;
        while (next < Keys.Length - 1 && Keys[next].Time < time)
            next++;
        return next;
    }
}
