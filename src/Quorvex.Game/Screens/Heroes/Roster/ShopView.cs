/*
 * Runs the hero roster around one piece of state, the page of the magnetic strip, from which
 * Selected and Hero are read afresh at each use. Setup puts the strip on the current player;
 * WalkedIn then listens for item changes, may start the guide, and draws everything through
 * Refresh. A scroll arrives in OnSelectItem, which redraws the cards and the hero at once and
 * leaves the two text panels to a routine. WalkedOut undoes both subscriptions.
 */
namespace Quorvex.Game.Screens;

/// <summary>The hero roster: every hero on a card, and the chosen one on show, to be unlocked, raised and fielded.</summary>
[Template("ui/View/ShopView")]
public sealed partial class ShopView : View
{
    /// <summary>
    /// Names the guide and also the preference that remembers it; a stored 0 means that it has not
    /// been offered yet.
    /// </summary>
    public const string GuideKey = "ShopView";
    private const int GuidedHero = 0;
    private const float EntranceX = 70;

    /// <summary>
    /// The page before the present one, kept to tell from which side the next hero enters.
    /// </summary>
    private int lastShown;

    /// <summary>The chosen hero: card i shows hero i.</summary>
    public int Selected => magnetic.Page;

    private static List<HeroDataRecord> fighterDataList => ConfigDataManager.configHeroData.records;
    private static ConfigUpgradeHeroRecord Prices => HeroPrices.Table;
    private static DataManager Data => DataManager.I;
    private HeroDataRecord Hero => fighterDataList[Selected];

    public override void Setup(ViewParams? viewParams)
    {
        base.Setup(viewParams);
        fxUpgrade.Reset();
        // The effect has just been reset and won't run to its end, so the black panel is lowered
        // here; an announcement left from an earlier visit goes too.
        objBlackPanel.Active = stats.objFeatureUnlock.Active = false;
        InitShopItem();
    }

    public override bool PreWalkIn() => WalkInOver(UI2DManager.UI2D.SHOP);

    public override void WalkedIn()
    {
        base.WalkedIn();
        GlobalGUI.I.loadUIView.EndLoadView(null);
        // Removing an absent handler does nothing, so taking it off first leaves exactly one
        // subscription even if the view is entered twice in a row.
        Data.OnItemChange -= OnRefreshItem;
        Data.OnItemChange += OnRefreshItem;
        // Goes before Refresh because a running guide may move the strip to another hero, and the
        // redraw must show that one.
        OfferGuide();
        Refresh();
        showcase.Enter(-EntranceX);
        // Passes a function and not a number, so that the baking order follows the player when the
        // choice changes midway.
        StartRoutine(understudy.BakeAll(() => Selected, strip));
    }

    public override void WalkedOut()
    {
        base.WalkedOut();
        // From here on, a move of the strip no longer plays the selection sound or starts routines
        // for a view that has been left.
        magnetic.OnPageChanged = null;
        Data.OnItemChange -= OnRefreshItem;
    }

    public override void Refresh()
    {
        ShowChoice();
        inforHero.OnShowInfor(Selected);
        stats.OnShow(Selected);
    }

    public void OnRefreshItem() => Refresh();

    public override void OnBack()
    {
        AudioManager.PlaySound(MenuSoundIndex.BACK);
        // With no guide running, back returns to the previous view. During the guide it counts as
        // the next step and leads on to the story map.
        if (!tutorialView.isTutorialRunning)
        {
            GlobalGUI.I.loadUIView.StartoadView(() => ViewManager.SwitchPrevious(ViewIndex.SelectLevelView));
            return;
        }
        tutorialView.NextTutorial();
        GoToStory();
    }

    public void OnRankup()
    {
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        DialogManager.Show(DialogIndex.PopupRankup, new PopupRankupParams { idHero = Selected });

        // The popup is reused, and would else redraw the roster once more at each showing.
        DialogManager.CurrentDialog()?.onClose -= Refresh;
        DialogManager.CurrentDialog()?.onClose += Refresh;
    }

    public void OnShowInfoRank()
    {
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        DialogManager.Show(DialogIndex.PopupInforRank, new InforRankParams { ID = Selected });
    }

    public void OnIAP()
    {
        AudioManager.PlaySound(MenuSoundIndex.CHOOSE);
        ViewManager.SwitchBehindCurtain(ViewIndex.IAPShopView);
    }

    public void OnSelectHero() => OnSelectSlot(0);

    /// <summary>Puts the chosen hero into a place of the team; one that is already in the team trades places.</summary>
    public void OnSelectSlot(int id)
    {
        // A place outside the team or a hero still locked is ignored without a sound or a message.
        if (id is < 0 or >= TeamSlots.Count || !Hero.getUnlocked())
            return;
        // Read before the loop, since the final Set overwrites this place.
        var displaced = TeamSlots.Get(id);
        AudioManager.PlaySound(MenuSoundIndex.CHOOSE);
        // Example: a team of 2, 5, 7 with hero 7 put into place 0. The displaced hero is 2, the
        // loop writes 2 where 7 stood, and Set then gives 7, 5, 2. A hero from outside the team
        // matches no place, so the displaced one simply leaves.
        for (var slot = 0; slot < TeamSlots.Count; slot++)
        {
            if (TeamSlots.Get(slot) == Selected)
                TeamSlots.Set(slot, displaced);
        }
        TeamSlots.Set(id, Selected);
        teamSlots[id].Punch(1.25f);
        Refresh();
    }

    public void OnShowSlotIcon() { }

    public void OnShowPopupConvert() { }

    /// <summary>
    /// Only CRELTE shows the coin; any other currency falls to the gem picture.
    /// </summary>
    public void OnShowUpgradeCurrency(CurrencyType cur) =>
        btnUpgrade.Currency.Sprite = Art.Get(cur == CurrencyType.CRELTE ? "icons/coin" : "icons/gem");

    protected override void Update()
    {
        FitScreen();
        // One press does one thing. The tests run in order, guide, dialog, tooltip, and the first
        // to use the press ends the method; only after them comes the feature announcement, and
        // last the view itself.
        if (
            !BackKey.Take()
            || BackKey.Advance(tutorialView)
            || BackKey.CloseDialog(always: true)
            || DialogManager.I.IsCloseToolTip()
        )
            return;
        if (stats.objFeatureUnlock.Active)
            stats.objFeatureUnlock.Active = false;
        else
            OnBack();
    }

    private static void GoToStory()
    {
        GameManager.I.gameMode = GameMode.VERSUS;
        ViewManager.SwitchBehindCurtain(ViewIndex.SelectMapView);
    }

    /// <summary>The chapter and level, both from 1, whose unlocking brings the story to a total level.</summary>
    private static string RequirementText(int totalLevel) =>
        $"{totalLevel / Story.LevelsPerChapter + 1}.{totalLevel % Story.LevelsPerChapter + 1}";

    private void InitShopItem()
    {
        // The handler is off while the strip is placed, so that opening the roster doesn't sound
        // or animate like a choice made by the player.
        magnetic.OnPageChanged = null;
        // Both start from the same hero, which gives the first scroll a true page to compare with.
        magnetic.GoTo(lastShown = GameManager.I.player, glide: false);
        magnetic.OnPageChanged = OnSelectItem;
    }

    private void OnSelectItem(int id)
    {
        AudioManager.PlaySound(MenuSoundIndex.CHAR_SELECTED);
        ShowChoice();
        StartRoutine(ShowPanelsInTurn());
        // Must come before lastShown is updated. Going from hero 3 to 5 enters from 70, going back
        // from 5 to 3 enters from -70.
        showcase.Enter(id > lastShown ? EntranceX : -EntranceX);
        lastShown = id;
    }

    // New lettering is baked when it is drawn, so the two panels follow the scroll a frame apart.
    private IEnumerator<Wait> ShowPanelsInTurn()
    {
        // The routine reads Selected after its waits, so when the player scrolls on meanwhile, the
        // panels show the newer hero and not the one that started it.
        yield return Wait.Frame;
        yield return Wait.Frame;
        inforHero.OnShowInfor(Selected);
        yield return Wait.Frame;
        stats.OnShow(Selected);
    }

    /// <summary>
    /// Redraws what must follow a scroll at once: cards, team places, purchase controls and the
    /// figure. The information and stats panels are left to the callers.
    /// </summary>
    private void ShowChoice()
    {
        for (var id = 0; id < shopItems.Length; id++)
        {
            shopItems[id].OnShow(id);
            if (id == Selected)
                shopItems[id].OnSelectedCard();
            else
                shopItems[id].OnUnSelectedCard();
        }
        for (var slot = 0; slot < teamSlots.Length; slot++)
            teamSlots[slot].Show(TeamSlots.Get(slot), Hero);
        ShowUnlocking();
        ShowRaising();
        ShowHero();
    }

    private void ShowHero()
    {
        var isUnlocked = Hero.getUnlocked();
        showcase.heroUI.OnShow(Selected, true);
        // A locked hero is drawn with the fixed rank dd and a darkened tint, whatever its record
        // holds.
        showcase.ShowRank(isUnlocked ? Hero.getRank() : ERank.dd);
        showcase.heroUI.Tint = isUnlocked ? Color.White : Theme.Muted.Darker(0.15f);
        objLocked.Active = !isUnlocked;
        // The select control is for making this hero the first of the team, so it goes away once
        // the hero stands in place 0.
        tfSelect.Active = isUnlocked && TeamSlots.Get(0) != Selected;
    }

    private void ShowUnlocking()
    {
        var (price, fragments) = (Prices.GetGemUnlock(Selected), Prices.GetFragmentUnlock(Selected));
        // The currency of the price decides between two sets of controls: tickets bring up the
        // casino and the ticket button, anything else the fragment and buy buttons. For an
        // unlocked hero both sets are hidden.
        var (isLocked, isForTickets) = (!Hero.getUnlocked(), price.currencyType == CurrencyType.TICKET_SPIN);
        obj_fragment.Active = btnBuy.Active = isLocked && !isForTickets;
        objCasino.Active = btnUnlockTicket.Active = isLocked && isForTickets;
        // Both bars and both price buttons are filled whichever set is visible, so no branch is
        // needed here.
        barUnlock.ShowGoal(Data.GetFragment(Selected), fragments.value);
        barTickets.ShowGoal(Data.ticket_spin, price.value);
        btnBuy.ShowPrice(price.value, Data.diamond >= price.value);
        btnUnlockTicket.ShowPrice(price.value, Data.ticket_spin >= price.value);

        var isReached = GameManager.I.GetTotalLevel() >= fragments.LevelRequire;
        // The level condition concerns the fragment way alone. Until it is met the button is gray
        // and names the chapter and level: if a chapter had 10 levels, a requirement of 23 would
        // read 3.4.
        var caption = isReached
            ? Loc.Get("Heroes.Unlock")
            : $"{Loc.Get("Heroes.Level")} {RequirementText(fragments.LevelRequire)}";
        btnBuyFragment.Caption.Text = caption.ToUpperInvariant();
        btnBuyFragment.Tone = isReached ? Tone.Green : Tone.Gray;
    }

    private void ShowRaising()
    {
        (objUpgrade.Active, objRankup.Active) = (Hero.isShowUpgrade(), Hero.isShowRankup());
        // Mastered means unlocked with no level-up on offer; without the first test, a locked hero
        // that offers none would pass as mastered.
        objMastered.Active = Hero.getUnlocked() && !Hero.isShowUpgrade();

        var price = Prices.GetCostUpgrade(Selected).GetCoin();
        btnUpgrade.ShowPrice(price.value, HeroPrices.CanPay(price));
        OnShowUpgradeCurrency(price.currencyType);
        barUpgrade.ShowGoal(Data.GetFragment(Selected), Prices.GetFragmentUpgrade(Selected));
        // What follows looks up the stone and the next rank, which matter only while a rank-up is
        // on offer.
        if (!Hero.isShowRankup())
            return;
        barStones.ShowGoal(Data.GetStone(Hero.IDStoneRequire), Hero.ValueStoneRequire);
        imgStoneIcon.Sprite = GameManager.I.spritesStone[Hero.IDStoneRequire];
        imgNextRank.Show(Hero.getRankNext());
    }

    private void OfferGuide()
    {
        // The guide becomes due once, when hero 0 can pay for a level and nothing is stored yet.
        // It is written before OnShow, so the guide finds it when it is shown.
        if (HeroPrices.CanPayLevelUp(fighterDataList[GuidedHero]) && Prefs.GetInt(GuideKey) == 0)
            Prefs.SetInt(GuideKey, TutorialView1.Pending);
        tutorialView.OnShow();

        // The guide points at the level-up that the player can pay for, whoever leads the team.
        if (tutorialView.isTutorialRunning)
            magnetic.GoTo(GuidedHero, glide: false);
    }
}
