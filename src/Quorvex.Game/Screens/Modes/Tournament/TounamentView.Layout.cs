/*
 * Builds the tournament screen and fits it to the display. The constructor stacks everything from
 * back to front, from the stadium and the bracket to the rules and the champion panel, and binds
 * the parts that change to fields. ShowTrophy switches the middle between its bright and its lost
 * look. FitScreen gives the bracket's slots and roads their places, which the constructor leaves
 * unset, so it has to run before the bracket can be seen properly.
 */
namespace Quorvex.Game.Screens;

public sealed partial class TounamentView
{
    private const float TabletScale = 0.8f;

    private readonly Node tfContent2;
    private readonly Bracket bracket;
    private readonly Label txtTitle;
    private readonly Label txtRound;
    private readonly NextMatch nextMatch;
    private readonly Node objBlock;
    private readonly TounamentNode iconWiner;
    private readonly KitButton btnPlay;
    private readonly Motion fightPulse;
    private readonly KitButton btnRestart;
    private readonly Label txtTournamentTicket;
    private readonly Label txtNoTickets;
    private readonly Node objPopupHelp;
    private readonly ChampionPanel objWin;
    private readonly DoubleClickGuard guard;
    private readonly Image ribbon;
    private readonly Node trophyShine;
    private readonly Node trophyCup;
    private readonly Node prizeCard;
    /// <summary>
    /// The screen size for which FitScreen last laid out the bracket.
    /// </summary>
    private Vector2 fittedTo;

    public TounamentView()
    {
        // Made ahead of the tree because it is used there twice: as a child, and for the callback
        // that the champion panel runs on closing. It lies above the rest of the screen but below
        // that panel.
        guard = new DoubleClickGuard();
        // Content and Middle are moved down by half the top menu's height, which centres them in
        // the room below it. nextMatch and objBlock share one place, and btnPlay and btnRestart
        // nearly do, so only one of each pair should be active at a time.
        this.With(
            new Stadium().Bind(out var stadium),
            new Node("Content").At(0, -TopUIMenu.Height / 2).Bind(out tfContent2).With(new Bracket().Bind(out bracket)),
            new Node("Middle")
                .At(0, -TopUIMenu.Height / 2)
                .With(
                    Trophy(out trophyShine, out trophyCup, out prizeCard).Bind(out var trophy),
                    new NextMatch().At(0, -128).Bind(out nextMatch),
                    Kit.Inset(450, 84)
                        .At(0, -128)
                        .Bind(out objBlock)
                        .With(
                            Kit.Icon("icons/crown", 54).At(-108, 14),
                            Kit.Text("Tournament.Champion", Theme.Number, 170, 24).Colored(Theme.Gold).At(-108, -22),
                            new TounamentNode(ETounamentRound.Round_1_16, isMirrored: false)
                                .At(100, 0)
                                .Bind(out iconWiner)
                        )
                ),
            Kit.Ribbon(null, 450).At(new Vector2(0.5f, 0.8f), 0, 34).Bind(out ribbon),
            new Node("Footer")
                .At(new Vector2(0.5f, 0.1f), 0, 0)
                .With(
                    Kit.Button("Tournament.Fight", Tone.Gold, 300, 80, OnPlay, "icons/swords")
                        .At(0, 36)
                        .With(Motion.Pulse(0.03f).Bind(out fightPulse))
                        .Bind(out btnPlay),
                    Kit.Button("Tournament.Restart", Tone.Gold, 350, 72, OnRestart, "icons/replay")
                        .At(0, 34)
                        .Bind(out btnRestart),
                    Kit.Shape(Shapes.Track, 270, 32)
                        .At(10, -45)
                        .With(
                            Kit.Icon("icons/ticket-tournament", 58).At(Anchor.Left, 2, 2),
                            Kit.Label(Theme.Number, 214, 26).At(14, 0).Bind(out txtTournamentTicket)
                        ),
                    Kit.Text("Tournament.NoTickets", Theme.Tag, 300, 22)
                        .Colored(Theme.Gold)
                        .At(0, -16)
                        .Bind(out txtNoTickets),
                    Kit.Tile("Tournament.Rules", "icons/help", () => ShowRules(true), 72).At(-244, -14),
                    Kit.Tile("Menu.Heroes", "icons/heroes", OnShopHero, 72).At(244, -14)
                ),
            new TopUIMenu("Tournament.Title", OnBack).Bind(out var topui),
            Rules().Bind(out objPopupHelp),
            guard,
            new ChampionPanel(guard.Rearm).Hidden().Bind(out objWin)
        );
        // Both labels are made inside other widgets, so they can be fetched only after those are
        // built.
        txtRound = ribbon.Find<Label>(includeInactive: true)!;
        txtTitle = topui.Title!;

        // The view is built while the boot screen waits: its largest pictures are baked then, not at its first opening.
        foreach (var still in (Node[])[stadium, trophy, objPopupHelp])
            Renderer.Prewarm(still);
    }

    /// <summary>
    /// The out parameters can fill readonly fields because the call stands in the constructor. The
    /// prize amounts are read once, here, whereas ChampionPanel reads them at each offer.
    /// GameManager and its stone sprites must be ready by then. The cup is added last and so lies
    /// over the shine and the prize card.
    /// </summary>
    private static Node Trophy(out Node shine, out Node cup, out Node prizeCard)
    {
        var prize = RewardTables.Current.champion;
        return new Node("Trophy").With(
            Kit.Shine(Theme.Gold, 470).At(0, 140).Bind(out shine),
            Kit.Shape(Shapes.Card(Theme.Amber), 232, 108)
                .At(0, -12)
                .Bind(out prizeCard)
                .With(
                    Kit.Text("Tournament.Prize", Theme.Tag, 206, 20).Colored(Theme.Gold).At(0, 35),
                    new ItemCell(66).Show(Art.Get("icons/fragment"), $"x{prize.fragments}").At(-72, -11),
                    new ItemCell(66).Show(Art.Get("icons/gem"), $"x{prize.gems}", Theme.Sky).At(0, -11),
                    new ItemCell(66)
                        .Show(GameManager.I.spritesStone[GameManager.AnyStone], $"x{prize.stones}")
                        .At(72, -11)
                ),
            Kit.Icon("store/trophy-large", 220).At(0, 146).With(Motion.Bob(3, 3)).Bind(out cup)
        );
    }

    /// <summary>
    /// Unlike Trophy this can't be static, as its buttons call ShowRules on this view. The rows
    /// stand 116 apart and are 104 high, which leaves 12 between them.
    /// </summary>
    private Node Rules() =>
        new Node("Rules")
            .Stretched()
            .Hidden()
            .With(
                Kit.Dim(),
                Kit.Window("Tournament.Rules", 820, 540, () => ShowRules(false))
                    .At(0, -14)
                    .With(
                        Motion.PopIn(),
                        Rule("icons/tournament", "Tournament.RuleRounds").At(0, 156),
                        Rule("icons/ticket-tournament", "Tournament.RuleTickets").At(0, 40),
                        Rule("icons/trophy", "Tournament.RulePrize").At(0, -76),
                        Kit.Button("Common.Ok", Tone.Gold, 240, 70, () => ShowRules(false)).At(0, -194)
                    )
            );

    /// <summary>
    /// The icon, 88 wide at -304, ends at -260, and the paragraph, 590 wide at 56, begins at -239,
    /// so 21 stay free between them.
    /// </summary>
    private static Node Rule(string icon, string key) =>
        Kit.Inset(740, 104)
            .With(
                Kit.Glow(Theme.Violet, 150).At(-304, 0),
                Kit.Icon(icon, 88).At(-304, 0),
                Kit.Paragraph(key, 590, 90).Aligned(Anchor.Left).At(56, 0)
            );

    /// <summary>After a defeat the cup and the prize are what got away: unlit and grey, under a dark ribbon.</summary>
    private void ShowTrophy(bool isLost)
    {
        trophyShine.Active = !isLost;
        ribbon.Sprite = Shapes.Ribbon(isLost ? Tone.Dark : Tone.Red);
        // Both values are written in either state, so a call with false undoes an earlier defeat.
        foreach (var part in (Node[])[trophyCup, prizeCard])
            (part.Gray, part.Alpha) = (isLost, isLost ? 0.55f : 1);
    }

    private void FitScreen()
    {
        fittedTo = Screen.Units;
        var scale = ThisPlatform.IsTablet() ? TabletScale : 1;
        tfContent2.Scale = new Vector2(scale);
        txtTitle.Enabled = !ThisPlatform.IsTablet();
        // The room is divided by the scale at which the content is drawn, so the two cancel out:
        // on a tablet 1280 wide, Spread gets 1280 / 0.8 = 1600, which appears as 1280 again. The
        // menu's height comes off first, since it is in unscaled units. Past Spread's own limit of
        // 1640 by 1120 the bracket grows no further.
        bracket.Spread((fittedTo - new Vector2(0, TopUIMenu.Height)) / scale);
    }
}
