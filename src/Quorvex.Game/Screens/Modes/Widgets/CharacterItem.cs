/*
 * Shows one hero's picture, rank and lock state, and a gold frame while chosen. ShowData has to
 * run before fighterIndex means anything, and again whenever the hero's lock or rank changes,
 * since the card keeps no link to the record.
 */
namespace Quorvex.Game.Screens;

/// <summary>A hero's card in a <see cref="HeroList"/>.</summary>
public sealed class CharacterItem : Button
{
    private readonly Image imgBackground;
    private readonly Image img_fighter;
    private readonly RankBadge imgRank;
    private readonly Node objLock;
    private readonly Node objActive;

    public CharacterItem() =>
        this.Sized(100, 122)
            .With(
                new Image().Stretched().Bind(out imgBackground),
                new Image().Sized(92, 115).Bind(out img_fighter),
                Kit.Icon("icons/lock", 38).At(Anchor.BottomRight, -22, 24).Bind(out objLock),
                new Image(Shapes.Highlight(Theme.Gold, 10)).Stretched(1).Hidden().Bind(out objActive),
                new RankBadge(42).At(Anchor.TopLeft, 16, -16).Bind(out imgRank)
            );

    public int fighterIndex { get; private set; }

    public void ShowData(int idHero)
    {
        // Stores the index and looks up the record in one step, so the card and its data cannot
        // disagree.
        var hero = ConfigDataManager.configHeroData.records[fighterIndex = idHero];
        // Both background sets are indexed by rank, so each needs an entry for every rank.
        var backgrounds = hero.getUnlocked() ? GameManager.I.spritesBG2 : GameManager.I.spritesBG2_Locked;
        (imgBackground.Sprite, img_fighter.Sprite) = (backgrounds[(int)hero.getRank()], hero.getSprite2(false));
        (Name, objLock.Active) = (hero.name, !hero.getUnlocked());
        imgRank.Show(hero.getRank());
    }

    public void SetChoosed(bool isChosen) => objActive.Active = isChosen;
}
