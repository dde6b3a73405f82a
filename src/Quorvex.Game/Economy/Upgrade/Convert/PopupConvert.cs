/*
 * Trades 5 fragments of a source hero for 3 of a target hero, paid with coins or a video, and
 * hosts the stone tabs. Setup picks the tab, WalkIn subscribes to item changes and offers the
 * guide, and WalkOut unsubscribes. A hero click goes through Choose into the place that
 * isCardConvertTarget points at, and OnRefreshItem then repaints cards, note and price. Both ways
 * of paying check the places and the fragments before they lead to OnConvertSuccess, which takes
 * the fragments and opens the reward dialog.
 */
namespace Quorvex.Game.Economy;

/// <summary>Turns one hero's fragments into another's, and on its other tabs merges and splits stones.</summary>
[Template("ui/Dialog/PopupConvert")]
public sealed partial class PopupConvert : BaseDialog
{
    public const string GuideKey = "PopupConvert";
    public const int ConvertTab = 0;
    public const int MergeTab = 1;
    public const int SplitTab = 2;
    public const int FragmentsTaken = 5;
    private const int FragmentsGiven = 3;
    private const int LeastCoins = 3000;
    private const int BaseCoins = 2000;
    private const int CoinsPerRank = 1000;
    private const int GuidedSource = 0;
    private const int GuidedTarget = 10;
    private const string Location = "PopupConvert";

    private static readonly string[] nameTab = ["Convert.Title", "Other.Merge", "Other.Split"];
    private static readonly PerLaunch<int> nextTab = new();

    private int targetPanel;
    private bool isCardConvertTarget;

    /// <summary>The tab of the next showing only.</summary>
    public static int idTab
    {
        get => nextTab.Value;
        set => nextTab.Value = value;
    }

    /// <summary>
    /// A rank value of 0 or 1 costs 3000, as does an empty target place; from there each rank adds
    /// 1000, so 2 costs 4000.
    /// </summary>
    public int coinConvert => Math.Max(LeastCoins, BaseCoins + CoinsPerRank * (int)(cardConvert2.Hero?.getRank() ?? 0));

    private static DataManager Data => DataManager.I;

    public override void Setup(DialogParams? dialogParams)
    {
        ShowPanel(idTab);
        // The requested tab is used once and then put back, so a later showing opens on the first
        // tab unless idTab is set again.
        idTab = ConvertTab;
        OnSwitchTarget(false);
    }

    public override void WalkIn()
    {
        base.WalkIn();
        // A key of 0 means the guide has not been prepared yet. It is marked pending, and the
        // source hero is topped up to the 5 fragments that the guided conversion takes: with 2
        // held, 3 are added.
        if (Prefs.GetInt(GuideKey) == 0)
        {
            Prefs.SetInt(GuideKey, TutorialView1.Pending);
            if (Data.GetFragment(GuidedSource) < FragmentsTaken)
                Data.AddFragment(GuidedSource, FragmentsTaken - Data.GetFragment(GuidedSource), "cheat");
        }
        // Removing first keeps a repeated WalkIn from subscribing twice, which would run the
        // refresh twice per change.
        Data.OnItemChange -= OnRefreshItem;
        Data.OnItemChange += OnRefreshItem;
        OfferGuide();
    }

    public override void WalkOut()
    {
        base.WalkOut();
        AudioManager.PlaySound(MenuSoundIndex.BACK);
        Data.OnItemChange -= OnRefreshItem;
    }

    public override bool IsTutorial() => tutorialView.isTutorialRunning;

    public void GoToPanel(int panelNumber)
    {
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        ShowPanel(panelNumber);
        OfferGuide();
    }

    public void OnSelectCardConvert(bool isCardConvertTarget)
    {
        tutorialView.NextTutorial();
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        OnSwitchTarget(isCardConvertTarget);
    }

    public void OnSelectCard(int id)
    {
        tutorialView.NextTutorial();
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        Choose(isCardConvertTarget ? cardConvert2 : cardConvert1, id);
    }

    public void OnConvertGold()
    {
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        if (!AreBothChosen())
            return;
        // During the guide both the coin check and the payment are skipped, but the fragments are
        // still needed and taken.
        var isFree = IsTutorial();
        if (!isFree && Data.crelt < coinConvert)
        {
            HeroMessages.ShowShortage("Heroes.Coin", () => DialogManager.ShowStore(PopupIapParams.TypePopup.COINS));
            return;
        }
        if (!HasFragments())
            return;
        if (!isFree)
            Data.SpendCrelt(coinConvert, Location);
        OnConvertSuccess();
        tutorialView.NextTutorial();
    }

    public void OnConvertVideo()
    {
        // Both checks come before the video, so a player who cannot convert is not made to watch
        // one.
        if (AreBothChosen() && HasFragments())
            RewardKit.AfterVideo(Location, OnConvertSuccess);
    }

    public void OnRefreshItem()
    {
        foreach (var (id, card) in cardHero.Index())
            card.OnShow(id);
        cardConvert1.OnRefresh();
        cardConvert2.OnRefresh();
        txtNote.Text = (cardConvert1.Hero, cardConvert2.Hero) is ({ } source, { } target)
            ? Loc.Get("Convert.Desc", FragmentsTaken, source.name, FragmentsGiven, target.name)
            : Loc.Get("Convert.Hint");
        if (IsTutorial())
            btnConvertGold.ShowFree();
        else
            btnConvertGold.ShowPrice(coinConvert, Data.crelt >= coinConvert);
    }

    // The guide points into the first tab, so it waits while a mission has opened another.
    private void OfferGuide()
    {
        if (targetPanel == ConvertTab)
            tutorialView.OnShow();
        // Runs after the guide is offered, since the button's price depends on whether the guide
        // is running.
        OnRefreshItem();
    }

    private void ShowPanel(int panel)
    {
        targetPanel = panel;
        foreach (var (i, toggle) in toggles.Index())
        {
            toggle.Show(i == panel);
            // The open tab takes no clicks, as showing a stone tab again would clear the machine
            // the player has loaded.
            toggle.Interactable = i != panel;
        }
        txtTitle.Keyed(nameTab[panel]);
        objFragment.Active = panel == ConvertTab;
        if (panel == ConvertTab)
            mergeSplit.Active = false;
        else
            mergeSplit.OnShow(isMerge: panel == MergeTab);
    }

    private void OnSwitchTarget(bool isTarget)
    {
        isCardConvertTarget = isTarget;
        cardConvert1.OnSelectedCard(!isTarget);
        cardConvert2.OnSelectedCard(isTarget);
    }

    private void Choose(CardConvert place, int id)
    {
        // The bounce is kept for a change of hero; choosing the same one again just repaints.
        if (place.ID != id)
            place.Punch(1.1f);
        place.OnShow(id);
        // The outline follows the latest choice, whichever place it went to, so the hero in the
        // other place is not outlined in the grid.
        foreach (var (i, card) in cardHero.Index())
            card.OnSelectedCard(i == id);
        OnRefreshItem();
    }

    private bool AreBothChosen()
    {
        var missing =
            cardConvert1.Hero is null ? "Convert.ChooseSource"
            : cardConvert2.Hero is null ? "Convert.ChooseTarget"
            : null;
        if (missing is not null)
            DialogManager.ShowMessage(Loc.Get(missing));
        return missing is null;
    }

    /// <summary>
    /// Expects a chosen source, whose ID is -1 while the place is empty, so callers run
    /// AreBothChosen first.
    /// </summary>
    private bool HasFragments()
    {
        var have = Data.GetFragment(cardConvert1.ID);
        if (have < FragmentsTaken)
            HeroMessages.ShowFragmentShortage(have, FragmentsTaken);
        return have >= FragmentsTaken;
    }

    private void OnConvertSuccess()
    {
        AudioManager.PlaySound(MenuSoundIndex.OPEN_CARD);
        // A negative count takes fragments away. The 3 for the target hero are not added here: the
        // dialog below is given the hero and the amount.
        Data.AddFragment(cardConvert1.ID, -FragmentsTaken, Location);
        Data.UpdateDailyMission(ConfigDailyMissionRecord.TypeMission.CONVERT_CARD, 1);
        DialogManager.Show(
            DialogIndex.BuyCreltDialog,
            new HeroFragmentDialogParams
            {
                value = FragmentsGiven,
                id = cardConvert2.ID,
                location = Location,
                isX2 = true,
            }
        );
    }
}
