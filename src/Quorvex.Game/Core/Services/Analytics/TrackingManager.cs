namespace Quorvex.Game.Core;

/// <summary>A second event facade, which records nothing.</summary>
public sealed class TrackingManager : SingletonMono<TrackingManager>
{
    public void TrackEvent(string name) { }

    public void TrackEvent(string name, Dictionary<string, object> parameters) { }

    public void TrackEvent(string name, string key, object value) { }
}
