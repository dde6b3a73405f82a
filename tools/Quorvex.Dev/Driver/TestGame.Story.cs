namespace Quorvex.Dev;

// The story road, by clicks.
public sealed partial class TestGame
{
    /// <summary>From the main menu to a chapter's map, counted from 1; closes an offer that opens there.</summary>
    public TestGame OpenChapter(int chapter)
    {
        Click("Story").WaitUntil(() => CanClick("Other.Easy"), what: "the chapter screen");
        Stage.Find<SelectMapView>()!.OnGotoMap(chapter - 1);
        Wait(0.5f).Click($"Chapter {chapter}").WaitFor<SelectLevelGroup>();
        return Wait(0.5f).CloseDialogs();
    }

    /// <summary>Presses the back key for each dialog that is up.</summary>
    public TestGame CloseDialogs()
    {
        for (var left = DialogManager.I.dialogStack.Count; left > 0 && DialogManager.IsShowing; left--)
            Back();
        return this;
    }

    /// <summary>In the pre-fight dialog, fills the team's empty places with the first free heroes.</summary>
    public TestGame FillTeam()
    {
        var dialog = WaitFor<BoosterDialog>();
        while (!TeamSlots.IsFull)
            Click(dialog.FindAll<SelectHeroItem>().First(card => !card.isSelected));
        return this;
    }
}
