using System.Globalization;

namespace Quorvex.Game.Core;

/// <summary>The values that can be tuned from outside. Each answers its default until analytics is up and the fetch is in.</summary>
public sealed partial class RemoteConfig(IRemoteConfigClient client)
{
    public bool IsInit { get; private set; }

    private IRemoteConfigClient Client => client;

    public static long GetLongValue(string key, long fallback) => AsLong(Read(key)) ?? fallback;

    public static double GetDoubleValue(string key, double fallback) => AsDouble(Read(key)) ?? fallback;

    public static string GetStringValue(string key, string fallback) => Read(key) ?? fallback;

    public static bool GetBooleanValue(string key, bool fallback) =>
        Read(key)?.ToLowerInvariant() switch
        {
            "1" or "true" => true,
            "0" or "false" => false,
            _ => fallback,
        };

    public void Init()
    {
        if (IsInit)
            return;
        client.SetDefaults(defaults);
        FetchDataAsync();
    }

    // The local service has finished when it returns, so this continues at once, on the launch's own thread.
    public Task FetchDataAsync() =>
        client.FetchAsync(TimeSpan.Zero).ContinueWith(FetchComplete, TaskContinuationOptions.ExecuteSynchronously);

    public void FetchComplete(Task task)
    {
        Log.Info(
            task.IsCanceled ? "Fetch canceled."
            : task.IsFaulted ? "Fetch encountered an error."
            : "Fetch completed successfully!"
        );
        var (status, time) = client.Info;
        if (status == FetchStatus.Success)
        {
            client.Activate();
            ReportUnreadable();
        }
        Log.Info(
            status switch
            {
                FetchStatus.Success => $"Remote data loaded and ready (last fetch time {time:s}).",
                FetchStatus.Throttled => $"Fetch throttled until {time:s}",
                FetchStatus.Error => "Fetch failed for unknown reason",
                _ => "Latest Fetch call still pending.",
            }
        );
        IsInit = true;
        Log.Info("Remote configuration is initialised");
    }

    // The accessors fall back without a word, so a value they cannot read is named here, once per fetch.
    private void ReportUnreadable()
    {
        foreach (var (key, fallback) in defaults)
        {
            if (fallback is not int || client.GetValue(key) is not { } text)
                continue;
            if (readAsDecimal.Contains(key) ? AsDouble(text) is null : AsLong(text) is null)
                Log.Info(
                    $"Remote value \"{key}\" holds {text}, which is not a number: its default {fallback} is used."
                );
            else if (!readAsDecimal.Contains(key) && AsLong(text) is < int.MinValue or > int.MaxValue)
                Log.Info(
                    $"Remote value \"{key}\" holds {text}, beyond 32 bits: it is read as {Narrow(AsLong(text)!.Value)}."
                );
        }
    }

    private static long? AsLong(string? text) =>
        long.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : null;

    private static double? AsDouble(string? text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value)
            ? value
            : null;

    private static int Narrow(long value) => int.CreateSaturating(value);

    private static string? Read(string key) =>
        AnalyticsManager.instance is { IsInit: true, remote: { } remote } ? remote.Client.GetValue(key) : null;

    // A value past 32 bits stops at the limit rather than wrapping round to another sign.
    private static int Number(string key, int fallback) => Narrow(GetLongValue(key, fallback));

    private static bool Flag(string key, int fallback) => Number(key, fallback) == 1;
}

/// <summary>Remote messaging, which the game only announces.</summary>
public sealed class RemoteMessage
{
    public void OnInit() => Log.Info("Remote messaging is initialised");
}
