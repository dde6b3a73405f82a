/*
 * Prepares a story fight between a chosen hero and the enemy in GameManager.npc. WalkedIn sets the
 * difficulty, both fighters and the level caption, so the map, the level and the enemy must be
 * chosen before the screen opens. While the guide is pending, a block holds off taps until
 * ShowGuide has put the guide up; from then on a tap on a hero or on the start button moves it
 * forward.
 */
namespace Quorvex.Game.Screens;

/// <summary>The second road to a story fight: a favourite hero faces the level's enemy. It leaves the team as it is.</summary>
[Template("ui/View/StoryModeView")]
public sealed partial class StoryModeView : ModeView
{
    /// <summary>The chapter whose progress opens this screen's difficulties, whichever chapter is chosen.</summary>
    private const int DifficultyChapter = 1;
    private const float SecondsBeforeGuide = 2;

    public override void Setup(ViewParams? viewParams)
    {
        base.Setup(viewParams);
        fighterList.Show();
    }

    public override void WalkedIn()
    {
        base.WalkedIn();
        AudioManager.PlayMusic(MusicIndex.WORLDMAP);
        // Takes the lowest difficulty unlocked for the chosen level, and keeps the picker's
        // present value if none is.
        difficulty.currentDifficult = Enum.GetValues<GameDifficult>()
            .FirstOrDefault(IsUnlocked, difficulty.currentDifficult);
        OnChooseFighter(HeroList.LastChoice);
        OnChooserP2();
        // Both numbers count from zero, so map 0 and level 4 read as 1.5.
        txtLevel.Text = $"{Loc.Get("Heroes.Level")} {SelectMapView.MapSelected + 1}.{SelectMapView.LevelSelected + 1}";
        panelBlock.Active = Prefs.GetInt(tutorialView.viewname) == TutorialView1.Pending;
        if (panelBlock.Active)
            StartRoutine(ShowGuide());
    }

    public override void OnBack() => BackTo(ViewIndex.SelectLevelView);

    public void OnChooseFighter(int index)
    {
        fighterList.Choose(index);
        P1Image.ShowHero(index);
    }

    public void OnChooserP2() => P2Image.ShowEnemy(GameManager.I.npc);

    public void OnChangeDifficult()
    {
        difficulty.IsOpen = !difficulty.IsOpen;
        difficulty.ShowLocks(IsUnlocked);
        fighterList.Slide(isOut: difficulty.IsOpen);
    }

    public void OnSelectDifficult(int dif)
    {
        // The picker is open when one of its entries is tapped, so this toggle closes it, whether
        // or not the choice is allowed.
        OnChangeDifficult();
        // A locked choice leaves the difficulty as it was, and the message names that one, not the
        // one tapped.
        if (IsUnlocked((GameDifficult)dif))
            difficulty.currentDifficult = (GameDifficult)dif;
        else
            DialogManager.ShowMessage(
                Loc.Get("Mode.WinFirst", Loc.Get(DifficultyPicker.NameKey(difficulty.currentDifficult)))
            );
    }

    public void StartGame()
    {
        GoToFight();
        tutorialView.OnNextTutorial?.Invoke();
    }

    protected override void Update()
    {
        if (BackKey.IsForScreen(tutorialView))
            OnBack();
    }

    private static bool IsUnlocked(GameDifficult dif) =>
        DataManager.I.OnGetUnlockLevel(SelectMapView.LevelSelected, (int)dif, DifficultyChapter) == 1;

    // Only a tap moves the guide on, not the choice that the screen makes for itself as it opens.
    private void OnTapHero(int index)
    {
        OnChooseFighter(index);
        tutorialView.OnNextTutorial?.Invoke();
    }

    private static void OnLockedHero(HeroDataRecord hero) =>
        OfferRoster(Loc.Get("Mode.HeroLocked", hero.name.ToUpperInvariant()), "Mode.Unlock");

    private IEnumerator<Wait> ShowGuide()
    {
        // The block stays during the wait and comes off only after the guide is shown, so no tap
        // on the screen slips in between.
        yield return Wait.Seconds(SecondsBeforeGuide);
        tutorialView.OnShowTutIndex0(fighterList.fighterListContent);
        tutorialView.OnShow();
        panelBlock.Active = false;
    }
}
