namespace Quorvex.Dev;

// The tournament, and the screens of the other modes.
public sealed partial class TestGame
{
    /// <summary>From the main menu to the bracket; closes the rules that open at the first visit.</summary>
    public TestGame OpenTournament()
    {
        Click("Tournament.Title").WaitForBracket();
        return CanClick("Common.Ok") ? Click("Common.Ok") : this;
    }

    public TestGame WaitForBracket() =>
        WaitUntil(() => Shows<TounamentView>() && !GlobalGUI.I.IsCovering, 30, "the bracket").Wait(0.4f);

    /// <summary>The view manager does not list this view, so it is put over an empty one by hand.</summary>
    public UnlockFighterView ShowNewFighter(int enemy)
    {
        Open(ViewIndex.EmptyView);
        GameManager.I.npc = enemy;
        var view = ViewManager.I.Add(new UnlockFighterView());
        view.Setup(null);
        view.PreWalkIn();
        return view;
    }
}
