/*
 * Draws the knock-out bracket from the saved tournament data and leads the player into the next
 * fight. Setup saves the data, then fills the bracket and the ticket line; WalkedIn opens the
 * rules on the first visit and offers a waiting prize. Update then compares the team and tickets
 * last drawn with the live ones and redraws whichever changed, so other screens need not notify
 * this one. OnPlay copies the rival's fighters into GameManager before the pre-fight dialog opens.
 */
namespace Quorvex.Game.Screens;

/// <summary>The knock-out bracket: where the player stands in it, the next fight, and the champion's reward.</summary>
[Template("ui/View/TournamentView")]
public sealed partial class TounamentView : View
{
    public const string RulesSeenKey = "firt.tournament";

    /// <summary>
    /// The count last drawn. OnPlay tests this copy, and Update refreshes it when the live count
    /// differs.
    /// </summary>
    private int _tournamentTicket;
    /// <summary>
    /// The team the bracket was last drawn for. Tuples compare by value, so a change in a single
    /// slot is enough for Update to redraw.
    /// </summary>
    private (int, int, int) shownTeam;

    /// <summary>The localisation keys of the rounds.</summary>
    public static IReadOnlyList<string> nameRound { get; } =
    ["Tournament.Round", "Tournament.Quarter", "Tournament.Semi", "Tournament.Final"];

    /// <summary>
    /// Read through DataManager on each use, so the object that OnRestart loads is picked up
    /// without a stored reference going stale.
    /// </summary>
    private static TournamentData Data => DataManager.I.tournamentData;
    private static (int, int, int) Team => (TeamSlots.Get(0), TeamSlots.Get(1), TeamSlots.Get(2));
    private static HeroDataRecord Leader => ConfigDataManager.configHeroData.records[GameManager.I.player];

    /// <summary>The team across from the player in the last round reached.</summary>
    private static TournamentNodeData? Rival => Data.rounds.LastOrDefault(round => round.unlock)?.nodes[1];

    public override void Setup(ViewParams? viewParams)
    {
        base.Setup(viewParams);
        objWin.Active = objPopupHelp.Active = false;
        FitScreen();
        DataManager.I.SaveTournamentData();
        ShowBracket();
        ShowTickets();
    }

    public override bool PreWalkIn() => WalkInOver(null);

    public override void WalkedIn()
    {
        base.WalkedIn();
        AudioManager.PlayMusic(MusicIndex.TOURNAMENT);
        GlobalGUI.I.loadUIView.EndLoadView();
        // The flag is stored as the rules open, so they appear unasked only once.
        if (Prefs.GetInt(RulesSeenKey) == 0)
        {
            Prefs.SetInt(RulesSeenKey, 1);
            objPopupHelp.Active = true;
        }
        if (DataManager.I.GetWaitingPrize() is { } prize)
            objWin.Offer(prize);
    }

    public override void WalkedOut()
    {
        base.WalkedOut();
        AudioManager.StopMusic();
    }

    public override void OnBack()
    {
        AudioManager.PlaySound(MenuSoundIndex.BACK);
        GlobalGUI.I.loadUIView.StartoadView(() => ViewManager.BackEmptyWithView(ViewIndex.MenuView));
    }

    public void OnShopHero()
    {
        AudioManager.PlayMusic(MusicIndex.MENU);
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        ViewManager.SwitchBehindCurtain(ViewIndex.ShopView);
    }

    public void OnPlay()
    {
        // Rival is null while no round is unlocked, and then there is nobody to fight.
        if (_tournamentTicket <= 0 || Rival is not { } rival)
            return;
        AudioManager.PlaySound(MenuSoundIndex.CHOOSE);
        var game = GameManager.I;
        (game.npc, game.npc2, game.npc3) = (rival.CharId, rival.CharId2, rival.CharId3);
        DialogManager.Show(DialogIndex.BoosterDialog);
    }

    public void OnRestart()
    {
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        // The steps build on each other: clear the old run, load the data again, save it, and only
        // then redraw, since ShowBracket reads what was loaded.
        DataManager.I.OnClearTour();
        DataManager.I.LoadTournamentData();
        DataManager.I.SaveTournamentData();
        ShowBracket();
        bracket.Deal();
        guard.Rearm();
    }

    protected override void Update()
    {
        if (fittedTo != Screen.Units)
            FitScreen();

        // The pre-fight dialog changes the team, and a new day refills the tickets.
        if (shownTeam != Team)
            ShowBracket();
        if (_tournamentTicket != DataManager.I.TournamentTicket)
            ShowTickets();

        if (!BackKey.IsForScreen())
            return;
        // Back closes one layer at a time: the prize first, then the rules, and only then the
        // screen. The prize goes through OnNoThank, as a refusal, instead of just being hidden.
        if (objWin.Active)
            objWin.OnNoThank();
        else if (objPopupHelp.Active)
            objPopupHelp.Active = false;
        else
            OnBack();
    }

    private void ShowRules(bool isShown)
    {
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        objPopupHelp.Active = isShown;
        guard.Rearm();
    }

    private void ShowBracket()
    {
        // Stored before drawing, so the next Update finds no difference and does not redraw every
        // frame.
        shownTeam = Team;
        LoadTournamentSprite();
        TournamentChecking();
    }

    private void LoadTournamentSprite() => bracket.Show(Data, Leader.getSprite2(false));

    private void TournamentChecking()
    {
        var eRound = Data.ERoundCurrent;
        // Lose has to count as over here, because the branch below picks the winner for it; keep
        // its enum value at or above Completed.
        var isOver = eRound >= ETounamentRound.Completed;
        btnPlay.Active = nextMatch.Active = !isOver;
        btnRestart.Active = objBlock.Active = isOver;
        ShowTrophy(isLost: eRound == ETounamentRound.Lose);
        txtRound.Keyed(
            eRound switch
            {
                ETounamentRound.Lose => "Tournament.Lost",
                ETounamentRound.Completed => "Tournament.Champion",
                _ => nameRound[Data.roundCurrent],
            }
        );
        // Once over, the last round supplies the winner: node 1 after a loss, node 0 when the
        // player is champion. Otherwise the next rival is shown, if a round is unlocked.
        if (isOver)
            iconWiner.OnShowUnlocked(
                Leader.getSprite2(false),
                Data.rounds[^1].nodes[eRound == ETounamentRound.Lose ? 1 : 0]
            );
        else if (Rival is { } rival)
            nextMatch.Show(rival);
    }

    private void ShowTickets()
    {
        _tournamentTicket = DataManager.I.TournamentTicket;
        var hasTicket = _tournamentTicket > 0;
        txtTournamentTicket.Text =
            $"{Loc.Get("Other.Remaining").ToUpperInvariant()} {_tournamentTicket}/{GameConfig.MAX_TOURNAMENT_TICKET}";
        // Without tickets the button stays visible but unavailable; TournamentChecking alone
        // decides whether it is shown.
        btnPlay.Available = fightPulse.Enabled = hasTicket;
        txtNoTickets.Active = !hasTicket;
    }
}
