using System.Globalization;

namespace Quorvex.Game.Core;

/// <summary>The values that can be tuned from outside. Each answers its default until analytics is up and the fetch is in.</summary>
public sealed partial class RemoteConfig(IRemoteConfigClient client)
{
    public bool IsInit { get; private set; }

    private IRemoteConfigClient Client => client;

    public static long GetLongValue(string key, long fallback) =>
        long.TryParse(Read(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static double GetDoubleValue(string key, double fallback) =>
        double.TryParse(Read(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
        && double.IsFinite(value)
            ? value
            : fallback;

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
            client.Activate();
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

    private static string? Read(string key) =>
        AnalyticsManager.instance is { IsInit: true, remote: { } remote } ? remote.Client.GetValue(key) : null;

    private static int Number(string key, int fallback) => (int)GetLongValue(key, fallback);

    private static bool Flag(string key, int fallback) => Number(key, fallback) == 1;
}

/// <summary>Remote messaging, which the game only announces.</summary>
public sealed class RemoteMessage
{
    public void OnInit() => Log.Info("Remote messaging is initialised");
}
