namespace Quorvex.Game.Screens;

// The result popups of a fight. They are no views: each is made when it is first shown, and lasts for one battle.
public sealed partial class ViewManager
{
    private PopupWin? _PopupWin;
    private PopupLose? _PopupLose;
    private PopupRevive? _PopupRevive;

    public bool ShowsDefeat => _PopupLose is { Active: true };

    public void ShowWin() => Load(ref _PopupWin, "ui/Popup/PopupWin").Show();

    public void ShowLose() => Load(ref _PopupLose, "ui/Popup/PopupLose").Show();

    public void ShowRevive() => Load(ref _PopupRevive, "ui/Popup/PopupRevive").OnShow();

    public void OnResetPopup()
    {
        _PopupWin?.Destroy();
        _PopupLose?.Destroy();
        _PopupRevive?.Destroy();
        (_PopupWin, _PopupLose, _PopupRevive) = (null, null, null);
    }

    // A quit between the last blow and the popup would complete the level without ever paying its first win.
    protected override void OnQuit()
    {
        if (_PopupWin is not null || !InGameManager.IsInstanceValid() || !InGameManager.I.HasEnded)
            return;
        if (!(TutorialScene.isTutorial ? InGameManager.I.NPC.isDead : DataManager.I.GetCacheLevelWin().isWin))
            return;
        ShowWin();
        _PopupWin!.Claim();
    }

    private T Load<T>(ref T? slot, string path)
        where T : Node => slot = slot.Alive() ?? Resources.Instantiate<T>(path, this);
}

public sealed partial class DialogManager
{
    private PopupWinTournament? _popupWinTournament;

    public void ShowPopupWinTournament()
    {
        _popupWinTournament ??= Resources.Instantiate<PopupWinTournament>("ui/Popup/PopupWinTournament", this);
        _popupWinTournament.BringToFront();
        _popupWinTournament.Show();
    }
}
