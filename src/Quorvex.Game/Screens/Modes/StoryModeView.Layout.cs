/*
 * Builds the widgets of the story fight screen and binds to fields those that WalkedIn and the
 * handlers change later. Children added later lie on top, so the order inside With is also the
 * stacking order.
 */
namespace Quorvex.Game.Screens;

public sealed partial class StoryModeView
{
    private readonly FighterStand P1Image;
    private readonly FighterStand P2Image;
    private readonly Label txtLevel;
    private readonly HeroList fighterList;
    private readonly DifficultyPicker difficulty;
    private readonly Node panelBlock;
    private readonly TutorialView1 tutorialView;

    public StoryModeView()
        : base("Menu.Story")
    {
        // The block comes after the hero list and the buttons and so covers them, but before the
        // tutorial, which stays above it. The guide's steps follow the order in which OnTapHero
        // and StartGame move it on.
        this.With(
            new FighterStand(faceLeft: false).At(-380, -140).Bind(out P1Image),
            new FighterStand(faceLeft: true).At(380, -140).Bind(out P2Image),
            Kit.Ribbon(null, 380).At(0, 244).Bind(out var ribbon),
            Kit.Shine(Theme.Amber, 380).At(0, 44),
            Kit.Label(Theme.Banner with { Size = 120 }, 240, 140, "VS")
                .Colored(Theme.Gold)
                .At(0, 44)
                .With(Motion.Pulse()),
            new HeroList(OnTapHero, OnLockedHero).Bind(out fighterList),
            new DifficultyPicker(OnChangeDifficult, OnSelectDifficult).At(0, -150).Bind(out difficulty),
            StartButton("Mode.Start", StartGame).Bind(out var start),
            new Node("Block") { BlocksPointer = true }
                .Stretched()
                .Hidden()
                .Bind(out panelBlock),
            new TutorialView1(
                nameof(StoryModeView),
                new GuideStep(fighterList, "Mode.GuideHero"),
                new GuideStep(start, "Mode.GuideStart")
            ).Bind(out tutorialView)
        );
        // The ribbon is made without a text key; WalkedIn writes the level into its label.
        txtLevel = ribbon.Find<Label>(includeInactive: true)!;
    }
}
