/*
 * Shows one team place in either of two states: a hero on a name plate, or a blinking frame with a
 * hint. Show switches between them by the hero id alone and is called for every place whenever the
 * dialog redraws the team. Welcome adds a celebration on top and is meant for the moment a hero is
 * put in.
 */
namespace Quorvex.Game.Screens;

/// <summary>A place of the team in the pre-fight dialog: its hero, whom a click sends away, or an invitation to fill it.</summary>
public sealed class TeamPlace : Button
{
    private readonly HeroUIManager heroUI;
    private readonly Node plate;
    private readonly Label txtName;
    private readonly Node vacancy;
    private readonly Particles glints;

    /// <summary>
    /// The slot counts from 0 and the node's name from 1, so slot 0 is "Slot 1". The whole place is
    /// the button; the red cross on the plate is only a picture.
    /// </summary>
    public TeamPlace(int slot, Action onClick)
        : base(onClick) =>
        this.Named($"Slot {slot + 1}")
            .Sized(220, 300)
            .With(
                new HeroUIManager(195).At(4, -112).Bind(out heroUI),
                Kit.Shape(Shapes.Track, 176, 28)
                    .At(-6, -132)
                    .Bind(out plate)
                    .With(
                        Kit.Label(Theme.Tag, 140, 22).At(-6, 0).Bind(out txtName),
                        Kit.Shape(Shapes.Round(Tone.Red), 34, 34)
                            .At(Anchor.Right, 0, 0)
                            .With(Kit.Icon("icons/close", 18).At(0, 1))
                    ),
                Kit.Inset(180, 250)
                    .Bind(out vacancy)
                    .With(
                        new Image(Shapes.Highlight(Theme.Gold)).Stretched().With(Motion.Blink()),
                        Kit.Icon("icons/plus", 70).At(0, 34),
                        Kit.Paragraph("Prefight.PickHint", 150, 70, Theme.Small).At(0, -54)
                    ),
                Kit.Glints(Theme.Gold, 80).Bind(out glints)
            );

    public void Show(int idHero)
    {
        // A negative id means nobody, while 0 is a real hero. An empty place also stops taking
        // clicks, as there is no hero to send away.
        heroUI.Active = plate.Active = Interactable = idHero >= 0;
        vacancy.Active = idHero < 0;
        // Leaves before the record lookup, which a negative index would break.
        if (idHero < 0)
            return;
        heroUI.OnShow(idHero, true);
        txtName.Text = ConfigDataManager.configHeroData.records[idHero].name;
    }

    /// <summary>
    /// Show comes first, so that the figure is active and is the new hero when it celebrates. The
    /// id has to be a real hero's.
    /// </summary>
    public void Welcome(int idHero)
    {
        Show(idHero);
        heroUI.Figure.Celebrate();
        glints.Play();
    }
}
