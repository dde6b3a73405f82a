/*
 * Draws one hero as a framed card that starts empty and is filled later. The constructor sizes the
 * parts from the given width and height and hides the face and the gold outline; OnShow looks the
 * hero up, fills the face and reveals it. OnSelectedCard switches the outline alone, so repainting
 * a card with new fragment counts leaves its selection as it was.
 */
namespace Quorvex.Game.Economy;

/// <summary>A hero, locked or not, with how near its fragments are to one conversion.</summary>
public class CardHero : Button
{
    private readonly Image imgBackground;
    private readonly Image imgAvatar;
    private readonly Label txtName;
    private readonly Bar progress;
    private readonly Node face;
    private readonly Node objSelect;

    public CardHero(float width, float height, Action onClick)
        : base(onClick)
    {
        // Height of a text line, grown with the card: a width of 112 gives 10 + 12 = 22, and 206
        // gives 19 + 12 = 31.
        var line = MathF.Round(width * 0.09f) + 12;
        this.Sized(width, height)
            .With(
                new Image(Shapes.Inset).Stretched().Bind(out imgBackground),
                new Node { ClipsChildren = true }
                    .Stretched(width * 0.04f)
                    .Hidden()
                    .Bind(out face)
                    .With(
                        Kit.Icon((Sprite?)null, width * 1.4f)
                            .Pivoted(Anchor.Bottom)
                            .At(Anchor.Bottom, 0, height * 0.04f)
                            .Bind(out imgAvatar),
                        new Image(Shapes.Fade)
                            .Colored(Theme.Ink)
                            .Band(Anchor.Bottom, line * 1.7f, line * 3.4f)
                            .Rotated(180),
                        Kit.Label(Theme.Tag with { Size = line - 5 }, width - 14, line)
                            .At(Anchor.Bottom, 0, line * 1.7f)
                            .Bind(out txtName),
                        new Bar(Tone.Blue, width - 20, line).At(Anchor.Bottom, 0, line * 0.65f).Bind(out progress)
                    ),
                new Image(Shapes.Highlight(Theme.Gold, 10)).Stretched().Hidden().Bind(out objSelect)
            );
    }

    /// <summary>None until one is shown.</summary>
    public HeroDataRecord? Hero { get; private set; }

    /// <summary>
    /// The argument serves both as a position in the records and as the fragment key, and
    /// CardConvert passes Hero.Id back in here, so a record's Id has to equal its position.
    /// </summary>
    public void OnShow(int index_fighter)
    {
        Hero = ConfigDataManager.configHeroData.records[index_fighter];
        face.Active = true;
        imgBackground.Sprite = GameManager.I.spriteBluprintCardBg[(int)Hero.getRank()];
        (imgAvatar.Sprite, txtName.Text) = (Hero.getSprite2(true), Hero.name);
        progress.ShowGoal(DataManager.I.GetFragment(index_fighter), PopupConvert.FragmentsTaken);
    }

    public void OnSelectedCard(bool isSelected) => objSelect.Active = isSelected;
}
