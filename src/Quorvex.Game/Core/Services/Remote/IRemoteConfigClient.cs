namespace Quorvex.Game.Core;

public enum FetchStatus
{
    Pending,
    Success,
    Throttled,
    Error,
}

/// <summary>How the last fetch ended, and when; for a throttled one, when the throttling ends.</summary>
public readonly record struct FetchInfo(FetchStatus Status, DateTime Time);

/// <summary>The remote-configuration service. Fetched values take effect only once they are activated.</summary>
public interface IRemoteConfigClient
{
    FetchInfo Info { get; }

    void SetDefaults(IReadOnlyDictionary<string, object> defaults);
    Task FetchAsync(TimeSpan cacheAge);
    void Activate();

    /// <summary>The active value of a key, else its default, as text.</summary>
    string? GetValue(string key);
}
