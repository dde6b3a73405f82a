/*
 * Runs the casino screen, where a weighted draw decides the prize and the wheel then acts it out.
 * A spin method checks isSpinning and takes its price, and RequestSpin draws the slot, starts the
 * wheel and keeps the prize in won. When the wheel stops, CRGetReward waits briefly, then Pay
 * clears won and opens the claim dialog; leaving the view pays at once, and quitting grants the
 * prize directly. The ten-pick bypasses the wheel and goes straight to a card popup. UpdateUI
 * follows spins and changes of money, while Update refreshes the countdowns each frame and rocks
 * the idle wheel.
 */
using TypeMission = Quorvex.Game.Core.ConfigDailyMissionRecord.TypeMission;

namespace Quorvex.Game.Economy;

/// <summary>The prize wheel, the four ways to play it, and the hero that its tickets unlock.</summary>
[Template("ui/View/CasinoView")]
public sealed partial class CasinoView : View
{
    private const string Location = nameof(CasinoView);
    private const int VideosADay = 5;
    private const int Picks = 10;
    private const float PaySeconds = 0.5f;
    private const float RockDegrees = 10;
    private const float RockSeconds = 3;

    /// <summary>
    /// An index into this array is the slot number throughout: Setup fills the image and text at
    /// that index, GetID_Reward returns it and RequestSpin passes it to the wheel. The table's
    /// order must therefore match the slots on the wheel.
    /// </summary>
    private static readonly PerLaunch<CasinoRewardConfig[]> slots = new(() =>
        [.. Table.slots.Select(slot => new CasinoRewardConfig(slot.type, slot.amount, slot.chance))]
    );

    /// <summary>What the turning wheel will pay, until the claim dialog takes it over.</summary>
    private Reward? won;

    /// <summary>
    /// Remembers the last choice of tone, so that ShowWaits, which runs every frame, sets it only
    /// when the state of the free spin changes.
    /// </summary>
    private bool isCoinSpinMain;

    public enum SpinType
    {
        FreeSpin,
        DiamondSpin,
        VideoSpin,
        CrelltSpin,
    }

    public bool isSpinning => won is not null;

    private static CasinoRewardConfig[] sConfigReward => slots.Value;
    private static DailyTables.Casino Table => DailyTables.Current.casino;
    private static DataManager Data => DataManager.I;
    private static int CoinSpin => ForChapter(Table.coinPrice);
    private static FreeSpinVideoSchedule VideoWait => CurrentUser.main._FreeSpinVideoSchedule;

    /// <summary>
    /// Counts finished videos: OnAdsEnd raises it, while coin, gem and free spins leave it alone.
    /// </summary>
    private static int VideosUsed
    {
        get => Prefs.GetInt(DailyKeys.Spins);
        set => Prefs.SetInt(DailyKeys.Spins, value);
    }

    private static bool IsFreeSpinUsed => Prefs.GetInt(DailyKeys.FreeCasinoSpins) != 0;

    public static string TimeToString(int time) => TimerText.WholeHours.Format(TimeSpan.FromSeconds(time));

    public override void Setup(ViewParams? viewParams)
    {
        base.Setup(viewParams);
        tfButtonBack.X = ThisPlatform.IsIphoneX ? 100 : 59;
        rtfTitle.X = tfButtonBack.X + 66;
        ID_Hero = GetIDHero();
        foreach (var (i, slot) in sConfigReward.Index())
            (RewardImages[i].Sprite, RewardTexts[i].Text) = (slot.Preview.Heap(), $"{slot.amount}");
        ShowFeaturedHero();
        OnChangeMoney();
    }

    public override bool PreWalkIn() => WalkInOver(UI2DManager.UI2D.SHOP);

    public override void WalkedIn()
    {
        base.WalkedIn();
        GlobalGUI.I.loadUIView.EndLoadView(null);
    }

    public override void WalkedOut()
    {
        base.WalkedOut();
        IdFromShop = NoHero;

        // The spin is paid for, so its prize follows a player who does not wait for it.
        wheel.Halt();
        Pay();
    }

    public override void OnBack()
    {
        AudioManager.PlaySound(MenuSoundIndex.BACK);
        GlobalGUI.I.loadUIView.StartoadView(() => ViewManager.SwitchPrevious(ViewIndex.SelectMapView));
    }

    /// <summary>A spin for coins.</summary>
    public void FreeSpin()
    {
        if (isSpinning)
            return;
        if (Data.crelt < CoinSpin)
        {
            OnShowCoinPacks();
            return;
        }
        Data.SpendCrelt(CoinSpin, Location);
        RequestSpin(SpinType.CrelltSpin);
    }

    /// <summary>The day's free spin.</summary>
    public void FreeSpin2()
    {
        if (isSpinning || IsFreeSpinUsed)
            return;
        Prefs.SetInt(DailyKeys.FreeCasinoSpins, 1);
        RequestSpin(SpinType.FreeSpin);
    }

    public void AdsSpin()
    {
        if (!isSpinning && VideosUsed < VideosADay)
            AdsManager.Instance?.ShowRewardBasedVideo("Casino", OnAdsEnd);
    }

    public void SpinByGem()
    {
        if (isSpinning)
            return;
        if (Data.diamond < Table.tenPickGems)
        {
            OnShowGemPacks();
            return;
        }
        Data.SpendDiamond(Table.tenPickGems, Location);
        Data.UpdateDailyMission(TypeMission.CASINO, Picks);
        // The query is lazy, so the ten draws happen when listData is filled below, and
        // enumerating it a second time would draw different prizes. Each draw chooses among all
        // the slots again, so a slot can come up more than once.
        var cards = Enumerable.Range(0, Picks).Select(_ => sConfigReward[GetID_Reward()].DrawCard());
        DialogManager.Show(DialogIndex.PopupShowReward, new RewardParams { listData = [.. cards] });
    }

    public void OnAdsAvailable(bool result) => UpdateUI();

    /// <summary>Pays coins without the wheel or the claim dialog.</summary>
    public void GetCasinoReward(CasinoRewardType type, int amount)
    {
        var isCoins = type == CasinoRewardType.CRELTE;
        if (isCoins)
            Data.AddCrelt(amount, Location);
        DialogManager.ShowMessage(isCoins ? $"Congratulations! You get {amount} Coin from casino!!" : "");
        UpdateUI();
    }

    protected override void OnEnable() => Data.OnItemChange += OnChangeMoney;

    protected override void OnDisable() => Data.OnItemChange -= OnChangeMoney;

    /// <summary>
    /// No dialog can be claimed while quitting, so a pending prize is granted here at its plain
    /// amount.
    /// </summary>
    protected override void OnQuit() => won?.Grant(Location);

    protected override void Update()
    {
        // The key must not cut short the cards of a ten-pick.
        if (
            BackKey.Take()
            && DialogManager.CurrentDialog() is not PopupShowReward { isShow: true }
            && !BackKey.CloseDialog()
        )
            OnBack();
        ShowWaits();
        // The wheel belongs to the spin until Pay clears the prize, so rocking must not overwrite
        // its angle.
        if (isSpinning)
            return;
        // A triangle wave that climbs from 0 to 1 in three seconds and falls back in the next
        // three; the line below smooths its turning points. At 0.75 seconds swing is 0.25, which
        // eases to about 0.156 and gives an angle of about -6.9 degrees.
        var swing = 1 - MathF.Abs((float)Frame.Time / RockSeconds % 2 - 1);
        wheel.RotateObject.Rotation = float.Lerp(-RockDegrees, RockDegrees, swing * swing * (3 - 2 * swing));
    }

    /// <summary>
    /// Adds a quarter of the amount for each step of MapCurrent, cutting off the fraction: 50
    /// becomes 62 at 1, and 100 becomes 175 at 3.
    /// </summary>
    private static int ForChapter(int amount) => amount + (int)(Data.MapCurrent * 0.25f * amount);

    private static int GetID_Reward() => PrizeWheel.Pick([.. sConfigReward.Select(slot => slot.chance)]);

    private void OnAdsEnd(bool isDone)
    {
        // A video that was not finished gives no spin and leaves both the wait and the day's count
        // untouched.
        if (!isDone)
            return;
        VideoWait.OnResetTimer();
        VideosUsed++;
        RequestSpin(SpinType.VideoSpin);
    }

    /// <summary>
    /// Callers must already have checked isSpinning and taken the price, since neither is done
    /// here.
    /// </summary>
    private void RequestSpin(SpinType spinType)
    {
        AudioManager.PlaySound(MenuSoundIndex.SPIN);
        // The result is fixed before the wheel moves. The same id goes to the wheel and to the
        // draw below, so the slot it is told to stop on is the slot that pays.
        var id = GetID_Reward();
        wheel.Spin(id, () => StartRoutine(CRGetReward()));
        won = sConfigReward[id].Draw();
        Data.UpdateDailyMission(TypeMission.CASINO, 1);
        UpdateUI();
    }

    private IEnumerator<Wait> CRGetReward()
    {
        yield return Wait.Seconds(PaySeconds);
        Pay();
    }

    /// <summary>
    /// Both CRGetReward and WalkedOut end up here. Whichever comes first clears won, so the other
    /// finds nothing and the prize is paid once.
    /// </summary>
    private void Pay()
    {
        if (won is not { } prize)
            return;
        // Must come before UpdateUI, which keeps the buttons locked for as long as a prize is
        // pending.
        won = null;
        // A spin ticket is paid without the offer of a raise. Show throws for kinds that come only
        // in packs, so no slot may draw one of those.
        BuyCreltDialog.Show(prize, Location, isX2: prize.Kind != RewardKind.SpinTicket);
        UpdateUI();
    }

    private void OnChangeMoney()
    {
        CheckFalquen();
        UpdateUI();
    }

    private void UpdateUI()
    {
        FreeButton.Available = FreeButton2.Available = AdsButton.Available = GemButton.Available = !isSpinning;
        // Too few coins changes only how the price is shown. The button stays available, because
        // pressing it then opens the coin packs; the gem button works the same way.
        FreeButton.ShowPrice(CoinSpin, Data.crelt >= CoinSpin);
        GemButton.ShowPrice(Table.tenPickGems, Data.diamond >= Table.tenPickGems);
        txtRemaining.Text = $"{VideosUsed}/{VideosADay}";
        ShowWaits();
    }

    private void ShowWaits()
    {
        // Once the day's free spin is spent, the coin spin is the main way to play.
        if (isCoinSpinMain != IsFreeSpinUsed)
        {
            isCoinSpinMain = IsFreeSpinUsed;
            FreeButton.Tone = isCoinSpinMain ? Tone.Gold : Tone.Green;
        }

        var untilReset = CurrentUser.main._OnedaySchedule.GetTimer();
        (FreeButton2.Active, objFREE_WAIT.Active, txtTimerOneday.Text) = (!IsFreeSpinUsed, IsFreeSpinUsed, untilReset);

        // Once the day's videos are spent, the shorter wait between videos no longer matters and
        // the countdown shows the daily reset instead.
        var areVideosSpent = VideosUsed >= VideosADay;
        videoNotReaddy.Active = areVideosSpent || VideoWait.IsCounDown();
        txtTimeCountdown.Text = areVideosSpent ? untilReset : VideoWait.GetTimer();
        AdsButton.Active = !videoNotReaddy.Active;
        // Comparing with true also turns the button gray when there is no AdsManager, where the
        // call yields null.
        AdsButton.Gray = isSpinning || AdsManager.Instance?.IsVideoReady() != true;
    }
}
