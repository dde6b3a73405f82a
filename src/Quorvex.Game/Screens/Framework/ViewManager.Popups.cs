namespace Quorvex.Game.Screens;

// PENDING: the fight's result popups.
public sealed partial class ViewManager
{
    public void OnResetPopup() { }

    public void ShowWin() => Log.Info("ShowWin");

    public void ShowLose() => Log.Info("ShowLose");

    public void ShowRevive() => Log.Info("ShowRevive");
}

public sealed partial class DialogManager
{
    public void ShowPopupWinTournament() => Log.Info("ShowPopupWinTournament");
}
