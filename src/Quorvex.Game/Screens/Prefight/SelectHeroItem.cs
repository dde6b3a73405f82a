/*
 * Draws one hero card and reports clicks on it. The constructor builds an empty hidden card; the
 * dialog then sets fighterIndex and calls OnShow, which fills it from the hero's record. Whether
 * the card is selected is kept only in the visibility of its green mark, which the dialog switches
 * after each change of the team.
 */
namespace Quorvex.Game.Screens;

/// <summary>A hero's card in the pre-fight picker. Only unlocked heroes have one showing.</summary>
public sealed class SelectHeroItem : Button
{
    private readonly Image imgBackground;
    private readonly Image img_fighter;
    private readonly RankBadge imgRank;
    private readonly Label txtLevel;
    private readonly Node objSelected;

    public SelectHeroItem() =>
        this.Sized(104, 126)
            .Hidden()
            .With(
                new Image().Stretched().Bind(out imgBackground),
                new Image().Sized(96).At(0, 10).Bind(out img_fighter),
                Kit.Shape(Shapes.Pill(Theme.Well), 96, 24)
                    .At(Anchor.Bottom, 0, 16)
                    .With(Kit.Label(Theme.Tag, 84, 20).Bind(out txtLevel)),
                new Image(Shapes.Highlight(Theme.Green, 10))
                    .Stretched(1)
                    .With(Kit.Icon("icons/check", 36).At(Anchor.TopRight, -14, -14))
                    .Bind(out objSelected),
                new RankBadge(46).At(Anchor.TopLeft, 16, -16).Bind(out imgRank)
            );

    /// <summary>
    /// An index into configHeroData.records, and the id stored in TeamSlots. It must be set before
    /// OnShow, which reads the record through it.
    /// </summary>
    public int fighterIndex { get; set; }

    public bool unlock { get; private set; }
    /// <summary>
    /// Reads the mark itself, so picture and state cannot drift apart. OnClickHeroCard uses it to
    /// choose between removing and adding.
    /// </summary>
    public bool isSelected => objSelected.Active;

    public void OnSelectedCard() => objSelected.Active = true;

    public void UnSelectedCard() => objSelected.Active = false;

    public void OnShow(Action<SelectHeroItem> onClick)
    {
        var record = ConfigDataManager.configHeroData.records[fighterIndex];
        // Set at each showing, so a hero unlocked since the last one appears. A locked hero's card
        // is hidden and left unfilled.
        Active = unlock = record.getUnlocked();
        if (!unlock)
            return;
        (Name, OnClick) = ($"Card {record.name}", () => onClick(this));
        imgBackground.Sprite = GameManager.I.spritesBG1[(int)record.getRank()];
        img_fighter.Sprite = record.getSprite(false);
        imgRank.Show(record.getRank());
        // Levels count from 0 in the record, so a stored 0 is shown as 1.
        txtLevel.Text = $"{Loc.Get("Heroes.Level")} {record.getLevel() + 1}";
    }
}
