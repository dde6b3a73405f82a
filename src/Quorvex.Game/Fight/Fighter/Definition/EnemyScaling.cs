namespace Quorvex.Game.Fight;

/// <summary>Where the player stands in the game, as the enemy formulas see it.</summary>
internal static class EnemyScaling
{
    public static bool IsTournament => GameManager.I.gameMode == GameMode.TOURNAMENT;
    public static int Round => DataManager.I.tournamentData.roundCurrent;

    /// <summary>Counted from 0 over all chapters.</summary>
    public static int StoryLevel =>
        GameManager.I.GetLevelCurrent(SelectMapView.LevelSelected, SelectMapView.MapSelected);
    public static bool IsBoss => GameManager.I.isLevelBoss(SelectMapView.LevelSelected);
    public static bool IsHard => GameManager.I.dif != 0;

    /// <summary>The figure times this round's factor; a round without one leaves it as it is.</summary>
    public static int ByRound(ReadOnlySpan<float> factors, int figure) =>
        Round >= 0 && Round < factors.Length ? (int)(factors[Round] * figure) : figure;
}

/// <summary>The player's talents, as the fight reads them.</summary>
internal static class Talents
{
    public static float ValueOf(ETalent talent) => ConfigDataManager.configTalentData.GetTalentValue(talent);
}
