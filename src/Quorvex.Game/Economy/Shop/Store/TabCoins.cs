/*
 * Gives coins for gems, a ticket or a video, and passes the amount on to BuyCreltDialog after
 * taking any payment. When gems or tickets fall short, a shortage dialog receives the way to get
 * more: the gems panel or the casino. OnEnable works out the video's amount and the captions,
 * ShowPrices redraws the paid cards on each item change while the tab is enabled, and Update keeps
 * the free card in step with its cooldown.
 */
using static Quorvex.Game.Screens.PopupIapParams;

namespace Quorvex.Game.Economy;

/// <summary>Coins for gems, for a spin ticket, or for a video.</summary>
public sealed class TabCoins : Node
{
    private const string GoKey = "Heroes.Go";

    private readonly PopupIAP popup;
    private readonly FreeCard btnFreeCoinVideo;
    private readonly PackCard btnTicket;
    private readonly PackCard[] packs;
    /// <summary>
    /// Worked out in OnEnable and kept, so the card and the gift after the video agree on the
    /// amount.
    /// </summary>
    private int coin_rewardvideo;
    private string readyCaption = "";

    public TabCoins(PopupIAP popup)
    {
        this.popup = popup;
        btnFreeCoinVideo = new FreeCard("Free coins", "store/coins-0", OnFreeCoinVideo);
        btnTicket = new PackCard("Coins for a ticket", "store/coins-1", ExchangeTicket, "icons/ticket-spin");
        // The index i is the place in the table, while names count from 1 and pictures from 2,
        // because coins-0 and coins-1 belong to the cards above. Entry 0 is therefore Coin pack 1
        // with the picture coins-2.
        packs =
        [
            .. Table.coinPacks.Select(
                (_, i) => new PackCard($"Coin pack {i + 1}", $"store/coins-{i + 2}", () => OnBuyCoin(i), "icons/gem")
            ),
        ];
        this.With(
            PackCard.Keeper(land: 3, hero: 10, Theme.Amber, "Coin.Line"),
            PackCard.Shelf([btnFreeCoinVideo, btnTicket, .. packs])
        );
    }

    private static StoreTables Table => StoreTables.Current;
    private static CountdownSchedule Cooldown => CurrentUser.main._freeCoinVideoSchedule;

    public void OnBuyCoin(int idPack)
    {
        var (coins, cost) = Table.coinPacks[idPack];
        // Holding exactly the cost is enough: at a cost of 50, 50 gems buy the pack and 49 are
        // refused.
        if (DataManager.I.diamond < cost)
        {
            Refuse("Heroes.Gem", () => popup.GoToPanel(TypePopup.GEMS));
            return;
        }
        CoinPack(idPack);
        DataManager.I.SpendDiamond(cost, nameof(TabCoins));
        Give(coins);
    }

    public void CoinPack(int idpack) => AudioManager.PlaySound(MenuSoundIndex.CHOOSE);

    public void OnFreeCoinVideo()
    {
        // A card still cooling down answers with a plain click and then stops, without starting a
        // video.
        AudioManager.PlaySound(Cooldown.IsCounDown() ? MenuSoundIndex.CLICK : MenuSoundIndex.CHOOSE);
        if (Cooldown.IsCounDown())
            return;
        RewardKit.AfterVideo(
            "IAPCoin",
            () =>
            {
                Give(coin_rewardvideo);
                // Restarted only inside the callback, so a tap that never leads to the reward
                // leaves the card ready.
                Cooldown.OnResetTimer();
            }
        );
    }

    public void ExchangeTicket()
    {
        if (DataManager.I.ticket_spin < 1)
        {
            Refuse("Heroes.TicketSpin", GoToCasino);
            return;
        }
        AudioManager.PlaySound(MenuSoundIndex.CHOOSE);
        DataManager.I.SpendTicketSpin(1, nameof(TabCoins));
        Give(Table.ticketCoins);
    }

    public void OnReset() => btnFreeCoinVideo.Follow(Cooldown, readyCaption);

    protected override void OnEnable()
    {
        // Grows with the chapter: a base of 100 with 20 per chapter gives 100 + 20 * 3 = 160 at
        // MapCurrent 3.
        coin_rewardvideo = Table.videoCoins + Table.videoCoinsPerChapter * DataManager.I.MapCurrent;
        readyCaption = Loc.Get("Spin.Free").ToUpperInvariant();
        btnFreeCoinVideo.Show(coin_rewardvideo);
        OnReset();
        ShowPrices();
        // OnDisable must remove this same handler, or every reopening would add one more redraw
        // per change.
        DataManager.I.OnItemChange += ShowPrices;
    }

    protected override void OnDisable() => DataManager.I.OnItemChange -= ShowPrices;

    protected override void Update() => OnReset();

    private static void Give(int coins) =>
        DialogManager.Show(
            DialogIndex.BuyCreltDialog,
            new BuyCreltDialogParams { crelt = coins, location = nameof(TabCoins) }
        );

    private static void Refuse(string lackingKey, Action getMore)
    {
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        DialogManager.ShowShortage(lackingKey, Loc.Get(GoKey), getMore);
    }

    private static void GoToCasino()
    {
        // The store also opens over a fight's result, and the casino belongs to the main scene.
        if (InGameManager.IsInstanceValid())
        {
            CloseAll();
            ResultFlow.LeaveTo(ViewIndex.CasinoView);
            return;
        }
        // Outside a fight, closing and switching wait for the loading view's callback, so the
        // popups stay up until it is called.
        GlobalGUI.I.loadUIView.StartoadView(() =>
        {
            CloseAll();
            ViewManager.SwitchView(ViewIndex.CasinoView);
        });
    }

    // Whatever the store was opened from would otherwise lie over the casino.
    private static void CloseAll()
    {
        // The two popups below are switched off one by one after the dialogs, and either is
        // skipped when it is not on the stage.
        DialogManager.HideAll();
        ViewManager.I.OnResetPopup();
        Stage.Find<PopupWinTournament>()?.Active = false;
        Stage.Find<PopupDailyGift>()?.Active = false;
    }

    private void ShowPrices()
    {
        // The price of 1 repeats the check and the spending in ExchangeTicket, so the three have
        // to change together.
        Show(btnTicket, Table.ticketCoins, 1, DataManager.I.ticket_spin);
        // The cards were built from this table in the constructor, so both must keep the same
        // order, and a longer table would run past the end of packs.
        foreach (var (i, (coins, cost)) in Table.coinPacks.Index())
            Show(packs[i], coins, cost, DataManager.I.diamond);

        static void Show(PackCard card, int coins, int price, int held)
        {
            card.Show(coins);
            card.Light(Theme.Violet, false);
            card.Action.ShowCost(price, held, Tone.Green);
        }
    }
}
