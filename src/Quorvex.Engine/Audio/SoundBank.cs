namespace Quorvex.Engine;

/// <summary>The clips written in a set of sound files, by name.</summary>
public sealed class SoundBank
{
    private const string SharedPatches = "sound/instruments.snd";

    private static readonly PerLaunch<SoundBank> current = new(() => TakeAhead(Content.Folder) ?? Read(Content.Folder));

    private static Ahead? ahead;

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

    /// <summary>Begins to read a content folder's sound files on another core, for the first launch that needs them.</summary>
    public static void ReadAhead(string contentFolder) =>
        ahead = new Ahead(contentFolder, Task.Run(() => Read(contentFolder)));

    // Only once: a later launch reads the files as they are then.
    private static SoundBank? TakeAhead(string contentFolder) =>
        Interlocked.Exchange(ref ahead, null) is { } read && read.Folder == contentFolder
            ? read.Bank.GetAwaiter().GetResult()
            : null;

    private static SoundBank Read(string contentFolder)
    {
        var sound = Path.Combine(contentFolder, "sound");
        return new(
            Directory
                .EnumerateFiles(sound, "*.snd", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(contentFolder, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
                .OrderBy(path => path != SharedPatches)
                .Select(path => (path, File.ReadAllText(Path.Combine(contentFolder, path))))
        );
    }

    private sealed record Ahead(string Folder, Task<SoundBank> Bank);
}
