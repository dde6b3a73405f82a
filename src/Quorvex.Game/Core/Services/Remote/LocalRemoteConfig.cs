/*
 * Serves configuration values from a JSON file in two stages: a fetch reads the file into a
 * waiting set, and activation makes that set the one lookups use. Lookups fall back to the
 * defaults handed in beforehand.
 */
using System.Globalization;
using System.Text.Json;

namespace Quorvex.Game.Core;

/// <summary>Remote configuration whose server is an optional JSON object in the data folder.</summary>
public sealed class LocalRemoteConfig : IRemoteConfigClient
{
    public const string FileName = "remote-config.json";

    private IReadOnlyDictionary<string, object> defaults = new Dictionary<string, object>();
    private Dictionary<string, JsonElement> fetched = [];
    private Dictionary<string, JsonElement> active = [];

    public FetchInfo Info { get; private set; }

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults) => this.defaults = defaults;

    public Task FetchAsync(TimeSpan cacheAge)
    {
        // Info is set before the task is returned, because the caller's continuation reads it. A
        // failed read keeps the values fetched earlier and returns a faulted task instead of
        // throwing.
        var values = new DataFile<Dictionary<string, JsonElement>>(FileName).Read();
        Info = new FetchInfo(values is null ? FetchStatus.Error : FetchStatus.Success, Device.Now);
        fetched = values ?? fetched;
        return values is null ? Task.FromException(new IOException($"No usable {FileName}")) : Task.CompletedTask;
    }

    public void Activate() => active = fetched;

    /// <summary>
    /// A JSON null counts as absent. Numbers keep their JSON text, while a JSON true becomes
    /// "True".
    /// </summary>
    public string? GetValue(string key) =>
        active.TryGetValue(key, out var value) && value.ValueKind != JsonValueKind.Null ? value.ToString()
        : defaults.TryGetValue(key, out var fallback) ? Convert.ToString(fallback, CultureInfo.InvariantCulture)
        : null;
}
