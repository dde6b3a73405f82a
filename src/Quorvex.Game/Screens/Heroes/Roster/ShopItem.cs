/*
 * Shows one hero as a card and passes clicks on to the carousel. OnShow(id) ties the card to a
 * hero and fills it from the saved data; OnShow() repeats that for the same hero after something
 * has changed. A click does not select the card by itself: it asks the carousel to scroll, and the
 * selection is marked through OnSelectedCard and OnUnSelectedCard.
 */
namespace Quorvex.Game.Screens;

/// <summary>A hero's card in the roster's carousel.</summary>
public sealed class ShopItem : Button
{
    /// <summary>
    /// The scales apply to the picture inside the card, so the card keeps its 112 by 134 in the
    /// row. Selected, the picture is about 119 wide.
    /// </summary>
    private const float RestingScale = 0.9f;
    private const float SelectedScale = 1.06f;

    private readonly Action<int> scrollTo;
    private readonly Image imgBackground;
    private readonly Image img_fighter;
    private readonly RankBadge imgRank;
    private readonly Bar obj_progress;
    private readonly Node objLock;
    private readonly Node objActive;
    private readonly Node objArrowUpgrade;

    /// <param name="scrollTo">Scrolls the carousel to a hero.</param>
    public ShopItem(Action<int> scrollTo)
    {
        (this.scrollTo, OnClick) = (scrollTo, () => Jump(fighterIndex));
        this.Sized(112, 134)
            .With(
                new Image()
                    .Stretched()
                    .Scaled(RestingScale)
                    .Bind(out imgBackground)
                    .With(
                        new Image().Sized(104).At(0, 9).Bind(out img_fighter),
                        new Bar(Tone.Blue, 98, 22).At(Anchor.Bottom, 0, 18).Bind(out obj_progress),
                        new Image(Shapes.Highlight(Theme.Gold, 10)).Stretched().Hidden().Bind(out objActive),
                        new RankBadge(48).At(Anchor.TopLeft, 14, -16).Bind(out imgRank),
                        Kit.Icon("icons/lock", 34).At(Anchor.TopRight, -19, -20).Bind(out objLock),
                        Kit.Icon("icons/arrow-up", 36)
                            .Colored(Theme.Gain)
                            .At(Anchor.BottomRight, -12, 42)
                            .With(Motion.Bob(3, 0.8f))
                            .Bind(out objArrowUpgrade)
                    )
            );
    }

    /// <summary>
    /// Zero until OnShow(id) sets it. The click handler reads it at the time of the click, so the
    /// card can be built before it has a hero.
    /// </summary>
    public int fighterIndex { get; private set; }

    public void Jump(int id) => scrollTo(id);

    public void OnSelectedCard() => Mark(true);

    public void OnUnSelectedCard() => Mark(false);

    public void OnShow() => OnShow(fighterIndex);

    public void OnShow(int id)
    {
        var (hero, prices, art) = (ConfigDataManager.configHeroData.records[id], HeroPrices.Table, GameManager.I);
        var isUnlocked = hero.getUnlocked();
        // The goal is the price of the next level for an unlocked hero and the price of the hero
        // itself for a locked one.
        var (have, need) = (
            DataManager.I.GetFragment(id),
            isUnlocked ? prices.GetFragmentUpgrade(id) : prices.GetFragmentUnlock(id).value
        );
        (fighterIndex, Name) = (id, "Card " + hero.name);
        obj_progress.ShowGoal(have, need);
        // This compares with the cap of the current rank, the arrow below with the hero's last
        // level. A hero at level 10 with a cap of 10 and a last level of 50 has no bar, but gets
        // the arrow if it has the fragments.
        obj_progress.Active = hero.getLevel() < hero.getMaxLevel_RankCurrent();

        // A hero at its last level has nothing left to raise.
        objArrowUpgrade.Active = have >= need && hero.getLevel() < hero.MaxLevel;
        objLock.Active = !isUnlocked;
        // The rank is the index into either set of backgrounds, so both need an entry for each
        // rank a hero can have.
        imgBackground.Sprite = (isUnlocked ? art.spritesBG1 : art.spritesBG1_Locked)[(int)hero.getRank()];
        imgRank.Show(hero.getRank());
        img_fighter.Sprite = hero.getSprite(false);
    }

    private void Mark(bool isSelected)
    {
        // objActive doubles as the record of the current state. A repeated call returns here and
        // does not start the tween again.
        if (isSelected == objActive.Active)
            return;
        objActive.Active = isSelected;
        imgBackground.KillTweens();
        imgBackground.ScaleTo(isSelected ? SelectedScale : RestingScale, 0.2f).Eased(Ease.OutBack).Unscaled();
    }
}

/// <summary>A card described without a card.</summary>
public sealed record ShopItemData(int fighterIndex, bool isSelected, ShopView shopView);
