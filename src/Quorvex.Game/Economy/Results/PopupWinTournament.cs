/*
 * Show pays the round's coins at once, so leaving early costs nothing, and OnX2 sends the same
 * amount again after a video. The plain way on appears after a delay, and OnNext returns to the
 * bracket.
 */
namespace Quorvex.Game.Economy;

/// <summary>Pays a won tournament round, doubles it for a video, and leads back to the bracket.</summary>
[Template("ui/Popup/PopupWinTournament")]
public sealed partial class PopupWinTournament : LocalizedScreen
{
    private int coinReward;

    public void Show()
    {
        var (data, tables) = (DataManager.I, RewardTables.Current);
        // roundCurrent is one ahead of the table's index: 1 gives entry 0, and so does 0 through
        // the clamp.
        var round = Math.Clamp(data.tournamentData.roundCurrent - 1, 0, tables.tournamentRounds.Length - 1);
        Active = objX2.Active = true;
        objNOThank.Active = objNext.Active = false;
        FollowLanguage();
        stage.Show($"{Loc.Get("Tournament.Title")}: {Loc.Get(TounamentView.nameRound[round])}");
        coinReward = tables.tournamentRounds[round] + tables.tournamentPerChapter * data.MapCurrent;
        SendCoins();
        txtCoinReward.CountUp(0, coinReward);
        CallAfter(2, ShowNoThank);
    }

    public void ShowNoThank() => objNOThank.Active = true;

    public void OnX2()
    {
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        RewardKit.AfterVideo(
            "X2_WinTournament",
            () =>
            {
                // Sent before coinReward doubles: with 100, another 100 is paid and the label
                // counts from 100 to 200.
                SendCoins();
                txtCoinReward.CountUp(coinReward, coinReward *= 2);
                // Stops a pending ShowNoThank from bringing that button back beside objNext.
                CancelCalls();
                (objX2.Active, objNOThank.Active, objNext.Active) = (false, false, true);
            }
        );
    }

    public void OnNext()
    {
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        ResultFlow.LeaveTo(ViewIndex.TournamentView, new TournamentViewParams { isWin = true });
        Active = false;
    }

    protected override void OnDisable() => StopFollowingLanguage();

    private void SendCoins() => new Reward(RewardKind.Coin, coinReward).Send(nameof(PopupWinTournament), imgCoin);
}
