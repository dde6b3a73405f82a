namespace Quorvex.Game.Core;

/// <summary>A delay of some frames, drawn anew at each reading.</summary>
public sealed class DelayAction
{
    public int minFrame;
    public int maxFrame;

    public int delay => Rng.Game.Range(minFrame, maxFrame);
}

/// <summary>A tally of live objects by type name.</summary>
public sealed class LeakCounter
{
    public int allCounters;
    public Dictionary<string, int> objectInstances = [];
    public List<KeyValuePair<string, int>>? sortedObjectInstances;
}

public sealed class ProfileManager;
