/*
 * Builds the conversion popup: a bench on the left, a stock panel on the right and a row of tabs
 * above the stock. The fragment tab's nodes sit under objFragment and the stone tabs share
 * mergeSplit, so ShowPanel can swap them by their active flags. Clicks are wired here to the
 * popup's handlers, which later fill the places, the note and the button through the fields bound
 * below. The guide is added last because its steps point at nodes that must exist by then.
 */
namespace Quorvex.Game.Economy;

public sealed partial class PopupConvert
{
    /// <summary>
    /// Centres shared by the fragment tab and the stone tabs, so bench and stock stay put when the
    /// tab changes.
    /// </summary>
    private static readonly Vector2 benchPlace = new(-336, -32);
    private static readonly Vector2 stockPlace = new(308, -70);
    /// <summary>
    /// Matched by index with nameTab and with ConvertTab, MergeTab and SplitTab, so a new tab needs
    /// an entry in each.
    /// </summary>
    private static readonly string[] tabIcons = ["icons/convert", "icons/merge", "icons/split"];

    private readonly Toggle[] toggles;
    private readonly CardHero[] cardHero;
    private readonly CardConvert cardConvert1;
    private readonly CardConvert cardConvert2;
    private readonly MergeSplitStone mergeSplit;
    private readonly Node objFragment;
    private readonly Label txtTitle;
    private readonly Label txtNote;
    private readonly PriceButton btnConvertGold;
    private readonly TutorialView1 tutorialView;

    public PopupConvert()
    {
        toggles = Kit.Group([
            .. nameTab.Select(
                (key, i) => Kit.Tab(key, 206, 58, () => GoToPanel(i), tabIcons[i]).Named("Tab " + (i + 1))
            ),
        ]);
        // Cards stand in record order. OnRefreshItem and Choose take the array position for the
        // hero's id, while a click passes hero.Id, so the two must agree.
        cardHero =
        [
            .. ConfigDataManager.configHeroData.records.Select(hero =>
                new CardHero(112, 162, () => OnSelectCard(hero.Id))
                    .Named("Hero " + hero.name)
                    .With(Motion.FadeIn(0.05f + 0.017f * hero.Id))
            ),
        ];
        this.With(
            Backdrop.Arcade().Bind(out var night),
            Kit.Window(null, 584, 620).Named("Bench").At(benchPlace.X, benchPlace.Y),
            Kit.Shape(Shapes.Card(Theme.PanelLight), 640, 548).At(stockPlace.X, stockPlace.Y),
            LayoutGroup
                .Row(4)
                .At(stockPlace.X, 246)
                .With(toggles)
                .With(
                    new OneSize([
                        .. toggles.SelectMany(tab => tab.FindAll<KitButton>(true)).Select(look => look.Caption),
                    ])
                ),
            new Node("Fragments")
                .Bind(out objFragment)
                .With(
                    LayoutGroup.Grid(5, 11, 14).At(stockPlace.X, stockPlace.Y).With(cardHero),
                    new Node { Position = benchPlace }.With(
                        Motion.FadeIn(0.02f),
                        Kit.Shine(Theme.Energy, 420).At(0, 80),
                        new CardConvert("Convert.Give", FragmentsTaken, () => OnSelectCardConvert(false))
                            .Named("Hero A")
                            .At(-152, 84)
                            .Bind(out cardConvert1),
                        new CardConvert("Convert.Get", FragmentsGiven, () => OnSelectCardConvert(true))
                            .Named("Hero B")
                            .At(152, 84)
                            .Bind(out cardConvert2),
                        Kit.Icon("icons/arrow-up", 72)
                            .Colored(Theme.Gold)
                            .Rotated(-90)
                            .At(0, 84)
                            .With(Motion.Pulse(0.1f, 0.9f)),
                        Kit.Inset(520, 92)
                            .At(0, -134)
                            .With(Kit.Paragraph(null, 490, 76, Theme.Body with { Size = 21 }).Bind(out txtNote)),
                        new PriceButton("Menu.Convert", Tone.Gold, 326, 74, "icons/coin", OnConvertGold)
                            .Named("Convert for coins")
                            .At(-100, -240)
                            .Bind(out btnConvertGold),
                        RewardKit.VideoButton("Common.Free", 200, 74, OnConvertVideo).At(164, -240)
                    )
                ),
            new MergeSplitStone(benchPlace, stockPlace).Hidden().Bind(out mergeSplit),
            new TopUIMenu(nameTab[0], () => DialogManager.Hide(this)).Bind(out var topui),
            new DoubleClickGuard()
        );
        (night.BlocksPointer, night.Tint) = (true, Theme.Muted.Darker(0.35f));
        // Single throws unless the bar has exactly one Label among its direct children, so a
        // second one in TopUIMenu would break this constructor.
        txtTitle = topui.Children.OfType<Label>().Single();
        // The actions given to the steps put the popup in the state each needs: mark the source
        // place, put hero 0 in it, mark the target place, put hero 10 in it. The guided cards are
        // taken by index, so there must be at least 11 heroes.
        tutorialView = Add(
            new TutorialView1(
                GuideKey,
                new GuideStep(cardHero[GuidedSource], "Guide.ConvertSource", 0.3f, () => OnSwitchTarget(false)),
                new GuideStep(cardConvert2, "Guide.ConvertPlace", Prepare: () => Choose(cardConvert1, GuidedSource)),
                new GuideStep(cardHero[GuidedTarget], "Guide.ConvertTarget", Prepare: () => OnSwitchTarget(true)),
                new GuideStep(btnConvertGold, "Guide.Convert", Prepare: () => Choose(cardConvert2, GuidedTarget))
            )
            {
                // The end of the guide changes whether converting is free, so the button has to be
                // drawn again.
                OnCompleted = OnRefreshItem,
            }
        );
    }
}
