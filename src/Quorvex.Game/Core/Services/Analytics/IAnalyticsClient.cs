namespace Quorvex.Game.Core;

public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>The analytics service. A parameter's value is a text or a number.</summary>
public interface IAnalyticsClient
{
    bool IsCollecting { get; set; }
    TimeSpan SessionTimeout { get; set; }

    Task<DependencyStatus> CheckAndFixDependenciesAsync();
    void SetUserId(string id);
    void SetUserProperty(string name, string value);
    void LogEvent(string name, ReadOnlySpan<(string Name, object Value)> parameters);
}
