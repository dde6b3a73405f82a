/*
 * Drives the chapter carousel: it settles which chapters are open on the chosen difficulty, keeps
 * the static selection in step with that, and hands a tapped chapter on to the level screen. Setup
 * opens the hard chapters that progress has earned, then WalkedIn runs OnSelectDif, whose Choose
 * refreshes the cards and may move the selection before the carousel goes there. Card taps enter
 * through SelectMap, page changes through OnSelectItem, and the back key through Update.
 */
namespace Quorvex.Game.Screens;

/// <summary>The chapter screen: a carousel of the lands, on easy or on hard.</summary>
[Template("ui/View/SelectMapView")]
public sealed partial class SelectMapView : View
{
    private bool isLockedHard;

    private static DataManager Data => DataManager.I;

    public override void Setup(ViewParams? viewParams)
    {
        base.Setup(viewParams);
        FitScreen();
        Campaign.OpenFirstLevel();
        // Chapters below MapCurrent get their first hard level opened. With MapCurrent at 3 the
        // loop handles 0, 1 and 2, and assigns 2 to MapHardCurrent last; with 0 it does nothing.
        for (var chapter = 0; chapter < Math.Min(Data.MapCurrent, Story.Chapters); chapter++)
        {
            Data.OnUnlockedLevel(0, Campaign.Hard, chapter);
            Data.MapHardCurrent = chapter;
        }
        isLockedHard = Data.MapCurrent < 1;
        ShowDifficulty(GameManager.I.dif);
    }

    public override bool PreWalkIn() => WalkInOver(null);

    public override void WalkedIn()
    {
        base.WalkedIn();
        ArriveInMenus();
        OnSelectDif(GameManager.I.dif);

        // The view opens on the chosen chapter, instead of racing there from the first.
        magnetic.GoTo(MapSelected, glide: false);
        ShowCentredChapter();
        // Attached only after the jump above, so that opening the view does not play the selection
        // sound; ShowCentredChapter is called by hand for the same reason.
        magnetic.OnPageChanged = OnSelectItem;
        tutorialView.OnShow();
    }

    public override void WalkedOut()
    {
        base.WalkedOut();
        magnetic.OnPageChanged = null;
    }

    public override void OnBack()
    {
        AudioManager.PlaySound(MenuSoundIndex.BACK);
        ViewManager.SwitchBehindCurtain(ViewIndex.MenuView);
    }

    public void OnSelectDif(int dif)
    {
        // Asking for hard too early falls back to easy and then explains why. The nested call
        // passes Easy, which this test lets through, so it recurses only once.
        if (dif == Campaign.Hard && isLockedHard)
        {
            OnSelectDif(Campaign.Easy);
            DialogManager.ShowMessage(Loc.Get("Other.NotificationSelectMode"));
            return;
        }
        if (dif is Campaign.Easy or Campaign.Hard)
            Choose(dif);
        OnGotoMap(MapSelected);
    }

    public void SelectMap(MapScrollItem card)
    {
        AudioManager.PlaySound(MenuSoundIndex.CHOOSE);
        if (card.isLocked || Data.MapCurrent < card.mapId)
        {
            ExplainLock();
            return;
        }
        AudioManager.StopMusic();
        MapSelected = card.mapId;
        tutorialView.OnNextTutorial?.Invoke();
        ViewManager.SwitchBehindCurtain(ViewIndex.SelectLevelView);
        StartRoutine(ChapterMap.BakeAhead(this, card.mapId));
    }

    public void OnGotoMap(int idMap) => magnetic.GoTo(idMap);

    protected override void Update()
    {
        // The && chain offers a back press first to the guide, then to an open dialog; the screen
        // is left only when neither takes it.
        tfMap1.IsHeldUp = tutorialView.isTutorialRunning;
        if (BackKey.Take() && !BackKey.Advance(tutorialView) && !BackKey.CloseDialog(always: true))
            OnBack();
    }

    private void Choose(int dif)
    {
        // Compared before dif is overwritten below, or a change could not be noticed.
        var hasChanged = GameManager.I.dif != dif;
        GameManager.I.dif = dif;
        ShowDifficulty(dif);
        foreach (var card in mapScrollItems)
        {
            // Easy includes the chapter in progress, while hard also requires it to be behind the
            // player on easy. With MapCurrent 3 and MapHardCurrent 2, easy opens 0 to 3 and hard 0
            // to 2.
            var isOpen =
                dif == Campaign.Easy
                    ? card.mapId <= Data.MapCurrent
                    : card.mapId <= Data.MapHardCurrent && card.mapId < Data.MapCurrent;
            if (isOpen)
                card.Show(
                    Enumerable
                        .Range(0, Story.LevelsPerChapter)
                        .Count(level => Data.OnGetUnlockLevel(level, dif, card.mapId) == 1)
                );
            else
                card.ShowLock();
        }
        // An unlocked choice survives when the difficulty stays the same. The initial -1 matches
        // no card, so it falls through to the furthest progress.
        if (!hasChanged && mapScrollItems.ElementAtOrDefault(MapSelected) is { isLocked: false })
            return;
        (MapSelected, LevelSelected) =
            dif == Campaign.Easy ? (Data.MapCurrent, Data.LevelCurrent) : (Data.MapHardCurrent, Data.LevelHardCurrent);

        // Once the whole story is won, the target lies beyond the last card.
        if (MapSelected >= Story.Chapters)
            (MapSelected, LevelSelected) = (Story.Chapters - 1, Story.LevelsPerChapter - 1);
    }

    private void ExplainLock() =>
        DialogManager.Show(
            DialogIndex.MessageWithOptionDialog,
            new MessageWithOptionDialogParams
            {
                msg = Loc.Get(
                    GameManager.I.dif == Campaign.Easy ? "Other.NotificationSelectMap" : "Other.NotificationSelectMode"
                ),
                option = Loc.Get("Other.OK"),
                OnOptionButton = () => OnGotoMap(MapSelected),
            }
        );

    private void OnSelectItem(int page)
    {
        AudioManager.PlaySound(MenuSoundIndex.CHAR_SELECTED);
        ShowCentredChapter();
    }
}
