namespace Quorvex.Engine;

/// <summary>Where stored settings last. A value is an <see cref="int"/> or a <see cref="string"/>.</summary>
public interface ISettingsBackend
{
    Dictionary<string, object> Load();

    /// <summary>Stores all the changes or none; a null value removes its key. False asks to be offered them again.</summary>
    bool Write(IReadOnlyDictionary<string, object?> changes);
}

/// <summary>Settings that last as long as the object, for launches that need no disk.</summary>
public sealed class MemorySettings : ISettingsBackend
{
    public Dictionary<string, object> Values { get; init; } = [];

    public Dictionary<string, object> Load() => new(Values);

    public bool Write(IReadOnlyDictionary<string, object?> changes)
    {
        foreach (var (key, value) in changes)
        {
            if (value is null)
                Values.Remove(key);
            else
                Values[key] = value;
        }
        return true;
    }
}

/// <summary>The stored settings in memory. All that one step changed reaches the backend together, at its end.</summary>
public sealed class SettingsStore(ISettingsBackend backend)
{
    private readonly Dictionary<string, object> values = backend.Load();
    private readonly Dictionary<string, object?> changes = [];

    public IReadOnlyDictionary<string, object> Values => values;

    public void Set(string key, object? value)
    {
        if (Equals(values.GetValueOrDefault(key), value))
            return;
        changes[key] = value;
        if (value is null)
            values.Remove(key);
        else
            values[key] = value;
    }

    internal void Commit()
    {
        if (changes.Count > 0 && backend.Write(changes))
            changes.Clear();
    }
}
