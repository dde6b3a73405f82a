namespace Quorvex.Dev;

// From a running fight to its result, and through the rewards.
public sealed partial class TestGame
{
    /// <summary>Lands the last blow, and waits for whatever closes the fight.</summary>
    public TestGame Win() =>
        FaceDummy()
            .FellLastEnemy()
            .WaitUntil(
                () => Shows<PopupWin>() || Shows<PopupLuckyCard>() || Shows<PopupWinTournament>(),
                what: "the result"
            );

    /// <summary>Stands still with a last spark of health until the computer has knocked the team out.</summary>
    public TestGame FallInFight()
    {
        foreach (var member in Player.baseCharInfos)
            member.hp = 0;
        Player.HP = 1;
        return WaitUntil(() => Shows<PopupRevive>() || Battle.HasEnded, 60, "the team's fall");
    }

    /// <summary>Falls, declines the revive and a free spin, and waits for the defeat popup.</summary>
    public TestGame Lose()
    {
        if (FallInFight().Shows<PopupRevive>())
            Click("Common.NoThanks");
        WaitUntil(() => Shows<PopupLose>() || Shows<PopupFreeSpin>(), what: "the defeat");
        if (Shows<PopupFreeSpin>())
            Click("Other.Cancel").WaitFor<PopupLose>();
        return this;
    }

    /// <summary>Takes everything that a story win gives without a video, until the ways on can be clicked or a guide points at one.</summary>
    public TestGame CollectWin()
    {
        string[] buttons = ["Done", "Card 1", "Common.Claim", "Common.NoThanks", "Next card", "Close"];
        for (var tries = 0; tries < 200; tries++)
        {
            if (CanClick("Result.Home") && Wait(0.7f).CanClick("Result.Home"))
                return this;
            if (Array.Find(buttons, CanClick) is { } button)
                Click(button);
            else if (DialogManager.IsShowing && !Shows<PopupShowReward>())
                Back();
            Wait(0.25f);
        }
        throw new PlayException("The rewards never ended. " + DescribeScreen());
    }

    /// <summary>Turns a deck's cards until the extra card is offered or the summary shows.</summary>
    public TestGame TurnDeck() =>
        WaitUntil(
            () => (CanClick("Next card") ? Click("Next card") : this).CanClick("Video") || CanClick("Common.Claim"),
            what: "the deck's end"
        );
}
