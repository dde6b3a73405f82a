/*
 * Hands the amount of a gem pack or of the free video gift to BuyCreltDialog. Two separate states
 * shape the tab: a saved mark per pack decides whether its doubled amount is shown and given,
 * while the sale countdown only swaps the posters and runs the timer. The packs are redrawn on
 * enabling, on item changes and after a pack is taken; Update looks after the posters and the free
 * card.
 */
namespace Quorvex.Game.Economy;

/// <summary>The gem packs, each doubled while its mark is set, and gems for a video.</summary>
public sealed class TabGems : Node
{
    private readonly FreeCard btnFreeGemVideo;
    private readonly PackCard[] packs;
    private readonly Poster objgirl_default;
    private readonly Poster objgirl_x2;
    private readonly Label txtTimerX2;
    private string readyCaption = "";

    public TabGems()
    {
        btnFreeGemVideo = new FreeCard("Free gems", "store/gems-0", OnFreeGemVideo);
        // Pictures start at gems-1 because gems-0 is the free card's, but OnTakePack gets the
        // index from zero: Gem pack 1 takes entry 0.
        packs =
        [
            .. Table.gemPacks.Select(
                (_, i) => new PackCard($"Gem pack {i + 1}", $"store/gems-{i + 1}", () => OnTakePack(i))
            ),
        ];
        foreach (var pack in packs)
            pack.Action.Caption.Keyed("Common.Claim");
        this.With(
            PackCard.Keeper(land: 4, hero: 3, Theme.Sky, "Gem.Line").Bind(out objgirl_default),
            PackCard
                .Keeper(land: 8, hero: 13, Theme.Amber, "Gem.SaleLine")
                .Bind(out objgirl_x2)
                .With(OfferKit.Countdown(220, out txtTimerX2).At(0, 138)),
            PackCard.Shelf([btnFreeGemVideo, .. packs])
        );
    }

    private static StoreTables Table => StoreTables.Current;
    private static CountdownSchedule Cooldown => CurrentUser.main._freeGemVideoSchedule;
    private static CountdownSchedule Sale => CurrentUser.main._X2SuperSaleSchedule;

    public void OnFreeGemVideo()
    {
        AudioManager.PlaySound(MenuSoundIndex.CHOOSE);
        if (Cooldown.IsCounDown())
            return;
        RewardKit.AfterVideo(
            "IAPGem",
            () =>
            {
                // The cooldown starts with the gift, not with the tap, so the card stays ready
                // until the callback has run.
                Give(Table.videoGems, "TabGems_Free", btnFreeGemVideo);
                Cooldown.OnResetTimer();
            }
        );
    }

    public void OnRefeshUI()
    {
        // Each pack follows its own mark. With marks on packs 0 and 2 only, those two show
        // value_gemX2 and are lit, and the others show value_gem.
        foreach (var (i, pack) in Table.gemPacks.Index())
        {
            if (IsDoubled(i))
                packs[i].Show(pack.value_gemX2, pack.ValueBonus_X2, "Gem.Doubled");
            else
                packs[i].Show(pack.value_gem, pack.ValueBonus_Default, pack.strSaleDefault);
            packs[i].Light(Theme.Sky, IsDoubled(i));
        }
    }

    public void OnReset() => btnFreeGemVideo.Follow(Cooldown, readyCaption);

    protected override void OnEnable()
    {
        // In capitals, as the packs' CLAIM beside it.
        readyCaption = Loc.Get("Chest.Collect").ToUpperInvariant();
        btnFreeGemVideo.Show(Table.videoGems);
        OnRefeshUI();
        // Called by hand so that the posters, the timer and the free card are already right when
        // the tab appears.
        Update();
        DataManager.I.OnItemChange += OnRefeshUI;
    }

    protected override void OnDisable() => DataManager.I.OnItemChange -= OnRefeshUI;

    protected override void Update()
    {
        OnReset();
        // Read once per update, so exactly one of the two posters is active even if the sale ends
        // in between.
        var isSale = Sale.IsCounDown();
        (objgirl_default.Active, objgirl_x2.Active) = (!isSale, isSale);
        if (isSale)
            txtTimerX2.Text = Sale.GetTimer();
    }

    private static bool IsDoubled(int pack) => OfferKeys.IsSet(OfferKeys.DoubleGems(pack));

    /// <summary>
    /// The flag isX2 stays false for a doubled pack too, since OnTakePack has already chosen
    /// value_gemX2 as the value.
    /// </summary>
    private static void Give(int gems, string location, Node? tfGem = null) =>
        DialogManager.Show(
            DialogIndex.BuyCreltDialog,
            new GemDialogParams
            {
                value = gems,
                location = location,
                tfGem = tfGem,
                isX2 = false,
            }
        );

    private void OnTakePack(int index)
    {
        AudioManager.PlaySound(MenuSoundIndex.CHOOSE);
        var pack = Table.gemPacks[index];
        // The mark has to be read before the next statement clears it; in the other order a
        // doubled pack would give its plain amount. Clearing it makes the doubling last for one
        // taking, and the redraw then drops the doubled caption.
        Give(IsDoubled(index) ? pack.value_gemX2 : pack.value_gem, nameof(TabGems));
        Prefs.SetInt(OfferKeys.DoubleGems(index), 0);
        OnRefeshUI();
    }
}
