/*
 * Stands between the game and an IAnalyticsClient, and keeps a few play statistics in Prefs.
 * OnStartAnalytics runs over several frames: it creates the remote objects, waits for the client's
 * dependency check, and calls InitializeAnalytics only if the result is Available. That method
 * sets IsInit, which LogEvent and OnSetProperty test before they pass anything on. A different
 * Client must be assigned before the routine starts, or it goes unchecked.
 */
using System.Globalization;

namespace Quorvex.Game.Core;

/// <summary>Starts the analytics service and the remote configuration. What is asked before that is dropped.</summary>
public sealed partial class AnalyticsManager : Node
{
    public const string FirstSessionKey = "first_session";

    private static readonly PerLaunch<AnalyticsManager?> found = new();

    public RemoteConfig? remote;
    public RemoteMessage? message;

#pragma warning disable CS0067 // Offered to listeners, but readiness is read from IsInit.
    public event Action? OnAnalyticsReady;
#pragma warning restore CS0067

    /// <summary>
    /// Looks the node up again once the remembered one is no longer alive, and stores the result,
    /// which is null while the stage has none.
    /// </summary>
    public static AnalyticsManager? instance => found.Value = found.Value.Alive() ?? Stage.Find<AnalyticsManager>();

    public IAnalyticsClient Client { get; set; } = new LocalAnalytics();
    public bool IsInit { get; private set; }

    public int playTimeTotal
    {
        get => Prefs.GetInt(nameof(playTimeTotal));
        set => Prefs.SetInt(nameof(playTimeTotal), value);
    }

    public int playDayTotal
    {
        get => Prefs.GetInt(nameof(playDayTotal));
        set => Prefs.SetInt(nameof(playDayTotal), value);
    }

    public int vipDays
    {
        get => Prefs.GetInt(nameof(vipDays));
        set => Prefs.SetInt(nameof(vipDays), value);
    }

    public DateTime lastPlayDay
    {
        get => StoredTime(nameof(lastPlayDay));
        // ToBinary packs the ticks together with the kind of time, local or UTC, so FromBinary in
        // StoredTime restores both.
        set => Prefs.SetString(nameof(lastPlayDay), Text(value.ToBinary()));
    }

    public DateTime lastPlayTime
    {
        get => StoredTime(nameof(lastPlayTime));
        set => Prefs.SetString(nameof(lastPlayTime), Text(value.ToBinary()));
    }

    /// <summary>The start routine, which the boot screen runs.</summary>
    public IEnumerator<Wait> OnStartAnalytics()
    {
        remote = new RemoteConfig(new LocalRemoteConfig());
        message = new RemoteMessage();
        var check = Client.CheckAndFixDependenciesAsync();
        while (!check.IsCompleted)
            yield return Wait.Frame;
        // The loop also ends when the task fails or is cancelled, and reading Result would then
        // throw. So success is tested too, and the log gets either Unavailable or a task status
        // such as Faulted.
        if (check is { IsCompletedSuccessfully: true, Result: DependencyStatus.Available })
            InitializeAnalytics();
        else
            Log.Error($"Analytics cannot start: {(check.IsCompletedSuccessfully ? check.Result : check.Status)}");
    }

    public void InitializeAnalytics()
    {
        // Must come before LogEvent and OnSetProperty below, which would otherwise drop the login
        // event and the played days.
        IsInit = true;
        Client.IsCollecting = true;
        Client.SetUserProperty("sign_up_method", "device");
        Client.SetUserId(Device.UniqueId);
        Client.SessionTimeout = TimeSpan.FromMinutes(30);
        LogEvent(EventName.login);
        remote?.Init();
        message?.OnInit();
        OnSetProperty(UserProperty.playDayTotal, DataManager.I.saveData.playedDay);
        Log.Info("Analytics is initialised");
    }

    public void LogEvent(string name, string parameterName, object value) => LogEvent(name, (parameterName, value));

    public void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        try
        {
            if (IsInit)
                Client.LogEvent(name, parameters);
        }
        catch (Exception)
        {
            // A failing service never disturbs the game.
        }
    }

    public void OnSetProperty(string key, object value)
    {
        try
        {
            if (IsInit)
                Client.SetUserProperty(key, Text(value));
        }
        catch (Exception)
        {
            // As above.
        }
    }

    /// <summary>
    /// The invariant culture keeps 1.5 as "1.5" on a device that writes decimals with a comma.
    /// </summary>
    private static string Text(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>
    /// A missing entry, or one that is not a number, counts as now, so a first start sees no time
    /// gone by since the last play.
    /// </summary>
    private static DateTime StoredTime(string key) =>
        long.TryParse(Prefs.GetString(key), CultureInfo.InvariantCulture, out var packed)
            ? DateTime.FromBinary(packed)
            : Device.Now;
}
