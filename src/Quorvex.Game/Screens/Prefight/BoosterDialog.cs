/*
 * Runs the dialog between choosing a fight and starting it. Setup stores the request that opened
 * it, WalkIn draws the stage, cards and team, and OnNext checks the team, takes the price and then
 * starts or prepares the fight. The stored request decides which level Upcoming names and where
 * OnNext leads; without one, the current selection is played through State.OnPlay. The request
 * survives a reopening without parameters as long as the scene stays the same.
 */
using static Quorvex.Game.Screens.BoosterDialogParams;

namespace Quorvex.Game.Screens;

/// <summary>The last stop before every fight: the team, the boosters, the rewards, and the price of playing.</summary>
[Template("ui/Dialog/BoosterDialog")]
public sealed partial class BoosterDialog : BaseDialog
{
    private const int StoryLives = 5;
    private const int LivesPerDifficulty = 2;
    private const int OtherModeLives = 20;

    /// <summary>
    /// Null when the dialog was opened without a result popup's request in this scene. OnNext and
    /// Upcoming both branch on it.
    /// </summary>
    private BoosterDialogParams? _params;
    private int currentScene;

    public enum BoosterType
    {
        DMG,
        HP,
        KI,
    }

    private static GameManager State => GameManager.I;
    private static bool IsStory => State.gameMode == GameMode.VERSUS;
    /// <summary>
    /// Story cost grows with the difficulty: at dif 2 it is 5 + 2 * 2 = 9 lives. Other modes give
    /// 20, though a tournament is paid with a ticket in Pay instead.
    /// </summary>
    private static int LifeSpend => IsStory ? StoryLives + LivesPerDifficulty * State.dif : OtherModeLives;
    private static bool _canPlay => TeamSlots.IsFull;
    /// <summary>
    /// True only for a NEXT request that crosses into another chapter. It makes Play free, hides
    /// the price and sends LeaveBattle to the chapter screen.
    /// </summary>
    private bool LeadsToChapters => _params is { eType: EType.NEXT, isBackToWorldMap: true };

    /// <summary>The level that Play starts. A victory has moved the selection on, which a replay undoes.</summary>
    private (int Level, int Chapter) Upcoming =>
        _params is { eType: EType.REPLAY }
            ? (_params.PrevLevel, _params.PrevMap)
            : (SelectMapView.LevelSelected, SelectMapView.MapSelected);

    public override void Setup(DialogParams? dialogParams)
    {
        base.Setup(dialogParams);

        // A request outlasts the detour through the booster shop, but not its scene.
        if (Scenes.ActiveIndex != currentScene)
            (_params, currentScene) = (null, Scenes.ActiveIndex);
        // The booster shop reopens this dialog without parameters, so the earlier request has to
        // be kept here or a replay would turn into an ordinary play.
        _params = dialogParams as BoosterDialogParams ?? _params;
        UpdateUI();
    }

    /// <summary>
    /// ShowPicker comes before ShowTeam, which needs the cards' ids, and ShowGuide comes last,
    /// because it looks for a card that ShowTeam has left unselected.
    /// </summary>
    public override void WalkIn()
    {
        base.WalkIn();
        ShowStage();
        ShowPicker();
        ShowTeam();
        ShowGuide();
    }

    /// <summary>Bakes the dialog's art a little at a time, with the chapter's picture, before it is first shown.</summary>
    public static IEnumerator<Wait> BakeAhead(int chapter)
    {
        // Stops when the dialog does not exist or is already showing, so the picture is not
        // swapped under the player.
        if (DialogManager.I.Find<BoosterDialog>(includeInactive: true) is not { isShow: false } dialog)
            yield break;
        dialog.imgLand.Sprite = Campaign.Picture(chapter);
        yield return Renderer.PrewarmSlowly(dialog);

        // Play leads to the face-off, whose backdrop and frames are the same for every fight.
        yield return Renderer.PrewarmSlowly(UI2DManager.I.BackdropOf(UI2DManager.UI2D.ARCADE));
        // The face-off is baked only while inactive, for the same reason as the dialog above.
        if (ViewManager.I.Find<PrepareFightView>(includeInactive: true) is { Active: false } faceOff)
            yield return Renderer.PrewarmSlowly(faceOff);
    }

    public void OnBack()
    {
        AudioManager.PlaySound(MenuSoundIndex.BACK);
        DialogManager.Hide();
    }

    public void AdsBoost(int boostType)
    {
        DialogManager.Hide();
        // The number from the button is cast straight to BoosterType, so it must follow the enum's
        // order: 0 for DMG, 1 for HP, 2 for KI.
        DialogManager.Show(DialogIndex.BuyBoosterDialog, new BuyBoosterParams { boosterType = (BoosterType)boostType });
    }

    public void UpdateUI()
    {
        foreach (var booster in boosters)
            booster.Show();
    }

    public void OnNext()
    {
        tutorialView.OnNextTutorial?.Invoke();
        if (!_canPlay)
        {
            DialogManager.ShowMessage(Loc.Get("Prefight.TeamNotFull"));
            return;
        }
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        // The short circuit keeps Pay from being called on the way to the chapter screen. Pay has
        // already taken the price when it returns true, so it stays the last check before leaving.
        if (!LeadsToChapters && !Pay())
            return;
        AdsManager.Instance?.ShowIS();
        DialogManager.Hide();
        if (_params is null)
        {
            Log.Info("no ads");
            State.OnPlay();
        }
        else if (_params.eType != EType.WORLDMAP)
        {
            LeaveBattle(_params);
        }
    }

    /// <summary>
    /// Returns true once the price is taken; on false nothing has been spent and OnNext leaves the
    /// dialog open. A tournament costs one ticket, any other mode LifeSpend lives, and too few
    /// lives bring up PopupLife.
    /// </summary>
    private static bool Pay()
    {
        if (State.gameMode == GameMode.TOURNAMENT)
        {
            if (DataManager.I.TournamentTicket < 1)
                return false;
            DataManager.I.TournamentTicket--;
            return true;
        }
        var lives = CurrentUser.main.lifeSystem;
        if (lives.LifeCurrent < LifeSpend)
        {
            DialogManager.Show(DialogIndex.PopupLife);
            return false;
        }
        lives.AddLife(-LifeSpend);
        return true;
    }

    /// <summary>
    /// Chooses the destination first and changes the scene afterwards, so the new scene finds the
    /// selection, the enemies and the match state in place.
    /// </summary>
    private void LeaveBattle(BoosterDialogParams request)
    {
        if (LeadsToChapters)
            State.ClearToMenu(ViewIndex.SelectMapView, null);
        else
            PrepareFight(request);
        InGameManager.I.ChangeScene();
        ViewManager.I.OnResetPopup();
    }

    private void PrepareFight(BoosterDialogParams request)
    {
        (SelectMapView.LevelSelected, SelectMapView.MapSelected) = Upcoming;
        // Read after the selection is set, because NEXT looks its enemies up by the new
        // LevelSelected. The other requests that get here field the three enemies of the fight
        // just played again.
        var enemies =
            request.eType == EType.NEXT
                ? SelectLevelView.ListEnemyId[SelectMapView.LevelSelected]
                : new(State.npc, State.npc2, State.npc3);
        enemies.Field();
        if (IsStory)
            State.ResetVernusMatch();
        else
            State.ResetNewMatch();
    }

    /// <summary>
    /// Shows the parts that fit the mode. Outside the story the title is the tournament round and
    /// the method ends there; in the story ShowLevel fills title, picture and rewards from
    /// Upcoming.
    /// </summary>
    private void ShowStage()
    {
        objInfoStar.Active = objLayoutReward.Active = IsStory;
        objLifeSpend.Active = IsStory && !LeadsToChapters;
        objTournament.Active = State.gameMode == GameMode.TOURNAMENT;
        txtLifeSpend.Text = $"{LifeSpend}";
        if (IsStory)
        {
            var (level, chapter) = Upcoming;
            // Upcoming can name a stage the campaign lacks. The last stage of the last chapter
            // then stands in on the way to the chapters, and the very first stage otherwise; both
            // numbers count from 0.
            ShowLevel(
                Campaign.Has(level, chapter) ? (level, chapter)
                : LeadsToChapters ? (Story.LevelsPerChapter - 1, Story.Chapters - 1)
                : (0, 0)
            );
            return;
        }
        // The clamp keeps a round below 0 or past the last name from indexing outside nameRound.
        var round = Math.Clamp(DataManager.I.tournamentData.roundCurrent, 0, TounamentView.nameRound.Count - 1);
        txtLevel.Text = Loc.Get(TounamentView.nameRound[round]).ToUpperInvariant();
        txtTickets.Text = $"{DataManager.I.TournamentTicket}";
        imgLand.Sprite = Campaign.Picture(TournamentLand);
    }

    private void ShowLevel((int Level, int Chapter) stage)
    {
        var (level, chapter) = stage;
        txtLevel.Text = Campaign.LevelTitle(level, chapter);
        imgLand.Sprite = Campaign.Picture(chapter);
        ShowReward(objRewardCoin, State.GetCoinReward(level, chapter));
        ShowReward(objRewardGem, State.GetGemReward(level, chapter));
        ShowReward(objRewardHero, State.GetHeroReward(level, chapter), "x");
    }

    /// <summary>
    /// An amount of 0 hides the cell. With the prefix "x", an amount of 3 reads "x3".
    /// </summary>
    private static void ShowReward(ItemCell cell, int amount, string prefix = "") =>
        (cell.Active, cell.Amount.Text) = (amount > 0, prefix + amount);
}
