/*
 * Lets the player pick a game mode and a difficulty, then go on to the map. The two fields hold
 * the choice, and after each change ShowMode redraws the captions from the config row that matches
 * them. OnGo copies the mode to GameManager and switches to SelectMapView behind the curtain.
 */
namespace Quorvex.Game.Screens;

/// <summary>Offers the game modes, of which only the story is open.</summary>
[Template("ui/View/SelectModeView")]
public sealed partial class SelectModeView : ModeView
{
    private GameMode currentGameMode = GameMode.VERSUS;
    private GameDifficult currentDifficult;

    protected override float TallScreenBackX => 100;

    public override void Setup(ViewParams? viewParams)
    {
        base.Setup(viewParams);
        FitCards();
        ShowMode();
    }

    public override void WalkedIn()
    {
        base.WalkedIn();
        AudioManager.PlayMusic(MusicIndex.MENU);
        tutorialView.OnShow();
    }

    public override void OnBack()
    {
        AudioManager.PlaySound(MenuSoundIndex.BACK);
        GlobalGUI.I.loadUIView.StartoadView(() => ViewManager.BackEmptyWithView(ViewIndex.MenuView));
    }

    public void OnSelectMode(int mode)
    {
        AudioManager.PlaySound(MenuSoundIndex.CHOOSE);
        // Only VERSUS gets past this test; another mode brings up the message and leaves the
        // choice, the captions and the tutorial as they were.
        if ((GameMode)mode != GameMode.VERSUS)
        {
            DialogManager.ShowMessage(Loc.Get("Mode.ComingSoon"));
            return;
        }
        currentGameMode = (GameMode)mode;
        ShowMode();
        tutorialView.OnNextTutorial?.Invoke();
    }

    public void OnDifficultChange()
    {
        AudioManager.PlaySound(MenuSoundIndex.CHOOSE);
        // Steps up by one and wraps from HELL to EASY, which needs the enum's values to be
        // consecutive with HELL as the last.
        currentDifficult = currentDifficult == GameDifficult.HELL ? GameDifficult.EASY : currentDifficult + 1;
        DataManager.I.SaveGameData();
        ShowMode();
    }

    public void OnGo()
    {
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        GameManager.I.gameMode = currentGameMode;
        tutorialView.OnNextTutorial?.Invoke();
        ViewManager.SwitchBehindCurtain(ViewIndex.SelectMapView);
    }

    protected override void Update()
    {
        if (BackKey.IsForScreen(tutorialView))
            OnBack();
    }

    /// <summary>
    /// The ! waives the null check, so the table must hold a record for each pair asked for;
    /// ShowMode reads the row at once.
    /// </summary>
    private static ConfigGameModeRecord Row(GameMode mode, GameDifficult difficult = default) =>
        ConfigDataManager.configGameMode.GetRecord(ConfigGameMode.Key(mode, difficult))!;

    private static string TitleKey(ConfigGameModeRecord row) => "Mode.Title" + row.name;

    private void ShowMode()
    {
        var row = Row(currentGameMode, currentDifficult);
        LBL_MODE_NAME.Keyed(TitleKey(row));
        LBL_RULE.Keyed(row.rule);
        btnDifficult.Caption.Keyed(DifficultyPicker.NameKey(currentDifficult));
        // Marks are matched by position, so imgActives must stand in the order of GameMode's
        // values.
        foreach (var (mode, mark) in imgActives.Index())
            mark.Active = mode == (int)currentGameMode;
    }
}
