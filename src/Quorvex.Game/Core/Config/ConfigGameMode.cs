/*
 * Describes one mode at one difficulty per row, under the id that Key computes for the pair.
 */
namespace Quorvex.Game.Core;

/// <summary>What each game mode pays at each difficulty.</summary>
public sealed class ConfigGameMode : BNDataTable<ConfigGameModeRecord>
{
    /// <summary>
    /// Each difficulty starts a new block of four: VERSUS at HARD is 1 + 4 * 2 = 9.
    /// </summary>
    public static int Key(GameMode mode, GameDifficult difficult) => (int)mode + 4 * (int)difficult;
}

public sealed class ConfigGameModeRecord
{
    /// <summary>See <see cref="ConfigGameMode.Key"/>.</summary>
    public int id;
    public string name = "";
    public int reward;
    public int limit_time;
    public string trainer_img = "";
    public string rule = "";
    public int difficult;

    public GameDifficult GetGameDifficult() => (GameDifficult)difficult;
}
