namespace Quorvex.Dev;

// Finding the way: guides, adverts, offers and rewards come when they please.
internal sealed partial class CampaignPlayer
{
    private const float GlanceSeconds = 0.4f;
    private const int MostGlances = 400;

    /// <summary>The buttons that take a reward or turn an offer down, in the order in which they are preferred.</summary>
    private static readonly string[] waysOn =
    [
        "Done",
        "Card 1",
        "Common.Claim",
        "Common.NoThanks",
        "Next card",
        "Continue",
        "Other.Cancel",
        "Result.Home",
    ];

    private bool IsGuided => game.Shows<TutorialView1>();

    private static bool IsShowing(ViewIndex view) =>
        ViewManager.I.currentView?.viewID == view && !GlobalGUI.I.IsCovering && !ViewManager.IsSwitching;

    private void GoHome() =>
        ClearTheWay(
            () => IsShowing(ViewIndex.MenuView) && !IsGuided && game.CanClick("Menu.Casino") && game.CanClick("Story"),
            leavesViews: true
        );

    /// <summary>Clicks a button of the screen that is showing, once all that lies over it has been dealt with.</summary>
    private void Click(string name)
    {
        ClearTheWay(() => !IsGuided && game.CanClick(name));
        game.Click(name);
    }

    private void ClearTheWay(Func<bool> isThere, bool leavesViews = false)
    {
        for (var glances = 0; !isThere(); glances++)
        {
            if (glances == MostGlances)
                throw new PlayException("The way is barred. " + game.DescribeScreen());
            if (!game.Wait(GlanceSeconds).Shows<AdvertCard>() && !GlobalGUI.I.IsCovering && !isThere())
                DealWithWhatIsOnTop(leavesViews);
        }
    }

    private void DealWithWhatIsOnTop(bool leavesViews)
    {
        if (
            game.ReachableButtons().FirstOrDefault(button => waysOn.Contains(button.Name) && !IsOffer(button)) is
            { } wayOn
        )
            game.Click(wayOn);
        else if (game.CanClick("Common.Ok"))
            game.Click("Common.Ok");
        else if (game.Shows<PopupShowCardHero>() && game.CanClick("Close"))
            game.Click("Close");
        else if (game.Shows<PopupDailyGift>() && PopupDailyGift.IsDue)
            game.Wait(1);
        else if (IsGuided || DialogManager.IsShowing || (leavesViews && !game.Shows<PlayerControl>()))
            game.Back();
    }

    // Offers have claim buttons too.
    private static bool IsOffer(Button button) =>
        button.FindInParents<BaseDialog>()
            is not (null or BuyCreltDialog or PopupShowReward or PopupShowCardHero or PopupUnlock or PopupTalent);

    /// <summary>Turns the wheel over the control's list until the control is in the middle of it, or the list ends.</summary>
    private void ScrollAndClick(Node control)
    {
        const int MostNotches = 30;
        var list = control.FindInParents<ScrollView>()!;
        var middle = list.ToWorld(list.Rect.Min + list.Rect.Size / 2);
        for (var notches = 0; TestGame.PointOn(control) is null && notches < MostNotches; notches++)
        {
            var away = control.WorldPosition - middle;
            game.Point(PointerAction.Move, middle).Step();
            game.Launch.Input.Pointers.ReportWheel(
                MathF.Sign(MathF.Abs(away.X) > MathF.Abs(away.Y) ? -away.X : away.Y)
            );
            game.Wait(GlanceSeconds);
        }
        game.Click(control);
    }
}
