namespace Quorvex.Dev;

/// <summary>A pretend computer that outlasts launches: its clock, its stored settings and its data folder.</summary>
public sealed class Machine : TimeProvider, IPlatform, IDisposable
{
    /// <summary>A Tuesday, so that no weekend sale starts unasked.</summary>
    public DateTime Now { get; set; } = new(2031, 3, 4, 10, 0, 0);
    public string Language { get; set; } = "en";
    public int Seed { get; set; } = 1;
    public (int Width, int Height) Size { get; set; } = (1280, 720);
    public string ContentFolder { get; set; } = Content.FindFolder();
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("quorvex-").FullName;
    public MemorySettings Settings { get; } = new();
    public List<string> OpenedLinks { get; } = [];
    public int Rumbles { get; private set; }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now, TimeSpan.Zero);

    public void OpenUrl(string url) => OpenedLinks.Add(url);

    public void Rumble() => Rumbles++;

    public void Dispose() => Directory.Delete(DataFolder, recursive: true);
}
