namespace Quorvex.Game.Core;

/// <summary>Loads the eight tables at start-up and holds them for the rest of the launch.</summary>
public sealed class ConfigDataManager : SingletonMono<ConfigDataManager>
{
    /// <summary>Seconds before the change-hero button can be used again.</summary>
    public const float DelayButtonChangeHero = 5;

    public static ConfigBattleMap configBattleMap => Table<ConfigBattleMap>.Loaded;
    public static ConfigFighter configFighterNPC => Table<ConfigFighter>.Loaded;
    public static ConfigHeroData configHeroData => Table<ConfigHeroData>.Loaded;
    public static ConfigUpgradeHero configHeroUpgrade => Table<ConfigUpgradeHero>.Loaded;
    public static ConfigAI configAI => Table<ConfigAI>.Loaded;
    public static ConfigGameMode configGameMode => Table<ConfigGameMode>.Loaded;
    public static ConfigDailyMission configDailyMission => Table<ConfigDailyMission>.Loaded;
    public static ConfigTalentData configTalentData => Table<ConfigTalentData>.Loaded;

    /// <summary>Why start-up cannot go on, for the boot screen to show; null while all is well.</summary>
    public string? Failure { get; private set; }

    /// <summary>Calls back before it returns, or never, when it sets <see cref="Failure"/> instead.</summary>
    public void Init(Action? callBack) => ProgressLoadConfig(callBack);

    // A table is a file, so one that is not there now will not be there in a later frame: nothing waits.
    private void ProgressLoadConfig(Action? callBack)
    {
        if (LoadTables())
            callBack?.Invoke();
    }

    private bool LoadTables() =>
        Load<ConfigBattleMap>("DataTable/ConfigBattleMap")
        && Load<ConfigFighter>("DataTable/ConfigFighter")
        && Load<ConfigHeroData>("DataTable/ConfigHeroData")
        && Load<ConfigUpgradeHero>("DataTable/ConfigHeroUpgrade")
        && Load<ConfigAI>("DataTable/ConfigAI")
        && Load<ConfigGameMode>("DataTable/ConfigGameMode")
        && Load<ConfigDailyMission>("DataTable/ConfigDailyMission")
        && Load<ConfigTalentData>("DataTable/ConfigTalentData");

    private bool Load<T>(string path)
        where T : class
    {
        try
        {
            Table<T>.Loaded = Resources.Require<T>(path);
            return true;
        }
        catch (Exception error) when (error is ContentException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"[ConfigDataManager] {error.Message}");
            Failure = Loc.Get("Data.TableFailed", path);
            return false;
        }
    }

    private static class Table<T>
        where T : class
    {
        private static readonly PerLaunch<T?> table = new();

        public static T Loaded
        {
            get => table.Value ?? throw new InvalidOperationException($"{typeof(T).Name} is not loaded yet.");
            set => table.Value = value;
        }
    }
}
