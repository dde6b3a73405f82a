using System.Globalization;

namespace Quorvex.Engine;

/// <summary>Localised texts in the launch's language.</summary>
public static class Loc
{
    private static readonly PerLaunch<State> state = new(() => new State());

    public static event Action Changed
    {
        add => state.Value.Changed += value;
        remove => state.Value.Changed -= value;
    }

    /// <summary>The table's column in use.</summary>
    public static string Language
    {
        get => state.Value.Language;
        set
        {
            state.Value.Language = value;
            state.Value.Changed?.Invoke();
        }
    }

    public static LocalizationTable Table => state.Value.Table ??= LocalizationTable.Read("Localization");

    /// <summary>The text of a key. A missing one is logged, and reads as the key itself.</summary>
    public static string Get(string key)
    {
        if (Table.Rows.TryGetValue(key, out var row) && row.Texts.TryGetValue(Language, out var text))
            return text;
        Log.Error($"No {Language} text for \"{key}\"");
        return key;
    }

    public static string Get(string key, params ReadOnlySpan<object?> arguments) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), arguments);

    private sealed class State
    {
        public string Language = "English";
        public LocalizationTable? Table;
        public Action? Changed;
    }
}
