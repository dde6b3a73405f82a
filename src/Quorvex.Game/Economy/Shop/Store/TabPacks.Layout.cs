/*
 * Builds the nodes of the tab and keeps in fields those that the rest of the class fills and
 * switches. The chapter carousel stands on the left, with the sold-out poster in the same spot,
 * and the two one-time packs stand on the right, each with a claim button and a cover. What is
 * seen of these overlapping nodes is settled later, when OnEnable leads to OnGetChapterCurrent and
 * OnSetBlock.
 */
namespace Quorvex.Game.Economy;

public sealed partial class TabPacks
{
    /// <summary>
    /// Created here rather than bound in the tree, because the constructor passes the lists to Card
    /// as arguments.
    /// </summary>
    private readonly Contents moneyContents = new(84, 236);
    private readonly Contents removeAdsContents = new(84, 236);
    private readonly Contents contents;
    private readonly Poster poster;
    /// <summary>
    /// Parent of the carousel's poster, texts and buttons, so switching off this one node hides
    /// them together once no chapter is left.
    /// </summary>
    private readonly Image objChapterPack;
    private readonly Poster objSoldOut;
    private readonly Label txtTileChappter;
    private readonly Label txtLand;
    private readonly Button btnLeft;
    private readonly Button btnRight;
    private readonly KitButton btnPackGem;
    private readonly KitButton btnPackRemoveAds;
    private readonly Image imgBlockPackGem;
    private readonly Image imgBlockPackRemoveAds;
    private readonly Image imgRemoveAds;
    private readonly Label txtRemoveAds;

    /// <summary>
    /// The chapter pack's button reads chapter_current when it is tapped, not when it is built, so
    /// one button serves whichever chapter is shown.
    /// </summary>
    public TabPacks()
    {
        // Measured from their centres, the left panel spans x from -556 to 80 and the cards from
        // 96 to 556, which leaves a gap of 16. The cards, 300 high at y 158 and -158, leave the
        // same gap between them and together match the panel's height of 616.
        this.With(
            Kit.Shape(Shapes.Row, 636, 616)
                .At(-238, 0)
                .Bind(out objChapterPack)
                .With(
                    new Poster(636, 384, Theme.Amber, turn: 5).At(0, 116).Bind(out poster),
                    Kit.Ribbon(null, 520).Scaled(0.85f).At(0, 284).Bind(out var ribbon),
                    Kit.Label(Theme.Number, 400, 26).Colored(Theme.Gold).At(0, 234).Bind(out txtLand),
                    new Contents(92, 600).With(new Dealt(2)).At(0, -150).Bind(out contents),
                    Kit.Button("Common.Claim", Tone.Gold, 320, 66, () => OnBuyPackKey(chapter_current))
                        .Named("Chapter pack")
                        .At(0, -258),
                    OfferKit.Previous(() => Turn(OnPrevPackChapter)).At(-250, -258).Bind(out btnLeft),
                    OfferKit.Next(() => Turn(OnNextPackChapter)).At(250, -258).Bind(out btnRight)
                ),
            new Poster(636, 616, Theme.Violet)
                .In(0)
                .Treasure("store/chest-star-open", 340, 0)
                .At(-238, 0)
                .Bind(out objSoldOut)
                .With(Kit.Paragraph("Pack.SoldOut", 540, 120, Theme.Caption).At(0, 200)),
            Card(Theme.Green, moneyContents, "Offer.Money", "store/money-pack", out _, out _)
                .At(326, 158)
                .With(new Dealt(3))
                .With(Claim("Money pack", OnBuyPackGem).Bind(out btnPackGem), Cover().Bind(out imgBlockPackGem)),
            Card(
                    Theme.Sky,
                    removeAdsContents,
                    "Reward.NoAdverts",
                    "store/no-ads-pack",
                    out txtRemoveAds,
                    out imgRemoveAds
                )
                .At(326, -158)
                .With(new Dealt(4))
                .With(
                    Claim("No adverts pack", OnBuyPackRemoveAds).Bind(out btnPackRemoveAds),
                    Cover().Bind(out imgBlockPackRemoveAds)
                )
        );
        // The ribbon is made without a text key, and OnGotoChapter writes the chapter's title into
        // its label. The lookup relies on the ribbon containing a Label.
        txtTileChappter = ribbon.Find<Label>()!;
    }

    /// <summary>
    /// The click belongs to the arrows alone: OnBuyPackKey calls the turning methods directly after
    /// its own sound, which would otherwise be followed by a second one.
    /// </summary>
    private static void Turn(Action turn)
    {
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        turn();
    }

    /// <summary>
    /// The title and picture are handed out so that OnEnable can replace them on the second card;
    /// the money pack discards both. The list becomes part of the card, so each card needs a
    /// Contents of its own.
    /// </summary>
    private static Image Card(
        Color color,
        Contents list,
        string titleKey,
        string picture,
        out Label title,
        out Image image
    ) =>
        Kit.Shape(Shapes.Card(color), 460, 300)
            .With(
                Kit.Text(titleKey, Theme.Caption with { Size = 32 }, 410, 40).At(0, 114).Bind(out title),
                Kit.Glow(color, 280).At(-116, -22),
                Kit.Icon(picture, 204).At(-116, -22).With(Motion.Bob(4, 2.4f)).Bind(out image),
                list.At(104, 18)
            );

    private static KitButton Claim(string name, Action onClick) =>
        Kit.Button("Common.Claim", Tone.Green, 210, 58, onClick).Named(name).At(104, -96);

    /// <summary>
    /// The caption sits at (104, -96), exactly where Claim puts the button that OnSetBlock hides,
    /// and the check mark lies over the picture.
    /// </summary>
    private static Image Cover() =>
        new Image(Shapes.Inset)
            .Stretched()
            .With(
                Kit.Icon("icons/check", 130).At(-116, -10),
                Kit.Text("Common.Claimed", Theme.Title, 220, 48).Colored(Theme.Gain).At(104, -96)
            );
}
