using System.Collections.Concurrent;

namespace Quorvex.Game.Look;

/// <summary>Reads the clips. They start from and return to "stance", so each stance has its own set.</summary>
public sealed class Choreography
{
    /// <summary>The words of a pose, each with the first channel it sets and how many numbers follow it.</summary>
    private static readonly Dictionary<string, (PoseChannel First, int Count)> words = new()
    {
        ["body"] = (PoseChannel.X, 4),
        ["look"] = (PoseChannel.Look, 1),
        ["twist"] = (PoseChannel.Twist, 1),
        ["near"] = (PoseChannel.NearArm, 2),
        ["far"] = (PoseChannel.FarArm, 2),
        ["grip"] = (PoseChannel.NearGrip, 2),
        ["rear"] = (PoseChannel.RearX, 3),
        ["lead"] = (PoseChannel.LeadX, 3),
        ["spin"] = (PoseChannel.Spin, 1),
        ["stretch"] = (PoseChannel.Stretch, 1),
        ["fade"] = (PoseChannel.Fade, 1),
        ["wind"] = (PoseChannel.WindX, 2),
    };

    private readonly Dictionary<string, RigLine> poses = [];
    private readonly List<RigLine[]> clips = [];
    private readonly ConcurrentDictionary<(string, string), Dictionary<string, SkeletonClip>> sets = [];

    public Choreography(IEnumerable<string> files)
    {
        foreach (var block in RigLine.Blocks(files, "pose", "clip"))
        {
            if (block[0].Keyword == "pose")
                poses[block[0].Word(1)] = block[0];
            else
                clips.Add(block);
        }
    }

    public bool HasStance(string stance) => poses.ContainsKey($"stance.{stance}");

    public bool HasStyle(string style) => clips.Any(block => block[0].Words.Any(name => name.EndsWith($".{style}")));

    public IReadOnlyDictionary<string, SkeletonClip> For(string stance, string style) =>
        sets.GetOrAdd((stance, style), _ => ReadSet(stance, style));

    private Dictionary<string, SkeletonClip> ReadSet(string stance, string style)
    {
        var set = new Dictionary<string, SkeletonClip>();
        foreach (var block in clips)
        {
            SkeletonClip? clip = null;
            foreach (var name in block[0].Words.Skip(1).Select(word => word.Split('.')))
            {
                if (name.Length == 1 || name[1] == style)
                    set[name[0]] = (clip ??= ReadClip(block, stance)) with { Name = name[0] };
            }
        }
        return set;
    }

    private SkeletonClip ReadClip(RigLine[] block, string stance)
    {
        var clip = new SkeletonClip(block[0].Word(1), []) { MixIn = 0.05f };
        foreach (var line in block.Skip(1))
        {
            clip = line.Keyword switch
            {
                "mix" => clip with { MixIn = line.Value(1), MixOut = line.Value(2, 0) },
                "sustain" => clip with { SustainFrom = line.Value(1) },
                "event" => clip with { Events = [.. clip.Events, new ClipCue(line.Value(1), line.Word(2))] },
                "trail" => clip with { Trails = [.. clip.Trails, ReadTrail(line)] },
                _ => clip with { Keys = [.. clip.Keys, ReadKey(line, clip.Keys.LastOrDefault(), stance)] },
            };
        }
        return clip.Keys.Length > 1 ? clip : throw block[0].Fault("a clip needs two keys");
    }

    private static ClipTrail ReadTrail(RigLine line)
    {
        var bone = line.Choice<Bone>(1);
        var limb = bone - ((int)bone - (int)Bone.NearArm) % 3;
        return new ClipTrail((int)limb, (int)bone, line.Value(2), line.Value(3), line.Value(4));
    }

    private ClipKey ReadKey(RigLine line, ClipKey? previous, string stance)
    {
        if (line.Value(0) <= previous?.Time)
            throw line.Fault("the keys are out of order");
        var pose = previous?.Pose.ToArray() ?? new float[IRig.MaxChannels];
        var eased = Enum.TryParse<KeyEase>(line.Word(1), ignoreCase: true, out var ease);
        Apply(line, eased ? 2 : 1, pose, stance);
        return new ClipKey(line.Value(0), ease, pose);
    }

    private void Apply(RigLine line, int word, float[] pose, string stance)
    {
        while (word < line.Words.Length)
        {
            var name = line.Words[word++];
            if (words.TryGetValue(name.TrimStart('+'), out var control))
            {
                foreach (ref var value in pose.AsSpan((int)control.First, control.Count))
                    value = line.Value(word++) + (name[0] == '+' ? value : 0);
                continue;
            }
            Array.Clear(pose);
            var named = poses.GetValueOrDefault($"{name}.{stance}") ?? line.Find(poses, word - 1);
            Apply(named, 2, pose, stance);
        }
    }
}
