/*
 * Freezes the game and counts down while the player chooses. OnShow sets the time scale to 0, so
 * the countdown and the delay of the decline button run on real time. Every paid or free choice
 * ends in Revive, and declining or running out of time ends in GiveUp; isPause lets only one of
 * them happen per offer. Switching the screen off brings the time scale back.
 */
namespace Quorvex.Game.Economy;

/// <summary>Stops the fight when the last hero falls, and offers ten seconds to get up again.</summary>
[Template("ui/Popup/PopupRevive")]
public sealed partial class PopupRevive : LocalizedScreen
{
    public const string FirstOfferKey = "revive.tut";

    private const string Location = nameof(PopupRevive);
    private const int Price = 100;
    private const float Seconds = 10;
    private const float DeclineSeconds = 3;

    private float timer = Seconds;
    /// <summary>
    /// The number last written, so that the label changes and punches once a second and not on
    /// every frame.
    /// </summary>
    private int shownSeconds;

    /// <summary>The countdown stands while a choice is carried out.</summary>
    private bool isPause = true;

    public void OnShow()
    {
        var (data, game) = (DataManager.I, GameManager.I);
        (Active, Frame.Scale, isPause, timer) = (true, 0, false, Seconds);
        InGameManager.I.isFighting = false;
        var isFirst = Prefs.GetInt(FirstOfferKey) == 0;
        // Saved as soon as the offer is shown, so the free first revival is gone even if the
        // player declines it.
        Prefs.SetInt(FirstOfferKey, 1);
        (objTutorial.Active, objNormal.Active) = (isFirst, !isFirst);
        btnFreeRevival.Caption.Text = "x" + data.saveData.freeRevival;
        btnFreeRevival.Active = data.saveData.freeRevival > 0;
        btnReviveGem.Active = !btnFreeRevival.Active;
        btnReviveGem.ShowPrice(Price, data.diamond >= Price);
        var share = ConfigDataManager.configTalentData.GetTalentValue(ETalent.RECOVER) + BaseCharacter.RevivedShare;
        // A share of 0.355 reads 35.5%; the invariant format keeps the decimal point in every
        // language.
        txtDesc.Text = Loc.Get("Other.ReviveWith", FormattableString.Invariant($"{share * 100:0.##}%"));
        portrait.Sprite = ConfigDataManager.configHeroData.records[game.player].getSprite(true);
        ShowTime();
        StartRoutine(IEStart());
    }

    public void OnFreeRevival() =>
        Buy(DataManager.I.saveData.freeRevival > 0, () => DataManager.I.SpendFreeRevival(Location));

    protected override void Update()
    {
        if (isPause)
            return;
        timer -= Frame.UnscaledDelta;
        ShowTime();
        if (timer <= 0)
            GiveUp();
    }

    /// <summary>
    /// Restores the speed here and not in Revive or GiveUp, so that it happens however the screen
    /// is switched off.
    /// </summary>
    protected override void OnDisable() => Frame.Scale = 1;

    private IEnumerator<Wait> IEStart()
    {
        btnNoThank.Active = false;
        // Scaled time stands still while Frame.Scale is 0, so a scaled wait would never end.
        yield return Wait.RealSeconds(DeclineSeconds);
        btnNoThank.Active = true;
    }

    private void ShowTime()
    {
        imgProgress.Fill = timer / Seconds;
        // Rounded up, so 9.2 seconds show as 10 and the label reaches 0 only when the time is
        // over.
        var seconds = (int)MathF.Ceiling(timer);
        if (seconds == shownSeconds)
            return;
        txtSeconds.Text = (shownSeconds = seconds).ToString();
        txtSeconds.Punch();
    }

    private void OnFree() => Buy(true, null);

    private void OnGem() => Buy(DataManager.I.diamond >= Price, () => DataManager.I.SpendDiamond(Price, Location));

    private void OnVideo()
    {
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        if (isPause)
            return;
        // Holds the countdown during the video; the last callback lets it run on from where it
        // stood.
        isPause = true;
        RewardKit.AfterVideo(Location, Revive, () => isPause = false);
    }

    private void OnDecline()
    {
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        if (!isPause)
            GiveUp();
    }

    private void Buy(bool canPay, Action? pay)
    {
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        // Without the means to pay, only the click is heard and the countdown goes on.
        if (isPause || !canPay)
            return;
        pay?.Invoke();
        Revive();
    }

    private void Revive()
    {
        (isPause, Active) = (true, false);
        DataManager.I.UpdateDailyMission(ConfigDailyMissionRecord.TypeMission.REVIVE, 1);
        InGameManager.I.Reborn();
    }

    /// <summary>
    /// Setting isPause stops Update from giving up again; the battle is ended as lost before the
    /// interface is told.
    /// </summary>
    private void GiveUp()
    {
        (isPause, Active) = (true, false);
        InGameManager.I.BattleEnd(false);
        InGameGUI.I.ActEndFight(false);
    }
}
