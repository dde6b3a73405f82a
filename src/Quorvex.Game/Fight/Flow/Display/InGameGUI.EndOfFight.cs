/*
 * Takes a fight from the last knock-out to its result, and brings in the next enemy when the fight
 * goes on. ActEndFight stores the outcome first and then starts a routine that shows both
 * fighters, pays what is due and opens the screen for the game mode. Rewards that wait for the
 * close-ups are held in owedAtQuit, which OnQuit runs if the player leaves early. ActShowNewEnemy
 * is the other way in: it waits for the knocked-out enemy and then asks for a new one.
 */
using static Quorvex.Game.Core.ConfigDailyMissionRecord;

namespace Quorvex.Game.Fight;

// From the last knock-out to the result popup.
public sealed partial class InGameGUI
{
    private const float CloseUpSeconds = 3;
    public const float QuickWinSeconds = 180;
    private const float NoFreeSpinOdds = 0.7f;

    /// <summary>Hands out what the close-ups still keep from the winner.</summary>
    private Action? owedAtQuit;

    private static int Level => SelectMapView.LevelSelected;
    private static int Chapter => SelectMapView.MapSelected;
    /// <summary>
    /// Looked up anew at each use, also after CacheLevelWin. The talent slot and the lucky cards
    /// therefore rely on GetCompletedLevel not yet counting the cached win.
    /// </summary>
    private static bool IsFirstWin => !DataManager.I.GetCompletedLevel(Level, GameManager.I.dif, Chapter);
    private static bool EarnsLuckyCards => IsFirstWin && GameManager.I.isLevelBoss(Level);

    public void ActEndFight(bool isPlayerWin)
    {
        startShowDeadOne = menuBtn.Active = false;
        if (isPlayerWin && GameManager.I.gameMode == GameMode.VERSUS)
            RecordStoryWin();
        else if (isPlayerWin && GameManager.I.gameMode == GameMode.TOURNAMENT)
            RecordTournamentWin();
        // Stored at once, as a win is: quitting during the close-ups must not undo the defeat.
        else if (GameManager.I.gameMode == GameMode.TOURNAMENT)
            DataManager.I.OnLoseTournament();
        // No skill is used again: what was baked ahead for them may give way to the result's art.
        Renderer.LetKeptGo();
        // Runs beside the close-ups, whose seconds give it time to prepare the result.
        StartRoutine(ResultStage.WarmUp(canvas, isPlayerWin));
        StartRoutine(isPlayerWin ? ActPlayerWin() : ActNPCWin());
    }

    public void ActShowNewEnemy()
    {
        startShowDeadOne = false;
        StartRoutine(ShowNewEnemy());
    }

    protected override void OnQuit() => owedAtQuit?.Invoke();

    private void RecordTournamentWin()
    {
        DataManager.I.OnWinTournament();
        // The win is stored already; the payment waits until after the close-ups, or until the
        // player quits.
        owedAtQuit = PayTournamentRound;
    }

    private static void PayTournamentRound()
    {
        CountTournamentFight("win");
        DialogManager.I.ShowPopupWinTournament();
    }

    private void RecordStoryWin()
    {
        var battle = InGameManager.I;
        var isQuick = battle.fightTime < QuickWinSeconds || TutorialScene.isTutorial;
        // Exactly half of the HP does not earn this star.
        var isHealthy = battle.Player.HP > battle.Player.MaxHP / 2;
        DataManager.I.CacheLevelWin(
            new WinCache
            {
                level = Level,
                map = Chapter,
                dif = GameManager.I.dif,
                isWin = true,
                isStars = [true, isQuick, isHealthy],
            }
        );
        // Below chapter 2, level 3 gives no slot and level 4 does; from chapter 2 on, every
        // level's first win gives one.
        if (IsFirstWin && (Level > 3 || Chapter >= 2))
            DataManager.I.AddSlotTalentUpgrade();
        if (EarnsLuckyCards)
            owedAtQuit = objLuckyCard.GrantFreeCardUnseen;
    }

    private static void CountStoryFight() =>
        DataManager.I.UpdateDailyMission(
            GameManager.I.dif == 0 ? TypeMission.STORY_MODE_NORMAL : TypeMission.STORY_MODE_HARD,
            1
        );

    private static void CountTournamentFight(string status)
    {
        DataManager.I.UpdateDailyMission(TypeMission.TOURNAMENT, 1);
        AnalyticsManager.instance?.winrateTournament(status);
    }

    private static bool DrawFreeSpin() =>
        Rng.Game.Value > NoFreeSpinOdds
        && Rng.Game.Value >= NoFreeSpinOdds
        && Prefs.GetInt(DailyKeys.FreeSpins) < PopupFreeSpin.SpinsADay;

    private static Wait Offer(Node offer)
    {
        // In the tutorial the offer stays closed, so the wait below is over at once.
        offer.Active = !TutorialScene.isTutorial;
        return Wait.Until(() => !offer.Active);
    }

    private IEnumerator<Wait> ActPlayerWin()
    {
        yield return Wait.For(ShowLoserThenWinner(isPlayerWin: true));
        // Cleared before anything is paid, so that quitting from here on cannot pay the same
        // reward twice.
        owedAtQuit = null;
        if (GameManager.I.gameMode == GameMode.TOURNAMENT)
        {
            PayTournamentRound();
        }
        else if (GameManager.I.gameMode == GameMode.VERSUS)
        {
            CountStoryFight();
            if (EarnsLuckyCards)
                yield return Offer(objLuckyCard);
            ViewManager.I.ShowWin();
        }
        else
            ShowArcadeResult();
    }

    private IEnumerator<Wait> ActNPCWin()
    {
        yield return Wait.For(ShowLoserThenWinner(isPlayerWin: false));
        if (GameManager.I.gameMode == GameMode.TOURNAMENT)
        {
            CountTournamentFight("lose");
            AdsManager.Instance?.ShowIS();
            // Sets the view to return to before the scene is changed.
            GameManager.I.ClearToMenu(ViewIndex.TournamentView, new TournamentViewParams { isWin = false });
            InGameManager.I.ChangeScene();
        }
        else if (GameManager.I.gameMode == GameMode.VERSUS)
        {
            CountStoryFight();
            if (DrawFreeSpin())
                yield return Offer(objFreeSpin);
            ViewManager.I.ShowLose();
        }
        else
            ShowArcadeResult();
    }

    // The arcade and survival rules have a result screen of their own; without it their fights ended nowhere.
    private static void ShowArcadeResult() => ViewManager.SwitchView(ViewIndex.RewardView);

    private IEnumerator<Wait> ShowLoserThenWinner(bool isPlayerWin)
    {
        // Hides the controls by size and leaves them active.
        tfControl.Scale = Vector2.Zero;
        // The loser comes first: for a player's win the array is false, true, so the computer's
        // fighter is shown before the player. Two close-ups of 3 seconds make 6.
        foreach (var isPlayer in new[] { !isPlayerWin, isPlayerWin })
        {
            if (isPlayer)
                CameraFxHandle.I.ShowP1(0, false);
            else
                CameraFxHandle.I.ShowP2(0, false);
            yield return Wait.Seconds(CloseUpSeconds);
        }
    }

    private IEnumerator<Wait> ShowNewEnemy()
    {
        CameraFxHandle.I.ShowP2(0, false);
        // ActShowNewEnemy clears this flag before starting the routine, so a value left from an
        // earlier knock-out cannot end the wait too soon.
        yield return Wait.Until(() => startShowDeadOne);
        yield return Wait.Seconds(1);
        InGameManager.I.CreateNewNpcEnemy();
    }
}
