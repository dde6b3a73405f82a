namespace Quorvex.Game.Screens;

/// <summary>Sets up an arcade or survival run: one hero, a stage and a difficulty.</summary>
[Template("ui/View/ArcadeView")]
public sealed class ArcadeView : StageModeView
{
    private const string ArcadeTitle = "Mode.TitleArcade";

    // The middle of what the hero and the panel span, and how much they grow for each unit of height past 16:9.
    private const float MiddleY = 47;
    private const float GrowthPerUnit = 1 / 800f;
    private const float MostGrowth = 1.3f;

    private readonly Node middle;
    private readonly FighterStand charImage;
    private readonly HeroList fighterList;

    public ArcadeView()
        : base(ArcadeTitle)
    {
        Terms.X = 290;
        this.With(
            new Node("Middle")
                .Bind(out middle)
                .With(new FighterStand(faceLeft: false).At(-260, -140).Bind(out charImage)),
            new HeroList(OnChooseFighter, _ => OfferRoster(Loc.Get("Mode.WarriorLocked"), "Mode.Shop")).Bind(
                out fighterList
            ),
            StartButton("Tournament.Fight", OnFight)
        );
        Terms.SetParent(middle);
    }

    public override void Setup(ViewParams? viewParams)
    {
        base.Setup(viewParams);
        fighterList.Show();
        FitMiddle();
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

    /// <summary>The chosen hero leads the team; if it stood in another place already, the former leader takes that one.</summary>
    public void OnFight()
    {
        var (chosen, former) = (fighterList.currentIndex, TeamSlots.Get(0));
        for (var slot = 1; slot < TeamSlots.Count; slot++)
        {
            if (TeamSlots.Get(slot) == chosen)
                TeamSlots.Set(slot, former);
        }
        GameManager.I.player = chosen;
        GoToFight();
    }

    /// <summary>A window taller than 16:9 gives the hero and the panel the height between the top bar and the list.</summary>
    private void FitMiddle()
    {
        var scale = Math.Clamp(1 + (Screen.Units.Y - Screen.Reference.Y) * GrowthPerUnit, 1, MostGrowth);
        middle.Scale = new Vector2(scale);
        middle.Y = -MiddleY * (scale - 1);
    }

    protected override void Update()
    {
        if (BackKey.IsForScreen())
            OnBack();
    }
}
