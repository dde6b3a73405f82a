namespace Quorvex.Engine;

/// <summary>The clips written in a set of sound files, by name.</summary>
public sealed class SoundBank
{
    private const string SharedPatches = "sound/instruments.snd";

    private static readonly PerLaunch<SoundBank> current = new(() =>
        new(
            Content
                .Files("sound", "*.snd")
                .OrderBy(path => path != SharedPatches)
                .Select(path => (path, Content.Text(path)))
        )
    );

    private readonly Dictionary<string, AudioClip> clips = [];

    /// <summary>Reads the files in order; a patch serves every file after its own.</summary>
    public SoundBank(IEnumerable<(string Name, string Text)> files)
    {
        var patches = new Dictionary<string, List<SynthLayer>>();
        foreach (var (name, text) in files)
            new SoundFileReader(patches, clips).Read(name, text);
    }

    /// <summary>The clips of content/sound.</summary>
    public static SoundBank Current => current.Value;

    public IReadOnlyDictionary<string, AudioClip> Clips => clips;
}
