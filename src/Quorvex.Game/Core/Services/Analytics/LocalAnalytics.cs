/*
 * Turns each call into one JSON object, which Write stamps with the time and a session number and
 * appends to the file. Write catches I/O and access errors, so callers do not see them. The
 * session counter lives in memory and starts again at 1 with a new instance, while the file
 * carries on.
 */
using System.Text.Json.Nodes;

namespace Quorvex.Game.Core;

/// <summary>Analytics as JSON lines in the data folder. A full file replaces the one older file that is kept.</summary>
public sealed class LocalAnalytics : IAnalyticsClient
{
    public const string FileName = "analytics.jsonl";
    public const int MostBytes = 512 * 1024;

    private readonly string path = Path.Combine(Device.DataFolder, FileName);
    private DateTime lastLine;
    private int session;
    private bool hasFailed;

    public bool IsCollecting { get; set; } = true;
    public TimeSpan SessionTimeout { get; set; } = TimeSpan.MaxValue;

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() =>
        Task.FromResult(
            Directory.Exists(Device.DataFolder) ? DependencyStatus.Available : DependencyStatus.Unavailable
        );

    public void SetUserId(string id) => Write(new JsonObject { ["user"] = id });

    public void SetUserProperty(string name, string value) =>
        Write(new JsonObject { ["property"] = name, ["value"] = value });

    public void LogEvent(string name, ReadOnlySpan<(string Name, object Value)> parameters)
    {
        var values = new JsonObject();
        foreach (var (key, value) in parameters)
        {
            // Numbers of these types stay JSON numbers; a bool, for one, becomes the text "True",
            // and null stays null.
            values[key] = value switch
            {
                int number => number,
                long number => number,
                double number => number,
                _ => value?.ToString(),
            };
        }
        Write(new JsonObject { ["event"] = name, ["parameters"] = values });
    }

    private void Write(JsonObject line)
    {
        if (!IsCollecting)
            return;
        // Zero means no line yet. With a timeout of 30 minutes, lines at 12:00, 12:20 and 12:55
        // get sessions 1, 1 and 2, since the gap is measured from the previous line.
        if (session == 0 || Device.Now - lastLine > SessionTimeout)
            session++;
        line["time"] = lastLine = Device.Now;
        line["session"] = session;
        try
        {
            // The size is tested before the append, so a file can pass the limit of 524,288 bytes
            // by its last line. The move frees the name, and the append creates the file anew.
            if (new FileInfo(path) is { Exists: true, Length: >= MostBytes })
                File.Move(path, Path.ChangeExtension(path, ".old.jsonl"), overwrite: true);
            File.AppendAllText(path, line.ToJsonString() + "\n");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Only the first failure is logged; later lines are still tried.
            if (!hasFailed)
                Log.Info($"{FileName} could not be written: {error.Message}");
            hasFailed = true;
        }
    }
}
