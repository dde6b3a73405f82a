namespace Quorvex.Game.Fight;

/// <summary>Freezes the fight, and offers to resume it, to show the help or to leave.</summary>
public sealed partial class PauseView : View
{
    public static void Freeze()
    {
        InGameManager.I.OnPause();
        Frame.Scale = 0;
    }

    public override bool PreWalkIn()
    {
        ShowFighters();
        Freeze();
        return base.PreWalkIn();
    }

    public void OnResume()
    {
        Frame.Scale = 1;
        InGameManager.I.OnResume();

        ViewManager.BackEmptyWithView(ViewIndex.EmptyView, null, null);
    }

    public void OnHelp() => ViewManager.SwitchView(ViewIndex.HelpView);

    /// <summary>Leaves the fight; the arcade, survival and training go back to the screen they were set up on.</summary>
    public void OnExit()
    {
        Frame.Scale = 1;
        var game = GameManager.I;
        InGameManager.I.Abandon();
        if (TutorialScene.isTutorial)
        {
            game.ClearToMenu(ViewIndex.MenuView, null);
            InGameManager.I.ChangeScene();
        }
        else if (game.gameMode == GameMode.TOURNAMENT)
        {
            DataManager.I.OnLoseTournament();
            game.ClearToMenu(ViewIndex.TournamentView, new TournamentViewParams { isWin = false });
            InGameManager.I.ChangeScene();
        }
        else
        {
            if (game.gameMode == GameMode.VERSUS)
                game.ClearToMenu();
            else
                game.ClearToMenu(game.ModeScreen);
            ViewManager.BackEmptyWithView(ViewIndex.EmptyView, null, InGameManager.I.ChangeScene);
        }
    }

    protected override void Update()
    {
        if (BackKey.IsForScreen())
            OnResume();
    }
}
