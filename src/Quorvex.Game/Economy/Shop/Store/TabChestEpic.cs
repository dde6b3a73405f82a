/*
 * Adds a ten-chest gem button and a key guide to the opening flow of TabChest. The base class
 * drives the tab, and the overrides here extend its refresh with the second gem price and the key
 * badge. OnEnable decides from a saved preference whether the guide starts, and a running guide
 * makes IsFree false, which steers the chest towards its key opening.
 */
namespace Quorvex.Game.Economy;

/// <summary>The epic chest, which also opens ten at a time and has a guide for the first key.</summary>
public sealed class TabChestEpic : TabChest
{
    /// <summary>What the menu's guide key holds once this tab has taken the guide over.</summary>
    private const int GuideHandedOver = 33;

    private readonly KitButton btnGemx10;
    private readonly Label txtOpen2;
    private readonly Label txtKeyFree2;

    public TabChestEpic(PopupIAP iapView)
        : base(
            iapView,
            new Kind(
                "Chest.Epic",
                "epic",
                Turn: 3,
                Land: 5,
                Theme.Rank((int)ERank.A),
                StoreTables.Current.epicChestGems,
                RewardTables.Current.epicChest,
                ConfigDailyMissionRecord.TypeMission.CHEST_EPIC,
                "epic_key"
            ),
            wayCount: 3
        )
    {
        btnGemx10 = AddWay("Gems for ten epic chests", "icons/gem", OnOpenGemx10, out txtOpen2);
        objFree.Add(
            Kit.Shape(Shapes.Pill(Theme.Danger), 42, 32)
                .At(Anchor.TopRight, -8, -4)
                .With(Kit.Label(Theme.Number, 34, 24).Bind(out txtKeyFree2))
        );
        tutorialKey = new TutorialView1(nameof(TabChestEpic), new GuideStep(btnKey, "Guide.OpenEpicChest", 0.5f));
    }

    /// <summary>The store adds it, because it covers the whole window.</summary>
    public TutorialView1 tutorialKey { get; }

    protected override CountdownSchedule Schedule => CurrentUser.main._EpicChestSchedule;
    protected override int Keys => DataManager.I.epickey;
    /// <summary>
    /// While the guide runs, a chest whose countdown is over still counts as not free, so with a
    /// key in hand the refresh shows the key button that the guide points at. The base Update
    /// compares this value with objFree.Active, so the free button comes back once the guide ends.
    /// </summary>
    protected override bool IsFree => base.IsFree && !tutorialKey.isTutorialRunning;

    private static int PriceOfTen => StoreTables.Current.tenEpicChestsGems;

    public override void OnOpenFree() => OpenForFree();

    public override void OnOpenKey()
    {
        // The guide moves on before the keys are counted, so a tap advances it even when the base
        // method finds no key and goes to the packs.
        tutorialKey.OnNextTutorial?.Invoke();
        base.OnOpenKey();
    }

    /// <summary>
    /// The deck is filled only after the gems are spent, so a refusal draws nothing. Ten chests
    /// still count as one step of the daily mission.
    /// </summary>
    public void OnOpenGemx10() => OpenForGems(PriceOfTen, "TabChestEpicx10", 10, new RewardParams().OnGetEpicDatax10);

    protected override RewardParams DrawDeck() => new RewardParams().OnGetEpicData();

    protected override void SpendKey(string location) => DataManager.I.SpendEpicKey(1, location);

    protected override void OnRefressItem()
    {
        base.OnRefressItem();
        // The badge on the free button counts the free opening as one more key: with 2 keys held
        // it reads 3.
        txtKeyFree2.Text = $"{Keys + 1}";
        btnGemx10.ShowCost(PriceOfTen, DataManager.I.diamond, Tone.Violet);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        txtOpen2.Text = OpenCaption(10);
        // Only the Done mark lets the guide start, and replacing it with GuideHandedOver keeps the
        // next OnEnable from starting it over.
        if (Prefs.GetInt(MenuView.EpicKeyGuideKey) != TutorialView1.Done)
            return;
        Prefs.SetInt(MenuView.EpicKeyGuideKey, GuideHandedOver);
        Prefs.SetInt(tutorialKey.viewname, TutorialView1.Pending);
        tutorialKey.OnShow();
    }
}
