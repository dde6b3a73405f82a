/*
 * Setup turns the finished run into a reward and a bonus and picks one of three states: paid, lost
 * with a revive on offer, or lost for good. The amounts are only shown at first; Leave pays them
 * when the player goes, so a video watched before that can still raise them. Every leaving button
 * passes through Leave, whose changeScene flag lets only the first press count. A revive bypasses
 * it and returns to the fight unpaid.
 */
namespace Quorvex.Game.Economy;

/// <summary>The full-screen result of the arcade, survival and versus rules.</summary>
[Template("ui/View/RewardView")]
public sealed partial class RewardView : View
{
    private const string Location = nameof(RewardView);
    private const int PerfectBonus = 5;
    private const int RevivePrice = 200;
    private const int bonusWhenLose = 100;

    private int reward;
    private int bonus;

    /// <summary>A win, or a survival run that has earned something.</summary>
    private bool isPaid;

    /// <summary>A leaving button has been used.</summary>
    private bool changeScene;

    public override void Setup(ViewParams? viewParams)
    {
        var game = GameManager.I;
        var factor = DataManager.I.saveData.buffgold ? 2 : 1;
        InGameGUI.I.HideAll();
        // Reset here because the view can be set up again after a revive and a second result.
        changeScene = false;
        if (game.isWin)
            AskForRating();
        reward = factor * game.GetCrelteReward();
        // A perfect win gives 5, another win 0, and a loss the run's totalBonus, each doubled
        // while buffgold is set.
        bonus =
            factor
            * (
                !game.isWin ? game.totalBonus
                : game.isPrefectWin ? PerfectBonus
                : 0
            );
        // A survival loss with 40 coins is paid with its bonus; one with no coins loses the bonus
        // too, as both amounts are zeroed.
        isPaid = game.isWin || (game.gameMode == GameMode.SURVIVAL && reward > 0);
        if (!isPaid)
            reward = bonus = 0;

        // Only an unpaid run can be revived, so reviving never forfeits coins already on display.
        var canRevive = !isPaid && InGameManager.I.RebornCounter < InGameManager.sMaxReborn;
        (winStage.Active, loseStage.Active, BTN_CONTINUE.Active, BTN_REMATCH.Active) = (
            isPaid,
            !isPaid,
            isPaid,
            !isPaid && !canRevive
        );
        (BTN_REBORN.Active, BTN_REBORN_DIAMOND.Active, BTN_X2.Active) = (canRevive, canRevive, !canRevive);
        objTotal.Active = !canRevive;
        (isPaid ? winStage : loseStage).Show("");
        BTN_X2.Caption.Text = isPaid ? Loc.Get("Result.DoubleCoins") : Loc.Get("Result.GetCoins", bonusWhenLose);
        BTN_REBORN_DIAMOND.ShowPrice(RevivePrice, DataManager.I.diamond >= RevivePrice);
        ShowAmounts();
        OnAdsRefresh();
    }

    /// <summary>
    /// A missing ads manager yields null, which also differs from true, so the button greys then
    /// too.
    /// </summary>
    public void OnAdsRefresh() => BTN_REBORN.Gray = AdsManager.Instance?.IsVideoReady() != true;

    public void OnClaim() => DataManager.I.AddCrelt(reward + bonus, Location);

    /// <summary>
    /// Nothing is paid here. A paid 40 + 10 becomes 80 + 20, and an unpaid 0 + 0 becomes 0 + 100;
    /// Leave pays the new sum.
    /// </summary>
    public void X2() =>
        RewardKit.AfterVideo(
            "X2_Win",
            () =>
            {
                (reward, bonus) = isPaid ? (2 * reward, 2 * bonus) : (reward, bonus + bonusWhenLose);
                ShowAmounts();
                BTN_X2.Active = false;
            }
        );

    public void OnMainMenu() => Leave(GameManager.I.ClearToMenu);

    public void OnReplay() =>
        Leave(GameManager.I.gameMode == GameMode.VERSUS ? GameManager.I.ResetVernusMatch : GameManager.I.ResetNewMatch);

    public void OnContinue()
    {
        var view = TutorialScene.isTutorial ? ViewIndex.SelectMapView : GameManager.I.ModeScreen;
        Leave(() => GameManager.I.ClearToMenu(view));
    }

    /// <summary>The view stays until the video has been watched, so that a failed one leaves the other ways open.</summary>
    public void OnReborn()
    {
        Log.Info("bat quang cao hoi sinh------------------>>");
        RewardKit.AfterVideo("Reborn", Revive);
    }

    public void OnRebornDiamond()
    {
        // Exactly 200 gems are enough, matching the test that Setup uses to show the price.
        if (DataManager.I.diamond >= RevivePrice)
        {
            DataManager.I.SpendDiamond(RevivePrice, Location);
            Revive();
            return;
        }
        OnShowGemPacks();
        DialogManager.ShowMessage(Loc.Get("Result.TooFewGems"));
    }

    private static void AskForRating()
    {
        var save = DataManager.I.saveData;
        if (save.ratingCounter > PopupWin.MostRatingPrompts)
            return;
        // Prompts at counts 0, 3, 6 and 9. The counter rises on the other wins as well and is
        // saved each time, until it reaches 12 and the check above ends it.
        if (save.ratingCounter++ % 3 == 0)
            DialogManager.Show(DialogIndex.RatingDialog);
        DataManager.I.SaveGameData();
    }

    /// <summary>The bonus says what it is for: a perfect win, or the enemies a run beat.</summary>
    private void ShowAmounts()
    {
        LBL_REWARD.Show(new Reward(RewardKind.Coin, reward), Loc.Get("Result.Reward"));
        var isPerfect = GameManager.I.isWin && GameManager.I.isPrefectWin;
        LBL_BONUS.Show(new Reward(RewardKind.Coin, bonus), Loc.Get(isPerfect ? "Result.Perfect" : "Result.Bonus"));
        (LBL_REWARD.Gray, LBL_BONUS.Gray) = (reward == 0, bonus == 0);
        txtTotal.Text = $"{reward + bonus}";
    }

    private void Revive()
    {
        // Both offers vanish at once, so a second press cannot pay for the same revive again.
        BTN_REBORN.Active = BTN_REBORN_DIAMOND.Active = false;
        ViewManager.SwitchView(ViewIndex.EmptyView);
        InGameManager.I.Reborn();
    }

    private void Leave(Action chooseNext)
    {
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        if (changeScene)
            return;
        // Set before the payment, so a repeated press gives only the click sound.
        changeScene = true;
        OnClaim();
        AdsManager.Instance?.ShowIS();
        // Chooses the destination before ChangeScene loads it.
        chooseNext();
        InGameManager.I.ChangeScene();
    }
}
