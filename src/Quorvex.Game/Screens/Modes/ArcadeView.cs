namespace Quorvex.Game.Screens;

/// <summary>Sets up an arcade or survival run: one hero, a stage and a difficulty.</summary>
[Template("ui/View/ArcadeView")]
public sealed class ArcadeView : StageModeView
{
    private const string ArcadeTitle = "Mode.TitleArcade";

    private readonly FighterStand charImage;
    private readonly HeroList fighterList;

    public ArcadeView()
        : base(ArcadeTitle)
    {
        Terms.X = 290;
        this.With(
            new FighterStand(faceLeft: false).At(-260, -140).Bind(out charImage),
            new HeroList(OnChooseFighter, _ => OfferRoster(Loc.Get("Mode.WarriorLocked"), "Mode.Shop")).Bind(
                out fighterList
            ),
            StartButton("Tournament.Fight", OnFight)
        );
    }

    public override void Setup(ViewParams? viewParams)
    {
        base.Setup(viewParams);
        fighterList.Show();
    }

    public override void WalkedIn()
    {
        base.WalkedIn();
        AudioManager.PlayMusic(MusicIndex.MENU);
        OnChooseFighter(HeroList.LastChoice);
        txtTitleMode.Keyed(GameManager.I.gameMode == GameMode.SURVIVAL ? "Mode.TitleSurvival" : ArcadeTitle);
    }

    public override void OnBack() => BackTo(ViewIndex.MenuView);

    public void OnChooseFighter(int index)
    {
        fighterList.Choose(index);
        charImage.ShowHero(index);
    }

    public void OnFight()
    {
        GameManager.I.player = fighterList.currentIndex;
        GoToFight();
    }

    protected override void Update()
    {
        if (BackKey.IsForScreen())
            OnBack();
    }
}
