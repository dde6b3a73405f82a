/*
 * Builds the look of the calendar popup: a hero card on the left and a grid of day cells, seven to
 * a row. The constructor only creates the nodes and binds those that change later to fields. Their
 * states, texts and progress come from Show, which goes on to Localize and ShowNextHero, so Show
 * has to follow construction.
 */
namespace Quorvex.Game.Economy;

public sealed partial class PopupDailyGift
{
    /// <summary>Whose shadow stands for the hero that is not drawn yet.</summary>
    private const int MysteryHero = 4;

    // One after another, which also spreads their baking over many frames.
    private readonly DailyItemUI[] dailyItemUIs =
    [
        .. dailyItems.Select((item, i) => new DailyItemUI(i + 1, item).With(Motion.PopIn(0.08f + 0.012f * i))),
    ];
    /// <summary>
    /// Names the day of the next whole hero, or the calendar's last day once no hero is left.
    /// </summary>
    private readonly Label txtHeroDay;
    private readonly Label txtPromise;
    private readonly Bar barDays;
    /// <summary>
    /// Shown while a whole hero is still ahead; ShowNextHero leaves either this or objTrophy
    /// active.
    /// </summary>
    private readonly Node objMystery;
    private readonly Node objTrophy;

    /// <summary>
    /// Field initializers run before this body, so the cells already exist when the grid takes
    /// them, with pop-in values rising from 0.08 for day 1 to 0.2 for day 11.
    /// </summary>
    public PopupDailyGift()
    {
        this.With(
            Kit.Dim(),
            new TopUIMenu(),
            Kit.Window("DailyGift.Title", 1210, 590, Back)
                .At(0, -46)
                .With(Motion.PopIn())
                .With(
                    Kit.Shape(Shapes.Card(Theme.Amber), 262, 504)
                        .At(Anchor.Left, 161, -15)
                        .With(
                            Kit.Shine(Theme.Gold, 380).At(0, 60),
                            new Node()
                                .At(4, -92)
                                .With(Motion.PopIn(0.05f))
                                .Bind(out objMystery)
                                .With(
                                    new FighterFigure(222) { Tint = Theme.Ink }.Bind(out var shadow),
                                    Kit.Label(Theme.Banner, 90, 90, "?")
                                        .Colored(Theme.Gold)
                                        .At(0, 132)
                                        .With(Motion.Pulse())
                                ),
                            Kit.Icon("store/trophy-large", 220).At(0, 44).With(Motion.Bob(4)).Bind(out objTrophy),
                            Kit.Label(Theme.Title, 230, 46).At(Anchor.Top, 0, -36).Bind(out txtHeroDay),
                            Kit.Shape(Shapes.Row, 244, 140)
                                .At(Anchor.Bottom, 0, 79)
                                .With(
                                    Kit.Paragraph(null, 220, 72, Theme.Small with { Size = 19 })
                                        .At(0, 24)
                                        .Bind(out txtPromise),
                                    new Bar(Tone.Gold, 206, 28).At(0, -36).Bind(out barDays)
                                )
                        ),
                    LayoutGroup.Grid(Week, 8, 8).At(138, -15).With(dailyItemUIs)
                )
        );
        // Must follow the tree, whose Bind call assigns the shadow variable.
        shadow.ShowHero(MysteryHero, 2);
    }
}
