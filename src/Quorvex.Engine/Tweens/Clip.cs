/*
 * A clip is built by chained calls that collect tracks, each a setter with its keys, and named
 * events. ClipPlayer then keeps the time and calls Apply at each step, which samples every track
 * and hands the value to its setter. The clip itself holds no playing position, and ClipPlayer
 * reads Length to know when to loop, move on or stop.
 */
namespace Quorvex.Engine;

/// <summary>A value at a time; the easing shapes the way there from the key before.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) =>
        new(key.Time, key.Value, key.Ease);
}

/// <summary>A keyframed animation of some nodes: <c>new Clip("Open").Scale(panel, (0, 0.8f), (0.3f, 1))</c>.</summary>
public sealed class Clip(string name, bool loop = false)
{
    private readonly List<(Action<float> Set, Keyframe[] Keys)> tracks = [];

    public string Name => name;
    public bool Loop => loop;

    /// <summary>The time of the last key or event.</summary>
    public float Length { get; private set; }

    internal List<(float Time, string Name)> Events { get; } = [];

    public Clip Track(Action<float> set, params Keyframe[] keys)
    {
        tracks.Add((set, keys));
        // Needs at least one key, with the keys in ascending time, as the last is taken for the
        // track's end.
        Length = MathF.Max(Length, keys[^1].Time);
        return this;
    }

    public Clip X(Node node, params Keyframe[] keys) => Track(value => node.X = value, keys);

    public Clip Y(Node node, params Keyframe[] keys) => Track(value => node.Y = value, keys);

    public Clip Scale(Node node, params Keyframe[] keys) => Track(value => node.Scale = new Vector2(value), keys);

    public Clip Rotation(Node node, params Keyframe[] keys) => Track(value => node.Rotation = value, keys);

    public Clip Alpha(Node node, params Keyframe[] keys) => Track(value => node.Alpha = value, keys);

    public Clip Event(float time, string eventName)
    {
        Events.Add((time, eventName));
        // An event after the last key prolongs the clip, and the tracks hold their last values
        // until then.
        Length = MathF.Max(Length, time);
        return this;
    }

    internal void Apply(float time)
    {
        foreach (var (set, keys) in tracks)
            set(Sample(keys, time));
    }

    private static float Sample(Keyframe[] keys, float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            // With keys (0, 0.8) and (0.3, 1), time 0.15 is share 0.5, which InOutSine leaves at
            // 0.5, giving 0.9. Two keys at the same time make a jump and never divide by zero,
            // since a time before the second was already caught by an earlier return.
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}
