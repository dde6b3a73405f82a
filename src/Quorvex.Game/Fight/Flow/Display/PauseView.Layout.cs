/*
 * Builds the pause screen's node tree once, in the constructor, and wires the menu buttons to
 * OnResume, OnHelp and OnExit. What depends on the running fight is left blank there: PreWalkIn
 * calls ShowFighters before the view comes in, which fills both corners and decides whether the
 * forfeit note shows. The entrance clip moves the corners in from the sides while the menu grows
 * between them.
 */
namespace Quorvex.Game.Fight;

[Template("ui/View/PauseView")]
public sealed partial class PauseView
{
    private readonly Corner hero = new(isLeft: true);
    private readonly Corner rival = new(isLeft: false);
    private readonly Label txtForfeit;

    public PauseView()
    {
        // The Escape cap belongs on Resume because Update answers the back key with OnResume.
        this.With(
            Kit.Dim(),
            new Image(Art.Glow).Colored(Theme.Ink).Sized(1500, 1900),
            hero,
            rival,
            new Node("Menu")
                .With(
                    Banners.Brush(Theme.Violet, 640, 130).At(12, 180).Rotated(2),
                    Banners
                        .Brush(Theme.Ink, 640, 130)
                        .At(0, 190)
                        .Rotated(2)
                        .With(Kit.Text("Pause.Title", Theme.Banner, 400, 80).At(0, 4)),
                    Kit.Button("Pause.Resume", Tone.Gold, 380, 88, OnResume, "icons/play")
                        .Named("Resume")
                        .At(14, 44)
                        .With(new KeyCap(Key.Escape, 30).At(Anchor.BottomRight, -40, 2)),
                    Kit.Button("Pause.Help", Tone.Violet, 340, 70, OnHelp, "icons/help").Named("Help").At(-6, -60),
                    Kit.Button("Pause.Exit", Tone.Red, 340, 70, OnExit, "icons/exit").Named("Exit").At(-24, -150),
                    Kit.Text("Pause.Forfeit", Theme.Small, 340, 24)
                        .Colored(Theme.Muted)
                        .At(-30, -208)
                        .Bind(out txtForfeit)
                )
                .Bind(out var menu)
        );
        // The corners get no position in the tree above, so this clip alone places them: its last
        // keys leave them at X -440 and 440. Changing those keys moves their resting places too.
        var enter = new Clip("enter")
            .Alpha(this, (0, 0), (0.1f, 1))
            .Scale(menu, (0, 0.8f), (0.25f, 1, Ease.OutBack))
            .X(hero, (0, -760), (0.3f, -440, Ease.OutCubic))
            .X(rival, (0, 760), (0.3f, 440, Ease.OutCubic));
        Add(new ClipPlayer(enter) { AutoPlay = true });
    }

    /// <summary>
    /// Reads the current members on each showing, since a switch may have changed them since the
    /// last pause. The forfeit note appears only in a tournament, where OnExit records a loss.
    /// </summary>
    private void ShowFighters()
    {
        hero.Show(InGameManager.I.Player.currentCharInfo);
        rival.Show(InGameManager.I.NPC.currentCharInfo);
        txtForfeit.Active = GameManager.I.gameMode == GameMode.TOURNAMENT;
    }

    /// <summary>One of the two fighters, catching its breath beside the menu.</summary>
    private sealed class Corner : Node
    {
        private readonly FighterFigure figure;
        private readonly Label txtName;

        /// <summary>
        /// The figure faces left when its corner is on the right, so both fighters look towards the
        /// menu.
        /// </summary>
        public Corner(bool isLeft)
        {
            var color = HudTheme.SideColor(isLeft);
            this.With(
                Kit.Shine(color, 640).At(0, -10),
                new FighterFigure(290, faceLeft: !isLeft).At(0, -180).Bind(out figure),
                Banners.Brush(color, 380, 70).At(6, -242),
                Banners.Brush(Theme.Ink, 380, 70).At(0, -236).With(Kit.Label(Theme.Caption, 260, 36).Bind(out txtName))
            );
        }

        /// <summary>
        /// Only a hero's figure takes a rank; an enemy's is chosen by its id alone.
        /// </summary>
        public void Show(BaseCharInfo member)
        {
            txtName.Text = new FighterCard(member.charId, member.isHero).Name;
            if (member.isHero)
                figure.ShowHero(member.charId, member.rankUp);
            else
                figure.ShowEnemy(member.charId);
        }
    }
}
